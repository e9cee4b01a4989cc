using System.Numerics;

namespace Longshot.Engine.UI;

/// <summary>
/// A component that takes the pointer's events on its object. Its object catches presses (over its widget, or over
/// the widgets under it when it has none) while <see cref="receivesInput"/> is true.
/// Drag deltas are in interface pixels.
/// </summary>
public interface IUIEventReceiver
{
    /// <summary>Whether the receiver takes presses now (it is then hit by the pointer).</summary>
    bool receivesInput { get; }

    /// <summary>The pointer went down on the receiver (true) or came up (false).</summary>
    void OnPointerPress(bool pressed) { }

    /// <summary>The pointer went down and came up on the receiver.</summary>
    void OnPointerClick() { }

    /// <summary>The pointer moved by <paramref name="delta"/> screen pixels while down on the receiver.</summary>
    void OnPointerDrag(Vector2 delta) { }

    /// <summary>The pointer came over the receiver (true) or left it (false).</summary>
    void OnPointerHover(bool over) { }
}
