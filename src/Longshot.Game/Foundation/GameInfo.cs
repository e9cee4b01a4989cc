namespace Longshot.Game.Foundation;

public static class GameInfo
{
    public const string Title = "Longshot";
}
