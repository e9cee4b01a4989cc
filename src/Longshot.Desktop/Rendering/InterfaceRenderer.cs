using System.Numerics;
using Longshot.Desktop.Text;
using Longshot.Engine.Assets;
using Longshot.Engine.Core;
using Longshot.Engine.UI;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// Draws every interface root's draw list in order: rectangles, sprites from atlases (simple, sliced, tiled,
/// filled), textures and labels (with their shadow or outline), each cut to its clip rectangle.
/// Interface geometry arrives in screen pixels with the origin at the bottom left; Raylib's is top left.
/// </summary>
internal sealed class InterfaceRenderer : IDisposable
{
    private readonly TextDrawer text;
    private readonly GpuTextureCache textures;
    private readonly Dictionary<string, RlTexture?> atlases = new(StringComparer.Ordinal);
    private readonly List<UIDrawItem> items = new();
    private readonly Vector2[] effectOffsets = new Vector2[8];
    private readonly SpriteOpacity opacity = new();
    private readonly List<(Rect Rect, float Alpha)> solids = new();
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<UISpriteData, UISpriteData> centres = new();
    private int height;
    private Rect? scissor;

    public InterfaceRenderer(TextDrawer text, GpuTextureCache textures)
    {
        this.text = text;
        this.textures = textures;
    }

    public int ItemsDrawn { get; private set; }

    /// <summary>The list <see cref="Collect"/> last read.</summary>
    internal IReadOnlyList<UIDrawItem> Items => items;

    /// <summary>When set, each item drawn is added to it (for the benchmarks).</summary>
    internal FrameRecording? Recording { get; set; }

    /// <summary>Reads the frame's draw list; <see cref="Draw"/> then draws it.</summary>
    public void Collect()
    {
        UIRoot.RefillAll(items);
    }

    /// <summary>
    /// Whether an item of the collected list hides the whole screen: an unclipped plain rectangle, or a simple
    /// sprite whose atlas pixels are all opaque, at full opacity, square to the screen and covering it. Nothing
    /// drawn before the interface can show then.
    /// </summary>
    public bool CoversScreen(int width, int screenHeight)
    {
        foreach (var item in items)
        {
            if (item.Color.a < 0.999f || item.Clip is { } clip && !Covers(clip, width, screenHeight)) continue;
            if (item.Kind == UIDrawKind.Sprite)
            {
                if (item.SpriteType != UISpriteType.Simple || item.Sprite == null || item.Atlas == null) continue;
                // Loading the atlas (it is drawn this frame anyway) notes its opaque pixels.
                if (Atlas(item.Atlas) == null || !opacity.IsOpaque(item.Atlas, item.Sprite)) continue;
            }
            else if (item.Kind != UIDrawKind.Rect) continue;
            var m = item.LocalToScreen;
            if (MathF.Abs(m.M12) > 1e-4f || MathF.Abs(m.M21) > 1e-4f) continue;
            var a = Vector2.Transform(new Vector2(item.LocalRect.xMin, item.LocalRect.yMin), m);
            var b = Vector2.Transform(new Vector2(item.LocalRect.xMax, item.LocalRect.yMax), m);
            if (Covers(Rect.MinMaxRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)), width, screenHeight)) return true;
        }
        return false;
    }

    /// <summary>
    /// Screen rectangles (origin bottom left) the interface covers so nearly opaquely that the 3D under them cannot
    /// change a pixel by a whole colour level: the solid part of an item (a plain rectangle, an opaque simple sprite,
    /// the opaque centre of a sliced one), where it and the solid items round it together let less than 1/255 of
    /// what is behind show through. The 3D need not be shaded there.
    /// </summary>
    public void HiddenRects(List<Rect> into)
    {
        solids.Clear();
        foreach (var item in items)
            if (SolidPart(item) is { } r) solids.Add((r, item.Color.a));
        Hidden(solids, into);
    }

    /// <summary>Of <paramref name="solids"/> (rectangles and their opacity), the ones less than 1/255 of the 3D shows through, a pixel in from each side.</summary>
    internal static void Hidden(List<(Rect Rect, float Alpha)> solids, List<Rect> into)
    {
        into.Clear();
        for (int i = 0; i < solids.Count; i++)
        {
            var (r, a) = solids[i];
            float through = 1f - a;
            for (int j = 0; j < solids.Count && through > 1f / 255f; j++)
                if (j != i && Contains(solids[j].Rect, r)) through *= 1f - solids[j].Alpha;
            // A pixel's edge may be shaded by the 3D when its centre is outside: keep a pixel clear of each side.
            if (through <= 1f / 255f && r.width > 2f && r.height > 2f)
                into.Add(Rect.MinMaxRect(r.xMin + 1f, r.yMin + 1f, r.xMax - 1f, r.yMax - 1f));
        }
    }

    private Rect? SolidPart(UIDrawItem item)
    {
        var local = item.LocalRect;
        switch (item.Kind)
        {
            case UIDrawKind.Rect:
                break;
            case UIDrawKind.Sprite when item.Sprite is { } sprite && item.Atlas is { } atlas && Atlas(atlas) != null:
                if (item.SpriteType == UISpriteType.Sliced && sprite.hasBorder)
                {
                    // The centre of the nine parts, as Sliced places it.
                    float l = sprite.borderLeft, b = sprite.borderBottom, rt = sprite.borderRight, t = sprite.borderTop;
                    float fx = l + rt > local.width && l + rt > 0 ? local.width / (l + rt) : 1f;
                    float fy = b + t > local.height && b + t > 0 ? local.height / (b + t) : 1f;
                    local = Rect.MinMaxRect(local.xMin + l * fx, local.yMin + b * fy, local.xMax - rt * fx, local.yMax - t * fy);
                    if (local.width <= 0 || local.height <= 0 || !opacity.IsOpaque(atlas, Centre(sprite))) return null;
                }
                else if (item.SpriteType is UISpriteType.Simple or UISpriteType.Sliced)
                {
                    if (!opacity.IsOpaque(atlas, sprite)) return null;
                }
                else return null;
                break;
            default:
                return null;
        }
        var m = item.LocalToScreen;
        if (MathF.Abs(m.M12) > 1e-4f || MathF.Abs(m.M21) > 1e-4f) return null;
        var p = Vector2.Transform(new Vector2(local.xMin, local.yMin), m);
        var q = Vector2.Transform(new Vector2(local.xMax, local.yMax), m);
        var r = Rect.MinMaxRect(MathF.Min(p.X, q.X), MathF.Min(p.Y, q.Y), MathF.Max(p.X, q.X), MathF.Max(p.Y, q.Y));
        if (item.Clip is { } clip && !Contains(clip, r)) return null;
        return r;
    }

    /// <summary>The centre part of a sliced sprite, as a sprite of its own (made once for each sprite).</summary>
    private UISpriteData Centre(UISpriteData s)
    {
        if (!centres.TryGetValue(s, out var c))
        {
            c = new UISpriteData(s.name, s.x + s.borderLeft, s.y + s.borderTop,
                s.width - s.borderLeft - s.borderRight, s.height - s.borderTop - s.borderBottom);
            centres.Add(s, c);
        }
        return c;
    }

    private static bool Contains(Rect outer, Rect inner) =>
        outer.xMin <= inner.xMin && outer.yMin <= inner.yMin && outer.xMax >= inner.xMax && outer.yMax >= inner.yMax;

    private static bool Covers(Rect r, int width, int screenHeight) =>
        r.xMin <= 0.5f && r.yMin <= 0.5f && r.xMax >= width - 0.5f && r.yMax >= screenHeight - 0.5f;

    /// <summary>Draws the list <see cref="Collect"/> read.</summary>
    public void Draw(int width, int screenHeight)
    {
        height = screenHeight;
        ItemsDrawn = 0;
        if (items.Count == 0) return;
        // Interface geometry may be mirrored by its transforms: draw both windings.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        foreach (var item in items)
        {
            SetClip(item.Clip);
            switch (item.Kind)
            {
                case UIDrawKind.Rect:
                    Quad(item.LocalToScreen, item.LocalRect, Rlgl.GetTextureIdDefault(), new Rect(0, 0, 1, 1), ToRl(item.Color));
                    break;
                case UIDrawKind.Sprite:
                    DrawSprite(item);
                    break;
                case UIDrawKind.Texture:
                    if (item.Texture != null && textures.Get(item.Texture) is { } tex)
                    {
                        var uv = item.UVRect;
                        // Texture coordinates have y up; GPU images run top row first.
                        Quad(item.LocalToScreen, item.LocalRect, tex.Id, new Rect(uv.x, 1f - uv.y - uv.height, uv.width, uv.height), ToRl(item.Color));
                    }
                    break;
                case UIDrawKind.Label:
                    DrawLabel(item);
                    break;
            }
            ItemsDrawn++;
            if (Recording != null)
            {
                var screen = item.ScreenRect;
                var top = new Rect(screen.x, height - screen.yMax, screen.width, screen.height); // top-left origin
                if (item.Kind == UIDrawKind.Label)
                    foreach (var run in item.Texts) Recording.Items.Add((top, ToRl(run.Color), run.Text, item.FontSize * item.Scale));
                else Recording.Items.Add((top, ToRl(item.Color), null, 0));
            }
        }
        SetClip(null);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        _ = width;
    }

    private void SetClip(Rect? clip)
    {
        if (Nullable.Equals(clip, scissor)) return;
        Rlgl.DrawRenderBatchActive();
        if (clip is { } c)
        {
            int x = (int)MathF.Floor(c.xMin), y = (int)MathF.Floor(c.yMin);
            int w = Math.Max(0, (int)MathF.Ceiling(c.xMax) - x), h = Math.Max(0, (int)MathF.Ceiling(c.yMax) - y);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, w, h); // OpenGL's scissor box is bottom-left based, like the interface
        }
        else
        {
            Rlgl.DisableScissorTest();
        }
        scissor = clip;
    }

    private void DrawLabel(UIDrawItem item)
    {
        bool bold = item.Font != null && item.Font.Contains("Bold", StringComparison.OrdinalIgnoreCase);
        float size = item.FontSize;
        if (item.Effect != UILabelEffect.None && item.EffectColor.a > 0.001f)
        {
            var offsets = EffectOffsets(item.Effect, item.EffectDistance);
            var shade = ToRl(item.EffectColor);
            foreach (var run in item.Texts)
            foreach (var o in offsets)
                text.DrawLine(run.Text, bold, size, run.Position + o, item.LocalToScreen, WithAlpha(shade, run.Color.a / Math.Max(item.Color.a, 0.001f)), height);
        }
        foreach (var run in item.Texts)
            text.DrawLine(run.Text, bold, size, run.Position, item.LocalToScreen, ToRl(run.Color), height);
    }

    /// <summary>Where the shadow (one copy) or outline (four, or eight) is drawn, in a buffer the renderer keeps.</summary>
    private ReadOnlySpan<Vector2> EffectOffsets(UILabelEffect effect, Vector2 d)
    {
        var o = effectOffsets;
        if (effect == UILabelEffect.Shadow)
        {
            o[0] = new Vector2(d.X, -d.Y);
            return o.AsSpan(0, 1);
        }
        o[0] = new Vector2(d.X, d.Y); o[1] = new Vector2(-d.X, d.Y); o[2] = new Vector2(d.X, -d.Y); o[3] = new Vector2(-d.X, -d.Y);
        if (effect == UILabelEffect.Outline) return o.AsSpan(0, 4);
        o[4] = new Vector2(0, d.Y); o[5] = new Vector2(0, -d.Y); o[6] = new Vector2(d.X, 0); o[7] = new Vector2(-d.X, 0);
        return o;
    }

    private static RlColor WithAlpha(RlColor c, float factor) => new(c.R, c.G, c.B, (byte)Math.Clamp(c.A * Math.Min(1f, factor), 0, 255));

    private void DrawSprite(UIDrawItem item)
    {
        var sprite = item.Sprite;
        var atlas = item.Atlas == null ? null : Atlas(item.Atlas);
        var colour = ToRl(item.Color);
        if (sprite == null || atlas is not { } tex)
        {
            Quad(item.LocalToScreen, item.LocalRect, Rlgl.GetTextureIdDefault(), new Rect(0, 0, 1, 1), colour);
            return;
        }
        var uv = new Rect(sprite.x / (float)tex.Width, sprite.y / (float)tex.Height, sprite.width / (float)tex.Width, sprite.height / (float)tex.Height);
        var r = item.LocalRect;
        switch (item.SpriteType)
        {
            case UISpriteType.Sliced when sprite.hasBorder:
                Sliced(item.LocalToScreen, r, sprite, tex, colour);
                break;
            case UISpriteType.Tiled:
                Tiled(item.LocalToScreen, r, sprite, tex, colour);
                break;
            case UISpriteType.Filled:
                Filled(item, r, uv, tex.Id, colour);
                break;
            default:
                Quad(item.LocalToScreen, r, tex.Id, uv, colour);
                break;
        }
    }

    /// <summary>Nine parts: corners at the sprite's own size (shrunk when the widget is smaller), edges and centre stretched.</summary>
    private void Sliced(Matrix3x2 m, Rect r, UISpriteData s, RlTexture tex, RlColor colour)
    {
        float l = s.borderLeft, b = s.borderBottom, rt = s.borderRight, t = s.borderTop;
        float fx = l + rt > r.width && l + rt > 0 ? r.width / (l + rt) : 1f;
        float fy = b + t > r.height && b + t > 0 ? r.height / (b + t) : 1f;
        float[] xs = { r.xMin, r.xMin + l * fx, r.xMax - rt * fx, r.xMax };
        float[] ys = { r.yMin, r.yMin + b * fy, r.yMax - t * fy, r.yMax };
        float tw = tex.Width, th = tex.Height;
        // Texture columns left to right, rows bottom to top (the atlas's y runs down).
        float[] us = { s.x / tw, (s.x + l) / tw, (s.x + s.width - rt) / tw, (s.x + s.width) / tw };
        float[] vs = { (s.y + s.height) / th, (s.y + s.height - b) / th, (s.y + t) / th, s.y / th };
        for (int j = 0; j < 3; j++)
        for (int i = 0; i < 3; i++)
        {
            if (xs[i + 1] - xs[i] <= 0 || ys[j + 1] - ys[j] <= 0) continue;
            var part = Rect.MinMaxRect(xs[i], ys[j], xs[i + 1], ys[j + 1]);
            QuadUv(m, part, tex.Id, us[i], vs[j], us[i + 1], vs[j + 1], colour);
        }
    }

    private void Tiled(Matrix3x2 m, Rect r, UISpriteData s, RlTexture tex, RlColor colour)
    {
        float tw = tex.Width, th = tex.Height;
        if (s.width <= 0 || s.height <= 0) return;
        for (float y = r.yMin; y < r.yMax - 0.01f; y += s.height)
        for (float x = r.xMin; x < r.xMax - 0.01f; x += s.width)
        {
            float w = MathF.Min(s.width, r.xMax - x), h = MathF.Min(s.height, r.yMax - y);
            // Tiles grow from the bottom left; a partial top tile shows the sprite's lower part.
            QuadUv(m, new Rect(x, y, w, h), tex.Id, s.x / tw, (s.y + s.height - h) / th, (s.x + w) / tw, (s.y + s.height) / th, colour);
        }
    }

    private void Filled(UIDrawItem item, Rect r, Rect uv, uint texId, RlColor colour)
    {
        float amount = Math.Clamp(item.FillAmount, 0f, 1f);
        if (amount <= 0f) return;
        var m = item.LocalToScreen;
        switch (item.FillDirection)
        {
            case UIFillDirection.Horizontal:
            {
                float w = r.width * amount, uw = uv.width * amount;
                if (!item.FillInvert) QuadUv(m, new Rect(r.xMin, r.yMin, w, r.height), texId, uv.x, uv.y, uv.x + uw, uv.y + uv.height, colour);
                else QuadUv(m, new Rect(r.xMax - w, r.yMin, w, r.height), texId, uv.x + uv.width - uw, uv.y, uv.x + uv.width, uv.y + uv.height, colour);
                return;
            }
            case UIFillDirection.Vertical:
            {
                float h = r.height * amount, vh = uv.height * amount;
                // uv.y is the top of the sprite in the atlas.
                if (!item.FillInvert) QuadUv(m, new Rect(r.xMin, r.yMin, r.width, h), texId, uv.x, uv.y + uv.height - vh, uv.x + uv.width, uv.y + uv.height, colour);
                else QuadUv(m, new Rect(r.xMin, r.yMax - h, r.width, h), texId, uv.x, uv.y, uv.x + uv.width, uv.y + vh, colour);
                return;
            }
        }
        // Radial fills: a fan from the pivot, each edge point found where its ray leaves the rectangle.
        Vector2 centre;
        float start, sweep;
        switch (item.FillDirection)
        {
            case UIFillDirection.Radial90:
                centre = new Vector2(r.xMin, r.yMin);
                start = MathF.PI / 2; sweep = -MathF.PI / 2 * amount; // from the top edge round to the right
                break;
            case UIFillDirection.Radial180:
                centre = new Vector2(r.center.X, r.yMin);
                start = MathF.PI; sweep = -MathF.PI * amount;
                break;
            default:
                centre = r.center;
                start = MathF.PI / 2; sweep = -MathF.Tau * amount; // clockwise from the top
                break;
        }
        if (item.FillInvert) sweep = -sweep;
        var angles = new List<float>();
        int steps = Math.Max(4, (int)MathF.Ceiling(MathF.Abs(sweep) / (MathF.PI / 32)));
        for (int i = 0; i <= steps; i++) angles.Add(start + sweep * i / steps);
        foreach (var corner in new[] { new Vector2(r.xMin, r.yMin), new Vector2(r.xMin, r.yMax), new Vector2(r.xMax, r.yMax), new Vector2(r.xMax, r.yMin) })
        {
            var d = corner - centre;
            if (d.LengthSquared() < 1e-6f) continue;
            float a = MathF.Atan2(d.Y, d.X);
            for (int k = -1; k <= 1; k++)
            {
                float candidate = a + k * MathF.Tau;
                float lo = MathF.Min(start, start + sweep), hi = MathF.Max(start, start + sweep);
                if (candidate > lo && candidate < hi) angles.Add(candidate);
            }
        }
        angles.Sort();
        Rlgl.SetTexture(texId);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        for (int i = 0; i + 1 < angles.Count; i++)
        {
            var p0 = Edge(r, centre, angles[i]);
            var p1 = Edge(r, centre, angles[i + 1]);
            Rlgl.CheckRenderBatchLimit(3);
            // Counter-clockwise on the top-left screen: centre, then the later angle, then the earlier one.
            Vertex(m, r, uv, centre);
            Vertex(m, r, uv, p0);
            Vertex(m, r, uv, p1);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static Vector2 Edge(Rect r, Vector2 c, float angle)
    {
        var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        float t = float.MaxValue;
        if (d.X > 1e-6f) t = MathF.Min(t, (r.xMax - c.X) / d.X);
        if (d.X < -1e-6f) t = MathF.Min(t, (r.xMin - c.X) / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (r.yMax - c.Y) / d.Y);
        if (d.Y < -1e-6f) t = MathF.Min(t, (r.yMin - c.Y) / d.Y);
        if (t == float.MaxValue || t < 0) t = 0;
        return c + d * t;
    }

    private void Vertex(Matrix3x2 m, Rect r, Rect uv, Vector2 local)
    {
        float s = r.width > 0 ? (local.X - r.xMin) / r.width : 0, t = r.height > 0 ? (local.Y - r.yMin) / r.height : 0;
        Rlgl.TexCoord2f(uv.x + s * uv.width, uv.y + (1 - t) * uv.height);
        var p = Vector2.Transform(local, m);
        Rlgl.Vertex2f(p.X, height - p.Y);
    }

    /// <summary>A rectangle of local space with <paramref name="uv"/> (x, y from the top of the texture, width, height).</summary>
    private void Quad(Matrix3x2 m, Rect r, uint texId, Rect uv, RlColor colour) =>
        QuadUv(m, r, texId, uv.x, uv.y + uv.height, uv.x + uv.width, uv.y, colour);

    /// <summary>(u0, vBottom) at the rectangle's bottom-left corner, (u1, vTop) at its top right.</summary>
    private void QuadUv(Matrix3x2 m, Rect r, uint texId, float u0, float vBottom, float u1, float vTop, RlColor colour)
    {
        var bl = Vector2.Transform(new Vector2(r.xMin, r.yMin), m);
        var tl = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        var tr = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
        var br = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
        Rlgl.SetTexture(texId);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Rlgl.TexCoord2f(u0, vTop); Rlgl.Vertex2f(tl.X, height - tl.Y);
        Rlgl.TexCoord2f(u0, vBottom); Rlgl.Vertex2f(bl.X, height - bl.Y);
        Rlgl.TexCoord2f(u1, vBottom); Rlgl.Vertex2f(br.X, height - br.Y);
        Rlgl.TexCoord2f(u1, vTop); Rlgl.Vertex2f(tr.X, height - tr.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private unsafe RlTexture? Atlas(string name)
    {
        if (atlases.TryGetValue(name, out var known)) return known;
        RlTexture? tex = null;
        if (Resources.IsSafeResourcePath("Atlas/" + name))
        {
            var file = Path.Combine(Resources.RootDirectory, "Atlas", name + ".png");
            if (File.Exists(file))
            {
                var image = Raylib.LoadImage(file);
                opacity.Learn(name, image);
                var t = image.Data == null ? default : Raylib.LoadTextureFromImage(image);
                Raylib.UnloadImage(image);
                if (t.Id != 0)
                {
                    Raylib.SetTextureFilter(t, TextureFilter.Bilinear);
                    tex = t;
                }
            }
            else
            {
                EngineLog.Warning("Atlas image missing: Atlas/" + name + ".png");
            }
        }
        atlases[name] = tex;
        return tex;
    }

    private static RlColor ToRl(Longshot.Engine.Core.Color c) => SceneRenderer.ToRl(c);

    public void Dispose()
    {
        foreach (var t in atlases.Values)
            if (t is { } tex) Raylib.UnloadTexture(tex);
        atlases.Clear();
    }
}
