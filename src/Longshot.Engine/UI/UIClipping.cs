namespace Longshot.Engine.UI;

/// <summary>Whether a panel cuts its widgets to its view rectangle.</summary>
public enum UIClipping
{
    None,
    /// <summary>Widgets are cut to the panel's rectangle (and presses outside it miss them).</summary>
    Clip,
}
