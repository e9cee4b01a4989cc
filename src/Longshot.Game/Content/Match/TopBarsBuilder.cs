namespace Longshot.Game.Content;

/// <summary>
/// The three top bars of the match, one shown at a time: the stage bar (mission, score gauge, bullets), the
/// time-race and mini-game bar (best and current score, bullets), and the versus bar (the two player cards and the
/// turn timer). Their behaviour is the bars' own; this lays out what they show.
/// </summary>
internal static class TopBarsBuilder
{
    private const int Width = 680;

    /// <summary>The three bars the match shows one of by mode.</summary>
    public sealed record TopBars(StageInfoTopInfoContainer StageInfoTop, SingleModeTopInfoContainer SingleModeInfoTop,
        MultiTurnBaseTopInfoContaier MultiTunbaseInfoTop);

    /// <summary>The bars as children of <paramref name="parent"/> (a group pinned to the top of the screen).</summary>
    public static TopBars Build(Transform parent)
    {
        var top = parent.GetComponent<UIWidget>()!;
        return new TopBars(StageBar(top), SingleModeBar(top), VersusBar(top));
    }

    private static UISprite Bar(UIWidget top, string name) =>
        Hud.Panel(top, name, Width, MatchHudLayout.TopBarHeight, 1, MatchHudLayout.TopBarAt, 0.9f);

    private static StageInfoTopInfoContainer StageBar(UIWidget top)
    {
        var bar = Bar(top, "StageInfoTop");
        var info = bar.gameObject.AddComponent<StageInfoTopInfoContainer>();
        info.missionLabel = Hud.Label(bar, "MissionLabel", string.Empty, Look.Small, Look.Text, 4, new Vector2(-100, 34));
        var gauge = Hud.Bar(bar, "ScoreProgress", 420, 26, Look.Amber, 4, new Vector2(-100, -12));
        gauge.fillAmount = 0f;
        Hud.Label(bar, "ScoreLabel", "[FFB800FF]0[-]/0", Look.Small, Look.Text, 6, new Vector2(-100, -46));
        Widgets.Sprite(bar, "BulletIcon", "pill", 12, 40, Look.Amber, 4, new Vector2(210, 0));
        info.remainBulletLabel = Hud.Label(bar, "RemainBulletLabel", "0", Look.Heading, Look.Text, 4, new Vector2(262, 0));
        return info;
    }

    private static SingleModeTopInfoContainer SingleModeBar(UIWidget top)
    {
        var bar = Bar(top, "SingleModeInfoTop");
        var info = bar.gameObject.AddComponent<SingleModeTopInfoContainer>();
        var race = Hud.Group(bar, "SingleMode");
        Hud.Text(race, "BestCaption", "UI_MatchBest", Look.Tiny, Look.Muted, 4, new Vector2(-230, 30));
        info.bestScoreLabel = Hud.Label(race, "BestScoreLabel", "0", Look.Body, Look.Text, 4, new Vector2(-230, -10));
        Hud.Text(race, "ScoreCaption", "UI_MatchScore", Look.Tiny, Look.Muted, 4, new Vector2(0, 30));
        info.nowScoreLabel = Hud.Label(race, "NowScoreLabel", "0", Look.Heading, Look.Amber, 4, new Vector2(0, -10));
        var mini = Hud.Group(bar, "MiniGame");
        Hud.Text(mini, "ScoreCaption", "UI_MatchScore", Look.Tiny, Look.Muted, 4, new Vector2(-100, 30));
        info.miniGameMowScoreLabel = Hud.Label(mini, "MiniGameNowScoreLabel", "0", Look.Heading, Look.Amber, 4, new Vector2(-100, -10));
        Widgets.Sprite(bar, "BulletIcon", "pill", 12, 40, Look.Amber, 4, new Vector2(210, 0));
        info.remainBulletLabel = Hud.Label(bar, "RemainBulletLabel", "0", Look.Heading, Look.Text, 4, new Vector2(262, 0));
        info.singleMode = race.gameObject;
        info.miniGame = mini.gameObject;
        return info;
    }

    private static MultiTurnBaseTopInfoContaier VersusBar(UIWidget top)
    {
        var bar = Bar(top, "MultiTurnBaseInfoTop");
        var info = bar.gameObject.AddComponent<MultiTurnBaseTopInfoContaier>();
        foreach (var (side, x) in new[] { ("PlayerInfo_0", -210f), ("PlayerInfo_1", 210f) })
        {
            var card = Hud.Group(bar, side, new Vector2(x, 0), 240, 110);
            Hud.Label(card, "NameLabel", string.Empty, Look.Small, Look.Text, 4, new Vector2(0, 30));
            Hud.Label(card, "ScoreLabel", "0", Look.Heading, Look.Amber, 4, new Vector2(0, -14));
        }
        var timer = Hud.Group(bar, "Timmer");
        Widgets.Sprite(timer, "TimmerSprite", "circle", 96, 96, Look.Gauge, 4, default, UISpriteType.Filled).fillAmount = 1f;
        Hud.Label(timer, "TimmerLabel", "20", Look.Body, Look.Text, 6);
        Hud.Text(bar, "SetLabel", "UI_MatchSet", Look.Tiny, Look.Muted, 4, new Vector2(0, -52));
        return info;
    }
}
