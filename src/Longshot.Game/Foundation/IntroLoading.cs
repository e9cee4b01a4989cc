using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Longshot.Game.Foundation;

/// <summary>
/// The intro scene's component and the game's entry: it fixes the screen and frame settings, sets up the
/// preferences, local texts and service stand-ins, waits for the consent check, loads the data tables and the
/// player's profile, preloads what the first match needs, and loads the lobby while the loading screen counts
/// the progress. If something the game needs cannot be read, it says so and goes no further.
/// </summary>
public partial class IntroLoading : Behaviour
{
    public const string SceneName = "0_Intro";
    public const string LobbySceneName = "1_Lobby";

    /// <summary>Where a scene load with activation held back stops.</summary>
    public const float HeldLoadProgress = 0.9f;

    /// <summary>Seconds the loading screen stays up between the tables and the preloads.</summary>
    public const float LoadingPause = 3f;

    internal static readonly string[] PreloadedTemplates =
    {
        ResourcePath.BulletHolePath + "/default_bullethole_0",
        ResourcePath.BulletHolePath + "/default_bullethole_1",
        ResourcePath.BulletHolePath + "/default_bullethole_2",
        ResourcePath.BulletHolePath + "/default_bullethole_3",
        ResourcePath.BulletHolePath + "/default_bullethole_4",
        ResourcePath.EffectPrefabsPath + "/BulletHit_Brick",
    };

    internal static readonly string[] PreloadedEffects =
    {
        "voice_missshot",
        "voice_1", "voice_2", "voice_3", "voice_4", "voice_5", "voice_6", "voice_7", "voice_8", "voice_9",
        "voice_high_0", "voice_high_1", "voice_high_2", "voice_high_3", "voice_high_4", "voice_high_5",
        "voice_headshot", "voice_man_breath", "std_target_default",
    };

    internal const string ReadyEffectTemplate = ResourcePath.EffectPrefabsPath + "/ReadyEffect";

    public GameObject? introUIGroup;
    public GameObject? initLoadingUIGroup;
    public GameObject? camera;
    public GameObject? guiCamera;
    public List<string> playMovies = new();
    public int nowPlayMoiveIndex;
    public GameObject? applyTextDialog;
    public GameObject? BG;
    public GDPRController? gdprController;
    public bool isTopEnable;
    public bool isBottomEnable;
    public GameObject? topSelected;
    public GameObject? bottomSelected;

    private string loadingLine = string.Empty;
    private string stepLine = string.Empty;
    private AsyncOperation? lobbyLoad;

    /// <summary>The "loading" line with its dots, as last written.</summary>
    internal string LoadingLine => loadingLine;

    /// <summary>The line naming the current step and then the progress, as last written.</summary>
    internal string StepLine => stepLine;

    /// <summary>Overall progress of the start-up from 0 to 1, for the loading screen's bar.</summary>
    internal float Progress { get; private set; }

    /// <summary>What stopped the start-up, or null while it goes on.</summary>
    internal string? FailureMessage { get; private set; }

    /// <summary>The lobby's scene load, once begun.</summary>
    internal AsyncOperation? LobbyLoad => lobbyLoad;

    protected override void Awake()
    {
        Input.multiTouchEnabled = false;
        playMovies = new List<string>();
        ExtraSDKManager.Instance.Initialize();
        // The interface root always scales to the screen's height, never to its width.
        Common.GetGDPRCountryCode();
        SetShown(introUIGroup, false);
        SetShown(initLoadingUIGroup, false);
        // The desktop window is resized rather than switched to full screen.
        if (ScreenRatio.FitTall(Screen.width, Screen.height) is { } size) Screen.SetResolution(size.Width, size.Height, false);
        QualitySettings.vSyncCount = 0;
        Application.targetFrameRate = 35;
    }

    protected override void Start()
    {
        Prefs.Initialize();
        LoginManager.Instance.Initialize();
        if (!Attempt(() => LocalStringDatabase.Initialize(Common.GetSystemLanguage()), StartupProblem.LocalStrings)) return;
        SocialManager.Instance.Initialize();
        ShowSplash();
    }

    public void ShowSplash()
    {
        if (!PlayNextMoive()) StartCoroutine(StartLoading());
    }

    public bool PlayNextMoive()
    {
        var playing = nowPlayMoiveIndex < playMovies.Count;
        SetShown(camera, playing);
        SetShown(guiCamera, !playing);
        return playing;
    }

    public IEnumerator StartLoading()
    {
        SetShown(introUIGroup, false);
        SetShown(initLoadingUIGroup, true);
        SetShown(applyTextDialog, false);
        OnCheckGDPR();
        yield return null;
    }

    public void OnCheckGDPR()
    {
        if (Prefs.GetBoolean(PrefsKeys.is_GDPR_EU_Country, true))
        {
            gdprController ??= GetComponent<GDPRController>() ?? gameObject.AddComponent<GDPRController>();
            StartCoroutine(gdprController.Initialize(OnAgreeGDPR, true));
            return;
        }
        Common.isGDPRCountry = false;
        OnAgreeGDPR();
    }

    public void OnAgreeGDPR()
    {
        StartCoroutine(LoadingText());
        StartCoroutine(GameLoadingStart());
    }

    /// <summary>"Loading" with 0 to 3 dots, one more every half second, round and round.</summary>
    public IEnumerator LoadingText()
    {
        var t = 0f;
        while (true)
        {
            SetLoadingLine(LoadingDots(LocalStringDatabase.GetString("Intro_Loading1"), t));
            yield return null;
            t += Time.deltaTime * 2f;
        }
    }

    internal static string LoadingDots(string text, float t)
    {
        var line = new StringBuilder(text);
        var dots = t % 3f;
        for (var i = 0; i < dots; i++) line.Append('.');
        return line.ToString();
    }

    public IEnumerator GameLoadingStart()
    {
        var sound = SoundManager.Instance;
        if (!sound.IsPlayBGM()) sound.PlayBGM(BGMSound.bgm_lobby);
        sound.PlaySFX("std_shotready", 0f, false);
        ShowStep("Intro_Loading2");
        sound.InitializeBGM();
        sound.PlayBGM(BGMSound.bgm_lobby);
        Progress = 0.1f;

        var manager = GameManager.Instance;
        if (manager.CountryListFailure is { } countryFailure)
        {
            Fail(StartupProblem.CountryList, countryFailure);
            yield break;
        }
        if (!Attempt(() => GameDataBase.GetInstance().LoadData(), StartupProblem.DataFile)) yield break;
        // Checked once the tables are in, so that the dialog speaks the player's language.
        if (DataFolderCheck.Problem is { } folderProblem)
        {
            Fail(StartupProblem.DataFolder, new IOException(folderProblem));
            yield break;
        }
        ShowStep("Intro_Loading3");
        ShowStep("Intro_Loading5");
        Progress = 0.25f;

        // A profile is only ever made or loaded once the tables are in: a failed start never saves one.
        if (!Attempt(LoadProfile, StartupProblem.Profile)) yield break;
        ShowStep("Intro_Loading4");
        Progress = 0.35f;
        yield return NoticeUnreadableProfile();

        MoveOpenMenuManager.Instance.Initialize();
        StartCoroutine(MoreGameManager.Instance.Initialize());
        StartCoroutine(CheckCrossPromotion());

        yield return Pause(LoadingPause, 0.35f, 0.75f);

        ShowStep("Intro_Loading6");
        ShowStep("Intro_Loading7");
        foreach (var template in PreloadedTemplates) Common.ResourceLoad(template, FileType.template, false);
        Progress = 0.8f;

        ShowStep("Intro_Loading8");
        foreach (var effect in PreloadedEffects) sound.PreloadSFX(effect);
        Common.ResourceLoad(ReadyEffectTemplate, FileType.template, false);
        Progress = 0.85f;

        MultiAIManager.Instance.Initialize();

        lobbyLoad = SceneManager.LoadSceneAsync(LobbySceneName);
        lobbyLoad.allowSceneActivation = false;
        while (!lobbyLoad.isDone)
        {
            var progress = lobbyLoad.progress;
            SetStepLine(string.Format(CultureInfo.InvariantCulture, LocalStringDatabase.GetString("Intro_Loading9"), ProgressText(progress)));
            Progress = 0.85f + 0.15f * Math.Clamp(progress / HeldLoadProgress, 0f, 1f);
            if (progress == HeldLoadProgress)
            {
                ShowStep("Intro_Loading10");
                lobbyLoad.allowSceneActivation = true;
            }
            yield return null;
        }
    }

    /// <summary>The load progress as a percentage with at most one decimal: 0.456 is "45.6%", 0.9 "90%", 0 "%".</summary>
    internal static string ProgressText(float progress) => NumberDisplay.Format(progress, "#.#%");

    // The screen's bar moves on while the loading screen pauses, so the pause never looks like a hang.
    private IEnumerator Pause(float seconds, float from, float to)
    {
        var waited = 0f;
        while (waited < seconds)
        {
            yield return null;
            waited += Time.deltaTime;
            Progress = from + (to - from) * Math.Clamp(waited / seconds, 0f, 1f);
        }
    }

    private static void LoadProfile()
    {
        var profile = new UserInfo();
        Common.mainUserInfo = profile;
        profile.LoadData();
    }

    public IEnumerator CheckCrossPromotion()
    {
        var manager = GameManager.Instance;
        var listRequest = WebRequest.Get(GameDataBase.GetInstance().crossPromotionURL);
        yield return listRequest;
        if (listRequest.error is null) ReadCrossPromotionList(listRequest.text, manager);

        if (!string.IsNullOrEmpty(manager.crossPromotionBannerImage_url))
        {
            manager.crossPromotionBannerShowed = false;
            var imageRequest = WebRequest.GetImage(manager.crossPromotionBannerImage_url);
            yield return imageRequest;
            if (imageRequest.error is null && imageRequest.texture is { } texture) manager.crossPromotionBannerImage = texture;
        }
        else
        {
            manager.crossPromotionBannerShowed = true;
        }
    }

    /// <summary>
    /// Takes the banner image and store link from a downloaded list ("notilistcnt", "notilist" of
    /// {"url", "id"}); the last good element wins. A reply of the wrong shape changes nothing, and an element
    /// whose store id is not a plain package name is skipped.
    /// </summary>
    internal static void ReadCrossPromotionList(string reply, GameManager manager)
    {
        try
        {
            using var document = JsonDocument.Parse(reply);
            var root = document.RootElement;
            if (!FMUtil.JsonDataContainsKey(root, "notilistcnt")) return;
            if (!root.GetProperty("notilistcnt").TryGetInt32(out var count) || count <= 0) return;
            if (!root.TryGetProperty("notilist", out var list) || list.ValueKind != JsonValueKind.Array) return;
            foreach (var element in list.EnumerateArray())
            {
                var url = FMUtil.checkJsonString(element, "url", string.Empty);
                var id = FMUtil.checkJsonString(element, "id", string.Empty);
                if (url.Length == 0 || !IsPackageName(id)) continue;
                manager.crossPromotionBannerImage_url = url + ".png";
                manager.crossPromotionBannerLink_url = "market://details?id=" + id;
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            Debug.LogError("The cross-promotion list could not be read: " + e.Message);
        }
    }

    internal static bool IsPackageName(string id) =>
        id.Length is > 0 and <= 255 && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_');

    public void OnApplyPrivateTop()
    {
        isTopEnable = !isTopEnable;
        SetShown(topSelected, isTopEnable);
        StoreApplyPrivateWhenBoth();
    }

    public void OnApplyPrivateBottom()
    {
        isBottomEnable = !isBottomEnable;
        SetShown(bottomSelected, isBottomEnable);
        StoreApplyPrivateWhenBoth();
    }

    private void StoreApplyPrivateWhenBoth()
    {
        if (isTopEnable && isBottomEnable) Prefs.SetBoolean(PrefsKeys.ApplyPrivate, true);
    }

    public void EndLoginCheck() { }

    private void ShowStep(string key) => SetStepLine(LocalStringDatabase.GetString(key));

    private void SetStepLine(string text)
    {
        stepLine = text;
        OnStepLine(text);
    }

    private void SetLoadingLine(string text)
    {
        loadingLine = text;
        OnLoadingLine(text);
    }

    private bool Attempt(Action step, StartupProblem problem)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception e)
        {
            Fail(problem, e);
            return false;
        }
    }

    private void Fail(StartupProblem problem, Exception cause)
    {
        var message = StartupFailure.Describe(problem, cause);
        FailureMessage = message;
        Debug.LogError("The game cannot start: " + message);
        StopAllCoroutines();
        SetShown(initLoadingUIGroup, true);
        SetLoadingLine(string.Empty);
        // The line under the bar says what failed; the dialog over it gives the whole reason.
        SetStepLine(message.Split('\n')[0]);
        OnStartupFailed(problem, message);
    }

    private static void SetShown(GameObject? target, bool shown) => Visibility.Set(target, shown);

    partial void OnLoadingLine(string text);

    partial void OnStepLine(string text);

    partial void OnStartupFailed(StartupProblem problem, string message);
}
