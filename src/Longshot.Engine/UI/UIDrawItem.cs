using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Rendering;

namespace Longshot.Engine.UI;

/// <summary>What a draw item is.</summary>
public enum UIDrawKind
{
    /// <summary>A plain rectangle in <see cref="UIDrawItem.Color"/> (a sprite without an atlas sprite).</summary>
    Rect,
    /// <summary>An atlas sprite.</summary>
    Sprite,
    /// <summary>A texture.</summary>
    Texture,
    /// <summary>A label's text.</summary>
    Label,
}

/// <summary>One coloured run of label text. <see cref="Position"/> is its left end on the top of its line, in the widget's local pixels.</summary>
public readonly record struct UIDrawText(string Text, Color Color, Vector2 Position);

/// <summary>
/// One widget, ready to draw. The list from <see cref="UIRoot.CollectDrawList"/> is in drawing order (panel depth,
/// then widget depth; later items on top). Geometry is given in the widget's local interface pixels
/// (<see cref="LocalRect"/>, text positions; y up) plus <see cref="LocalToScreen"/>, which takes a local point to
/// screen pixels with the origin at the bottom left (as input reports them); flip y for a top-left renderer.
/// <see cref="Color"/> already carries the alpha of every panel and widget above. <see cref="Clip"/>, when set, is
/// the screen rectangle the item must be cut to.
/// </summary>
public sealed class UIDrawItem
{
    /// <summary>What is drawn: a sprite, a texture or text.</summary>
    public UIDrawKind Kind { get; internal set; }
    /// <summary>The widget this item draws.</summary>
    public UIWidget Widget { get; internal set; } = null!;
    /// <summary>The depth of the widget's panel: panels draw in this order.</summary>
    public int PanelDepth { get; internal set; }
    /// <summary>The widget's depth within its panel.</summary>
    public int WidgetDepth { get; internal set; }
    /// <summary>From the widget's local pixels to screen pixels (origin top left).</summary>
    public Matrix3x2 LocalToScreen { get; internal set; }
    /// <summary>The widget's rectangle in its local pixels.</summary>
    public Rect LocalRect { get; internal set; }
    /// <summary>The colour the item is tinted by, its final opacity included.</summary>
    public Color Color { get; internal set; }
    /// <summary>The screen rectangle the item is clipped to, or null.</summary>
    public Rect? Clip { get; internal set; }

    // Sprites (UIDrawKind.Sprite)
    /// <summary>The atlas of the sprite.</summary>
    public string? Atlas { get; internal set; }
    /// <summary>The sprite's name in its atlas.</summary>
    public string? SpriteName { get; internal set; }
    /// <summary>The sprite's place in its atlas image (pixels, y from the top) and its slice border (left, bottom, right, top).</summary>
    public UISpriteData? Sprite { get; internal set; }
    /// <summary>How the sprite fills the widget: simple, sliced, tiled or filled.</summary>
    public UISpriteType SpriteType { get; internal set; }
    /// <summary>Which way a filled sprite fills.</summary>
    public UIFillDirection FillDirection { get; internal set; }
    /// <summary>How much of a filled sprite shows, 0..1.</summary>
    public float FillAmount { get; internal set; } = 1f;
    /// <summary>Whether a filled sprite fills from the other end.</summary>
    public bool FillInvert { get; internal set; }

    // Textures (UIDrawKind.Texture)
    /// <summary>The texture of a texture item.</summary>
    public Texture2D? Texture { get; internal set; }
    /// <summary>Part of the texture shown, in 0..1 with y up.</summary>
    public Rect UVRect { get; internal set; }

    // Labels (UIDrawKind.Label)
    /// <summary>The runs of text of a label item.</summary>
    public List<UIDrawText> Texts { get; } = new();
    /// <summary>Font size in interface pixels (after shrinking to fit); times <see cref="Scale"/> for screen pixels.</summary>
    public int FontSize { get; internal set; }
    /// <summary>The height of one line of the label, in its local pixels.</summary>
    public float LineHeight { get; internal set; }
    /// <summary>The font the label asks for (null: the renderer's default).</summary>
    public string? Font { get; internal set; }
    /// <summary>The label's shadow or outline.</summary>
    public UILabelEffect Effect { get; internal set; }
    /// <summary>Colour of the shadow or outline, alpha already multiplied like <see cref="Color"/>.</summary>
    public Color EffectColor { get; internal set; }
    /// <summary>Shadow offset / outline width in interface pixels (x right, y down for the shadow).</summary>
    public Vector2 EffectDistance { get; internal set; }

    /// <summary>Screen pixels per local pixel (the larger axis).</summary>
    public float Scale => MathF.Max(new Vector2(LocalToScreen.M11, LocalToScreen.M12).Length(), new Vector2(LocalToScreen.M21, LocalToScreen.M22).Length());

    /// <summary>Turn of the widget on screen, degrees counter-clockwise.</summary>
    public float Rotation => MathF.Atan2(LocalToScreen.M12, LocalToScreen.M11) * 180f / MathF.PI;

    /// <summary>The local rectangle's corners on screen: bottom left, top left, top right, bottom right.</summary>
    public Vector2[] ScreenCorners() => UIDrawCollector.Corners(LocalRect, LocalToScreen);

    /// <summary>Axis-aligned screen bounds of <see cref="LocalRect"/>.</summary>
    public Rect ScreenRect
    {
        get
        {
            var r = LocalRect;
            var m = LocalToScreen;
            var a = Vector2.Transform(new Vector2(r.xMin, r.yMin), m);
            var b = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
            var c = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
            var d = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
            var lo = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var hi = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return Rect.MinMaxRect(lo.X, lo.Y, hi.X, hi.Y);
        }
    }

    /// <summary>Back to a fresh item, keeping the text list's storage, so a draw list can reuse its items.</summary>
    internal void Reset()
    {
        Kind = default; Widget = null!; PanelDepth = 0; WidgetDepth = 0; LocalToScreen = default; LocalRect = default;
        Color = default; Clip = null; Atlas = null; SpriteName = null; Sprite = null; SpriteType = default;
        FillDirection = default; FillAmount = 1f; FillInvert = false; Texture = null; UVRect = default; Texts.Clear();
        FontSize = 0; LineHeight = 0; Font = null; Effect = default; EffectColor = default; EffectDistance = default;
    }
}
