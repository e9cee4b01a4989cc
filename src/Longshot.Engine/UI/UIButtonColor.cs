using Longshot.Engine.Core;
using Longshot.Engine.Timing;

namespace Longshot.Engine.UI;

/// <summary>
/// Colours a target widget by the pointer's state: normal, hover, pressed, disabled. The normal colour is the
/// widget's own, taken when the state first leaves normal (so the game may recolour an idle button). A state
/// colour left null is derived: hover the normal colour, pressed 8 % darker, disabled half as bright.
/// Colours fade over <see cref="duration"/> seconds of real time.
/// </summary>
public class UIButtonColor : Behaviour, IUIEventReceiver
{
    public enum State
    {
        Normal,
        Hover,
        Pressed,
        Disabled,
    }

    /// <summary>The object whose widget is coloured (and whose sprite is swapped); null for this object.</summary>
    public GameObject? tweenTarget;
    public Color? hover;
    public Color? pressed;
    public Color? disabledColor;
    public float duration = 0.1f;

    private Color? normal;
    private Color fadeFrom;
    private Color fadeTo;
    private float fadeTime = -1f;
    protected State mState = State.Normal;
    protected bool isHovered;
    protected bool isPressed;

    public State state
    {
        get => mState;
        set => SetState(value, false);
    }

    /// <summary>The normal colour (the target widget's colour when first needed).</summary>
    public Color defaultColor
    {
        get => normal ??= TargetWidget?.color ?? Color.white;
        set => normal = value;
    }

    public virtual bool receivesInput => isActiveAndEnabled;

    protected UIWidget? TargetWidget => (tweenTarget ?? gameObject).GetComponent<UIWidget>();

    /// <summary>The colour a state shows.</summary>
    public Color ColorOf(State s)
    {
        var d = defaultColor;
        return s switch
        {
            State.Hover => hover ?? d,
            State.Pressed => pressed ?? new Color(d.r * 0.92f, d.g * 0.92f, d.b * 0.92f, d.a),
            State.Disabled => disabledColor ?? new Color(d.r * 0.5f, d.g * 0.5f, d.b * 0.5f, d.a),
            _ => d,
        };
    }

    public virtual void SetState(State s, bool immediate)
    {
        if (s != State.Normal || mState != State.Normal) _ = defaultColor;
        mState = s;
        var widget = TargetWidget;
        if (widget is null) return;
        var to = ColorOf(s);
        if (immediate || duration <= 0f)
        {
            widget.color = to;
            fadeTime = -1f;
            return;
        }
        fadeFrom = widget.color;
        fadeTo = to;
        fadeTime = 0f;
    }

    protected override void Update()
    {
        if (fadeTime < 0f) return;
        var widget = TargetWidget;
        if (widget is null) { fadeTime = -1f; return; }
        fadeTime += Time.unscaledDeltaTime;
        float t = Math.Clamp(fadeTime / duration, 0f, 1f);
        widget.color = Color.Lerp(fadeFrom, fadeTo, t);
        if (t >= 1f) fadeTime = -1f;
    }

    protected override void OnDisable()
    {
        isPressed = false;
        isHovered = false;
        if (mState is State.Hover or State.Pressed) SetState(State.Normal, true);
    }

    protected virtual bool IsInteractable => true;

    void IUIEventReceiver.OnPointerHover(bool over) => HandleHover(over);

    void IUIEventReceiver.OnPointerPress(bool down) => HandlePress(down);

    void IUIEventReceiver.OnPointerClick() => HandleClick();

    protected virtual void HandleHover(bool over)
    {
        isHovered = over;
        if (!IsInteractable || isPressed) return;
        SetState(over ? State.Hover : State.Normal, false);
    }

    protected virtual void HandlePress(bool down)
    {
        isPressed = down;
        if (!IsInteractable) return;
        SetState(down ? State.Pressed : isHovered ? State.Hover : State.Normal, false);
    }

    protected virtual void HandleClick()
    {
    }
}
