/*
 * Turns a press or drag into a value by carrying the pointer from screen through root and world
 * space into the bar's own space.
 */
using System.Numerics;

namespace Longshot.Engine.UI;

/// <summary>A progress bar the player drags: pressing or dragging on it sets the value under the pointer.</summary>
public sealed class UISlider : UIProgressBar, IUIEventReceiver
{
    /// <inheritdoc/>
    public bool receivesInput => isActiveAndEnabled;

    void IUIEventReceiver.OnPointerPress(bool pressed)
    {
        if (pressed) SetFromPointer();
    }

    /// <summary>
    /// The delta goes unused, as the pointer's absolute position is read afresh.
    /// </summary>
    void IUIEventReceiver.OnPointerDrag(Vector2 delta) => SetFromPointer();

    private void SetFromPointer()
    {
        var bar = backgroundWidget ?? foregroundWidget;
        if (bar is null || bar.root is not { } root) return;
        var p = root.ScreenToRoot(UICamera.lastEventPosition);
        var world = root.transform.TransformPoint(new Vector3(p.X, p.Y, 0));
        var local = bar.transform.InverseTransformPoint(world);
        var r = bar.localRect;
        // With xMin -100 and width 200, local X 50 gives 0.75, or 0.25 inverted; zero width gives
        // 0 before inversion.
        float f = isHorizontal
            ? (r.width > 0 ? (local.X - r.xMin) / r.width : 0)
            : (r.height > 0 ? (local.Y - r.yMin) / r.height : 0);
        value = isInverted ? 1 - f : f;
    }
}
