namespace Longshot.Game.Lobby;

/// <summary>What the player's profile says about a stage: locked beyond the next stage, current at it, open
/// before it, and the best medal won.</summary>
internal static class StageProgress
{
    /// <summary>The first stage not yet cleared; 0 without a profile.</summary>
    public static int CurrentStageIndex => Common.mainUserInfo?.currentStageIndex ?? 0;

    public static bool IsLocked(StageData stage) => stage.index > CurrentStageIndex;

    public static bool IsCurrent(StageData stage) => stage.index == CurrentStageIndex;

    public static bool IsOpen(StageData stage) => stage.index < CurrentStageIndex;

    /// <summary>The best medal of the stage; <see cref="MedalType.Size"/> for none.</summary>
    public static MedalType MedalOf(StageData stage)
    {
        var medals = Common.mainUserInfo?.currentMedalTypes;
        if (medals is null || stage.index < 0 || stage.index >= medals.Length) return MedalType.Size;
        return medals[stage.index];
    }
}
