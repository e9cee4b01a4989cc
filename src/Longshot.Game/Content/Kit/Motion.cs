namespace Longshot.Game.Content;

/// <summary>
/// The few tweens the screens are made of: fade and rise in, open, come in, pop, spin, breathe and pulse. Each is
/// added to the object and returned; a tween left switched off waits for the game to replay it.
/// </summary>
internal static class Motion
{
    public const float InTime = 0.2f;

    private static float EaseOut(float v) => EasingCurveCalc.easeOutCubic(0f, 1f, v);

    /// <summary>Fades the object's panel or widget from nothing, as a panel opens.</summary>
    public static TweenAlpha FadeIn(GameObject go, float duration = InTime, float from = 0f)
    {
        var fade = go.AddComponent<TweenAlpha>();
        fade.from = from;
        fade.to = 1f;
        fade.duration = duration;
        fade.curve = EaseOut;
        return fade;
    }

    /// <summary>Rises into its place from <paramref name="drop"/> pixels below.</summary>
    public static TweenPosition RiseIn(GameObject go, float drop = 48f, float duration = InTime)
    {
        var rise = go.AddComponent<TweenPosition>();
        rise.from = go.transform.localPosition - new Vector3(0f, drop, 0f);
        rise.to = go.transform.localPosition;
        rise.duration = duration;
        rise.curve = EaseOut;
        return rise;
    }

    /// <summary>Grows in from <paramref name="from"/> times its size, overshooting a little.</summary>
    public static TweenScale Pop(GameObject go, float from, float duration = 0.3f)
    {
        var pop = go.AddComponent<TweenScale>();
        pop.from = new Vector3(from, from, 1f);
        pop.to = Vector3.One;
        pop.duration = duration;
        pop.curve = v => EasingCurveCalc.easeOutBack(0f, 1f, v);
        return pop;
    }

    /// <summary>Turns about the view's axis forever, one turn every <paramref name="seconds"/>.</summary>
    public static TweenRotation Spin(GameObject go, float seconds)
    {
        var spin = go.AddComponent<TweenRotation>();
        spin.from = Vector3.Zero;
        spin.to = new Vector3(0f, 0f, -360f);
        spin.duration = seconds;
        spin.style = TweenStyle.Loop;
        return spin;
    }

    /// <summary>Swells and settles forever between the two sizes.</summary>
    public static TweenScale Breathe(GameObject go, float low, float high, float seconds)
    {
        var breathe = go.AddComponent<TweenScale>();
        breathe.from = new Vector3(low, low, 1f);
        breathe.to = new Vector3(high, high, 1f);
        breathe.duration = seconds;
        breathe.style = TweenStyle.PingPong;
        breathe.curve = v => EasingCurveCalc.easeInOutSine(0f, 1f, v);
        return breathe;
    }

    /// <summary>The opening of a panel or banner: it fades in and settles from a little larger over 0.2 s.</summary>
    public static void Opening(GameObject go, float fromScale = 1.15f, float seconds = InTime)
    {
        var fade = go.AddComponent<TweenAlpha>();
        fade.from = 0f;
        fade.to = 1f;
        fade.duration = seconds;
        var scale = go.AddComponent<TweenScale>();
        scale.from = new Vector3(fromScale, fromScale, 1f);
        scale.to = Vector3.One;
        scale.duration = seconds;
        scale.curve = EaseOut;
    }

    /// <summary>A view opening in place: it fades in and grows from <paramref name="fromScale"/>, both left off until replayed.</summary>
    public static void ComesIn(GameObject go, float fromScale, float seconds = InTime)
    {
        FadeIn(go, seconds).enabled = false;
        var grow = go.AddComponent<TweenScale>();
        grow.from = new Vector3(fromScale, fromScale, 1f);
        grow.to = Vector3.One;
        grow.duration = seconds;
        grow.curve = EaseOut;
        grow.enabled = false;
    }

    /// <summary>A warning pulse between two alphas, left switched off (the game switches it on).</summary>
    public static TweenAlpha Pulse(GameObject go, float from, float to, float seconds)
    {
        var pulse = go.AddComponent<TweenAlpha>();
        pulse.from = from;
        pulse.to = to;
        pulse.duration = seconds;
        pulse.style = TweenStyle.PingPong;
        pulse.enabled = false;
        return pulse;
    }
}
