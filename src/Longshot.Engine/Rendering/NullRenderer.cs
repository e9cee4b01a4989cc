namespace Longshot.Engine.Rendering;

/// <summary>Draws nothing; counts the frames it was asked to draw.</summary>
public sealed class NullRenderer : IRenderer
{
    /// <summary>How many frames were drawn (nothing is drawn; tests count them).</summary>
    public int FramesDrawn { get; private set; }

    /// <inheritdoc/>
    public void Draw() => FramesDrawn++;
}
