namespace Longshot.Game.Foundation;

/// <summary>
/// The player profile: level and experience, money, what is owned of each item kind and in what state, what is
/// equipped, the best medal of every stage, time-race best scores, help items and the versus points.
/// <see cref="Common.mainUserInfo"/> is the player's and is saved whole after every change; a rival's profile is
/// only built in memory.
/// </summary>
public partial class UserInfo
{
    public int level = 1;

    /// <summary>Total experience.</summary>
    public int expValue;

    /// <summary>Per rifle index: <see cref="NotOwned"/>, or durability in percent (0 means broken).</summary>
    public int[] riffleDurability;

    /// <summary>Per scope index: owned.</summary>
    public bool[] scope;

    /// <summary>Per bullet index: bullets left. The default bullet (index 0) is never spent.</summary>
    public int[] bulletCount;

    /// <summary>Per gear index: owned.</summary>
    public bool[] arm;

    public int currentRiffleIndex;
    public int currentScopeIndex;
    public int currentBulletIndex;
    public int currentArmIndex;

    /// <summary>Best medal per stage index; <see cref="MedalType.Size"/> means none.</summary>
    public MedalType[] currentMedalTypes;

    /// <summary>Repair a broken rifle at match start.</summary>
    public bool isAutoRepair;

    /// <summary>Index of the next stage to clear on the stage map.</summary>
    public int currentStageIndex;

    public int gold;

    /// <summary>Cash ("dia").</summary>
    public int cash;

    public int noWindItemCount;
    public int zoomItemCount;

    /// <summary>Two-letter country code shown with a flag.</summary>
    public string countryCode = "UN";

    public int firstStagePoint;
    public bool firstMissShot;

    /// <summary>The earlier 32-bit versus point total; 0 once moved to <see cref="battleStackPointTypeLong"/>.</summary>
    public int battleStackPoint;

    /// <summary>Time of the last reward video (UTC ticks); 0 for never.</summary>
    public long showRewardVideoTime;

    public long saveDate;
    public string userUUID = string.Empty;

    /// <summary>Best score per time-race index.</summary>
    public int[] singleModeBestScore;

    /// <summary>Versus point total.</summary>
    public long battleStackPointTypeLong;

    public const int NotOwned = -1;

    /// <summary>Durability of a rifle in perfect state.</summary>
    public const int FullDurability = 100;

    /// <summary>Bullets of the default kind a new player holds.</summary>
    public const int DefaultBulletCount = 100;

    public UserInfo()
    {
        riffleDurability = new int[Common.maxItemCount];
        scope = new bool[Common.maxItemCount];
        bulletCount = new int[Common.maxItemCount];
        arm = new bool[Common.maxItemCount];
        currentMedalTypes = new MedalType[GameDataBase.GetInstance().stageDatase.Count];
        singleModeBestScore = new int[Common.maxSingleModeCount];
    }

    private static GameDataBase Data => GameDataBase.GetInstance();

    /// <summary>Turns this profile into a new player's and saves it.</summary>
    public void Init()
    {
        noWindItemCount = Data.noWindItemInit;
        zoomItemCount = Data.zoomItemInit;
        Array.Fill(currentMedalTypes, MedalType.Size);
        for (var i = 0; i < Common.maxItemCount; i++)
        {
            var first = i == 0;
            riffleDurability[i] = first ? FullDurability : NotOwned;
            scope[i] = first;
            bulletCount[i] = first ? DefaultBulletCount : 0;
            arm[i] = first;
        }
        SaveData();
    }

    public RifleData GetEquipRifleData() => Equipped(Data.rifleDatase, currentRiffleIndex);

    public ScopeData GetEquipScopeData() => Equipped(Data.scopeDatase, currentScopeIndex);

    public BulletData GetEquipBulletDate() => Equipped(Data.bulletDatase, currentBulletIndex);

    /// <summary>The equipped bullet's speed bonus, plus the rifle's while the rifle is not broken.</summary>
    public float GetAddBulletSpeed()
    {
        var speed = GetEquipBulletDate().power;
        if (Durability(currentRiffleIndex) > 0) speed += GetEquipRifleData().power;
        return speed;
    }

    public float GetAddReloadSpeed() => Durability(currentRiffleIndex) > 0 ? GetEquipRifleData().reloadSpeed : 0f;

    public float GetDecreaseWindPower() => GetEquipBulletDate().decreaseWind;

    public float GetZoomValue() => GetEquipScopeData().zoom;

    public float GetDurability(int index) => 0f;

    // The equipped record, or the default item's (index 0) when the table lacks it, or a blank one: the match
    // carries on with plain equipment instead of stopping on a missing row.
    private static T Equipped<T>(Dictionary<int, T> table, int index)
        where T : ItemData, new()
    {
        if (table.TryGetValue(index, out var data)) return data;
        return table.TryGetValue(0, out var fallback) ? fallback : new T();
    }

    private int Durability(int index) => InSlots(riffleDurability, index) ? riffleDurability[index] : NotOwned;

    private static bool InSlots(Array slots, int index) => index >= 0 && index < slots.Length;
}
