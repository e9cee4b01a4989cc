namespace Longshot.Engine.UI;

/// <summary>A second copy of a label's text drawn under it in the effect colour.</summary>
public enum UILabelEffect
{
    /// <summary>Plain text.</summary>
    None,
    /// <summary>One copy offset by the effect distance (right and down).</summary>
    Shadow,
    /// <summary>Four copies around the text, the effect distance away.</summary>
    Outline,
    /// <summary>Eight copies around the text.</summary>
    Outline8,
}
