using System.Globalization;

namespace Longshot.Game.Content;

/// <summary>
/// One level template's layout: its kind, the depth band of its targets, how many boards, how far and fast they
/// move, and the map it is played on (for the boards' look).
/// </summary>
internal sealed record LevelPlan(string Name, LevelKind Kind, float NearZ, float FarZ, int Boards, float Drift, float Speed, string Map)
{
    /// <summary>Stage templates by position in each block of twenty stages (one block per map visit).</summary>
    private static readonly LevelKind[] Block =
    {
        LevelKind.Single, LevelKind.Single, LevelKind.SingleMoving, LevelKind.Single, LevelKind.Row,
        LevelKind.SingleMoving, LevelKind.Row, LevelKind.PopUps, LevelKind.Single, LevelKind.RowMoving,
        LevelKind.PopUps, LevelKind.SingleMoving, LevelKind.Figures, LevelKind.Row, LevelKind.Spawner,
        LevelKind.PopUps, LevelKind.RowMoving, LevelKind.Figures, LevelKind.Spawner, LevelKind.SingleMoving,
    };

    /// <summary>The stages before this one hold a single board: still for the calm first ones, then sliding.</summary>
    public const int SingleBoardStages = 10;
    public const int StillBoardStages = 6;

    public const int StageCountGuess = 300;

    /// <summary>The time races shipped (the view lists five): the last one moves its boards the most.</summary>
    public const int TimeRaceCount = Longshot.Game.Lobby.LobbyTimeRaceViewContainer.MaxModeButtons;

    /// <summary>The layout of the stage template <paramref name="name"/>, from its record (or the name alone).</summary>
    public static LevelPlan ForStage(string name, StageData? stage)
    {
        int index = stage?.index ?? IndexOf(name);
        float t = Math.Clamp(index / (float)(StageCountGuess - 1), 0f, 1f);
        var kind = index < StillBoardStages ? LevelKind.Single
            : index < SingleBoardStages ? LevelKind.SingleMoving
            : Block[index % Block.Length];
        float near = RangeLayout.Z(stage?.distStart ?? 40 + 2 * index);
        float far = RangeLayout.Z(stage?.distEnd ?? 80 + 3 * index);
        int bullets = Math.Max(1, stage?.limitBullet ?? 5);
        return new LevelPlan(name, kind, near, far, bullets, 0.6f + 1.4f * t, 0.15f + 0.35f * t, stage?.mapSceneName ?? string.Empty);
    }

    /// <summary>A time race: layout "_0" raises boards from cover, layout "_1" sends them across the range.</summary>
    public static LevelPlan ForTimeRace(string name, SingleModeData? race, int layout)
    {
        float t = Math.Clamp((race?.index ?? 0) / (float)(TimeRaceCount - 1), 0f, 1f);
        return new LevelPlan(name, layout == 0 ? LevelKind.PopUps : LevelKind.Spawner,
            RangeLayout.Z(race?.distStart ?? 60), RangeLayout.Z(race?.distEnd ?? 120), 8, 1f + t, 0.3f + 0.4f * t,
            race?.mapSceneName ?? string.Empty);
    }

    /// <summary>The mini game: figures crossing close to the shooter, quickly.</summary>
    public static LevelPlan ForMiniGame(string name, SingleModeData? mini) =>
        new(name, LevelKind.Spawner, RangeLayout.Z(mini?.distStart ?? 80), RangeLayout.Z(mini?.distEnd ?? 150), 6, 1.5f, 0.8f,
            mini?.mapSceneName ?? string.Empty);

    private static int IndexOf(string name) =>
        LevelTemplateNames.IsStage(name) && int.TryParse(name.AsSpan(LevelTemplateNames.StagePrefix.Length), NumberStyles.None,
            CultureInfo.InvariantCulture, out int n) ? n - 1 : 0;

    public bool IsRandom => Kind is LevelKind.PopUps or LevelKind.Spawner;

    public bool IsNight => Map == MapNames.NightCity;
}
