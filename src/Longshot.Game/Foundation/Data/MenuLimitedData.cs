namespace Longshot.Game.Foundation;

/// <summary>The player level at which a play mode opens, with its notice texts.</summary>
public class MenuLimitedData
{
    public int index;
    public GamePlayMode type;
    public int level;

    /// <summary>Already in the language chosen when the tables were loaded.</summary>
    public string title = string.Empty;

    public string message = string.Empty;
}
