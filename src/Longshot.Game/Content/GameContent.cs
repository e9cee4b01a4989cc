namespace Longshot.Game.Content;

/// <summary>The game's scenes and templates, registered with the engine once at start-up by the host.</summary>
public static class GameContent
{
    /// <summary>The scene the game starts in.</summary>
    public const string FirstScene = "0_Intro";

    /// <summary>Registers every scene builder and template of the game.</summary>
    public static void Register()
    {
    }
}
