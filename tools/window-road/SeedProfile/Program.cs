using System.Globalization;
using Longshot.Engine.Storage;
using Longshot.Game.Foundation;

// SeedProfile DATA_DIR GOLD CASH LEVEL [STAGE [EXP]]: a new player's profile with that money and level (and, when
// given, the next stage to play, a stage index, and experience into the level), saved the way the game saves it,
// so a window road can start where buying is possible, where the time races are open or where a clear levels up.
if (args.Length is < 4 or > 6)
{
    Console.Error.WriteLine("usage: SeedProfile DATA_DIR GOLD CASH LEVEL [STAGE [EXP]]");
    return 2;
}
int Number(string s) => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);

ApplicationPaths.UseDataFolder(args[0]);
PlayerPrefs.Store = new FilePreferenceStore(ApplicationPaths.persistentDataPath);
Prefs.Initialize();
GameDataBase.GetInstance().LoadData();
var player = new UserInfo();
Common.mainUserInfo = player;
player.LoadData();
player = Common.mainUserInfo!;
player.gold = Number(args[1]);
player.cash = Number(args[2]);
player.level = Number(args[3]);
player.expValue = GameDataBase.GetInstance().levelDatase.TryGetValue(player.level, out var level) ? level.exp : 0;
if (args.Length >= 5) player.currentStageIndex = Number(args[4]);
if (args.Length == 6) player.expValue += Number(args[5]);
player.SaveData();
PlayerPrefs.Save();
Console.WriteLine($"seeded {args[0]}: gold {player.gold}, cash {player.cash}, level {player.level}, stage {player.currentStageIndex}");
return 0;
