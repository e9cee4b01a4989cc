namespace Longshot.Engine.UI;

/// <summary>Horizontal placement of each line of a label inside the label's width.</summary>
public enum TextAlignment
{
    /// <summary>Lines start at the left edge.</summary>
    Left,
    /// <summary>Lines are centred.</summary>
    Center,
    /// <summary>Lines end at the right edge.</summary>
    Right,
}
