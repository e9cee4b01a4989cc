using System.Numerics;

namespace Longshot.Engine.UI;

/// <summary>
/// A component that takes the pointer's events on its object. Its object catches presses (over its widget, or over
/// the widgets under it when it has none) while <see cref="receivesInput"/> is true.
/// Drag deltas are in interface pixels.
/// </summary>
public interface IUIEventReceiver
{
    bool receivesInput { get; }

    void OnPointerPress(bool pressed) { }

    void OnPointerClick() { }

    void OnPointerDrag(Vector2 delta) { }

    void OnPointerHover(bool over) { }
}
