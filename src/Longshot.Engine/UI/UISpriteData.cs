namespace Longshot.Engine.UI;

/// <summary>One sprite of an atlas: its rectangle in the atlas image (pixels, y from the top) and slice border.</summary>
public sealed record UISpriteData(string name, int x, int y, int width, int height,
    int borderLeft = 0, int borderBottom = 0, int borderRight = 0, int borderTop = 0)
{
    /// <summary>Whether the sprite has borders for slicing.</summary>
    public bool hasBorder => borderLeft != 0 || borderBottom != 0 || borderRight != 0 || borderTop != 0;
}
