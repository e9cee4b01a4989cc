using System.Text.Json.Nodes;
using Longshot.Game.Foundation;

namespace Longshot.Tools.DataGen;

/// <summary>The time races (each opens when the stage map reaches its stage) and the mini game.</summary>
public static class ModeTables
{
    /// <summary>Wind in tenths.</summary>
    public sealed record Mode(string Name, int OpensAtStage, string Map, int DistStart, int DistEnd, int Bullets,
        int Seconds, int WindMin, int WindMax);

    /// <summary>
    /// The time-race view lists five modes after the mini game, so five are shipped, opening at stages spread over
    /// the map. Their wind keeps to the stages' ceiling (a centre shot at the far edge in the strongest wind lands
    /// within about one board radius).
    /// </summary>
    public static readonly Mode[] TimeRaces =
    {
        new("Warm-Up Sprint", 5, "OutDoorStadiumMap", 60, 120, 20, 60, 3, 10),
        new("Hall Rush", 60, "InDoorStadiumMap", 120, 200, 20, 60, 5, 12),
        new("Night Shift", 120, "NightCityMap", 160, 260, 25, 75, 6, 14),
        new("Crosswind Dash", 180, "OutDoorStadiumMap", 200, 320, 25, 75, 10, 18),
        new("Long Hall", 240, "InDoorStadiumMap", 260, 420, 30, 90, 8, 16),
    };

    public static readonly Mode MiniGame = new("Mini Game", 0, "OutDoorStadiumMap", 80, 150, 10, 30, 0, 3);

    public static IEnumerable<JsonObject> TimeRaceRows() =>
        TimeRaces.Select((m, i) => Row(i, LevelTemplateNames.TimeRace(i), m));

    public static JsonObject MiniGameRow() => Row(0, LevelTemplateNames.MiniGame, MiniGame);

    public static IEnumerable<(string Key, string English)> Names() =>
        TimeRaces.Select((m, i) => ("UI_SingleMode_" + i, m.Name));

    private static JsonObject Row(int index, string template, Mode m) => new()
    {
        ["index"] = index,
        ["template"] = template,
        ["dist_start"] = m.DistStart,
        ["dist_end"] = m.DistEnd,
        ["mapname"] = m.Map,
        ["limit_bullet"] = m.Bullets,
        ["limit_time"] = m.Seconds,
        ["wind_min"] = m.WindMin,
        ["wind_max"] = m.WindMax,
        ["limit_stage"] = m.OpensAtStage,
    };
}
