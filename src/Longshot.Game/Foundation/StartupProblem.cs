namespace Longshot.Game.Foundation;

/// <summary>What the start-up could not read.</summary>
public enum StartupProblem
{
    /// <summary>"Data/localString": the loading screen's own texts.</summary>
    LocalStrings,

    /// <summary>"Data/iso3166-1": the country list.</summary>
    CountryList,

    /// <summary>"Data/data": the game's tables and texts.</summary>
    DataFile,

    /// <summary>The player's stored profile.</summary>
    Profile,

    /// <summary>The folder the saved state goes to cannot be used (not a folder, no permission, a full disk).</summary>
    DataFolder,
}
