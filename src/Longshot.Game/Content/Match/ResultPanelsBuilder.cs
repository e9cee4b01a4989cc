using L = Longshot.Game.Content.MatchHudLayout;

namespace Longshot.Game.Content;

/// <summary>
/// The result panels of the single modes and the level-up banner, with the child names the result code looks
/// for: the stage clear panel (stars, medal, score, prize, level bar, bullets left, buttons), the stage failed
/// panel (the two continue offers), the time-race panel (score, best, new record, prize), and "LevelLabel".
/// </summary>
internal static class ResultPanelsBuilder
{
    public static void Build(UIPanel panel, InGameManager m)
    {
        m.stageSuccessResultGroup = Success(panel, m);
        m.stageFailResultGroup = Fail(panel, m);
        m.rushResultGroup = Rush(panel, m);
        m.levelupGroup = LevelUp(panel);
    }

    // The panel's object is the dim that covers the match and takes every press; the frame is drawn on it, centred,
    // and the panel's parts are the dim's children, so the paths the result code reads start at the panel.
    private static UISprite Frame(UIPanel panel, string name, string titleKey, Color titleColour, int height = L.ResultHeight)
    {
        var dim = Widgets.FullScreen(panel, name, Look.Dim, 0);
        dim.raycastTarget = true;
        Hud.Panel(dim, "Frame", L.ResultWidth, height, 1, default, 0.97f);
        Hud.Text(dim, "Title", titleKey, Look.Title, titleColour, 4, new Vector2(0, height / 2 - 70));
        Hud.Opening(dim.gameObject);
        dim.gameObject.SetActive(false);
        return dim;
    }

    // A row of buttons under the panel, laid out by a grid (the clear panel hides "Next" on the last stage).
    private static UIGrid Buttons(UISprite group, int height, InGameManager m, params (string name, string key, string handler, Color colour)[] buttons)
    {
        var row = Hud.Group(group, "Buttons", new Vector2(0, -height / 2 + 80));
        var grid = row.gameObject.AddComponent<UIGrid>();
        grid.cellWidth = L.ResultButtonWidth + L.ResultButtonGap;
        grid.cellHeight = Look.ButtonHeight;
        grid.pivot = UIPivot.Center;
        foreach (var (name, key, handler, colour) in buttons)
        {
            var text = colour == Look.Amber ? Look.Navy : Look.Text;
            Hud.Button(row, name, L.ResultButtonWidth, Look.ButtonHeight, colour, 6, m, handler, captionKey: key, captionColour: text);
        }
        return grid;
    }

    private static GameObject Success(UIPanel panel, InGameManager m)
    {
        var group = Frame(panel, "StageSuccessResultGroup", "UI_MatchStageClear", Look.Amber);
        var stars = Hud.Group(group, "Stars", new Vector2(0, 250));
        for (int i = 0; i < 3; i++)
        {
            var star = Widgets.Sprite(stars, "Star_" + i, "star_2", i == 1 ? 120 : 96, i == 1 ? 120 : 96, Color.white, 5,
                new Vector2((i - 1) * 130, i == 1 ? 20 : 0));
            Hud.Opening(star.gameObject, 1.6f, 0.25f);
            m.AllStart[i] = star.gameObject;
        }
        Widgets.Sprite(group, "MedalSprite", "Size", 120, 120, Color.white, 5, new Vector2(-170, 90));
        Hud.Text(group, "ScoreCaption", "UI_MatchScore", Look.Small, Look.Muted, 5, new Vector2(40, 120));
        Hud.Label(group, "ScoreLabel", "0", Look.Title, Look.Text, 5, new Vector2(40, 70));
        Widgets.Sprite(group, "PrizeIcon", "coin", 44, 44, Color.white, 5, new Vector2(-40, -10));
        Hud.Label(group, "PrizeLabel", "0", Look.Heading, Look.Amber, 5, new Vector2(40, -10));

        var info = Hud.Group(group, "UserInfoGroup", new Vector2(0, -110));
        Widgets.Sprite(info, "LevelBadge", "circle", 72, 72, Look.Amber, 5, new Vector2(-230, 0));
        Hud.Label(info, "Value", "1", Look.Body, Look.Navy, 6, new Vector2(-230, 0)).effectStyle = UILabelEffect.None;
        // A bar that shows, not a slider that takes drags: the player cannot move the experience shown. The fill is
        // the rounded track's shape cut to the share, so it keeps its rounded start at any share.
        var bar = Hud.Group(info, "Progress Bar", new Vector2(40, 0), 400, 30);
        var track = Widgets.Sliced(bar, "Track", "pill", 400, 30, new Color(0f, 0f, 0f, 0.45f), 5);
        var fill = Widgets.Sliced(bar, "Fill", "pill", 400, 30, Look.Gauge, 6);
        var progress = bar.gameObject.AddComponent<UIProgressBar>();
        progress.backgroundWidget = track;
        progress.foregroundWidget = fill;
        Hud.Label(bar, "ProgressLabel", "0/0", Look.Tiny, Look.Text, 8);

        var left = Hud.Group(group, "LeftButonsBG", new Vector2(0, -190));
        Widgets.Sprite(left, "BulletIcon", "pill", 12, 36, Look.Amber, 5, new Vector2(-40, 0));
        Hud.Label(left, "bullets", "0", Look.Body, Look.Text, 5, new Vector2(10, 0));

        Buttons(group, L.ResultHeight, m, ("LobbyButton", "UI_MatchLobby", nameof(InGameManager.OnResultConfirm), Look.Panel),
            ("RetryButton", "UI_MatchRetry", nameof(InGameManager.OnRestart), Look.Panel),
            ("NextStageButton", "UI_MatchNext", nameof(InGameManager.OnNextStage), Look.Amber));
        return group.gameObject;
    }

    private static GameObject Fail(UIPanel panel, InGameManager m)
    {
        int height = 720;
        var group = Frame(panel, "StageFailResultGroup", "UI_MatchStageFailed", Look.Danger, height);
        var bullets = Hud.Group(group, "BulletGroups", new Vector2(0, 150));
        Widgets.Sprite(bullets, "BulletIcon", "pill", 14, 44, Look.Amber, 5, new Vector2(-40, 0));
        Hud.Label(bullets, "ContinueAddBulletLabel", "2", Look.Title, Look.Text, 5, new Vector2(20, 0));
        Hud.Label(group, "ContinueDescLabel", string.Empty, Look.Body, Look.Text, 5, new Vector2(0, 60), 540);

        var offers = Hud.Group(group, "ContinueButtonGroups", new Vector2(0, -60));
        var cash = Hud.Button(offers, "ContinueButtonUseCash", 260, Look.ButtonHeight, Look.Amber, 6, m,
            nameof(InGameManager.OnStageContinueUseCash), new Vector2(-140, 0));
        Widgets.Sprite(cash, "CoinIcon", "coin", 40, 40, Color.white, 8, new Vector2(-80, 0));
        Hud.Label(cash, "CashLabel", string.Empty, Look.Body, Look.Navy, 8, new Vector2(20, 14)).effectStyle = UILabelEffect.None;
        Hud.Label(cash, "PriceLabel", string.Empty, Look.Small, Look.Navy, 8, new Vector2(20, -22)).effectStyle = UILabelEffect.None;
        Hud.Button(offers, "ContinueButtonUseAD", 260, Look.ButtonHeight, Look.Success, 6, m,
            nameof(InGameManager.OnStageContinueUseAD), new Vector2(140, 0), "UI_MatchFree", captionColour: Look.Text);

        Buttons(group, height, m, ("LobbyButton", "UI_MatchLobby", nameof(InGameManager.OnResultConfirm), Look.Panel),
            ("RetryButton", "UI_MatchRetry", nameof(InGameManager.OnRestart), Look.Panel));
        return group.gameObject;
    }

    private static GameObject Rush(UIPanel panel, InGameManager m)
    {
        int height = 700;
        var group = Frame(panel, "RushResultGroup", "UI_MatchTimeUp", Look.Amber, height);
        Hud.Text(group, "ScoreCaption", "UI_MatchScore", Look.Small, Look.Muted, 5, new Vector2(0, 170));
        Hud.Label(group, "ScoreLabel", "0", 80, Look.Text, 5, new Vector2(0, 110));
        Hud.Label(group, "BestScore", "0", Look.Body, Look.Muted, 5, new Vector2(0, 30));
        var record = Hud.Text(group, "NewRecordMark", "UI_MatchNewRecord", Look.Body, Look.Success, 6, new Vector2(0, -20));
        record.gameObject.SetActive(false);
        Widgets.Sprite(group, "PrizeIcon", "coin", 44, 44, Color.white, 5, new Vector2(-60, -100));
        Hud.Label(group, "PrizeLabel", "0", Look.Heading, Look.Amber, 5, new Vector2(20, -100));
        Buttons(group, height, m, ("LobbyButton", "UI_MatchLobby", nameof(InGameManager.OnResultConfirmSingleMode), Look.Panel),
            ("RetryButton", "UI_MatchRetry", nameof(InGameManager.OnRestart), Look.Amber));
        return group.gameObject;
    }

    private static GameObject LevelUp(UIPanel panel)
    {
        var banner = Hud.Group(panel, "LevelupGroup", new Vector2(0, 420), 520, 200);
        Widgets.Sliced(banner, "BG", "panel", 520, 200, Look.Amber, 30);
        Hud.Text(banner, "Caption", "UI_MatchLevelUp", Look.Heading, Look.Navy, 31, new Vector2(0, 40)).effectStyle = UILabelEffect.None;
        Hud.Label(banner, "LevelLabel", "2", 72, Look.Navy, 31, new Vector2(0, -36)).effectStyle = UILabelEffect.None;
        Hud.Opening(banner.gameObject, 1.3f, 0.25f);
        banner.gameObject.SetActive(false);
        return banner.gameObject;
    }
}
