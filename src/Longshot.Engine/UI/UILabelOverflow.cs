namespace Longshot.Engine.UI;

/// <summary>What a label does with text that does not fit its rectangle.</summary>
public enum UILabelOverflow
{
    /// <summary>The font gets smaller until the text fits (never larger than the label's font size).</summary>
    ShrinkContent,
    /// <summary>Lines that do not fit are left out.</summary>
    ClampContent,
    /// <summary>The label takes the size of its text (lines break only where the text breaks them).</summary>
    ResizeFreely,
    /// <summary>Lines wrap at the label's width and the label takes the height of its text.</summary>
    ResizeHeight,
}
