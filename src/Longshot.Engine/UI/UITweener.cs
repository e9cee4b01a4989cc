using Longshot.Engine.Core;
using Longshot.Engine.Timing;

namespace Longshot.Engine.UI;

/// <summary>
/// A value animated from a start to an end over <see cref="duration"/> seconds after <see cref="delay"/>, shaped by
/// <see cref="curve"/> (the game's easing; linear when null), once, looping or back and forth.
/// An enabled tween plays; disabling it pauses it where it stands, enabling goes on from there. A once-tween that
/// has finished stays at its end when enabled again (it finishes quietly without calling back); it plays again
/// after <see cref="ResetToBeginning"/> or <see cref="Play"/>. At the end it calls <see cref="onFinished"/> and
/// the method <see cref="callWhenFinished"/> on <see cref="eventReceiver"/>. Runs in real time unless
/// <see cref="ignoreTimeScale"/> is false.
/// </summary>
public abstract class UITweener : Behaviour
{
    /// <summary>The tween whose finish callbacks are running.</summary>
    public static UITweener? current { get; private set; }

    /// <summary>Whether the tween plays once, loops, or goes back and forth.</summary>
    public TweenStyle style = TweenStyle.Once;
    /// <summary>Shapes the tween's progress (0..1 to 0..1); linear when null.</summary>
    public Func<float, float>? curve;
    /// <summary>Seconds of one pass.</summary>
    public float duration = 1f;
    /// <summary>Seconds before the tween starts.</summary>
    public float delay;
    /// <summary>Whether the tween runs in real time, whatever the time scale.</summary>
    public bool ignoreTimeScale = true;
    /// <summary>The handlers called when the tween ends.</summary>
    public List<EventDelegate> onFinished = new();
    /// <summary>An object whose <see cref="callWhenFinished"/> method is called when the tween ends.</summary>
    public GameObject? eventReceiver;
    /// <summary>The method called on <see cref="eventReceiver"/> when the tween ends.</summary>
    public string? callWhenFinished;

    private TweenClock clock = new(1f, true);
    private bool hasStarted;
    private float delayLeft;
    private bool finished;

    /// <summary>Where the tween stands, 0 (start) to 1 (end); setting it shows that point.</summary>
    public float tweenFactor
    {
        get => clock.Factor;
        set
        {
            clock.Factor = Math.Clamp(value, 0f, 1f);
            Sample(clock.Factor, false);
        }
    }

    /// <summary>True while it plays (or would play) from start to end.</summary>
    public bool isForward => clock.AmountPerSecond >= 0f;

    /// <summary>Shows the value at <paramref name="factor"/> (before the curve).</summary>
    public void Sample(float factor, bool isFinished)
    {
        float f = Math.Clamp(factor, 0f, 1f);
        float shaped = curve?.Invoke(f) ?? f;
        OnUpdate(shaped, isFinished);
    }

    /// <summary>Applies the value at the shaped factor (0 the start value, 1 the end value; may overshoot).</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    /// <summary>Plays the tween toward its end.</summary>
    public void PlayForward() => Play(true);

    /// <summary>Plays the tween back toward its start.</summary>
    public void PlayReverse() => Play(false);

    /// <summary>Plays towards the end (forward) or the start from where it stands, and enables it.</summary>
    public void Play(bool forward)
    {
        float rate = TweenClock.Rate(duration);
        clock.AmountPerSecond = forward ? rate : -rate;
        finished = false;
        if (!enabled)
        {
            hasStarted = false;
            enabled = true;
        }
        Sample(clock.Factor, false);
    }

    /// <summary>
    /// Back to the start of the direction it plays in (factor 0 forward, 1 in reverse), with the delay to wait
    /// again. Does not enable it.
    /// </summary>
    public void ResetToBeginning()
    {
        hasStarted = false;
        finished = false;
        clock.AmountPerSecond = isForward ? TweenClock.Rate(duration) : -TweenClock.Rate(duration);
        clock.Factor = isForward ? 0f : 1f;
        Sample(clock.Factor, false);
    }

    /// <summary>Moves the tween on by the frame's time (unscaled when <see cref="ignoreTimeScale"/>).</summary>
    protected override void Update() => Advance(ignoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime);

    /// <summary>One step of <paramref name="delta"/> seconds (what Update does with the frame's time).</summary>
    internal void Advance(float delta)
    {
        if (finished && style == TweenStyle.Once)
        {
            enabled = false;
            return;
        }
        if (!hasStarted)
        {
            hasStarted = true;
            delayLeft = delay;
            clock.AmountPerSecond = isForward ? TweenClock.Rate(duration) : -TweenClock.Rate(duration);
        }
        if (delayLeft > 0f)
        {
            delayLeft -= delta;
            if (delayLeft > 0f) return;
            delta = -delayLeft;
            delayLeft = 0f;
        }
        if (clock.Advance(delta, style, duration <= 0f, out _))
        {
            finished = true;
            Sample(clock.Factor, true);
            enabled = false;
            Finish();
            return;
        }
        Sample(clock.Factor, false);
    }

    private void Finish()
    {
        var before = current;
        current = this;
        try
        {
            EventDelegate.Execute(onFinished);
            if (EngineObject.Alive(eventReceiver) && !string.IsNullOrEmpty(callWhenFinished))
                eventReceiver!.SendMessage(callWhenFinished, this, SendMessageOptions.DontRequireReceiver);
        }
        finally { current = before; }
    }
}
