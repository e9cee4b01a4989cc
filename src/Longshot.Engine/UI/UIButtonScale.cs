using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Timing;

namespace Longshot.Engine.UI;

/// <summary>Scales a target while the pointer hovers or presses its object (0.96 when pressed, by default).</summary>
public sealed class UIButtonScale : Behaviour, IUIEventReceiver
{
    /// <summary>The object that is scaled; null for this object.</summary>
    public Transform? tweenTarget;
    /// <summary>The scale while the pointer is over it.</summary>
    public Vector3 hover = Vector3.One;
    /// <summary>The scale while it is held down.</summary>
    public Vector3 pressed = new(0.96f, 0.96f, 0.96f);
    /// <summary>Seconds a scale change takes.</summary>
    public float duration = 0.1f;

    private Vector3? original;
    private Vector3 goal;
    private bool isHovered;
    private bool isPressed;

    /// <inheritdoc/>
    public bool receivesInput => false;

    private Transform Target => tweenTarget ?? transform;

    private bool Interactable => isActiveAndEnabled && (gameObject.GetComponent<UIButton>() is not { } b || b.isEnabled);

    void IUIEventReceiver.OnPointerHover(bool over)
    {
        isHovered = over;
        Aim();
    }

    void IUIEventReceiver.OnPointerPress(bool down)
    {
        isPressed = down;
        Aim();
    }

    private void Aim()
    {
        original ??= Target.localScale;
        var o = original.Value;
        var factor = Interactable && isPressed ? pressed : Interactable && isHovered ? hover : Vector3.One;
        goal = o * factor;
    }

    /// <summary>Moves the scale change on by the frame's unscaled time.</summary>
    protected override void Update()
    {
        if (original is null) return;
        var t = Target;
        if (duration <= 0f) { t.localScale = goal; return; }
        float step = Math.Clamp(Time.unscaledDeltaTime / duration, 0f, 1f);
        t.localScale = Vector3.Lerp(t.localScale, goal, step);
    }

    /// <summary>Puts the normal scale back when switched off.</summary>
    protected override void OnDisable()
    {
        if (original is { } o) Target.localScale = o;
        isPressed = isHovered = false;
        goal = original ?? Vector3.One;
    }
}
