namespace Longshot.Engine.Rendering;

/// <summary>Draws nothing; counts the frames it was asked to draw.</summary>
public sealed class NullRenderer : IRenderer
{
    public int FramesDrawn { get; private set; }

    public void Draw() => FramesDrawn++;
}
