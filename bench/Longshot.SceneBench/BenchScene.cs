namespace Longshot.SceneBench;

/// <summary>
/// One scene of the table: the scene started, the frames it is left to load and settle, and the interface
/// widget pressed on the way (the stage map opens from the lobby's play button).
/// </summary>
internal sealed record BenchScene(string Label, string Scene, int SettleFrames, string? Press = null, int AfterPress = 0)
{
    public static readonly BenchScene[] All =
    {
        new("lobby", "1_Lobby", 200),
        new("stage map", "1_Lobby", 200, "PlayButton", 150),
        new("outdoor match", "MatchPreview_OutDoorStadiumMap", 200),
        new("indoor match", "MatchPreview_InDoorStadiumMap", 200),
        new("night match", "MatchPreview_NightCityMap", 200),
        new("result panel", "ResultPreview_Clear", 900),
    };
}
