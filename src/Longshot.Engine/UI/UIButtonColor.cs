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
    /// <summary>What the pointer is doing to the button.</summary>
    public enum State
    {
        /// <summary>Nothing.</summary>
        Normal,
        /// <summary>The pointer is over it.</summary>
        Hover,
        /// <summary>It is held down.</summary>
        Pressed,
        /// <summary>It cannot be pressed.</summary>
        Disabled,
    }

    /// <summary>The object whose widget is coloured (and whose sprite is swapped); null for this object.</summary>
    public GameObject? tweenTarget;
    /// <summary>The colour while the pointer is over it (the normal colour when null).</summary>
    public Color? hover;
    /// <summary>The colour while it is held down (the normal colour when null).</summary>
    public Color? pressed;
    /// <summary>The colour while it is disabled (the normal colour when null).</summary>
    public Color? disabledColor;
    /// <summary>Seconds a colour change takes.</summary>
    public float duration = 0.1f;

    private Color? normal;
    private Color fadeFrom;
    private Color fadeTo;
    private float fadeTime = -1f;
    /// <summary>The state shown now.</summary>
    protected State mState = State.Normal;
    /// <summary>Whether the pointer is over the button.</summary>
    protected bool isHovered;
    /// <summary>Whether the button is held down.</summary>
    protected bool isPressed;

    /// <summary>The state shown now; setting it fades to that state's colour.</summary>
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

    /// <inheritdoc/>
    public virtual bool receivesInput => isActiveAndEnabled;

    /// <summary>The widget that is coloured.</summary>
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

    /// <summary>Shows a state's colour (at once, or faded over <see cref="duration"/>).</summary>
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

    /// <summary>Moves the colour fade on by the frame's unscaled time.</summary>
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

    /// <summary>Shows the normal colour at once when switched off.</summary>
    protected override void OnDisable()
    {
        isPressed = false;
        isHovered = false;
        if (mState is State.Hover or State.Pressed) SetState(State.Normal, true);
    }

    /// <summary>Whether the button may be pressed now.</summary>
    protected virtual bool IsInteractable => true;

    void IUIEventReceiver.OnPointerHover(bool over) => HandleHover(over);

    void IUIEventReceiver.OnPointerPress(bool down) => HandlePress(down);

    void IUIEventReceiver.OnPointerClick() => HandleClick();

    /// <summary>Shows the hover state when the pointer comes over the button or leaves it.</summary>
    protected virtual void HandleHover(bool over)
    {
        isHovered = over;
        if (!IsInteractable || isPressed) return;
        SetState(over ? State.Hover : State.Normal, false);
    }

    /// <summary>Shows the pressed state while the button is held down.</summary>
    protected virtual void HandlePress(bool down)
    {
        isPressed = down;
        if (!IsInteractable) return;
        SetState(down ? State.Pressed : isHovered ? State.Hover : State.Normal, false);
    }

    /// <summary>Called when the button is clicked; nothing by default.</summary>
    protected virtual void HandleClick()
    {
    }
}
