namespace Longshot.Game.Foundation;

/// <summary>
/// What every scene shares: the player's and the rival's profiles, the set-up being played, the tuning
/// figures of the match and the versus tables, and the consent country. Nothing here is stored; the values
/// are set once per process and survive scene changes and a restart.
/// </summary>
public static partial class Common
{
    public const string PatchFileTypeName = "";
    public const string GUIPrefabsDatapath = "Prefabs/GUI/";

    public static UserInfo? mainUserInfo;
    public static UserInfo? rivalUserInfo;

    public static float headShotIncValue = 4.0f;
    public static float heartShotIncValue = 2.0f;

    /// <summary>Seconds within which hits chain into a combo.</summary>
    public static float contiComboLimitTime = 5.0f;

    /// <summary>Prize of versus table 0..4.</summary>
    public static int[] multiPrize = { 1000, 10000, 100000, 1000000, 5000000 };

    /// <summary>Share of the prize taken as a fee, per versus table.</summary>
    public static float[] multiPrizeRentalFee = { 0f, 0.02f, 0.05f, 0.05f, 0.05f };

    /// <summary>Seconds of one versus turn.</summary>
    public static float multiMaxTime = 20.0f;

    /// <summary>Price figure of the first, the second, and the third and later continue of a failed stage.</summary>
    public static int[] stageContinueCashValue = { 3, 5, 7 };

    public static int stageContinueAddBullet = 2;

    /// <summary>Percent chance that a bonus target appears between shots.</summary>
    public static float apearBonusTargetPer = 6.0f;

    /// <summary>Percent chance that a bonus target is the cash box rather than the coin box.</summary>
    public static float apearCashTargetPer = 20.0f;

    public static float defaultZoomUIMeter = 50.0f;
    public static float defaultZoomValue = 7.0f;
    public static float defaultFlyBulletSpeed = 30.0f;
    public static float reloadDefaultSpeed = 2.0f;
    public static float flyAdjustValue = 0.75f;
    public static float windPowerAdjustValue = 0.0015f;

    /// <summary>Slots per item kind in the profile.</summary>
    public static int maxItemCount = 32;

    /// <summary>Time-race best-score slots in the profile.</summary>
    public static int maxSingleModeCount = 32;

    public static StageData? nowStageData;
    public static SingleModeData? singleModeData;

    public static bool isRandomShowedMainMenu;
    public static int[] randomShowMainMenuProbability = { 10, 40, 50 };
    public static MainLobbyMenu[] randomShowMainMenu = { MainLobbyMenu.TimeRace, MainLobbyMenu.Multi, MainLobbyMenu.Stage };

    public static string userCountryCode = "none";

    /// <summary>Gold at or above which versus table 0 is closed.</summary>
    public static int multiEasyLimitCoin = 30000;

    /// <summary>Gold at or above which versus table 1 is closed.</summary>
    public static int multiNomalLimitCoin = 300000;

    public static string gdprCountryCode = "none";
    public static bool isGDPRCountry;
}
