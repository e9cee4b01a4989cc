/*
 * Holds arm data by index in one shared instance, made on first use and kept across game restarts.
 */
namespace Longshot.Game.Foundation;

// Stand-in until the data table store lands.
public class GameDataBase
{
    private static GameDataBase? _itemDataBase;

    public Dictionary<int, ArmData> armDatase = new();
    public string moreGameURL = string.Empty;
    public string crossPromotionURL = string.Empty;

    public static GameDataBase GetInstance() => _itemDataBase ??= new GameDataBase();

    public void LoadData() { }

    /// <summary>
    /// Both URLs keep their values.
    /// </summary>
    public void Initialize() => armDatase.Clear();

    /// <summary>
    /// An unknown index gives null, which GameManager counts as zero bonus.
    /// </summary>
    public ArmData? GetArmData(int index) => armDatase.TryGetValue(index, out var data) ? data : null;
}
