namespace Longshot.Game.Content;

/// <summary>
/// The versus pieces of the match interface: the turn banner, the rival's-turn banner, the set result banner with
/// its winner markers and confetti, the turn time-out banner, the host of the versus result screen, and the
/// emoticon button and picker. The single modes keep them hidden.
/// </summary>
internal static class VersusHudBuilder
{
    public static void Build(UIPanel hud, UIWidget centre, InGameManager m)
    {
        var turn = Banner(centre, "PlayerTurnGroup", "UI_MatchYourTurn", Look.Amber);
        Hud.Label(turn, "TurnLabel", string.Empty, Look.Small, Look.Text, 22, new Vector2(0, -44));
        m.playerTurnGroup = turn.gameObject;
        m.rivalTurnAlertUI = Banner(centre, "RivalTurnAlertUI", "UI_MatchRivalTurn", Look.Muted).gameObject;
        m.multiTurnTimeOut = Banner(centre, "MultiTurnTimeOut", "UI_MatchTurnTimeOut", Look.Danger).gameObject;

        var set = Banner(centre, "SetWinnerGroup", "UI_MatchSet", Look.Amber);
        Hud.Label(set, "TurnLabel", string.Empty, Look.Body, Look.Text, 22, new Vector2(0, 44));
        Hud.Label(set, "Player1ScoreLabel", "0", Look.Heading, Look.Text, 22, new Vector2(-150, -40));
        Hud.Label(set, "Player2ScoreLabel", "0", Look.Heading, Look.Text, 22, new Vector2(150, -40));
        string[] marks = { "Player_WinEffect_Me", "Player_WinEffect_Rival", "Player_WinEffect_Draw" };
        float[] xs = { -150f, 150f, 0f };
        for (int i = 0; i < marks.Length; i++)
        {
            var mark = Widgets.Sprite(set, marks[i], "star", 80, 80, Look.Amber, 23, new Vector2(xs[i], 40));
            mark.gameObject.SetActive(false);
            m.player_WinEffectObject[i] = mark.gameObject;
        }
        m.setWinnerGroup = set.gameObject;
        var confetti = Hud.Group(centre, "ConfettiEffect");
        for (int i = 0; i < 12; i++)
            Widgets.Sprite(confetti, "Piece" + i, "rounded_small", 14, 24, i % 3 == 0 ? Look.Amber : i % 3 == 1 ? Look.Gauge : Look.Success, 25,
                new Vector2(-300 + i * 55, 380 - i % 4 * 40));
        confetti.gameObject.SetActive(false);
        m.confettiEffect = confetti.gameObject;

        var result = Widgets.Panel(hud, "MultiResultContainer", MatchHudLayout.ResultDepth + 1);
        result.gameObject.SetActive(false);
        m.multiResultContainer = result.gameObject;

        var bottomRight = centre.transform.parent!.Find("BottomRightAnchor")!.GetComponent<UIWidget>()!;
        var emoticon = Hud.IconButton(bottomRight, "EmoticonButton", "circle", 84, 2, m, "OnEmoticonButton", new Vector2(-104, 200));
        emoticon.gameObject.SetActive(false);
        m.emoticonButton = emoticon.gameObject;
        var picker = Hud.Panel(bottomRight, "EmoticonGroups", 300, 120, 20, new Vector2(-180, 300));
        for (int i = 0; i < 4; i++)
            Hud.IconButton(picker, i.ToString(System.Globalization.CultureInfo.InvariantCulture), "star", 64, 22, m, "OnEmoticon",
                new Vector2(-105 + i * 70, 0));
        picker.gameObject.SetActive(false);
        m.emoticonGroups = picker.gameObject;
    }

    private static UISprite Banner(UIWidget centre, string name, string key, Color colour)
    {
        var banner = Hud.Panel(centre, name, 520, 150, 20, MatchHudLayout.TurnBannerAt);
        Hud.Text(banner, "Caption", key, Look.Heading, colour, 22);
        Hud.Opening(banner.gameObject);
        banner.gameObject.SetActive(false);
        return banner;
    }
}
