using System.Globalization;

namespace Longshot.Game.Foundation;

/// <summary>
/// The names of the level templates under "Prefabs/StageLevelData/": the data file's stages, time races and
/// mini game name their template by these rules, and the match builds a template for every name listed here.
/// </summary>
public static class LevelTemplateNames
{
    public const string StagePrefix = "Stage_";
    public const string TimeRacePrefix = "TimeRace_";
    public const string MiniGame = "Stage_MiniGame_0";

    /// <summary>The versus templates the lobby asks for (every table from the third shares the third's).</summary>
    public static readonly IReadOnlyList<string> Versus = new[] { "Stage_Multi_1", "Stage_Multi_2", "Stage_Multi_3" };

    /// <summary>The template of the stage with this index: "Stage_001" for index 0.</summary>
    public static string Stage(int index) => StagePrefix + (index + 1).ToString("000", CultureInfo.InvariantCulture);

    /// <summary>The name a time race carries; the lobby loads one of its two layouts (<see cref="TimeRaceLayouts"/>).</summary>
    public static string TimeRace(int index) => TimeRacePrefix + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>A time race is played on one of two layouts, its name followed by "_0" or "_1".</summary>
    public static IEnumerable<string> TimeRaceLayouts(string timeRaceName) => new[] { timeRaceName + "_0", timeRaceName + "_1" };

    /// <summary>Whether <paramref name="name"/> follows the rule for a stage's template.</summary>
    public static bool IsStage(string name) =>
        name.Length == StagePrefix.Length + 3 && name.StartsWith(StagePrefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(StagePrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1;

    /// <summary>Whether <paramref name="name"/> follows the rule for a time race.</summary>
    public static bool IsTimeRace(string name) =>
        name.StartsWith(TimeRacePrefix, StringComparison.Ordinal) && name.Length > TimeRacePrefix.Length
        && name.AsSpan(TimeRacePrefix.Length).IndexOfAnyExceptInRange('0', '9') < 0;

    /// <summary>Every template the loaded tables and the lobby ask for, each once.</summary>
    public static IReadOnlyList<string> All(GameDataBase data)
    {
        var names = new List<string>();
        names.AddRange(data.stageDatase.Values.Select(s => s.stagePrefName));
        foreach (var mode in data.singleModeDatase.Values) names.AddRange(TimeRaceLayouts(mode.stagePrefName));
        if (data.singleMiniDatase != null) names.Add(data.singleMiniDatase.stagePrefName);
        names.AddRange(Versus);
        return names.Distinct(StringComparer.Ordinal).ToList();
    }
}
