namespace Longshot.Game.Services;

/// <summary>
/// How the in-game ad stand-in behaves: whether it has ads at all, how long a request takes to fill, and how
/// long a rewarded video runs. The shipped values come from the data file's "init" settings.
/// </summary>
public sealed record StandInAdSettings(bool HasAds, float LoadSeconds, float VideoSeconds)
{
    /// <summary>The data file's settings (their defaults until the file is read).</summary>
    public static StandInAdSettings FromData()
    {
        var data = GameDataBase.GetInstance();
        return new StandInAdSettings(data.adStandInReady, data.adStandInLoadSeconds, data.adStandInVideoSeconds);
    }
}
