using System.Text.Json.Nodes;
using Longshot.Game.Foundation;

namespace Longshot.Tools.DataGen;

/// <summary>The time races (each opens when the stage map reaches its stage) and the mini game.</summary>
public static class ModeTables
{
    /// <summary>Wind in tenths.</summary>
    public sealed record Mode(string Name, int OpensAtStage, string Map, int DistStart, int DistEnd, int Bullets,
        int Seconds, int WindMin, int WindMax);

    public static readonly Mode[] TimeRaces =
    {
        new("Warm-Up Sprint", 5, "OutDoorStadiumMap", 60, 120, 20, 60, 0, 5),
        new("Hall Rush", 20, "InDoorStadiumMap", 100, 180, 20, 60, 3, 8),
        new("Night Shift", 40, "NightCityMap", 150, 260, 25, 75, 5, 12),
        new("Crosswind Dash", 70, "OutDoorStadiumMap", 200, 340, 25, 75, 8, 15),
        new("Long Hall", 100, "InDoorStadiumMap", 260, 420, 30, 90, 10, 18),
        new("Rooftop Run", 140, "NightCityMap", 320, 500, 30, 90, 12, 22),
        new("Gale Trial", 190, "OutDoorStadiumMap", 400, 620, 30, 90, 15, 26),
        new("Midnight Marathon", 250, "NightCityMap", 500, 800, 40, 120, 18, 30),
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
