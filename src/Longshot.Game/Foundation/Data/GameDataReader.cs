/*
 * Turns the JSON text of the game's data file into typed records and checks what a single DataRow
 * cannot see: repeated keys, required tables without rows, and gaps in the levels. Read is the
 * entry point: it parses the text, loads the string table, then the settings, then the record
 * tables. ReadTable pairs a builder, which takes its values through DataRow, with a selector for
 * the dictionary key. Records go straight into the store, so a fault leaves earlier ones in place.
 * The dictionaries must be empty beforehand, as GameDataBase.LoadData ensures.
 */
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
    /// <summary>
    /// Only a label for error messages; the text itself arrives through Read.
    /// </summary>
    private readonly string file;

    public GameDataReader(GameDataBase store, string file)
    {
        this.store = store;
        this.file = file;
    }

    public void Read(string json)
    {
        // Declared outside the try so that only a parse failure is reported as invalid JSON;
        // faults in the tables keep their own messages.
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            throw new GameDataException(file + ": not valid JSON (" + e.Message + ").", e);
        }

        // The elements are unusable once the document is disposed, so every row must be consumed
        // inside this block and records may keep only numbers and strings, not a JsonElement.
        using (document)
        {
            var root = document.RootElement;
            // Checked first because TryGetProperty throws an InvalidOperationException on anything
            // but an object, which would bypass GameDataException.
            if (root.ValueKind != JsonValueKind.Object) throw new GameDataException(file + ": must hold one JSON object.");

            ReadStrings(root);
            // Row 0 marks a lone object, so its faults leave out the row number.
            ReadInit(new DataRow(file, "init", 0, Property(root, "init")));
            ReadTable(root, "StageData", store.stageDatase, ReadStage, s => s.index);
            NotEmpty("StageData", store.stageDatase);
            ReadTable(root, "SingleModeData", store.singleModeDatase, ReadSingleMode, s => s.index);
            NotEmpty("SingleModeData", store.singleModeDatase);
            // Each row replaces the one before, so the last wins and repeated indices are no
            // fault. With an empty array the blank record set by LoadData stays.
            foreach (var row in Rows(root, "SingleMiniData")) store.singleMiniDatase = ReadSingleMode(row);
            ReadTable(root, "RifleData", store.rifleDatase, ReadRifle, r => r.index);
            ReadTable(root, "ScopeData", store.scopeDatase, ReadScope, r => r.index);
            ReadTable(root, "BulletData", store.bulletDatase, ReadBullet, r => r.index);
            ReadTable(root, "ArmData", store.armDatase, ReadArm, r => r.index);
            ReadTable(root, "HelpItemData", store.helpItemDatase, ReadHelpItem, r => r.index);
            ReadTable(root, "LevelData", store.levelDatase, ReadLevel, r => r.level);
            // Must stay beside the gap check, which passes on an empty table because its loop
            // never runs.
            NotEmpty("LevelData", store.levelDatase);
            LevelsWithoutGaps();
            ReadTable(root, "ShopData", store.shopDatase, ReadShop, r => r.index);
            ReadTable(root, "PackageData", store.packageDatase, ReadPackage, r => r.index);
            // Keyed by play mode rather than by the index column, because GetMenuLimitedData looks
            // records up by mode. Two rows for one mode therefore count as a duplicate key.
            ReadTable(root, "MenuLimitedData", store.menuLimitedDatase, ReadMenuLimited, r => (int)r.type);
            // These entries come from code, not from the file. They are inserted with
            // Dictionary.Add, which throws if the table still holds them from an earlier load.
            CrossMainBanners.AddCrossMainBannerData(store.crossMainBannerDatas);
        }
    }

    private void ReadStrings(JsonElement root)
    {
        // The unlock texts below are translated while loading, so the string table comes first.
        Property(root, "languageData");
        // The result is dropped on purpose: the call only makes a missing table fail with the
        // usual message before the string table is built.
        bool built;
        try
        {
            built = StringDatabase.Initialize(root, TextLanguage());
        }
        catch (Exception e) when (e is not GameDataException)
        {
            // Gives any other exception the type that callers of the load expect, with the table
            // named and the cause kept as inner exception.
            throw new GameDataException(file + ": table \"languageData\": " + e.Message, e);
        }
        // A false result is only logged and loading goes on; only an exception stops it.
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
        store.timePerRewardVideo = init.Count("timePerRewardVideo");
        store.rewardVideoPrice = init.Count("rewardVideoPrice");
        store.interstitialAdGameCount = init.Count("interstitialAdGameCount");
        store.moreGameURL = init.Text("moreGameURL");
        ReadRewardCheck(init);
        store.adNet_Android_Banner = init.Text("adNet_Android_Banner");
        store.adNet_Android_Interstitial = init.Text("adNet_Android_Interstitial");
        store.adNet_IOS_Banner = init.Text("adNet_IOS_Banner");
        store.adNet_IOS_Interstitial = init.Text("adNet_IOS_Interstitial");
        // The file holds this id as a JSON integer while the store keeps text, so 1234 becomes
        // "1234" and a quoted id is refused.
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
        store.noWindItemInit = init.Count("noWindItemInit");
        store.zoomItemInit = init.Count("zoomItemInit");
        ReadAdStandIn(init);
    }

    /// <summary>How the in-game ad stand-in behaves; a data file without these settings keeps the defaults.</summary>
    private void ReadAdStandIn(DataRow init)
    {
        // Has comes first because InRange throws on a missing key. A key that is present is still
        // held to its range: 0 or 1 here, and 2 stops the load.
        if (init.Has("adStandIn_Ready")) store.adStandInReady = init.InRange("adStandIn_Ready", 0, 1) == 1;
        // Milliseconds in the file, seconds in the store: 1500 gives 1.5, the same as the default.
        if (init.Has("adStandIn_LoadMs")) store.adStandInLoadSeconds = init.InRange("adStandIn_LoadMs", 0, 60000) / 1000f;
        if (init.Has("adStandIn_VideoSeconds")) store.adStandInVideoSeconds = init.InRange("adStandIn_VideoSeconds", 1, 120);
    }

    private void ReadRewardCheck(DataRow init)
    {
        store.mirethGameID_URL = init.Text("mirethGameID_URL");
        store.MirethGameID = init.Text("MirethGameID");
        // Required, and at least 1, even when the address is empty and the check is switched off.
        store.mirethGameRewardMax = init.AtLeast("mirethGameRewardMax", 1);
    }

    /// <summary>
    /// Wind is stored in tenths, so 15 becomes 1.5, and negative values are accepted. Any non-zero
    /// is_rush turns rush mode on.
    /// </summary>
    private static StageData ReadStage(DataRow row) => new()
    {
        index = row.Count("index"),
        stageName = row.Text("name"),
        stagePrefName = row.Text("template"),
        distStart = row.Count("dist_start"),
        distEnd = DistanceEnd(row),
        cradleIndex = row.Int("cradleIndex"),
        mapSceneName = row.Text("mapname"),
        rewardGold0 = row.Count("reward_gold0"),
        rewardGold1 = row.Count("reward_gold1"),
        rewardGold2 = row.Count("reward_gold2"),
        rewardExp = row.Count("reward_exp"),
        score0 = row.Count("score0"),
        score1 = row.Count("score1"),
        score2 = row.Count("score2"),
        limitBullet = row.AtLeast("limit_bullet", 1),
        limitTime = row.Count("limit_time"),
        isRushMode = row.Int("is_rush") != 0,
        windMin = row.Scaled("wind_min", 10f),
        windMax = row.Scaled("wind_max", 10f),
    };

    /// <summary>
    /// Serves both SingleModeData and SingleMiniData. The index must fit the profile's best-score
    /// slots, 0 to 31 with the present count of 32.
    /// </summary>
    private static SingleModeData ReadSingleMode(DataRow row) => new()
    {
        index = row.InRange("index", 0, Common.maxSingleModeCount - 1),
        stagePrefName = row.Text("template"),
        distStart = row.Count("dist_start"),
        distEnd = DistanceEnd(row),
        mapSceneName = row.Text("mapname"),
        limitBullet = row.AtLeast("limit_bullet", 1),
        limitTime = row.Count("limit_time"),
        windMin = row.Scaled("wind_min", 10f),
        windMax = row.Scaled("wind_max", 10f),
        limitStage = row.Count("limit_stage"),
    };

    // The range ends where it starts or further downrange.
    private static int DistanceEnd(DataRow row)
    {
        // Read again here to serve as the lower bound: with a start of 300, an end of 300 passes
        // and 299 is a fault.
        var start = row.Count("dist_start");
        return row.AtLeast("dist_end", start);
    }

    /// <summary>
    /// Fills the columns shared by all item kinds into the new record the caller passes, and
    /// returns that same object with its own type so the caller can add the rest.
    /// </summary>
    private static T ReadItem<T>(DataRow row, T item)
        where T : ItemData
    {
        // The profile keeps one slot per item index.
        item.index = row.InRange("index", 0, Common.maxItemCount - 1);
        item.name = row.Text("name");
        item.prefName = row.Text("template");
        item.gold = row.Count("gold");
        item.dia = row.Count("dia");
        item.limitLevel = row.Count("limitlevel");
        return item;
    }

    private static RifleData ReadRifle(DataRow row)
    {
        var rifle = ReadItem(row, new RifleData());
        rifle.shotSoundName = row.Text("shotsoundname");
        rifle.durability = row.AtLeast("durability", -1); // -1: never breaks
        // Stored in hundredths: 150 becomes 1.5.
        rifle.power = row.Scaled("power", 100f);
        rifle.reloadSpeed = row.Scaled("reloadspeed", 100f);
        rifle.useDurability = row.Count("usedurability");
        rifle.repairDurabilityGold = row.Count("repairdurabilitygold");
        rifle.repairDurabilityDia = row.Count("repairdurabilitydia");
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
        // A share in hundredths: 25 means the bullet ignores 0.25 of the wind.
        bullet.decreaseWind = row.Scaled("decwind", 100f);
        bullet.power = row.Scaled("power", 100f);
        // A purchase must hold at least one shot, whereas a help item's count may be 0.
        bullet.count = row.AtLeast("count", 1);
        return bullet;
    }

    private static ArmData ReadArm(DataRow row)
    {
        var arm = ReadItem(row, new ArmData());
        // Hundredths again: 5 takes 0.05 off the stake.
        arm.loseBonus = row.Scaled("losebonus", 100f);
        arm.winBonus = row.Scaled("winbonus", 100f);
        return arm;
    }

    private static HelpItemData ReadHelpItem(DataRow row)
    {
        var item = ReadItem(row, new HelpItemData());
        item.count = row.Count("count");
        return item;
    }

    /// <summary>
    /// The level number comes from the "index" column. Experience is a running total, not a step:
    /// DisplayNextExp subtracts neighbours, so 100 at level 2 and 250 at level 3 give a span of
    /// 150.
    /// </summary>
    private static LevelData ReadLevel(DataRow row) => new() { level = row.AtLeast("index", 1), exp = row.Count("exp") };

    /// <summary>
    /// Unlike item indices, this one has no range. Only a show value of exactly 1 makes the entry
    /// visible; any other integer hides it.
    /// </summary>
    private static ShopData ReadShop(DataRow row) => new()
    {
        index = row.Int("index"),
        type = row.Member<ShopData.ChargeType>("type"),
        value = row.Count("value"),
        bonus = row.Count("bonus"),
        price = row.Count("price"),
        localPrice = row.Text("localPrice"),
        isShow = row.Int("show") == 1,
    };

    private static PackageData ReadPackage(DataRow row) => new()
    {
        index = row.Int("index"),
        winditemvalue = row.Count("winditemvalue"),
        zoomitemvalue = row.Count("zoomitemvalue"),
        goldvalue = row.Count("goldvalue"),
        cashvalue = row.Count("cashvalue"),
        price = row.Count("price"),
        localPrice = row.Text("localPrice"),
        isShow = row.Int("show") == 1,
    };

    /// <summary>
    /// The title and message columns hold string table keys. The looked-up text is what gets
    /// stored, so it keeps the language in use at load time until the data is read again.
    /// </summary>
    private static MenuLimitedData ReadMenuLimited(DataRow row) => new()
    {
        index = row.Int("index"),
        type = row.Member<GamePlayMode>("type"),
        level = row.Count("level"),
        title = StringDatabase.GetString(row.Text("title")),
        message = StringDatabase.GetString(row.Text("message")),
    };

    private void ReadTable<T>(JsonElement root, string table, Dictionary<int, T> map, Func<DataRow, T> read, Func<T, int> key)
    {
        // Remembers which row took each key, which the map cannot tell. If rows 1 and 3 both use
        // key 5, row 3 fails with "key 5 is already used by row 1".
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

    // A game without stages, time races or levels opens on empty screens; refuse it here instead.
    private void NotEmpty<T>(string table, Dictionary<int, T> map)
    {
        if (map.Count == 0) throw new GameDataException(file + ": table \"" + table + "\" has no rows.");
    }

    // The level lookups take the table's size as the highest level, so the levels run 1, 2, ... N.
    private void LevelsWithoutGaps()
    {
        // Keys are already unique and at least 1, so finding 1 to Count proves there are no
        // others. Levels 1, 2 and 4 give a count of 3, and level 3 is reported missing.
        for (var level = 1; level <= store.levelDatase.Count; level++)
            if (!store.levelDatase.ContainsKey(level))
                throw new GameDataException(string.Create(CultureInfo.InvariantCulture,
                    $"{file}: table \"LevelData\": the levels must run from 1 to {store.levelDatase.Count} without a gap; level {level} is missing."));
    }

    /// <summary>
    /// Runs lazily: a missing table or a row that is not an object throws only when the caller's
    /// loop reaches it, after earlier rows were handled.
    /// </summary>
    private IEnumerable<DataRow> Rows(JsonElement root, string table)
    {
        var array = Property(root, table);
        if (array.ValueKind != JsonValueKind.Array) throw new GameDataException(file + ": \"" + table + "\" must be an array of rows.");
        var position = 0;
        foreach (var element in array.EnumerateArray()) yield return new DataRow(file, table, ++position, element);
    }

    private JsonElement Property(JsonElement root, string name)
    {
        // A member holding JSON null counts as present; the kind checks of the callers refuse it
        // afterwards.
        if (!root.TryGetProperty(name, out var value)) throw new GameDataException(file + ": the table \"" + name + "\" is missing.");
        return value;
    }
}
