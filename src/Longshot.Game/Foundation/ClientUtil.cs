namespace Longshot.Game.Foundation;

/// <summary>Small transform and angle helpers used by the shooter, the targets and the bullet.</summary>
public static partial class ClientUtil
{
    /// <summary>
    /// Wraps the angle once (below -360 adds 360, above 360 subtracts 360), then clamps it to
    /// [<paramref name="minAngle"/>, <paramref name="maxAngle"/>]. Note the maximum comes first.
    /// </summary>
    public static float ClampAngle(float angle, float maxAngle, float minAngle)
    {
        if (angle < -360f) angle += 360f;
        else if (angle > 360f) angle -= 360f;
        // Not Math.Clamp: limits given the wrong way round must not throw in the middle of a frame.
        if (angle < minAngle) return minAngle;
        return angle > maxAngle ? maxAngle : angle;
    }

    /// <summary>A float drawn uniformly over the whole finite float range.</summary>
    // The engine's range draw spans (max - min) in double precision, so the full range cannot overflow.
    public static float GetRandomKey() => Rng.Range(-float.MaxValue, float.MaxValue);
}
