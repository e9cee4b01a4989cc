namespace Longshot.Game.Foundation;

/// <summary>
/// Easing curves in the (start, end, value) form: value runs 0→1 and the result runs start→end.
/// Only <see cref="linear"/> and <see cref="spring"/> clamp the value; the others extrapolate.
/// Everything is single precision.
/// </summary>
public static class EasingCurveCalc
{
    private const float Pi = MathF.PI;
    private const float ElasticPeriod = 0.3f;
    private const float ElasticShift = ElasticPeriod / 4f; // 0.075
    private const float BackOvershoot = 1.70158f;
    private const float BackInOutOvershoot = BackOvershoot * 1.525f; // 2.5949094

    public static float linear(float start, float end, float value) =>
        start + (end - start) * Clamp01(value);

    /// <summary>Angle interpolation in degrees on a 0…360 circle, taking the short way across 0.</summary>
    public static float clerp(float start, float end, float value)
    {
        float diff = end - start;
        if (diff < -180f) return start + (360f - start + end) * value;
        if (diff > 180f) return start - (360f - end + start) * value;
        return start + diff * value;
    }

    public static float spring(float start, float end, float value)
    {
        value = Clamp01(value);
        float f = (MathF.Sin(value * Pi * (0.2f + 2.5f * value * value * value)) * MathF.Pow(1f - value, 2.2f) + value)
                  * (1f + 1.2f * (1f - value));
        return start + (end - start) * f;
    }

    public static float easeInQuad(float start, float end, float value) => (end - start) * value * value + start;

    public static float easeOutQuad(float start, float end, float value) => -(end - start) * value * (value - 2f) + start;

    public static float easeInOutQuad(float start, float end, float value)
    {
        float c = end - start;
        value *= 2f;
        if (value < 1f) return c / 2f * value * value + start;
        value -= 1f;
        return -c / 2f * (value * (value - 2f) - 1f) + start;
    }

    public static float easeInCubic(float start, float end, float value) => (end - start) * value * value * value + start;

    public static float easeOutCubic(float start, float end, float value)
    {
        value -= 1f;
        return (end - start) * (value * value * value + 1f) + start;
    }

    public static float easeInOutCubic(float start, float end, float value)
    {
        float c = end - start;
        value *= 2f;
        if (value < 1f) return c / 2f * value * value * value + start;
        value -= 2f;
        return c / 2f * (value * value * value + 2f) + start;
    }

    public static float easeInQuart(float start, float end, float value) => (end - start) * value * value * value * value + start;

    public static float easeOutQuart(float start, float end, float value)
    {
        value -= 1f;
        return -(end - start) * (value * value * value * value - 1f) + start;
    }

    public static float easeInOutQuart(float start, float end, float value)
    {
        float c = end - start;
        value *= 2f;
        if (value < 1f) return c / 2f * value * value * value * value + start;
        value -= 2f;
        return -c / 2f * (value * value * value * value - 2f) + start;
    }

    public static float easeInQuint(float start, float end, float value) =>
        (end - start) * value * value * value * value * value + start;

    public static float easeOutQuint(float start, float end, float value)
    {
        value -= 1f;
        return (end - start) * (value * value * value * value * value + 1f) + start;
    }

    public static float easeInOutQuint(float start, float end, float value)
    {
        float c = end - start;
        value *= 2f;
        if (value < 1f) return c / 2f * value * value * value * value * value + start;
        value -= 2f;
        return c / 2f * (value * value * value * value * value + 2f) + start;
    }

    public static float easeInSine(float start, float end, float value)
    {
        float c = end - start;
        return -c * MathF.Cos(value * (Pi / 2f)) + c + start;
    }

    public static float easeOutSine(float start, float end, float value) =>
        (end - start) * MathF.Sin(value * (Pi / 2f)) + start;

    public static float easeInOutSine(float start, float end, float value) =>
        -(end - start) / 2f * (MathF.Cos(Pi * value) - 1f) + start;

    public static float easeInExpo(float start, float end, float value) =>
        (end - start) * MathF.Pow(2f, 10f * (value - 1f)) + start;

    public static float easeOutExpo(float start, float end, float value) =>
        (end - start) * (-MathF.Pow(2f, -10f * value) + 1f) + start;

    public static float easeInOutExpo(float start, float end, float value)
    {
        float c = end - start;
        value *= 2f;
        if (value < 1f) return c / 2f * MathF.Pow(2f, 10f * (value - 1f)) + start;
        value -= 1f;
        return c / 2f * (-MathF.Pow(2f, -10f * value) + 2f) + start;
    }

    public static float easeInCirc(float start, float end, float value) =>
        -(end - start) * (MathF.Sqrt(1f - value * value) - 1f) + start;

    public static float easeOutCirc(float start, float end, float value)
    {
        value -= 1f;
        return (end - start) * MathF.Sqrt(1f - value * value) + start;
    }

    public static float easeInOutCirc(float start, float end, float value)
    {
        float c = end - start;
        value *= 2f;
        if (value < 1f) return -c / 2f * (MathF.Sqrt(1f - value * value) - 1f) + start;
        value -= 2f;
        return c / 2f * (MathF.Sqrt(1f - value * value) + 1f) + start;
    }

    public static float easeInBounce(float start, float end, float value)
    {
        float c = end - start;
        return c - easeOutBounce(0f, c, 1f - value) + start;
    }

    public static float easeOutBounce(float start, float end, float value)
    {
        float c = end - start;
        if (value < 1f / 2.75f) return c * (7.5625f * value * value) + start;
        if (value < 2f / 2.75f)
        {
            value -= 1.5f / 2.75f;
            return c * (7.5625f * value * value + 0.75f) + start;
        }
        if (value < 2.5f / 2.75f)
        {
            value -= 2.25f / 2.75f;
            return c * (7.5625f * value * value + 0.9375f) + start;
        }
        value -= 2.625f / 2.75f;
        return c * (7.5625f * value * value + 0.984375f) + start;
    }

    public static float easeInOutBounce(float start, float end, float value)
    {
        float c = end - start;
        if (value < 0.5f) return (c - easeOutBounce(0f, c, 1f - value * 2f)) * 0.5f + start;
        return easeOutBounce(0f, c, value * 2f - 1f) * 0.5f + c * 0.5f + start;
    }

    public static float easeInBack(float start, float end, float value) =>
        (end - start) * value * value * ((BackOvershoot + 1f) * value - BackOvershoot) + start;

    public static float easeOutBack(float start, float end, float value)
    {
        value -= 1f;
        return (end - start) * (value * value * ((BackOvershoot + 1f) * value + BackOvershoot) + 1f) + start;
    }

    public static float easeInOutBack(float start, float end, float value)
    {
        float c = end - start;
        value *= 2f;
        if (value < 1f) return c / 2f * (value * value * ((BackInOutOvershoot + 1f) * value - BackInOutOvershoot)) + start;
        value -= 2f;
        return c / 2f * (value * value * ((BackInOutOvershoot + 1f) * value + BackInOutOvershoot) + 2f) + start;
    }

    /// <summary>A decaying shake: 0 at both ends.</summary>
    public static float punch(float amplitude, float value)
    {
        if (value == 0f || value == 1f) return 0f;
        return amplitude * MathF.Pow(2f, -10f * value) * MathF.Sin(value * (2f * Pi) / ElasticPeriod);
    }

    public static float easeInElastic(float start, float end, float value)
    {
        if (value == 0f) return start;
        if (value == 1f) return end;
        float c = end - start;
        value -= 1f;
        return -(c * MathF.Pow(2f, 10f * value) * MathF.Sin((value - ElasticShift) * (2f * Pi) / ElasticPeriod)) + start;
    }

    public static float easeOutElastic(float start, float end, float value)
    {
        if (value == 0f) return start;
        if (value == 1f) return end;
        float c = end - start;
        return c * MathF.Pow(2f, -10f * value) * MathF.Sin((value - ElasticShift) * (2f * Pi) / ElasticPeriod) + c + start;
    }

    public static float easeInOutElastic(float start, float end, float value)
    {
        if (value == 0f) return start;
        value *= 2f;
        if (value == 2f) return end;
        float c = end - start;
        float u = value - 1f;
        if (value < 1f)
            return -0.5f * (c * MathF.Pow(2f, 10f * u) * MathF.Sin((u - ElasticShift) * (2f * Pi) / ElasticPeriod)) + start;
        return c * MathF.Pow(2f, -10f * u) * MathF.Sin((u - ElasticShift) * (2f * Pi) / ElasticPeriod) * 0.5f + c + start;
    }

    private static float Clamp01(float v) => v < 0f ? 0f : v > 1f ? 1f : v;
}
