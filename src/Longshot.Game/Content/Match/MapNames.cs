namespace Longshot.Game.Content;

/// <summary>The map scenes a stage names as its <c>mapSceneName</c>.</summary>
internal static class MapNames
{
    public const string OutDoor = "OutDoorStadiumMap";
    public const string InDoor = "InDoorStadiumMap";
    public const string NightCity = "NightCityMap";

    public static readonly IReadOnlyList<string> All = new[] { OutDoor, InDoor, NightCity };
}
