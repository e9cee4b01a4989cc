namespace Longshot.Engine.UI;

/// <summary>
/// The factor of a tween running from 0 to 1 (or back) at <c>1 / duration</c> per second, with the style's rule at
/// the ends. Shared by the interface tweens and the path motion.
/// </summary>
public struct TweenClock
{
    /// <summary>Where the tween stands, 0..1.</summary>
    public float Factor;
    /// <summary>Factor per second; negative while playing backwards.</summary>
    public float AmountPerSecond;

    /// <summary>
    /// A clock for a tween of <paramref name="duration"/> seconds, at the start (or at the end, playing back).
    /// </summary>
    public TweenClock(float duration, bool forward)
    {
        Factor = forward ? 0f : 1f;
        AmountPerSecond = Rate(duration) * (forward ? 1f : -1f);
    }

    /// <summary>Factor per second for a duration (a zero duration ends at once).</summary>
    public static float Rate(float duration) => duration > 0f ? 1f / duration : 1000f;

    /// <summary>Whether the tween plays toward the end.</summary>
    public readonly bool Forward => AmountPerSecond >= 0f;

    /// <summary>
    /// Moves on by <paramref name="delta"/> seconds. Returns true when a once-style tween reached its end (the
    /// factor is then exactly 0 or 1). <paramref name="laps"/> counts the ends a looping or ping-pong tween passed.
    /// </summary>
    public bool Advance(float delta, TweenStyle style, bool zeroDuration, out int laps)
    {
        laps = 0;
        Factor += AmountPerSecond * delta;
        if (style == TweenStyle.Once)
        {
            if (zeroDuration || Factor >= 1f || Factor <= 0f && AmountPerSecond < 0f)
            {
                Factor = Math.Clamp(Factor, 0f, 1f);
                laps = 1;
                return true;
            }
            return false;
        }
        if (style == TweenStyle.Loop)
        {
            while (Factor > 1f) { Factor -= 1f; laps++; }
            while (Factor < 0f) { Factor += 1f; laps++; }
            return false;
        }
        // Ping-pong: reflect at the ends.
        for (int guard = 0; guard < 64 && (Factor > 1f || Factor < 0f); guard++)
        {
            if (Factor > 1f) Factor = 2f - Factor;
            else Factor = -Factor;
            AmountPerSecond = -AmountPerSecond;
            laps++;
        }
        Factor = Math.Clamp(Factor, 0f, 1f);
        return false;
    }
}
