namespace Longshot.Game.Foundation;

public static class GameInfo
{
    public const string Title = "Longshot";

    /// <summary>The game's own store id, for its store page and for telling itself apart in promotion lists.</summary>
    public const string PackageId = "com.longshot.game";
}
