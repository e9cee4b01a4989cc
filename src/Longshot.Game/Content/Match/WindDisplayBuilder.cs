/*
 * Builds the wind dial under the given corner widget, layering disc, ring, arrow and texts by
 * depth, and returns it hidden, so the caller has to show it.
 */
using Depth = Longshot.Game.Content.MatchHudLayout.Depth;

namespace Longshot.Game.Content;

/// <summary>The wind display: a dial with the arrow "WindDirArrow" turned to the wind and its strength "WindPowerLabel".</summary>
internal static class WindDisplayBuilder
{
    public static GameObject Build(UIWidget corner, Vector2 at)
    {
        int size = MatchHudLayout.WindSize;
        var group = Ui.Group(corner, "WindContainer", size, size).At(at);
        Ui.Sprite(group, "Dial", "circle", size).Tint(MatchHudLayout.Shade(0.78f)).Depth(Depth.Plate);
        Ui.Sprite(group, "DialRing", "ring", size).Tint(Look.PanelBorder).Depth(Depth.Face);
        Ui.Sprite(group, "WindDirArrow", "wind_arrow", size * 2 / 3).Tint(Look.Gauge).Depth(Depth.Face + 1);
        // Offsets count from the dial's centre: half its size plus a margin puts the strength
        // below the rim and the caption above it.
        Ui.Label(group, "WindPowerLabel", "0", Look.Small).Outlined().Depth(Depth.Ink + 1).At(0, -size / 2 - 20);
        Ui.Label(group, "Caption", Ui.Text("UI_MatchWind"), Look.Tiny).Outlined().Tint(Look.Muted).Depth(Depth.Ink + 1).At(0, size / 2 + 16);
        Motion.Opening(group.gameObject, 1.2f);
        return group.Hidden().gameObject;
    }
}
