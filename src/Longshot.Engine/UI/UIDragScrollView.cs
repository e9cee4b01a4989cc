using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// Makes its object a drag area for a scroll view: presses on it (its widget, or the widgets under it) drag
/// <see cref="scrollView"/>, or the scroll view above it when that is not set.
/// </summary>
public sealed class UIDragScrollView : Behaviour, IUIEventReceiver
{
    /// <summary>The scroll view dragged; the nearest above when null.</summary>
    public UIScrollView? scrollView;

    /// <inheritdoc/>
    public bool receivesInput => isActiveAndEnabled;
}
