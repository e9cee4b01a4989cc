/*
 * Pins the conventions of the maths helpers: clamping, wrapping, angles in degrees, answers for
 * degenerate input, hex colours, rect edges and layer names. Each test calls the helpers on fixed
 * values and needs no host or frames. Results that carry float rounding are compared through
 * Approx, the others exactly.
 */
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Core;

public class MathsTests
{
    /// <summary>
    /// t is held to 0..1: -1 gives a, 2 gives b, and 0.25 gives 0 + 10 * 0.25 = 2.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, -1f, 0f)]
    [InlineData(0f, 10f, 0.25f, 2.5f)]
    [InlineData(0f, 10f, 2f, 10f)]
    public void Lerp_is_clamped(float a, float b, float t, float expected) => Assert.Equal(expected, Mathx.Lerp(a, b, t));

    /// <summary>
    /// The result is signed. From 10 to 350 the difference is 340, less a full turn -20. Exactly
    /// half a turn stays at +180, while 190 becomes -170.
    /// </summary>
    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, 190f, -170f)]
    public void DeltaAngle_takes_the_short_way(float from, float to, float expected) => Approx.Equal(expected, Mathx.DeltaAngle(from, to));

    /// <summary>
    /// A negative t wraps in from the top: -0.5 gives 4.5, where the % operator would give -0.5.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 5f, 0.5f)]
    [InlineData(-0.5f, 5f, 4.5f)]
    public void Repeat_wraps(float t, float length, float expected) => Approx.Equal(expected, Mathx.Repeat(t, length));

    /// <summary>
    /// The step is a size without a sign: going from 10 down to 0 by 3 gives 7. From 9 to 10 only 1
    /// is left, so a step of 3 ends on the target and not past it.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 3f, 3f)]
    [InlineData(9f, 10f, 3f, 10f)]
    [InlineData(10f, 0f, 3f, 7f)]
    public void MoveTowards_stops_at_the_target(float from, float to, float step, float expected) =>
        Assert.Equal(expected, Mathx.MoveTowards(from, to, step));

    [Fact]
    public void Vector_helpers()
    {
        Approx.Equal(new Vector3(0, 0, 3), Vec3.MoveTowards(Vector3.Zero, new Vector3(0, 0, 10), 3));
        Approx.Equal(new Vector3(0, 0, 10), Vec3.MoveTowards(Vector3.Zero, new Vector3(0, 0, 10), 30));
        Approx.Equal(90f, Vec3.Angle(Vec3.forward, Vec3.right));
        // A zero vector has no direction; the angle is then 0, not NaN.
        Approx.Equal(0f, Vec3.Angle(Vector3.Zero, Vec3.right));
        Approx.Equal(new Vector3(10, 0, 0), Vec3.Lerp(Vector3.Zero, new Vector3(10, 0, 0), 5f));
        Approx.Equal(5f, Vec3.Distance(new Vector3(3, 0, 0), new Vector3(0, 4, 0)));
    }

    [Fact]
    public void Slerp_of_vectors_turns_the_direction_and_blends_the_length()
    {
        // Halfway, the length is the mean of 1 and 3 and the direction has turned 45 of the 90
        // degrees. A straight blend would give (1.5, 0, 0.5), which is shorter than 2.
        var half = Vec3.Slerp(new Vector3(0, 0, 1), new Vector3(3, 0, 0), 0.5f);
        Approx.Equal(45f, Vec3.Angle(Vec3.forward, half));
        Approx.Equal(2f, half.Length());
        // Opposite vectors do not settle which way to turn, and a straight blend would pass
        // through zero. So only the unit length and the right angle to the start are checked, not
        // the side.
        var opposite = Vec3.Slerp(Vec3.forward, Vec3.back, 0.5f);
        Approx.Equal(1f, opposite.Length());
        Approx.Equal(90f, Vec3.Angle(Vec3.forward, opposite));
    }

    [Fact]
    public void LookRotation_faces_forward_keeps_up_and_handles_straight_up()
    {
        var q = Quat.LookRotation(new Vector3(1, 0, 1));
        Approx.Equal(Vector3.Normalize(new Vector3(1, 0, 1)), Quat.Rotate(q, Vec3.forward));
        Approx.Equal(Vec3.up, Quat.Rotate(q, Vec3.up));
        // Here forward is parallel to the up vector, so the two cannot define a side axis; the
        // rotation must still face up.
        var up = Quat.LookRotation(Vec3.up);
        Approx.Equal(Vec3.up, Quat.Rotate(up, Vec3.forward));
        Approx.Same(Quaternion.Identity, Quat.LookRotation(Vector3.Zero));
    }

    [Fact]
    public void Quaternion_slerp_lerp_and_angle()
    {
        var a = Quaternion.Identity;
        var b = Quat.Euler(0, 90, 0);
        Approx.Equal(90f, Quat.Angle(a, b), 1e-2f);
        Approx.Same(Quat.Euler(0, 45, 0), Quat.Slerp(a, b, 0.5f));
        // t is clamped here too: 3 gives b, not three times the turn.
        Approx.Same(b, Quat.Slerp(a, b, 3f));
        Approx.Same(Quat.Euler(0, 45, 0), Quat.Lerp(a, b, 0.5f));
        Approx.Same(b, Quat.FromToRotation(Vec3.forward, Vec3.right));
    }

    /// <summary>
    /// Six digits leave alpha at 255; eight put alpha last, so 40 in hex gives 64. The leading # is
    /// optional.
    /// </summary>
    [Theory]
    [InlineData("FFB800", 255, 184, 0, 255)]
    [InlineData("#10203040", 16, 32, 48, 64)]
    public void Colour_from_hex(string hex, byte r, byte g, byte b, byte a)
    {
        Color32 c = Color.FromHex(hex);
        Assert.Equal(new Color32(r, g, b, a), c);
    }

    /// <summary>
    /// No digits, too few digits, and digits that are not hex: for the same input TryFromHex
    /// returns null and FromHex throws.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("FFB8")]
    [InlineData("GG0000")]
    public void Not_a_colour(string hex)
    {
        Assert.Null(Color.TryFromHex(hex));
        Assert.Throws<FormatException>(() => Color.FromHex(hex));
    }

    [Fact]
    public void Rect_contains_its_minimum_edge_not_its_maximum()
    {
        // x = 0 is inside and x = 10 is outside, so two rects side by side do not both claim the
        // edge they share.
        var r = new Rect(0, 0, 10, 5);
        Assert.True(r.Contains(new Vector2(0, 0)));
        Assert.True(r.Contains(new Vector2(9.9f, 4.9f)));
        Assert.False(r.Contains(new Vector2(10, 2)));
        Assert.False(r.Contains(new Vector2(-0.1f, 2)));
    }

    [Fact]
    public void Layers_by_name()
    {
        // The name has to be registered before the lookups below can find layer 9.
        LayerMask.Register(9, "Target");
        Assert.Equal(0, LayerMask.NameToLayer("Default"));
        Assert.Equal(5, LayerMask.NameToLayer("UI"));
        Assert.Equal(9, LayerMask.NameToLayer("Target"));
        Assert.Equal(-1, LayerMask.NameToLayer("Nope"));
        Assert.Equal("Target", LayerMask.LayerToName(9));
        // One bit per layer: 32 + 512 = 544. The unknown name adds no bit and does not fail the
        // call.
        Assert.Equal((1 << 5) | (1 << 9), LayerMask.GetMask("UI", "Target", "Nope"));
    }
}
