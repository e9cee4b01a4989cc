namespace Longshot.Engine.UI;

/// <summary>The order a grid puts its children in.</summary>
public enum UIGridSorting
{
    /// <summary>Hierarchy order.</summary>
    None,
    /// <summary>By object name (ordinal).</summary>
    Alphabetic,
    /// <summary>By current x position.</summary>
    Horizontal,
    /// <summary>By current y position, top first.</summary>
    Vertical,
    /// <summary>By <see cref="UIGrid.onCustomSort"/>.</summary>
    Custom,
}
