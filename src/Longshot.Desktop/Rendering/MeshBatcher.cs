using System.Numerics;
using Longshot.Engine.Rendering;
using EngineCamera = Longshot.Engine.Rendering.Camera;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// Draws a camera's opaque solid parts grouped by how they look (program, colour, texture and its placement,
/// emission): a group of several parts draws as one merged mesh (<see cref="MeshBatch"/>), kept from frame to
/// frame while its parts stay put. Each draw costs the software rasteriser's one thread a fixed setup, so a
/// range of trees, posts and signs in a few dozen draws instead of a few hundred is most of a frame's saving.
/// Groups draw in the order of their nearest part, and each merged mesh lists its parts near to far.
/// Only for opaque parts: they hide what is behind them whatever order they are drawn in. A group whose parts
/// move every frame is drawn part by part for a while instead, as building it again each frame costs more.
/// </summary>
internal sealed class MeshBatcher : IDisposable
{
    /// <summary>What makes two parts draw alike.</summary>
    internal readonly record struct Look(int Queue, bool Lit, uint Texture, uint Colour, Vector4 Uv, Vector4 Emission);

    private sealed class Group
    {
        public readonly List<int> Calls = new();
        public readonly List<MeshBatch.Member> Placed = new();
        public MeshBatch? Batch;
        public int LastUsed, Stamp;
        public int LastRebuilt = int.MinValue, Churn, HoldUntil = int.MinValue;
    }

    private readonly Dictionary<(EngineCamera Camera, int Run, Look Look), Group> groups = new();
    private readonly List<Group> drawing = new();
    private readonly List<(EngineCamera, int, Look)> stale = new();
    private int stamp;

    /// <summary>A group built again this many frames running is drawn part by part for <see cref="HoldFrames"/> frames.</summary>
    internal const int ChurnLimit = 3, HoldFrames = 60;

    /// <summary>Merged meshes built since the renderer started.</summary>
    public int Rebuilds { get; private set; }

    /// <summary>
    /// Draws <paramref name="calls"/> from <paramref name="start"/> to before <paramref name="end"/> (opaque, sorted
    /// near to far) through <paramref name="draw"/>, merging alike parts; <paramref name="run"/> tells a camera's
    /// runs apart.
    /// </summary>
    internal void Draw(EngineCamera camera, int run, List<SceneRenderer.DrawCall> calls, int start, int end, int frame, Action<SceneRenderer.DrawCall> draw)
    {
        drawing.Clear();
        stamp++;
        for (int i = start; i < end; i++)
        {
            var key = (camera, run, LookOf(calls[i]));
            if (!groups.TryGetValue(key, out var g)) groups[key] = g = new Group();
            if (g.Stamp != stamp)
            {
                g.Calls.Clear();
                g.Stamp = stamp;
                g.LastUsed = frame;
                drawing.Add(g);
            }
            g.Calls.Add(i);
        }
        foreach (var g in drawing)
        {
            if (g.Calls.Count == 1 || frame < g.HoldUntil)
            {
                foreach (int i in g.Calls) draw(calls[i]);
                continue;
            }
            g.Placed.Clear();
            foreach (int i in g.Calls)
            {
                var c = calls[i];
                if (Mergeable(c)) g.Placed.Add(new MeshBatch.Member(c.Source, c.Source.Version, c.SubMesh, c.Part, c.Model));
                else draw(c);
            }
            if (g.Placed.Count == 0) continue;
            var batch = g.Batch ??= new MeshBatch();
            if (!batch.Matches(g.Placed))
            {
                Rebuilds++;
                g.Churn = g.LastRebuilt == frame - 1 ? g.Churn + 1 : 1;
                g.LastRebuilt = frame;
                if (g.Churn >= ChurnLimit)
                {
                    // Something in the group moves every frame: merging it would cost more than it saves.
                    g.HoldUntil = frame + HoldFrames;
                    batch.Dispose();
                    g.Batch = null;
                    foreach (int i in g.Calls)
                        if (Mergeable(calls[i])) draw(calls[i]);
                    continue;
                }
                if (!batch.Build(g.Placed))
                {
                    foreach (int i in g.Calls)
                        if (Mergeable(calls[i])) draw(calls[i]);
                    continue;
                }
            }
            var first = calls[g.Calls[0]];
            var chunks = batch.Chunks;
            for (int k = 0; k < chunks.Count; k++) draw(first.With(chunks[k], Matrix4x4.Identity));
        }
    }

    private static unsafe bool Mergeable(in SceneRenderer.DrawCall c) =>
        c.Part.Vertices != null && c.Part.Normals != null && c.Part.TexCoords != null && c.Part.VertexCount <= ushort.MaxValue;

    internal static Look LookOf(in SceneRenderer.DrawCall c)
    {
        var m = c.Material;
        var colour = SceneRenderer.ToRl(c.Colour);
        uint texture = c.Texture is { } t ? t.Id : 0;
        var uv = texture != 0 ? new Vector4(m.mainTextureOffset.X, m.mainTextureOffset.Y, m.mainTextureScale.X, m.mainTextureScale.Y) : Vector4.Zero;
        var emission = m.TryGetColor(Longshot.Engine.Rendering.Material.EmissionProperty, out var e) ? new Vector4(e.r, e.g, e.b, e.a) : Vector4.Zero;
        return new Look(c.Queue, !m.shader.IsUnlit, texture, (uint)(colour.R | colour.G << 8 | colour.B << 16 | colour.A << 24), uv, emission);
    }

    /// <summary>Frees merged meshes no camera has drawn for a while.</summary>
    public void Sweep(int frame)
    {
        stale.Clear();
        foreach (var (key, g) in groups)
            if (frame - g.LastUsed > 120) stale.Add(key);
        foreach (var key in stale)
        {
            groups[key].Batch?.Dispose();
            groups.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var g in groups.Values) g.Batch?.Dispose();
        groups.Clear();
    }
}
