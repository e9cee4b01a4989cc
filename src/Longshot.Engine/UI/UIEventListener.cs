using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>Code callbacks for the pointer's events on one object, each with the object as sender.</summary>
public sealed class UIEventListener : Behaviour, IUIEventReceiver
{
    /// <summary>Called when the object is clicked.</summary>
    public Action<GameObject>? onClick;
    /// <summary>Called when the pointer goes down on the object (true) or comes up (false).</summary>
    public Action<GameObject, bool>? onPress;
    /// <summary>Called with the pointer's movement in screen pixels while it is down on the object.</summary>
    public Action<GameObject, Vector2>? onDrag;
    /// <summary>Called when the pointer comes over the object (true) or leaves it (false).</summary>
    public Action<GameObject, bool>? onHover;

    /// <inheritdoc/>
    public bool receivesInput => isActiveAndEnabled;

    /// <summary>The listener of <paramref name="go"/>, added when it has none.</summary>
    public static UIEventListener Get(GameObject go) => go.GetComponent<UIEventListener>() ?? go.AddComponent<UIEventListener>();

    void IUIEventReceiver.OnPointerClick() => onClick?.Invoke(gameObject);

    void IUIEventReceiver.OnPointerPress(bool pressed) => onPress?.Invoke(gameObject, pressed);

    void IUIEventReceiver.OnPointerDrag(Vector2 delta) => onDrag?.Invoke(gameObject, delta);

    void IUIEventReceiver.OnPointerHover(bool over) => onHover?.Invoke(gameObject, over);
}
