/*
 * Checks that points, model matrices and triangle winding agree on one mirroring of Z between
 * engine space and Raylib's. The matrix test places one local point by both routes and compares
 * the results, so a flip missing from either shows up as a distance.
 */
using System.Numerics;
using Longshot.Desktop.Rendering;

namespace Longshot.Desktop.Tests.Rendering;

public class SpaceConversionTests
{
    [Fact]
    public void DownRangeBecomesRaylibsMinusZAndModelMatricesMirrorTheSame()
    {
        Assert.Equal(new Vector3(1, 2, -3), SpaceConversion.ToRaylib(new Vector3(1, 2, 3)));

        // System.Numerics multiplies row vectors, so the turn applies first and the move to (5, 1,
        // 20) after it.
        var world = Matrix4x4.CreateFromYawPitchRoll(0.4f, 0.2f, 0.1f) * Matrix4x4.CreateTranslation(5, 1, 20);
        var local = new Vector3(0.5f, -0.25f, 2f);
        // Raylib's matrices take column vectors: M · p.
        var model = SpaceConversion.ModelMatrix(world);
        var viaRaylib = new Vector3(
            model.M11 * local.X + model.M12 * local.Y + model.M13 * local.Z + model.M14,
            model.M21 * local.X + model.M22 * local.Y + model.M23 * local.Z + model.M24,
            model.M31 * local.X + model.M32 * local.Y + model.M33 * local.Z + model.M34);

        var expected = SpaceConversion.ToRaylib(Vector3.Transform(local, world));
        Assert.True(Vector3.Distance(expected, viaRaylib) < 1e-4f);
    }

    [Fact]
    public void UploadedTrianglesTurnTheOtherWay()
    {
        // Mirroring one axis reverses winding, so corners 1 and 2 trade places while corner 0
        // stays.
        Assert.Equal(new[] { 0, 2, 1 }, Enumerable.Range(0, 3).Select(SpaceConversion.TriangleCorner));
    }
}
