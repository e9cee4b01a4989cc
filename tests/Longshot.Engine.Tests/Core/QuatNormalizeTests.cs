/*
 * Checks that a rotation set on a transform reads back as the same turn with unit length, and that
 * Quat.Normalize turns (0, 0, 0, 2) into the identity.
 */
namespace Longshot.Engine.Tests.Core;

public class QuatNormalizeTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 0f, 0f)]
    [InlineData(10f, 20f, 30f)]
    public void SettingARotationKeepsIt(float x, float y, float z)
    {
        var go = new GameObject("t");
        var q = Quat.Euler(x, y, z);
        go.transform.rotation = q;

        Assert.True(Quat.Angle(q, go.transform.rotation) < 0.01f);
        Assert.Equal(1f, go.transform.rotation.Length(), 4);
        Assert.Equal(Quaternion.Identity, Quat.Normalize(new Quaternion(0, 0, 0, 2)));
    }
}
