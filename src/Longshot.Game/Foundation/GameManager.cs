using Longshot.Engine.Rendering;

namespace Longshot.Game.Foundation;

/// <summary>
/// The persistent manager that carries the play mode between scenes, the versus stake and win amounts, the
/// lobby's cross-promotion state, and the restart. One per process; it has no per-frame work.
/// </summary>
public class GameManager : Behaviour
{
    private static GameManager? _instance;

    public LanguageType deviceLanguage;

    /// <summary>The chosen language; the string tables take their column from it.</summary>
    public LanguageType defalutLanguage;

    public GamePlayMode gamePlayMode = GamePlayMode.Single_Stage;
    public string crossPromotionBannerImage_url = string.Empty;
    public string crossPromotionBannerLink_url = string.Empty;
    public bool crossPromotionBannerShowed;
    public Texture2D? crossPromotionBannerImage;
    public bool isFirstShowMoreGame;

    /// <summary>Matches started or continued, against the data file's interstitial interval.</summary>
    public int showedInterstitialAdCount;

    public int multiWinPrice;
    public int multiStartNeedPrice;

    /// <summary>Milliseconds since 1970-01-01 UTC when the manager was made.</summary>
    public double systemTime;

    /// <summary>Why the country list could not be read when the manager was made, or null.</summary>
    internal Exception? CountryListFailure { get; private set; }

    public static GameManager Instance => PersistentSingleton.Get(ref _instance, nameof(GameManager));

    protected override void Awake()
    {
        if (!Alive(_instance)) _instance = this;
        deviceLanguage = Common.GetDeviceLang();
        defalutLanguage = Common.GetSystemLanguage();
        try
        {
            CountryCodeDatabase.Initialize();
        }
        catch (Exception e)
        {
            // The start-up reports it to the player; the rest of the game runs without flags.
            CountryListFailure = e;
            Debug.LogError("The country list could not be read: " + e.Message);
        }
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
        systemTime = (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
    }

    /// <summary>Empties the data tables and runs the whole start-up again in the chosen language.</summary>
    public void GameRestart()
    {
        GameDataBase.GetInstance().Initialize();
        defalutLanguage = Common.GetSystemLanguage();
        SceneManager.LoadScene(IntroLoading.SceneName);
    }

    /// <summary>The gold a versus match on table <paramref name="bettingNo"/> costs; 0 for no such table.</summary>
    public int GetMultiPlayBettingPrice(int bettingNo)
    {
        multiStartNeedPrice = 0;
        if (!VersusMoney.IsTable(bettingNo)) return 0;
        multiStartNeedPrice = VersusMoney.Stake(Common.multiPrize[bettingNo], EquippedArm()?.loseBonus ?? 0f);
        return multiStartNeedPrice;
    }

    /// <summary>Sets <see cref="multiWinPrice"/>: what a win on table <paramref name="bettingNo"/> pays.</summary>
    public void MultiWinPrice(int bettingNo)
    {
        multiWinPrice = 0;
        if (!VersusMoney.IsTable(bettingNo)) return;
        multiWinPrice = VersusMoney.Win(
            Common.multiPrize[bettingNo], Common.multiPrizeRentalFee[bettingNo], EquippedArm()?.winBonus ?? 0f);
    }

    // Missing gear (no profile yet, or an index the table lacks) pays no bonus.
    private static ArmData? EquippedArm() =>
        Common.mainUserInfo is { } user ? GameDataBase.GetInstance().GetArmData(user.currentArmIndex) : null;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}
