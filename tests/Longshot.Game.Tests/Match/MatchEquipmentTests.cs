/*
 * Puts a match into a chosen state by writing to the user's profile or the match manager, then
 * calls the one method that refreshes the display. The alerts and counters are refreshed by hand
 * because the profile is changed after the match has loaded. The notice tests run a coroutine
 * against the host's clock, and the rest check the tuning panel and the heartbeat loop.
 */
using Longshot.Engine.Core;
using Longshot.Engine.UI;
using Longshot.Game.Foundation;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Match;

/// <summary>The worn-rifle alert, the special-bullet display, the timed notices and the tuning panel of a match.</summary>
public class MatchEquipmentTests : MatchFixture
{
    /// <summary>
    /// The profile's stage index and the loaded stage must match, and one frame is run before the
    /// tests change anything.
    /// </summary>
    private InGameManager Playing()
    {
        Common.mainUserInfo!.currentStageIndex = 11;
        var match = LoadStage(11);
        Host.Step(1, Frame);
        return match;
    }

    // Rifle 6 of the shipped table never wears (durability -1); rifle 0 wears.
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 40, false)]
    [InlineData(6, 0, false)]
    public void TheWornRifleAlertShowsOnlyForARifleThatWearsAndIsWornOut(int rifle, int durabilityLeft, bool shown)
    {
        var match = Playing();
        var user = Common.mainUserInfo!;
        user.currentRiffleIndex = rifle;
        // With 0 left, rifle 0 raises the alert and rifle 6 doesn't; with 40 left, rifle 0 stays
        // quiet too.
        user.riffleDurability[rifle] = durabilityLeft;

        match.CheckWeaponRepairAlert();
        Assert.Equal(shown, match.weaponRepairAlert!.activeSelf);
    }

    /// <summary>
    /// Bullet 0 is the default and stays hidden even with 100 in the profile. A special bullet is
    /// hidden at 0 and otherwise shown as "x" and its count.
    /// </summary>
    [Theory]
    [InlineData(0, 100, false, "")]
    [InlineData(3, 0, false, "")]
    [InlineData(3, 25, true, "x25")]
    public void TheSpecialBulletDisplayShowsWhatIsLeftOfASpecialBullet(int bullet, int count, bool shown, string text)
    {
        var match = Playing();
        var user = Common.mainUserInfo!;
        user.currentBulletIndex = bullet;
        user.bulletCount[bullet] = count;

        match.RefreshBulletRemainCount();
        Assert.Equal(shown, match.bulletRemainCountGroup!.activeSelf);
        if (shown) Assert.Equal(text, match.bulletRemainCountGroup.transform.Find("BulletRemainCountLabel")!.GetComponent<UILabel>()!.text);
    }

    [Fact]
    public void ARepairNoticeAfterAFreeRepairShowsAnEmptyLineForFiveSeconds()
    {
        var match = Playing();
        match.rifleRepairDiaPrice = 0;
        match.rifleRepairGoldPrice = 0;
        // The coroutine runs up to its first wait as it starts, so the label can be checked before
        // any step.
        match.StartCoroutine(match.RifleRepairCompleteNotice());

        var label = match.rifleRepairCompleteNoticeLabel!;
        Assert.True(label.gameObject.activeSelf);
        Assert.Equal(string.Empty, label.text);
        // 4.9 s and then 0.2 s more bracket the five seconds: the label is still on at 4.9 and off
        // by 5.1.
        Host.StepSeconds(4.9f, Frame);
        Assert.True(label.gameObject.activeSelf);
        Host.StepSeconds(0.2f, Frame);
        Assert.False(label.gameObject.activeSelf);
    }

    [Fact]
    public void ARepairPaidInCashIsToldWithItsPriceAndThePricesAreCleared()
    {
        var match = Playing();
        match.rifleRepairDiaPrice = 1200;
        match.rifleRepairGoldPrice = 300;
        match.StartCoroutine(match.RifleRepairCompleteNotice());

        // The price is written with a thousands separator, so 1200 has to appear as "1,200".
        Assert.Contains("1,200", match.rifleRepairCompleteNoticeLabel!.text, StringComparison.Ordinal);
        // Both prices are cleared as soon as the notice has started, so a later notice can't
        // repeat them.
        Assert.Equal(0, match.rifleRepairDiaPrice);
        Assert.Equal(0, match.rifleRepairGoldPrice);
    }

    /// <summary>
    /// Both cases fit 50 + 50 × zoom: 0.2 gives 60 and 1.25 gives 112.5.
    /// </summary>
    [Theory]
    [InlineData(0.2f, "60m")]
    [InlineData(1.25f, "112.5m")]
    public void TheTuningPanelShowsTheScopesReachInMetres(float zoom, string text) =>
        Assert.Equal(text, InGameManager.ZoomText(zoom));

    /// <summary>
    /// The button's object name decides the direction. Only the plus sign raises the value, so even
    /// a name with no sign lowers it by 0.1.
    /// </summary>
    [Theory]
    [InlineData("OnWindMax+", 0.1f)]
    [InlineData("OnWindMax-", -0.1f)]
    [InlineData("Other", -0.1f)]
    public void ATuningButtonNamedWithAPlusRaisesAndAnyOtherLowers(string name, float change)
    {
        var match = Playing();
        float before = match.windMaxValue;
        var button = new GameObject(name);
        match.OnWindMax(button);
        Assert.Equal(before + change, match.windMaxValue, 4);
    }

    [Fact]
    public void TheHeartbeatLoopStartsOnceAndStops()
    {
        var match = Playing();
        match.SetHeartHeatSound(true);
        // A second start must not add another loop, so the single stop below is enough to silence
        // the sound.
        match.SetHeartHeatSound(true);
        Assert.True(match.isHeartBeatSound);
        Assert.True(SoundManager.Instance.IsPlayingSFX(InGameManager.HeartBeatSound));
        match.SetHeartHeatSound(false);
        Assert.False(match.isHeartBeatSound);
        Assert.False(SoundManager.Instance.IsPlayingSFX(InGameManager.HeartBeatSound));
    }
}
