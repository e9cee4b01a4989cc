using L = Longshot.Game.Content.MatchHudLayout;
using Depth = Longshot.Game.Content.MatchHudLayout.ResultLayer;

namespace Longshot.Game.Content;

/// <summary>
/// The result panels of the single modes and the level-up banner, with the child names the result code looks
/// for: the stage clear panel (stars, medal, score, prize, level bar, bullets left, buttons), the stage failed
/// panel (the two continue offers), the time-race panel (score, best, new record, prize), and "LevelLabel".
/// </summary>
internal static class ResultPanelsBuilder
{
    // Layout inside a panel at the design resolution (origin at the screen's centre, y up); the clear panel is
    // MatchHudLayout.ResultHeight tall, the others shorter.
    private const int FailHeight = 720;
    private const int RushHeight = 700;
    private const int TitleBelowTop = 70;
    private const int ButtonsAboveBottom = 80;
    private static readonly Vector2 StarsAt = new(0, 250);
    private const int StarSize = 96;
    private const int MiddleStarSize = 120;
    private const float StarStep = 130f;
    private const int MiddleStarRise = 20;
    private static readonly Vector2 UserInfoAt = new(0, -110);
    private const float LevelBadgeX = -230f;
    private const int ExperienceBarWidth = 400;
    private const int ExperienceBarHeight = 30;
    private static readonly Vector2 BulletsLeftAt = new(0, -190);
    private static readonly Vector2 ContinueBulletsAt = new(0, 150);
    private static readonly Vector2 ContinueOffersAt = new(0, -60);
    private const int OfferWidth = 260;
    private const float OfferX = 140f;
    // Above the clear panel's top edge (L.ResultHeight / 2), clear of its title.
    private static readonly Vector2 LevelUpAt = new(0, L.ResultHeight / 2 + 24 + LevelUpHeight / 2);
    private const int LevelUpWidth = 480;
    private const int LevelUpHeight = 104;
    private const int CoinSize = 44;
    public static void Build(UIPanel panel, InGameManager m)
    {
        m.stageSuccessResultGroup = Success(panel, m);
        m.stageFailResultGroup = Fail(panel, m);
        m.rushResultGroup = Rush(panel, m);
        m.levelupGroup = LevelUp(panel);
    }

    // The panel's object is a bare group that fades in: under it the look's 60 % dim over the match (it takes every
    // press) and the frame, centred, with the panel's parts, so the paths the result code reads start at the panel.
    // The dim is a child, not the group: a fade-in ends at full alpha, which on the dim itself would black out the match.
    private static UIWidget Frame(UIPanel panel, string name, string titleKey, Color titleColour, int height = L.ResultHeight)
    {
        var group = Ui.Group(panel, name, L.ResultWidth, height);
        Ui.Dim(group, "Dim", Depth.Dim);
        Ui.Frame(group, "Frame", L.ResultWidth, height, Depth.Frame, 0.97f);
        Ui.Label(group, "Title", Ui.Text(titleKey), Look.Title).Outlined().Tint(titleColour).Depth(Depth.Title).At(0, height / 2 - TitleBelowTop);
        Motion.Opening(group.gameObject);
        return group.Hidden();
    }

    // A row of buttons under the panel, laid out by a grid (the clear panel hides "Next" on the last stage).
    private static void Buttons(UIWidget group, int height, InGameManager m, params (string name, string key, string handler, Color colour)[] buttons)
    {
        var row = Ui.Group(group, "Buttons").At(0, -height / 2 + ButtonsAboveBottom);
        var grid = row.gameObject.AddComponent<UIGrid>();
        grid.cellWidth = L.ResultButtonWidth + L.ResultButtonGap;
        grid.cellHeight = Look.ButtonHeight;
        grid.pivot = UIPivot.Center;
        foreach (var (name, key, handler, colour) in buttons)
        {
            var face = Ui.Sliced(row, name, "button", L.ResultButtonWidth, Look.ButtonHeight).Tint(colour).Depth(Depth.Buttons)
                .Button(m, handler);
            Ui.Caption(face, key, colour == Look.Amber ? Look.Navy : Look.Text);
        }
    }

    /// <summary>A text of the panel: bold, outlined, at the content's depth.</summary>
    private static UILabel Text(Component parent, string name, string text, int size, Color colour) =>
        Ui.Label(parent, name, text, size).Outlined().Tint(colour).Depth(Depth.Content);

    private static GameObject Success(UIPanel panel, InGameManager m)
    {
        var group = Frame(panel, "StageSuccessResultGroup", "UI_MatchStageClear", Look.Amber);
        var stars = Ui.Group(group, "Stars").At(StarsAt);
        for (int i = 0; i < 3; i++)
        {
            // The middle star is larger and stands a little higher.
            var star = Ui.Sprite(stars, "Star_" + i, "star_2", i == 1 ? MiddleStarSize : StarSize).Depth(Depth.Content)
                .At((i - 1) * StarStep, i == 1 ? MiddleStarRise : 0);
            Motion.Opening(star.gameObject, 1.6f, 0.25f);
            m.AllStart[i] = star.gameObject;
        }
        Ui.Sprite(group, "MedalSprite", "Size", 120).Depth(Depth.Content).At(-170, 90);
        Text(group, "ScoreCaption", Ui.Text("UI_MatchScore"), Look.Small, Look.Muted).At(40, 120);
        Text(group, "ScoreLabel", "0", Look.Title, Look.Text).At(40, 70);
        Ui.Sprite(group, "PrizeIcon", "coin", CoinSize).Depth(Depth.Content).At(-40, -10);
        Text(group, "PrizeLabel", "0", Look.Heading, Look.Amber).At(40, -10);

        var info = Ui.Group(group, "UserInfoGroup").At(UserInfoAt);
        Ui.Sprite(info, "LevelBadge", "circle", 72).Tint(Look.Amber).Depth(Depth.Content).At(LevelBadgeX, 0);
        Ui.Label(info, "Value", "1").Bold().Tint(Look.Navy).Depth(Depth.Buttons).At(LevelBadgeX, 0);
        // A bar that shows, not a slider that takes drags: the player cannot move the experience shown. The fill is
        // the rounded track's shape cut to the share, so it keeps its rounded start at any share.
        var bar = Ui.Group(info, "Progress Bar", ExperienceBarWidth, ExperienceBarHeight).At(40, 0);
        var track = Ui.Sliced(bar, "Track", "pill", ExperienceBarWidth, ExperienceBarHeight).Tint(new Color(0f, 0f, 0f, 0.45f)).Depth(Depth.Content);
        var fill = Ui.Sliced(bar, "Fill", "pill", ExperienceBarWidth, ExperienceBarHeight).Tint(Look.Gauge).Depth(Depth.Buttons);
        Ui.Progress(bar, track, fill);
        Ui.Label(bar, "ProgressLabel", "0/0", Look.Tiny).Outlined().Depth(Depth.ButtonInk);

        var left = Ui.Group(group, "LeftButonsBG").At(BulletsLeftAt);
        Text(left, "Caption", Ui.Text("UI_CaptionBulletsLeft"), Look.Small, Look.Muted).RightAligned().At(-64, 0);
        Ui.Sprite(left, "BulletIcon", "pill", 12, 36).Tint(Look.Amber).Depth(Depth.Content).At(-40, 0);
        Text(left, "bullets", "0", Look.Body, Look.Text).LeftAligned().At(-22, 0);

        Buttons(group, L.ResultHeight, m, ("LobbyButton", "UI_MatchLobby", nameof(InGameManager.OnResultConfirm), Look.Panel),
            ("RetryButton", "UI_MatchRetry", nameof(InGameManager.OnRestart), Look.Panel),
            ("NextStageButton", "UI_MatchNext", nameof(InGameManager.OnNextStage), Look.Amber));
        return group.gameObject;
    }

    private static GameObject Fail(UIPanel panel, InGameManager m)
    {
        var group = Frame(panel, "StageFailResultGroup", "UI_MatchStageFailed", Look.Danger, FailHeight);
        var bullets = Ui.Group(group, "BulletGroups").At(ContinueBulletsAt);
        Ui.Sprite(bullets, "BulletIcon", "pill", 14, 44).Tint(Look.Amber).Depth(Depth.Content).At(-40, 0);
        Text(bullets, "ContinueAddBulletLabel", "2", Look.Title, Look.Text).At(20, 0);
        Text(group, "ContinueDescLabel", string.Empty, Look.Body, Look.Text).Wraps(540).At(0, 60);

        var offers = Ui.Group(group, "ContinueButtonGroups").At(ContinueOffersAt);
        var cash = Ui.Sliced(offers, "ContinueButtonUseCash", "button", OfferWidth, Look.ButtonHeight).Tint(Look.Amber).Depth(Depth.Buttons)
            .At(-OfferX, 0).Button(m, nameof(InGameManager.OnStageContinueUseCash));
        Ui.Sprite(cash, "CoinIcon", "coin", 40).Depth(Depth.ButtonInk).At(-80, 0);
        Ui.Label(cash, "CashLabel").Bold().Tint(Look.Navy).Depth(Depth.ButtonInk).At(20, 14);
        Ui.Label(cash, "PriceLabel", string.Empty, Look.Small).Bold().Tint(Look.Navy).Depth(Depth.ButtonInk).At(20, -22);
        var free = Ui.Sliced(offers, "ContinueButtonUseAD", "button", OfferWidth, Look.ButtonHeight).Tint(Look.Success).Depth(Depth.Buttons)
            .At(OfferX, 0).Button(m, nameof(InGameManager.OnStageContinueUseAD));
        Ui.Caption(free, "UI_MatchFree", Look.Text);

        Buttons(group, FailHeight, m, ("LobbyButton", "UI_MatchLobby", nameof(InGameManager.OnResultConfirm), Look.Panel),
            ("RetryButton", "UI_MatchRetry", nameof(InGameManager.OnRestart), Look.Panel));
        return group.gameObject;
    }

    private static GameObject Rush(UIPanel panel, InGameManager m)
    {
        var group = Frame(panel, "RushResultGroup", "UI_MatchTimeUp", Look.Amber, RushHeight);
        Text(group, "ScoreCaption", Ui.Text("UI_MatchScore"), Look.Small, Look.Muted).At(0, 170);
        Text(group, "ScoreLabel", "0", 80, Look.Text).At(0, 110);
        // The best score with its caption above it (a child, so the mini game hides both).
        var best = Text(group, "BestScore", "0", Look.Body, Look.Muted).At(0, 10);
        Text(best, "Caption", Ui.Text("UI_MatchBest"), Look.Tiny, Look.Muted).At(0, 32);
        Text(group, "NewRecordMark", Ui.Text("UI_MatchNewRecord"), Look.Body, Look.Success).Depth(Depth.Buttons).At(0, -40).Hidden();
        Ui.Sprite(group, "PrizeIcon", "coin", CoinSize).Depth(Depth.Content).At(-60, -110);
        Text(group, "PrizeLabel", "0", Look.Heading, Look.Amber).At(20, -110);
        Buttons(group, RushHeight, m, ("LobbyButton", "UI_MatchLobby", nameof(InGameManager.OnResultConfirmSingleMode), Look.Panel),
            ("RetryButton", "UI_MatchRetry", nameof(InGameManager.OnRestart), Look.Amber));
        return group.gameObject;
    }

    // An amber ribbon with navy words, just above the clear panel, so that "STAGE CLEAR" stays in view under it.
    private static GameObject LevelUp(UIPanel panel)
    {
        var banner = Ui.Group(panel, "LevelupGroup", LevelUpWidth, LevelUpHeight).At(LevelUpAt);
        Ui.Sliced(banner, "BG", "button", LevelUpWidth, LevelUpHeight).Tint(Look.Amber).Depth(Depth.Banner);
        Ui.Label(banner, "Caption", Ui.Text("UI_MatchLevelUp"), Look.Heading).Bold().Tint(Look.Navy).Depth(Depth.Banner + 1).At(-70, 0);
        Ui.Label(banner, "LevelLabel", "2", Look.Title).Bold().Tint(Look.Navy).Depth(Depth.Banner + 1).At(150, 0);
        Motion.Opening(banner.gameObject, 1.3f, 0.25f);
        return banner.Hidden().gameObject;
    }
}
