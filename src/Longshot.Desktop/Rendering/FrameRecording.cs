using System.Numerics;
using RlColor = Raylib_cs.Color;
using RlMesh = Raylib_cs.Mesh;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// What one drawn frame held, kept while a recording is asked for, so a benchmark can draw the same frame again
/// through bare Raylib calls: each camera pass (viewport, matrices, sky, meshes) and each interface item's screen
/// rectangle, colour and text.
/// </summary>
internal sealed class FrameRecording
{
    internal sealed class Pass
    {
        public (int X, int Y, int W, int H) Viewport;
        public Matrix4x4 Projection, View;
        public (RlColor Top, RlColor Bottom)? Sky;
        public RlColor? Clear;
        public readonly List<(RlMesh Part, Matrix4x4 Model, RlColor Colour, uint Texture)> Meshes = new();
    }

    public readonly List<Pass> Passes = new();
    public readonly List<(Longshot.Engine.Core.Rect Screen, RlColor Colour, string? Text, float Size)> Items = new();

    public void Clear()
    {
        Passes.Clear();
        Items.Clear();
    }
}
