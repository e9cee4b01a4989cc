/*
 * Follows a healthy start-up from the first frame to the lobby: the consent check, the loading of
 * tables and profile, the hand-over to the lobby scene, and what the loading screen shows
 * meanwhile. Tests either run straight through with RunToLobby or stop at the first intro frame
 * with StartIntro and step on by hand. Storing false for is_GDPR_EU_Country beforehand skips the
 * consent check, and without it nothing loads for the first half second or more. Progress and step
 * texts are read from the IntroLoading component, results from Common, GameManager and the
 * preferences.
 */
using Longshot.Engine.Core;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Content;

public class StartupSequenceTests : IntroTest
{
    private static string StoredProfile() => SecurityPlayerPrefs.GetString(UserInfo.StoreKey, string.Empty);

    /// <summary>
    /// The consent flag is read with a fallback of true, so a start that stored no answer would
    /// fail the test as well.
    /// </summary>
    [Fact]
    public void AFirstRunCreatesAndSavesAProfileAndArrivesInTheLobby()
    {
        Assert.True(RunToLobby());

        Assert.NotNull(Common.mainUserInfo);
        Assert.NotEmpty(StoredProfile());
        Assert.Equal("csf", Common.userCountryCode);
        // The country is not one that needs consent, so the next start skips the check.
        Assert.False(Prefs.GetBoolean(PrefsKeys.is_GDPR_EU_Country, true));
        Assert.Null(GameObject.Find("IntroLoading"));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void ASecondRunReadsTheStoredProfileInsteadOfMakingOne()
    {
        Assert.True(RunToLobby());
        var first = Common.mainUserInfo!;
        first.SetUserGold(1234, "test");
        // SetUserGold adds to the balance, so the total is read back instead of being taken as
        // 1234.
        var gold = first.gold;
        var saved = StoredProfile();

        NewProcess();
        Assert.True(RunToLobby());

        // A different object with the same gold shows the profile was rebuilt from the store, not
        // left over in memory.
        Assert.NotSame(first, Common.mainUserInfo);
        Assert.Equal(gold, Common.mainUserInfo!.gold);
        Assert.Equal(saved, StoredProfile());
    }

    [Fact]
    public void WithNoConsentCountryStoredTheLoadStartsInTheSameFrameAsTheLoadingScreen()
    {
        Prefs.SetBoolean(PrefsKeys.is_GDPR_EU_Country, false);
        var intro = StartIntro();

        // The first segment of the loading ran at once: the tables and the profile are in.
        Assert.NotNull(Common.mainUserInfo);
        Assert.True(intro.Progress >= 0.35f);
    }

    [Fact]
    public void WhileTheConsentCheckRunsNothingIsLoaded()
    {
        // No answer is stored, so the check runs. Nothing is loaded after 0.5 seconds, and the
        // profile is in after 1.5 seconds in total.
        var intro = StartIntro();
        Host.StepSeconds(0.5f);

        Assert.Null(Common.mainUserInfo);
        Assert.Equal(0f, intro.Progress);

        Host.StepSeconds(1f);
        Assert.NotNull(Common.mainUserInfo);
    }

    [Fact]
    public void TheLobbyIsLetInOnlyOnceTheLoadHoldsAt90Percent()
    {
        Prefs.SetBoolean(PrefsKeys.is_GDPR_EU_Country, false);
        var intro = StartIntro();
        Assert.True(Host.StepUntil(() => intro.LobbyLoad is not null, 200));
        // Taken by hand because the probe is only added afterwards and would miss the state in
        // which the load begins.
        var first = (intro.LobbyLoad!.progress, intro.StepLine);
        var probe = new GameObject("Probe").AddComponent<LoadProbe>();
        probe.Watch(intro);

        Assert.True(RunToLobby(20));

        // At zero the progress text is a bare percent sign, so the line carries no digits.
        Assert.Equal((0f, "Heading to the lobby %"), first);
        Assert.All(probe.Seen.Where(s => s.Progress < 0.9f), s => Assert.False(s.Allowed));
        // Assert.All passes on an empty list, so this proves that there were samples below 0.9 to
        // check.
        Assert.Contains(probe.Seen, s => s.Progress < 0.9f);
        Assert.Equal((0.9f, true, "Ready!"), probe.Seen[^1]);
    }

    /// <summary>Notes, late in each frame, where the lobby's load stood and what the intro showed.</summary>
    private sealed class LoadProbe : Behaviour
    {
        private IntroLoading? intro;

        public List<(float Progress, bool Allowed, string Line)> Seen { get; } = new();

        public void Watch(IntroLoading target) => intro = target;

        protected override void LateUpdate()
        {
            // The pattern fails while there is no load and once it is done, so the last sample is
            // from the last frame in which the load was still open.
            if (intro?.LobbyLoad is { isDone: false } load) Seen.Add((load.progress, load.allowSceneActivation, intro.StepLine));
        }
    }

    /// <summary>
    /// A zero decimal is dropped, so 0.45 gives 45% and not 45.0%, and zero progress leaves no
    /// digit at all.
    /// </summary>
    [Theory]
    [InlineData(0f, "%")]
    [InlineData(0.456f, "45.6%")]
    [InlineData(0.45f, "45%")]
    [InlineData(0.9f, "90%")]
    public void ProgressIsAPercentageWithAtMostOneDecimal(float progress, string text) =>
        Assert.Equal(text, IntroLoading.ProgressText(progress));

    /// <summary>
    /// The rows fit t taken modulo 3 and rounded up: 4.2 leaves 1.2, which gives two dots, and 3
    /// leaves 0, which gives none.
    /// </summary>
    [Theory]
    [InlineData(0f, "")]
    [InlineData(0.2f, ".")]
    [InlineData(1f, ".")]
    [InlineData(1.5f, "..")]
    [InlineData(2.9f, "...")]
    [InlineData(3f, "")]
    [InlineData(4.2f, "..")]
    public void TheLoadingLineShowsNoneToThreeDots(float t, string dots) =>
        Assert.Equal("Loading" + dots, IntroLoading.LoadingDots("Loading", t));

    [Fact]
    public void TheDotsCycleEveryOneAndAHalfSeconds()
    {
        Prefs.SetBoolean(PrefsKeys.is_GDPR_EU_Country, false);
        var intro = StartIntro();
        var lines = new List<string>();
        for (var frame = 0; frame < 105; frame++) // three seconds at 35 frames a second
        {
            lines.Add(intro.LoadingLine);
            Host.Step();
        }

        // Distinct keeps the order of first appearance, so this also checks that the dots grow one
        // at a time.
        Assert.Equal(new[] { "Loading", "Loading.", "Loading..", "Loading..." }, lines.Distinct().ToArray());
        // One cycle of 1.5 seconds is 52.5 frames at 35 a second. The halves take 52 each, so
        // their counts may differ by one frame.
        var firstCycle = lines.Take(52).ToArray();
        var secondCycle = lines.Skip(52).Take(52).ToArray();
        Assert.Equal(firstCycle.Count(l => l == "Loading..."), secondCycle.Count(l => l == "Loading..."), tolerance: 1);
    }

    [Fact]
    public void TickingBothTermsBoxesStoresTheAgreementAndUntickingLeavesIt()
    {
        var intro = StartIntro();

        intro.OnApplyPrivateTop();
        Assert.False(Prefs.GetBoolean(PrefsKeys.ApplyPrivate, false));
        Assert.True(intro.topSelected!.activeSelf);

        intro.OnApplyPrivateBottom();
        Assert.True(Prefs.GetBoolean(PrefsKeys.ApplyPrivate, false));

        // The handler toggles, so a second call unticks the box. The stored agreement is written
        // when both are ticked and is not taken back.
        intro.OnApplyPrivateTop();
        Assert.False(intro.topSelected.activeSelf);
        Assert.True(Prefs.GetBoolean(PrefsKeys.ApplyPrivate, false));
    }

    [Fact]
    public void TheStartUpFixesTheFrameSettings()
    {
        StartIntro();

        Assert.False(Longshot.Engine.Inputs.Input.multiTouchEnabled);
        Assert.Equal(35, Application.targetFrameRate);
        Assert.Equal(0, QualitySettings.vSyncCount);
    }

    [Fact]
    public void ARestartReloadsTheTablesAndKeepsTheManagersState()
    {
        Assert.True(RunToLobby());
        Host.Step();   // the lobby's first frame, which ends the play mode, is behind us
        GameManager.Instance.gamePlayMode = GamePlayMode.Multi_2;
        GameManager.Instance.showedInterstitialAdCount = 3;

        GameManager.Instance.GameRestart();
        // The tables are emptied within the call itself, while the scene changes only with the
        // next step. The manager's mode and ad count survive both.
        Assert.Empty(GameDataBase.GetInstance().stageDatase);
        Host.Step();
        Assert.Equal(IntroLoading.SceneName, Scene);
        Assert.Equal(GamePlayMode.Multi_2, GameManager.Instance.gamePlayMode);
        Assert.True(RunToLobby());

        Assert.NotEmpty(GameDataBase.GetInstance().stageDatase);
        Assert.Equal(3, GameManager.Instance.showedInterstitialAdCount);
        // The lobby's first frame ends the play mode: none is being played while the lobby is shown.
        Host.Step();
        Assert.Equal(GamePlayMode.Size, GameManager.Instance.gamePlayMode);
    }

    [Fact]
    public void TheLoadingScreenShowsTheLinesAndABarThatNeverRunsAheadOrBack()
    {
        Prefs.SetBoolean(PrefsKeys.is_GDPR_EU_Country, false);
        var intro = StartIntro();
        var bar = intro.progressBar!;
        var last = 0f;
        for (var frame = 0; frame < 100; frame++)
        {
            Host.Step();
            // The lower bound is the bar's value one frame earlier, so a step back fails, and the
            // upper bound is the real progress, so running ahead fails.
            Assert.InRange(bar.value, last, intro.Progress);
            last = bar.value;
        }

        Assert.True(intro.initLoadingUIGroup!.activeSelf);
        Assert.False(intro.applyTextDialog!.activeSelf);
        Assert.Equal(intro.LoadingLine, intro.loadingLabel!.text);
        Assert.StartsWith("Loading", intro.LoadingLine);
        Assert.Equal(intro.StepLine, intro.loadingLabelDesc!.text);
        Assert.Equal("Loading your profile", intro.StepLine);
        // Without this a bar that stayed at zero would pass the range check in each frame.
        Assert.True(last > 0.5f);
    }
}
