/*
 * Checks the scope picture by stepping the running match and then reading back the collected draw
 * items, the sight camera and the mask texture. The stage tests begin with Play(1); those that
 * need a raised rifle call RaiseRifle and step at least one more frame, so that the scope has been
 * updated before it is read. The two tests at the end call the static helpers MilStep and
 * PixelsPerMil directly and need no stage.
 */
using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.UI;
using Longshot.Game.Foundation;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Match;

/// <summary>The picture through the scope: a round window on the sight camera, black everywhere else, and its marks.</summary>
public class ScopeViewTests : MatchFixture
{
    /// <summary>
    /// Looked up afresh on each use, so it is only valid once a stage has been loaded.
    /// </summary>
    private ScopeView View => EngineObject.FindObjectOfType<ScopeView>()!;

    [Fact]
    public void WhenReadyTheSightFillsARoundWindowAndEverythingOutsideIsBlack()
    {
        Play(1);
        RaiseRifle(AimPoint);
        Host.Step(1, Frame);

        var items = new List<UIDrawItem>();
        UIRoot.CollectAll(items);
        // Filtering by the panel's depth keeps items of panels at other depths from counting as
        // the scope's black.
        var own = items.Where(i => i.PanelDepth == View.panel!.depth).ToList();
        var mask = own.Single(i => ReferenceEquals(i.Widget, View.mask)).ScreenRect;
        var bands = own.Where(i => View.bands.Contains(i.Widget)).Select(i => i.ScreenRect).ToList();

        // The sight camera draws exactly the square around the window.
        var sight = Gun.sightCamera!;
        Assert.True(sight.enabled);
        // Zero decimals compares whole pixels, so a rounding difference below a pixel does not
        // matter.
        Assert.Equal(mask.x, sight.pixelRect.x, 0);
        Assert.Equal(mask.width, sight.pixelRect.width, 0);
        Assert.Equal(mask.y, sight.pixelRect.y, 0);

        // The mask is black in the square's corners and clear in its middle.
        var picture = View.mask!.mainTexture!;
        Assert.Equal(1f, picture.GetPixel(0, 0).a);
        // The middle of the right edge is where the circle comes closest to the square's side, so
        // the window has to close before the last column.
        Assert.Equal(1f, picture.GetPixel(picture.width - 1, picture.height / 2).a);
        Assert.Equal(0f, picture.GetPixel(picture.width / 2, picture.height / 2).a);

        var centre = new Vector2(mask.x + mask.width / 2f, mask.y + mask.height / 2f);
        var radius = mask.width / 2f;
        // A grid of 60 by 107 points over the 540 by 960 screen, fine enough to catch a gap
        // between the bands wider than 9 pixels.
        for (var x = 2f; x < 540f; x += 9f)
        for (var y = 2f; y < 960f; y += 9f)
        {
            var p = new Vector2(x, y);
            var byBand = bands.Any(b => b.Contains(p));
            var inSquare = mask.Contains(p);
            // Inside the dark rim of the lens the view is clear.
            var inWindow = Vector2.Distance(p, centre) < radius * 0.95f;
            // Bands must cover what lies outside the square and stay out of the window; the ring
            // between the two is left open here, because the mask paints it.
            if (!inSquare) Assert.True(byBand, $"{p} is not covered");
            if (inWindow) Assert.False(byBand, $"{p} inside the window is covered");
        }
    }

    [Fact]
    public void WithTheRifleDownNothingOfTheScopeShows()
    {
        Play(1);
        Host.Step(2, Frame);

        Assert.False(Gun.sightCamera!.enabled);
        Assert.Equal(0f, View.panel!.alpha);
        Assert.False(View.reticle!.activeSelf);
    }

    [Fact]
    public void WhileTheBulletFliesTheSightIsOff()
    {
        Play(1);
        RaiseRifle(AimPoint);
        LetGo();
        Host.Step(3, Frame);

        Assert.True(Player.bulletFollowCamera!.gameObject.activeSelf);
        Assert.False(Player.playerCamera!.gameObject.activeSelf);
        Assert.False(View.IsSighting);
    }

    [Fact]
    public void AStrongerScopeNarrowsTheSightAndSpreadsTheMarks()
    {
        Play(1);
        RaiseRifle(AimPoint);
        Host.Step(1, Frame);
        var wide = Gun.sightCamera!.fieldOfView;
        var wideMarks = View.marks!.transform.childCount;

        Gun.ChangeScope(7);
        Host.Step(1, Frame);

        Assert.Equal(7f, wide);
        // The expected angle is the default zoom value less the scope's own zoom, so a larger zoom
        // gives a smaller field of view.
        Assert.Equal(Common.defaultZoomValue - Data.scopeDatase[7].zoom, Gun.sightCamera.fieldOfView, 4);
        Assert.True(View.marks.transform.childCount > 0);
        Assert.NotEqual(wideMarks, View.marks.transform.childCount);
    }

    /// <summary>
    /// The chosen steps put the marks 27.5, 30, 30 and 40 pixels apart. The next smaller steps of a
    /// 1-2-5 series would give 11, 15 and 20 pixels for the first, second and last case, so the
    /// cases fit a least spacing above 20 and up to 27.5 pixels.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 5)]
    [InlineData(15f, 2)]
    [InlineData(30f, 1)]
    [InlineData(2f, 20)]
    public void MarksAreOneTwoFiveOrTenMilsApartWhateverKeepsThemApart(float pixelsPerMil, int step) =>
        Assert.Equal(step, ScopeView.MilStep(pixelsPerMil));

    [Fact]
    public void AMilIsAThousandthOfTheDistanceAcrossTheWindow()
    {
        // 7 degrees across 677 interface pixels: tan(3.5°) = 0.0612, so 338.5 / 0.0612 / 1000.
        Assert.Equal(5.53f, ScopeView.PixelsPerMil(677f, 7f), 2);
    }
}
