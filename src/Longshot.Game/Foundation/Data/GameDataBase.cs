namespace Longshot.Game.Foundation;

/// <summary>
/// Every table of the data file "Data/data" and the settings of its "init" object, in memory. One store per
/// process, filled by <see cref="LoadData()"/> at start-up and emptied by <see cref="Initialize"/> on a restart.
/// Records are shared by reference and never changed after loading.
/// </summary>
public partial class GameDataBase
{
    public const string DataPath = "Data/data";

    private static GameDataBase? _itemDataBase;

    public Dictionary<int, StageData> stageDatase = new();
    public Dictionary<int, SingleModeData> singleModeDatase = new();
    public Dictionary<int, RifleData> rifleDatase = new();
    public Dictionary<int, ScopeData> scopeDatase = new();
    public Dictionary<int, BulletData> bulletDatase = new();
    public Dictionary<int, ArmData> armDatase = new();
    public Dictionary<int, HelpItemData> helpItemDatase = new();
    public Dictionary<int, LevelData> levelDatase = new();
    public Dictionary<int, ShopData> shopDatase = new();

    /// <summary>Menu unlocks keyed by their play mode's value.</summary>
    public Dictionary<int, MenuLimitedData> menuLimitedDatase = new();

    public Dictionary<int, PackageData> packageDatase = new();

    /// <summary>The mini-game set-up; none after <see cref="Initialize"/>.</summary>
    public SingleModeData? singleMiniDatase = new();

    public Dictionary<int, CrossMainBannerData> crossMainBannerDatas = new();

    public string marketUrl = string.Empty;
    public int timePerRewardVideo;
    public int rewardVideoPrice;
    public int interstitialAdGameCount;
    public string moreGameURL = string.Empty;

    /// <summary>Address of the cross-promotion list; the data file does not fill it.</summary>
    public string crossPromotionURL = string.Empty;

    public string adNet_Android_Banner = string.Empty;
    public string adNet_Android_Interstitial = string.Empty;
    public string adNet_IOS_Banner = string.Empty;
    public string adNet_IOS_Interstitial = string.Empty;
    public string videoNet_Android = string.Empty;
    public string videoNet_Android_Placement = string.Empty;
    public string videoNet_IOS = string.Empty;
    public string videoNet_IOS_Placement = string.Empty;
    public string thirdNet_Android_AppID = string.Empty;
    public string thirdNet_Android_ZoneID = string.Empty;
    public string thirdNet_IOS_AppID = string.Empty;
    public string thirdNet_IOS_ZoneID = string.Empty;
    public string fourthNet_Android = string.Empty;
    public string fourthNet_IOS = string.Empty;

    /// <summary>The in-game ad stand-in: whether it has ads to show, how long a request takes, how long a video runs.</summary>
    public bool adStandInReady = true;
    public float adStandInLoadSeconds = 1.5f;
    public int adStandInVideoSeconds = 15;

    /// <summary>Game id sent by the settings' supporter-reward check.</summary>
    public string MirethGameID = string.Empty;

    /// <summary>The reward check's https address; empty switches the check off (it fails at once).</summary>
    public string mirethGameID_URL = string.Empty;

    /// <summary>The most cash one reward reply may grant; a larger reply is refused.</summary>
    public int mirethGameRewardMax;

    /// <summary>Help items a new profile starts with.</summary>
    public int noWindItemInit;
    public int zoomItemInit;

    public static GameDataBase GetInstance() => _itemDataBase ??= new GameDataBase();

    /// <summary>Empties every table; the settings keep their values.</summary>
    public void Initialize()
    {
        stageDatase.Clear();
        singleModeDatase.Clear();
        rifleDatase.Clear();
        scopeDatase.Clear();
        bulletDatase.Clear();
        armDatase.Clear();
        helpItemDatase.Clear();
        levelDatase.Clear();
        shopDatase.Clear();
        menuLimitedDatase.Clear();
        packageDatase.Clear();
        crossMainBannerDatas.Clear();
        singleMiniDatase = null;
    }

    /// <summary>
    /// Reads "Data/data" into the tables. A missing or broken file, or a row that breaks the file's rules,
    /// throws a <see cref="GameDataException"/> naming the table, the row and the key; the tables read before
    /// the fault stay filled and the rest stay empty.
    /// </summary>
    public void LoadData()
    {
        var asset = Resources.LoadText(DataPath)
            ?? throw new GameDataException(DataPath + ": the data file is missing.");
        LoadData(asset.text);
    }

    /// <summary>Reads the tables from the text of a data file (the start-up reads the shipped one).</summary>
    public void LoadData(string json)
    {
        Initialize();
        singleMiniDatase = new SingleModeData();
        new GameDataReader(this, DataPath).Read(json);
        Debug.Log("Load complete. (game data)");
    }
}
