namespace Longshot.Game.Foundation;

public partial class GameDataBase
{
    public RifleData? GetRifleData(int index) => Find(rifleDatase, index, "Not found rifle data. : ");

    public ScopeData? GetScopeData(int index) => Find(scopeDatase, index, "Not found scope data. : ");

    public ArmData? GetArmData(int index) => Find(armDatase, index, "Not found arm data. : ");

    public BulletData? GetBulletData(int index) => Find(bulletDatase, index, "Not found bullet data. : ");

    public HelpItemData? GetHelpItemData(int index) => Find(helpItemDatase, index, "Not found helpItem data. : ");

    /// <summary>The unlock record of a play mode, or none.</summary>
    public MenuLimitedData? GetMenuLimitedData(GamePlayMode gamePlayMode) =>
        menuLimitedDatase.TryGetValue((int)gamePlayMode, out var data) ? data : null;

    /// <summary>The first banner entry of that kind in key order, or none.</summary>
    public CrossMainBannerData? GetCrossMainBannerData(CrossMainBannerType type)
    {
        foreach (var key in crossMainBannerDatas.Keys.Order())
        {
            var entry = crossMainBannerDatas[key];
            if (entry.type == type) return entry;
        }
        return null;
    }

    /// <summary>Whether <paramref name="level"/> is the top level of the level table (or past it).</summary>
    public bool IsMaxLevel(int level)
    {
        // The levels run 1 to N without gaps; with no table at all there is nothing to rise to.
        if (!levelDatase.TryGetValue(levelDatase.Count, out var top)) return true;
        return level >= top.level;
    }

    /// <summary>Experience gained within the current level.</summary>
    public float DisplayExp(int level, int exp) => exp - LevelExp(level);

    /// <summary>The experience span of the current level; at the top, the span of the last level.</summary>
    public float DisplayNextExp(int level)
    {
        var top = levelDatase.Count;
        return level < top ? LevelExp(level + 1) - LevelExp(level) : LevelExp(top) - LevelExp(top - 1);
    }

    // A level the table lacks counts as reached at 0 experience, so a broken call shows a figure, not a crash.
    private int LevelExp(int level) => levelDatase.TryGetValue(level, out var data) ? data.exp : 0;

    private static T? Find<T>(Dictionary<int, T> table, int index, string missLine)
        where T : class
    {
        if (table.TryGetValue(index, out var data)) return data;
        Debug.Log(missLine + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return null;
    }
}
