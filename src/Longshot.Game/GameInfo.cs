/*
 * Holds the game's title as a constant, which the compiler copies into whatever uses it.
 */
namespace Longshot.Game;

public static class GameInfo
{
    public const string Title = "Longshot";
}
