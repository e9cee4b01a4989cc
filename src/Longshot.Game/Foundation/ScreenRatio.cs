namespace Longshot.Game.Foundation;

/// <summary>
/// The intro's screen rule: a screen taller than 16:9 is narrowed back to 16:9 at its own height, so the
/// portrait layout never stretches past the shape it was drawn for.
/// </summary>
internal static class ScreenRatio
{
    public const float TallestAspect = 1.7777778f;

    /// <summary>The size to switch to, or null when the screen keeps its size (16:9 or wider).</summary>
    public static (int Width, int Height)? FitTall(int width, int height)
    {
        if (width <= 0 || height <= 0) return null;
        if ((float)height / width <= TallestAspect) return null;
        return (height / 16 * 9, height);
    }
}
