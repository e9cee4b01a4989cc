using Depth = Longshot.Game.Content.MatchHudLayout.Depth;

namespace Longshot.Game.Content;

/// <summary>
/// The versus pieces of the match interface: the turn banner, the rival's-turn banner, the set result banner with
/// its winner markers and confetti, the turn time-out banner, the host of the versus result screen, and the
/// emoticon button and picker. The single modes keep them hidden.
/// </summary>
internal static class VersusHudBuilder
{
    // A banner's caption and texts sit two above its frame, the winner marks just over them.
    private const int BannerInk = Depth.Banner + 2;
    private const int WinMark = Depth.Banner + 3;

    public static void Build(UIPanel hud, UIWidget centre, UIWidget bottomRight, InGameManager m)
    {
        var turn = Banner(centre, "PlayerTurnGroup", "UI_MatchYourTurn", Look.Amber);
        Ui.Label(turn, "TurnLabel", string.Empty, Look.Small).Outlined().Depth(BannerInk).At(0, -44);
        m.playerTurnGroup = turn.gameObject;
        m.rivalTurnAlertUI = Banner(centre, "RivalTurnAlertUI", "UI_MatchRivalTurn", Look.Muted).gameObject;
        m.multiTurnTimeOut = Banner(centre, "MultiTurnTimeOut", "UI_MatchTurnTimeOut", Look.Danger).gameObject;

        var set = Banner(centre, "SetWinnerGroup", "UI_MatchSet", Look.Amber);
        Ui.Label(set, "TurnLabel").Outlined().Depth(BannerInk).At(0, 44);
        Ui.Label(set, "Player1ScoreLabel", "0", Look.Heading).Outlined().Depth(BannerInk).At(-150, -40);
        Ui.Label(set, "Player2ScoreLabel", "0", Look.Heading).Outlined().Depth(BannerInk).At(150, -40);
        string[] marks = { "Player_WinEffect_Me", "Player_WinEffect_Rival", "Player_WinEffect_Draw" };
        float[] xs = { -150f, 150f, 0f };
        for (int i = 0; i < marks.Length; i++)
            m.player_WinEffectObject[i] = Ui.Sprite(set, marks[i], "star", 80).Tint(Look.Amber).Depth(WinMark).At(xs[i], 40).Hidden().gameObject;
        m.setWinnerGroup = set.gameObject;
        var confetti = Ui.Group(centre, "ConfettiEffect");
        for (int i = 0; i < 12; i++)
            Ui.Sprite(confetti, "Piece" + i, "rounded_small", 14, 24).Tint(i % 3 == 0 ? Look.Amber : i % 3 == 1 ? Look.Gauge : Look.Success)
                .Depth(Depth.Confetti).At(-300 + i * 55, 380 - i % 4 * 40);
        m.confettiEffect = confetti.Hidden().gameObject;

        m.multiResultContainer = Ui.Panel(hud, "MultiResultContainer", MatchHudLayout.ResultDepth + 1).Hidden().gameObject;

        m.emoticonButton = MatchHudBuilder.RoundButton(bottomRight, "EmoticonButton", "circle", 84, m, "OnEmoticonButton").At(-104, 200)
            .Hidden().gameObject;
        var picker = Ui.Frame(bottomRight, "EmoticonGroups", 300, 120, Depth.Banner).At(-180, 300);
        for (int i = 0; i < 4; i++)
            MatchHudBuilder.RoundButton(picker, i.ToString(System.Globalization.CultureInfo.InvariantCulture), "star", 64, m, "OnEmoticon",
                BannerInk).At(-105 + i * 70, 0);
        m.emoticonGroups = picker.Hidden().gameObject;
    }

    private static UISprite Banner(UIWidget centre, string name, string key, Color colour)
    {
        var banner = Ui.Frame(centre, name, 520, 150, Depth.Banner).At(MatchHudLayout.TurnBannerAt);
        Ui.Label(banner, "Caption", Ui.Text(key), Look.Heading).Outlined().Tint(colour).Depth(BannerInk);
        Motion.Opening(banner.gameObject);
        return banner.Hidden();
    }
}
