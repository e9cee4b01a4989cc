namespace Longshot.Game.Content;

/// <summary>The match's three top bars; the match shows the one of its mode.</summary>
internal sealed record TopBars(StageInfoTopInfoContainer StageInfoTop, SingleModeTopInfoContainer SingleModeInfoTop,
    MultiTurnBaseTopInfoContaier MultiTunbaseInfoTop);

/// <summary>
/// The three top bars of the match, one shown at a time: the stage bar (mission, bullets left, and the score
/// gauge with a star at each medal score), the time-race and mini-game bar (best and current score, or score and
/// bullets left), and the versus bar (the two player cards and the turn timer). Their behaviour is the bars' own;
/// this lays out what they show.
/// </summary>
internal static class TopBarsBuilder
{
    public const int Width = 680;
    public const int GaugeWidth = 440;
    public const int GaugeHeight = 22;
    public const int StarSize = 40;
    private const float Left = -Width / 2f + Look.Padding;
    private const float Right = Width / 2f - Look.Padding;
    private const float UpperY = 32f;
    private const float LowerY = -30f;
    // The stage bar's rows above the gauge: the captions, then the mission and the bullets.
    private const float CaptionY = 48f;
    private const float MissionY = 14f;
    private const int MedalIconWidth = 20;
    private const int MedalIconHeight = 25;

    // Widget depths inside the HUD's panel: the bar's frame (and its fill above it), the gauge's back and
    // fill, the bullet, the texts, the stars.
    private const int FrameDepth = 1;
    private const int GaugeDepth = 3;
    private const int MarkDepth = 4;
    private const int TextDepth = 5;
    private const int StarDepth = 6;

    /// <summary>The three bars under <paramref name="parent"/> (a group pinned to the top of the screen), each hidden.</summary>
    public static TopBars Build(Transform parent)
    {
        var top = parent.GetComponent<UIWidget>()!;
        var bars = new TopBars(StageBar(top), SingleModeBar(top), VersusBar(top));
        bars.StageInfoTop.gameObject.SetActive(false);
        bars.SingleModeInfoTop.gameObject.SetActive(false);
        bars.MultiTunbaseInfoTop.gameObject.SetActive(false);
        return bars;
    }

    private static UISprite Bar(UIWidget top, string name) =>
        Ui.Frame(top, name, Width, MatchHudLayout.TopBarHeight, FrameDepth, 0.9f).At(MatchHudLayout.TopBarAt);

    private static StageInfoTopInfoContainer StageBar(UIWidget top)
    {
        var bar = Bar(top, "StageInfoTop");
        var info = bar.gameObject.AddComponent<StageInfoTopInfoContainer>();
        // The caption row says what the mission is (the bronze medal's score) and which stage this is.
        Ui.Sprite(bar, "BronzeIcon", nameof(MedalType.BronzeMedal), MedalIconWidth, MedalIconHeight).Depth(MarkDepth).At(Left + MedalIconWidth / 2f, CaptionY);
        Caption(bar, "MissionCaption", "UI_CaptionBronzeGoal", Left + MedalIconWidth + 6f, CaptionY);
        info.stageLabel = Ui.Label(bar, "StageLabel", string.Empty, Look.Tiny).Outlined().RightAligned().Tint(Look.Muted).Depth(TextDepth)
            .At(Right, CaptionY);
        info.missionLabel = LeftLabel(bar, "MissionLabel", Look.Body, Look.Text, Left, MissionY);
        info.remainBulletLabel = Bullets(bar, MissionY);

        var gauge = bar.gameObject.AddComponent<ScoreGageContainer>();
        float gaugeLeft = Left + 8f;
        var at = new Vector2(gaugeLeft + GaugeWidth / 2f, LowerY);
        var back = Ui.Sliced(bar, "GaugeBack", "pill", GaugeWidth, GaugeHeight).Tint(Look.Navy).Depth(GaugeDepth).At(at);
        var fill = Ui.Sliced(bar, "GaugeFill", "pill", GaugeWidth, GaugeHeight).Tint(Look.Gauge).Depth(GaugeDepth + 1).At(at);
        gauge.scoreProgress = Ui.Progress(bar, back, fill);

        // The stars stand on the gauge: their holder sits at its left end, each star at its score's share of the width.
        var stars = Ui.Node(bar, "Stars");
        stars.transform.localPosition = new Vector3(gaugeLeft, LowerY, 0f);
        gauge.oneStar = Star(stars, "OneStar");
        gauge.twoStar = Star(stars, "TwoStar");
        gauge.threeStar = Star(stars, "ThreeStar");

        var score = LeftLabel(bar, "ScoreLabel", Look.Body, Look.Text, gaugeLeft + GaugeWidth + 32f, LowerY);
        score.text = "[FFB800FF]0[-]/0";
        Quiet(Motion.Pop(score.gameObject, 1.35f, 0.25f));
        gauge.scoreLabel = score;
        info.scoreGageContainer = gauge;
        return info;
    }

    /// <summary>A grey star, and the amber one over it that pops in when the score reaches it.</summary>
    private static GameObject Star(GameObject holder, string name)
    {
        var group = Ui.Node(holder, name);
        Ui.Sprite(group.transform, "Unlit", "star_2", StarSize).Depth(StarDepth);
        var lit = Ui.Sprite(group.transform, "Lit", "star", StarSize).Alpha(0f).Depth(StarDepth + 1);
        Quiet(Motion.FadeIn(lit.gameObject, 0.15f));
        Quiet(Motion.Pop(lit.gameObject, 2f, 0.35f));
        return group;
    }

    private static SingleModeTopInfoContainer SingleModeBar(UIWidget top)
    {
        var bar = Bar(top, "SingleModeInfoTop");
        var info = bar.gameObject.AddComponent<SingleModeTopInfoContainer>();

        var race = Ui.Group(bar, "SingleMode");
        Caption(race, "BestCaption", "UI_MatchBest", Left, UpperY + 4f);
        info.bestScoreLabel = LeftLabel(race, "BestScoreLabel", Look.Heading, Look.Text, Left, LowerY + 4f);
        Caption(race, "ScoreCaption", "UI_MatchScore", 10f, UpperY + 4f);
        info.nowScoreLabel = LeftLabel(race, "NowScoreLabel", Look.Title, Look.Amber, 10f, LowerY + 2f);
        Quiet(Motion.Pop(info.nowScoreLabel.gameObject, 1.3f, 0.25f));
        info.singleMode = race.gameObject;

        var mini = Ui.Group(bar, "MiniGame");
        Caption(mini, "ScoreCaption", "UI_MatchScore", Left, UpperY + 4f);
        info.miniGameMowScoreLabel = LeftLabel(mini, "MiniGameNowScoreLabel", Look.Title, Look.Amber, Left, LowerY + 2f);
        Quiet(Motion.Pop(info.miniGameMowScoreLabel.gameObject, 1.3f, 0.25f));
        info.remainBulletLabel = Bullets(mini, 0f);
        info.miniGame = mini.Hidden().gameObject;
        return info;
    }

    // The versus bar: a card at each end, the turn timer between them.
    private const float CardX = 196f;
    private const int CardWidth = 276, CardHeight = 120;
    private const int TrophySize = 30;
    private const int EmoticonSize = 88;
    private const int FlagWidth = 36, FlagHeight = 24;
    private const int TimerSize = 96;

    private static MultiTurnBaseTopInfoContaier VersusBar(UIWidget top)
    {
        var bar = Bar(top, "MultiTurnBaseInfoTop");
        var info = bar.gameObject.AddComponent<MultiTurnBaseTopInfoContaier>();
        info.playerInfos = new[]
        {
            Card(bar, "PlayerInfo_0", -CardX, Look.Gauge),
            Card(bar, "PlayerInfo_1", CardX, Look.Danger),
        };

        var timer = Ui.Group(bar, "Timmer");
        Ui.Sprite(timer, "TimmerBack", "circle", TimerSize).Tint(Look.Navy).Depth(GaugeDepth);
        info.timmerSprite = Ui.Filled(timer, "TimmerSprite", "circle", TimerSize - 12, TimerSize - 12, UIFillDirection.Vertical)
            .Tint(Look.Gauge).Depth(MarkDepth);
        Ui.Sprite(timer, "TimmerFace", "circle", TimerSize - 34).Tint(Look.Navy).Depth(TextDepth);
        info.timmerLabel = Ui.Label(timer, "TimmerLabel", "20", Look.Body).Outlined().Depth(StarDepth);
        info.timmer = timer.gameObject;

        // The offline battle has no turn clock: the set stands in the middle instead.
        var offline = Ui.Group(bar, "OffLineBattleTimmer");
        info.offlineBattleSetLabel = Ui.Label(offline, "OfflineBattleSetLabel", Ui.Text("UI_MatchSet"), Look.Small).Outlined()
            .Tint(Look.Amber).Depth(TextDepth);
        info.offLineBattleTimmer = offline.Hidden().gameObject;

        info.setLabel = Ui.Label(bar, "SetLabel", Ui.Text("UI_MatchSet"), Look.Tiny).Shrinks(124).Outlined().Tint(Look.Muted).Depth(TextDepth)
            .At(0, -54);
        return info;
    }

    /// <summary>
    /// One player's card: the turn highlight in the side's colour, flag, name, the set total, a trophy per set,
    /// the shoot-off distance, and the emoticon that pops out below the bar and fades after a moment.
    /// </summary>
    private static PlayerInfoContainer Card(UISprite bar, string name, float x, Color side)
    {
        var group = Ui.Group(bar, name, CardWidth, CardHeight).At(x, 0);
        var card = group.gameObject.AddComponent<PlayerInfoContainer>();
        card.isTurnBG = Ui.Sliced(group, "IsTurnBG", "rounded_small", CardWidth, CardHeight).Tint(side.WithAlpha(0.32f))
            .Depth(GaugeDepth).Hidden().gameObject;
        Ui.Sliced(group, "SideRule", "pill", CardWidth - 40, 6).Tint(side).Depth(MarkDepth).At(0, -CardHeight / 2f + 6f);

        float inward = x < 0 ? 1f : -1f;
        card.flagSprite = Ui.Sprite(group, "FlagSprite", "UN", FlagWidth, FlagHeight).Depth(MarkDepth)
            .At(-inward * (CardWidth / 2f - 30f), 36).Hidden();
        card.nameLabel = Ui.Label(group, "NameLabel", string.Empty, Look.Small).Outlined().Depth(TextDepth).At(inward * 18f, 36);
        card.scoreLabel = Ui.Label(group, "ScoreLabel", "0", Look.Heading).Outlined().Tint(Look.Amber).Depth(TextDepth).At(0, -2);
        // Beside the total, on the side away from the timer.
        card.shootOffLabel = Ui.Label(group, "ShootOffLabel", string.Empty, Look.Small).Outlined().Tint(Look.Gauge).Depth(TextDepth)
            .At(-inward * 82f, -2).Hidden();

        var trophies = new GameObject?[3];
        for (int i = 0; i < trophies.Length; i++)
        {
            var trophy = Ui.Sprite(group, "Trophy_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), "trophy", TrophySize)
                .Depth(StarDepth).At((i - 1) * (TrophySize + 8f), -36);
            Ui.Sprite(trophy, PlayerInfoContainer.TrophyGlowName, "circle", TrophySize + 10).Tint(Look.Amber.WithAlpha(0.35f))
                .Depth(MarkDepth);
            Quiet(Motion.Pop(trophy.gameObject, 2.2f, 0.35f));
            trophies[i] = trophy.Hidden().gameObject;
        }
        card.trophys = trophies;

        var emoticon = Ui.Sprite(group, "EmoticonSprite", PlayerInfoContainer.EmoticonSpritePrefix + "1", EmoticonSize)
            .Depth(StarDepth + 1).At(inward * 40f, -CardHeight / 2f - EmoticonSize / 2f - 8f);
        Quiet(Motion.Pop(emoticon.gameObject, 0.3f, 0.3f));
        var fade = emoticon.gameObject.AddComponent<TweenAlpha>();
        fade.from = 1f;
        fade.to = 0f;
        fade.delay = EmoticonShowSeconds;
        fade.duration = 0.4f;
        fade.enabled = false;
        card.emoticonSprite = emoticon.Hidden();
        return card;
    }

    /// <summary>Seconds an emoticon stays on a card before it fades.</summary>
    public const float EmoticonShowSeconds = 2.5f;

    /// <summary>A bullet and the count of bullets left, at the bar's right end.</summary>
    private static UILabel Bullets(Component parent, float y)
    {
        Ui.Sprite(parent, "BulletIcon", "bullet_icon", 14, 42).Depth(MarkDepth).At(Right - 86f, y);
        return LeftLabel(parent, "RemainBulletLabel", Look.Heading, Look.Text, Right - 64f, y);
    }

    private static void Caption(Component parent, string name, string key, float x, float y) =>
        Ui.Label(parent, name, Ui.Text(key), Look.Tiny).Outlined().LeftAligned().Tint(Look.Muted).Depth(TextDepth).At(x, y);

    private static UILabel LeftLabel(Component parent, string name, int size, Color color, float x, float y) =>
        Ui.Label(parent, name, string.Empty, size).Outlined().LeftAligned().Tint(color).Depth(TextDepth).At(x, y);

    /// <summary>Waits to be replayed: a tween on a bar plays when the match asks for it, not when the bar shows.</summary>
    private static void Quiet(UITweener tween) => tween.enabled = false;
}
