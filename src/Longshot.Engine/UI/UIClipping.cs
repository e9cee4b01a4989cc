namespace Longshot.Engine.UI;

/// <summary>Whether a panel cuts its widgets to its view rectangle.</summary>
public enum UIClipping
{
    /// <summary>The panel draws everything.</summary>
    None,
    /// <summary>Widgets are cut to the panel's rectangle (and presses outside it miss them).</summary>
    Clip,
}
