using System.Globalization;
using System.Text.Json;

namespace Longshot.Game.Foundation;

/// <summary>
/// Fills a <see cref="GameDataBase"/> from the text of a data file, table by table in the file's order. The
/// reading is strict (see <see cref="DataRow"/>); the first fault stops it with a <see cref="GameDataException"/>.
/// </summary>
internal sealed class GameDataReader
{
    private readonly GameDataBase store;
    private readonly string file;

    public GameDataReader(GameDataBase store, string file)
    {
        this.store = store;
        this.file = file;
    }

    public void Read(string json)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            throw new GameDataException(file + ": not valid JSON (" + e.Message + ").", e);
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new GameDataException(file + ": must hold one JSON object.");

            ReadStrings(root);
            ReadInit(new DataRow(file, "init", 0, Property(root, "init")));
            ReadTable(root, "StageData", store.stageDatase, ReadStage, s => s.index);
            ReadTable(root, "SingleModeData", store.singleModeDatase, ReadSingleMode, s => s.index);
            foreach (var row in Rows(root, "SingleMiniData")) store.singleMiniDatase = ReadSingleMode(row);
            ReadTable(root, "RifleData", store.rifleDatase, ReadRifle, r => r.index);
            ReadTable(root, "ScopeData", store.scopeDatase, ReadScope, r => r.index);
            ReadTable(root, "BulletData", store.bulletDatase, ReadBullet, r => r.index);
            ReadTable(root, "ArmData", store.armDatase, ReadArm, r => r.index);
            ReadTable(root, "HelpItemData", store.helpItemDatase, ReadHelpItem, r => r.index);
            ReadTable(root, "LevelData", store.levelDatase, ReadLevel, r => r.level);
            ReadTable(root, "ShopData", store.shopDatase, ReadShop, r => r.index);
            ReadTable(root, "PackageData", store.packageDatase, ReadPackage, r => r.index);
            ReadTable(root, "MenuLimitedData", store.menuLimitedDatase, ReadMenuLimited, r => (int)r.type);
            CrossMainBanners.AddCrossMainBannerData(store.crossMainBannerDatas);
        }
    }

    private void ReadStrings(JsonElement root)
    {
        // The unlock texts below are translated while loading, so the string table comes first.
        Property(root, "languageData");
        bool built;
        try
        {
            built = StringDatabase.Initialize(root, TextLanguage());
        }
        catch (Exception e) when (e is not GameDataException)
        {
            throw new GameDataException(file + ": table \"languageData\": " + e.Message, e);
        }
        if (built) Debug.Log("Complete load StringDatabase.");
        else Debug.LogError("Faild init StringDatabase.");
    }

    // The language the game manager holds now (the table keeps it until the next restart). Without a manager yet,
    // the chosen language it would start with; reading it here never creates one.
    private static LanguageType TextLanguage() =>
        EngineObject.FindObjectOfType<GameManager>() is { } manager ? manager.defalutLanguage : Common.GetSystemLanguage();

    private void ReadInit(DataRow init)
    {
        store.marketUrl = init.Text("googleStoreUrl");
        store.timePerRewardVideo = init.Int("timePerRewardVideo");
        store.rewardVideoPrice = init.Int("rewardVideoPrice");
        store.interstitialAdGameCount = init.Int("interstitialAdGameCount");
        store.moreGameURL = init.Text("moreGameURL");
        store.adNet_Android_Banner = init.Text("adNet_Android_Banner");
        store.adNet_Android_Interstitial = init.Text("adNet_Android_Interstitial");
        store.adNet_IOS_Banner = init.Text("adNet_IOS_Banner");
        store.adNet_IOS_Interstitial = init.Text("adNet_IOS_Interstitial");
        store.videoNet_Android = init.Int("videoNet_Android").ToString(CultureInfo.InvariantCulture);
        store.videoNet_IOS = init.Int("videoNet_IOS").ToString(CultureInfo.InvariantCulture);
        store.videoNet_Android_Placement = init.Text("videoNet_Android_Placement");
        store.videoNet_IOS_Placement = init.Text("videoNet_IOS_Placement");
        store.thirdNet_Android_AppID = init.Text("thirdNet_Android_AppID");
        store.thirdNet_Android_ZoneID = init.Text("thirdNet_Android_ZoneID");
        store.thirdNet_IOS_AppID = init.Text("thirdNet_IOS_AppID");
        store.thirdNet_IOS_ZoneID = init.Text("thirdNet_IOS_ZoneID");
        store.fourthNet_Android = init.Text("fourthNet_Android");
        store.fourthNet_IOS = init.Text("fourthNet_IOS");
        store.noWindItemInit = init.Int("noWindItemInit");
        store.zoomItemInit = init.Int("zoomItemInit");
    }

    private static StageData ReadStage(DataRow row) => new()
    {
        index = row.Int("index"),
        stageName = row.Text("name"),
        stagePrefName = row.Text("template"),
        distStart = row.Int("dist_start"),
        distEnd = row.Int("dist_end"),
        cradleIndex = row.Int("cradleIndex"),
        mapSceneName = row.Text("mapname"),
        rewardGold0 = row.Int("reward_gold0"),
        rewardGold1 = row.Int("reward_gold1"),
        rewardGold2 = row.Int("reward_gold2"),
        rewardExp = row.Int("reward_exp"),
        score0 = row.Int("score0"),
        score1 = row.Int("score1"),
        score2 = row.Int("score2"),
        limitBullet = row.Int("limit_bullet"),
        limitTime = row.Int("limit_time"),
        isRushMode = row.Int("is_rush") != 0,
        windMin = row.Scaled("wind_min", 10f),
        windMax = row.Scaled("wind_max", 10f),
    };

    private static SingleModeData ReadSingleMode(DataRow row) => new()
    {
        index = row.Int("index"),
        stagePrefName = row.Text("template"),
        distStart = row.Int("dist_start"),
        distEnd = row.Int("dist_end"),
        mapSceneName = row.Text("mapname"),
        limitBullet = row.Int("limit_bullet"),
        limitTime = row.Int("limit_time"),
        windMin = row.Scaled("wind_min", 10f),
        windMax = row.Scaled("wind_max", 10f),
        limitStage = row.Int("limit_stage"),
    };

    private static T ReadItem<T>(DataRow row, T item)
        where T : ItemData
    {
        item.index = row.Int("index");
        item.name = row.Text("name");
        item.prefName = row.Text("template");
        item.gold = row.Int("gold");
        item.dia = row.Int("dia");
        item.limitLevel = row.Int("limitlevel");
        return item;
    }

    private static RifleData ReadRifle(DataRow row)
    {
        var rifle = ReadItem(row, new RifleData());
        rifle.shotSoundName = row.Text("shotsoundname");
        rifle.durability = row.Int("durability");
        rifle.power = row.Scaled("power", 100f);
        rifle.reloadSpeed = row.Scaled("reloadspeed", 100f);
        rifle.useDurability = row.Int("usedurability");
        rifle.repairDurabilityGold = row.Int("repairdurabilitygold");
        rifle.repairDurabilityDia = row.Int("repairdurabilitydia");
        return rifle;
    }

    private static ScopeData ReadScope(DataRow row)
    {
        var scope = ReadItem(row, new ScopeData());
        scope.zoom = row.Scaled("zoom", 10f);
        return scope;
    }

    private static BulletData ReadBullet(DataRow row)
    {
        var bullet = ReadItem(row, new BulletData());
        bullet.decreaseWind = row.Scaled("decwind", 100f);
        bullet.power = row.Scaled("power", 100f);
        bullet.count = row.Int("count");
        return bullet;
    }

    private static ArmData ReadArm(DataRow row)
    {
        var arm = ReadItem(row, new ArmData());
        arm.loseBonus = row.Scaled("losebonus", 100f);
        arm.winBonus = row.Scaled("winbonus", 100f);
        return arm;
    }

    private static HelpItemData ReadHelpItem(DataRow row)
    {
        var item = ReadItem(row, new HelpItemData());
        item.count = row.Int("count");
        return item;
    }

    private static LevelData ReadLevel(DataRow row) => new() { level = row.Int("index"), exp = row.Int("exp") };

    private static ShopData ReadShop(DataRow row) => new()
    {
        index = row.Int("index"),
        type = row.Member<ShopData.ChargeType>("type"),
        value = row.Int("value"),
        bonus = row.Int("bonus"),
        price = row.Int("price"),
        localPrice = row.Text("localPrice"),
        isShow = row.Int("show") == 1,
    };

    private static PackageData ReadPackage(DataRow row) => new()
    {
        index = row.Int("index"),
        winditemvalue = row.Int("winditemvalue"),
        zoomitemvalue = row.Int("zoomitemvalue"),
        goldvalue = row.Int("goldvalue"),
        cashvalue = row.Int("cashvalue"),
        price = row.Int("price"),
        localPrice = row.Text("localPrice"),
        isShow = row.Int("show") == 1,
    };

    private static MenuLimitedData ReadMenuLimited(DataRow row) => new()
    {
        index = row.Int("index"),
        type = row.Member<GamePlayMode>("type"),
        level = row.Int("level"),
        title = StringDatabase.GetString(row.Text("title")),
        message = StringDatabase.GetString(row.Text("message")),
    };

    private void ReadTable<T>(JsonElement root, string table, Dictionary<int, T> map, Func<DataRow, T> read, Func<T, int> key)
    {
        var rowOfKey = new Dictionary<int, int>();
        var position = 0;
        foreach (var row in Rows(root, table))
        {
            position++;
            var record = read(row);
            var k = key(record);
            if (rowOfKey.TryGetValue(k, out var earlier))
                throw row.Fault(string.Create(CultureInfo.InvariantCulture, $"key {k} is already used by row {earlier}"));
            rowOfKey[k] = position;
            map.Add(k, record);
        }
    }

    private IEnumerable<DataRow> Rows(JsonElement root, string table)
    {
        var array = Property(root, table);
        if (array.ValueKind != JsonValueKind.Array) throw new GameDataException(file + ": \"" + table + "\" must be an array of rows.");
        var position = 0;
        foreach (var element in array.EnumerateArray()) yield return new DataRow(file, table, ++position, element);
    }

    private JsonElement Property(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var value)) throw new GameDataException(file + ": the table \"" + name + "\" is missing.");
        return value;
    }
}
