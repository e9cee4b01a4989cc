/*
 * Checks the size ScreenRatio.FitTall gives for a portrait screen taller than 16:9, where the
 * height stays and the width is recomputed from it, and the null it gives for other sizes.
 */
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

public class ScreenRatioTests
{
    /// <summary>
    /// The division comes first and drops its remainder: 1200 / 16 = 75, x 9 = 675, so the width
    /// goes from 540 up to 675.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1314, 2340)] // 2340 / 16 = 146 (integer), x 9 = 1314
    [InlineData(540, 1200, 675, 1200)]
    [InlineData(720, 1281, 720, 1281)]   // 1281 / 16 = 80, x 9 = 720: the rule fires but keeps the width
    public void ATallerScreenIsNarrowedTo16By9(int width, int height, int newWidth, int newHeight) =>
        Assert.Equal((newWidth, newHeight), ScreenRatio.FitTall(width, height));

    [Theory]
    [InlineData(540, 960)]   // exactly 16:9
    [InlineData(1080, 1920)]
    [InlineData(960, 540)]   // landscape
    [InlineData(0, 0)]
    public void A16By9OrWiderScreenKeepsItsSize(int width, int height) =>
        Assert.Null(ScreenRatio.FitTall(width, height));
}
