namespace Longshot.Engine.UI;

/// <summary>Horizontal placement of each line of a label inside the label's width.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
