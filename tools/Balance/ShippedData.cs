using Longshot.Game.Foundation;

namespace Longshot.Tools.Balance;

/// <summary>The data file read by the game's own loader into a store of its own.</summary>
public static class ShippedData
{
    public static GameDataBase Load(string path)
    {
        var data = new GameDataBase();
        data.LoadData(File.ReadAllText(path));
        return data;
    }
}
