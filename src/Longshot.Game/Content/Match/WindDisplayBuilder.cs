namespace Longshot.Game.Content;

/// <summary>The wind display: a dial with the arrow "WindDirArrow" turned to the wind and its strength "WindPowerLabel".</summary>
internal static class WindDisplayBuilder
{
    public static GameObject Build(UIWidget corner, Vector2 at)
    {
        int size = MatchHudLayout.WindSize;
        var group = Hud.Group(corner, "WindContainer", at, size, size);
        Widgets.Sprite(group, "Dial", "circle", size, size, new Color(0.06f, 0.1f, 0.18f, 0.78f), 1);
        Widgets.Sprite(group, "DialRing", "ring", size, size, Look.PanelBorder, 2);
        Widgets.Sprite(group, "WindDirArrow", "wind_arrow", size * 2 / 3, size * 2 / 3, Look.Gauge, 3);
        Hud.Label(group, "WindPowerLabel", "0", Look.Small, Look.Text, 5, new Vector2(0, -size / 2 - 20));
        Hud.Text(group, "Caption", "UI_MatchWind", Look.Tiny, Look.Muted, 5, new Vector2(0, size / 2 + 16));
        Hud.Opening(group.gameObject, 1.2f);
        group.gameObject.SetActive(false);
        return group.gameObject;
    }
}
