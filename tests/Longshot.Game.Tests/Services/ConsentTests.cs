/*
 * Runs the intro's consent check from a country code to the lobby or to the quit, and then the
 * same choice in the lobby's settings. StartWithCountry waits for the intro and sets the code; a
 * listed country without a stored agreement gets the panel, and loading, seen by
 * Common.mainUserInfo being set, waits for the answer. Agreeing is stored and lets the next launch
 * pass, while refusing ends the game after a short delay. QuitWatcher records what the store held
 * when the quit began.
 */
using Longshot.Engine.Core;
using Longshot.Game.Foundation;
using Longshot.Game.Services;
using Longshot.Game.Tests.Lobby;

namespace Longshot.Game.Tests.Services;

/// <summary>The consent check of the intro: which countries are asked, what each answer does, and the way out.</summary>
public class ConsentTests : LobbyTest
{
    private IntroLoading Intro => EngineObject.FindObjectOfType<IntroLoading>()!;

    private GDPRController Consent => Intro.gdprController!;

    /// <summary>Starts the intro with the consent check to run and the given country code.</summary>
    private void StartWithCountry(string code)
    {
        // The wait ends as soon as IntroLoading exists, so the code is in place before the check
        // acts on it. RunToLobby would be too late for this.
        Assert.True(Host.StepUntil(() => EngineObject.FindObjectOfType<IntroLoading>() is not null, 5));
        Common.gdprCountryCode = code;
    }

    private bool InLobby() => Scene == IntroLoading.LobbySceneName;

    private GameObject Button(GameObject panel, string name) => panel.transform.Find("Box/" + name)!.gameObject;

    [Theory]
    [InlineData("DE", true)]
    [InlineData("de", true)]
    [InlineData("no", true)]
    [InlineData("ch", false)]
    [InlineData("us", false)]
    [InlineData("csf", false)]
    public void OnlyTheListedCountriesAreAsked(string code, bool asked)
    {
        StartWithCountry(code);
        Host.StepSeconds(1.5f);

        Assert.Equal(asked, Shown(Consent.introGDPRCheckObject));
        Assert.Equal(asked, Common.isGDPRCountry);
        // The default is the opposite of the expected value, so a key that was not written fails:
        // with asked true the default is false.
        Assert.Equal(asked, Prefs.GetBoolean(PrefsKeys.is_GDPR_EU_Country, !asked));
        Assert.False(Shown(Consent.loadingTopPanel));
        if (asked) Assert.Null(Common.mainUserInfo);   // loading waits for the answer
        else Assert.True(Host.StepUntil(InLobby, 600));
    }

    [Theory]
    [InlineData("none")]
    [InlineData("UN")]
    [InlineData("")]
    public void AnUnknownCountryGoesOnAsNotListedInsteadOfLeavingTheCoverUp(string code)
    {
        StartWithCountry(code);

        Assert.True(Host.StepUntil(InLobby, 600));
        // With true as the default, only a stored false passes.
        Assert.False(Prefs.GetBoolean(PrefsKeys.is_GDPR_EU_Country, true));
    }

    [Fact]
    public void AnEarlierAgreementLetsAListedCountryThroughAfterAboutASecond()
    {
        Prefs.SetBoolean(PrefsKeys.isAgreeGDPR, true);
        StartWithCountry("fr");

        // The two steps bracket the wait: at 0.9 s loading has not begun, at 1.3 s in total the
        // profile is there.
        Host.StepSeconds(0.9f);
        Assert.Null(Common.mainUserInfo);
        Host.StepSeconds(0.4f);

        Assert.NotNull(Common.mainUserInfo);
        Assert.False(Shown(Consent.introGDPRCheckObject));
        Assert.False(Shown(Consent.loadingTopPanel));
    }

    [Fact]
    public void AgreeingStoresTheAnswerAndGoesOnToTheLobby()
    {
        StartWithCountry("it");
        Host.StepSeconds(1.5f);

        Click(Button(Consent.introGDPRCheckObject!, "AgreeButton"));

        Assert.True(Prefs.GetBoolean(PrefsKeys.isAgreeGDPR, false));
        Assert.True(Host.StepUntil(InLobby, 600));

        NewProcess();   // the next launch in that country passes without the panel
        StartWithCountry("it");
        Host.StepSeconds(1.5f);
        Assert.False(Shown(Consent.introGDPRCheckObject));
        Assert.NotNull(Common.mainUserInfo);
    }

    [Theory]
    [InlineData("refuse")]
    [InlineData("back key")]
    public void RefusingWritesTheClearedAnswerToTheDiskThenEndsTheGameHalfASecondLater(string how)
    {
        // Writing true and then false leaves the key present with a cleared answer, which is a
        // different start from having no key.
        Prefs.SetBoolean(PrefsKeys.isAgreeGDPR, true);
        Prefs.SetBoolean(PrefsKeys.isAgreeGDPR, false);
        StartWithCountry("pl");
        Host.StepSeconds(1.5f);
        var watcher = new GameObject("QuitWatcher").AddComponent<QuitWatcher>();
        // QuitWatcher's Start reads the store for its baseline, so the field has to be set before
        // the engine runs Start.
        watcher.store = Store;

        if (how == "refuse") Click(Button(Consent.introGDPRCheckObject!, "DisagreeButton"));
        else BackKey();

        Assert.True(Shown(Consent.loadingTopPanel));
        Assert.False(Host.IsQuitting);
        // The quit comes half a second after the refusal, so 0.6 s is just past it.
        Host.StepSeconds(0.6f);

        Assert.True(Host.IsQuitting);
        Assert.True(watcher.savesBeforeQuit > 0, "the store was not written before the quit");
        Assert.False(watcher.agreedAtQuit);
        Assert.Null(Common.mainUserInfo);
    }

    [Fact]
    public void TheSettingsPanelsRefusalAsksFirstAndItsBackButtonKeepsTheGame()
    {
        RunToLobby();
        var settings = Lobby.settingContainer!.gdprController!;
        // Taken after the start-up, so that saves made on the way to the lobby don't count towards
        // the check at the end.
        var saves = Store.SaveCount;
        Click("SettingButton");
        Click("ConsentButton");

        Assert.True(Shown(settings.settingGDPRCheckObject));
        Click(Button(settings.settingGDPRCheckObject!, "DisagreeButton"));
        Assert.True(Shown(settings.settingGDPRAppCloseObject));
        Click(Button(settings.settingGDPRAppCloseObject!, "BackButton"));
        // One second is longer than the half-second quit delay, so a quit wrongly begun by the
        // first refusal would have shown by now.
        Host.StepSeconds(1f);

        Assert.False(Shown(settings.settingGDPRAppCloseObject));
        Assert.False(Host.IsQuitting);

        Click(Button(settings.settingGDPRCheckObject!, "DisagreeButton"));
        Click(Button(settings.settingGDPRAppCloseObject!, "QuitButton"));
        Host.StepSeconds(0.6f);
        Assert.True(Host.IsQuitting);
        Assert.True(Store.SaveCount > saves);
    }

    /// <summary>Notes, when the engine starts its quit, whether the store had been written and what it said.</summary>
    private sealed class QuitWatcher : Behaviour
    {
        public Longshot.Engine.Storage.MemoryPreferenceStore? store;
        /// <summary>
        /// Both results start at values that fail the test, -1 saves and agreed, so a quit that did
        /// not reach OnApplicationQuit can't pass.
        /// </summary>
        public int savesBeforeQuit = -1;
        public bool agreedAtQuit = true;
        private int startSaves;

        protected override void Start() => startSaves = store!.SaveCount;

        protected override void OnApplicationQuit()
        {
            savesBeforeQuit = store!.SaveCount - startSaves;
            // The default of true makes a missing key read as agreed, so only a stored refusal
            // gives false.
            agreedAtQuit = Prefs.GetBoolean(PrefsKeys.isAgreeGDPR, true);
        }
    }
}
