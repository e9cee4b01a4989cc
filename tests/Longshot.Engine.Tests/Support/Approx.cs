/*
 * Asserts that vectors, numbers and rotations match within a tolerance, given in degrees for
 * rotations. The comparison is strict, so a difference equal to the tolerance fails, as does a NaN
 * in a vector or number.
 */
namespace Longshot.Engine.Tests.Support;

public static class Approx
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    public static void Equal(float expected, float actual, float tolerance = 1e-4f) =>
        Assert.True(MathF.Abs(expected - actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>Same rotation (q and -q are the same turn).</summary>
    public static void Same(Quaternion expected, Quaternion actual, float degrees = 0.01f) =>
        Assert.True(Quat.Angle(expected, actual) < degrees, $"expected {expected}, got {actual}");
}
