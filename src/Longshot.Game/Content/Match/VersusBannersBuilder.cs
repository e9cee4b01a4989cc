using Depth = Longshot.Game.Content.MatchHudLayout.Depth;

namespace Longshot.Game.Content;

/// <summary>
/// The banners of the versus set flow: the turn banner (a coloured band, cyan on the player's turn and red on the
/// rival's, reading "SET 1 · TURN 2"), the set result (the set, both totals under "YOU" and "RIVAL", and the
/// winner's mark: a star over the winner's total with the set's verdict beneath) and the confetti of a won set.
/// </summary>
internal static class VersusBannersBuilder
{
    // The turn banner: a band across the upper screen.
    private const int TurnWidth = 600;
    private const int TurnHeight = 112;

    // The set result: a framed card in the middle of the upper half.
    private const int SetWidth = 620;
    private const int SetHeight = 360;
    private const int SetTitleY = 128;
    private const int ScoreX = 160;
    private const int ScoreY = 10;
    private const int SideY = -58;
    private const int StarY = 92;
    private const int StarSize = 72;
    private const int VerdictY = -128;
    private const int ScoreSize = 96;

    // The confetti: pieces falling across the whole screen from above its top edge.
    private const int ConfettiPieces = 28;
    private const float ConfettiTop = 700f;
    private const float ConfettiFall = 1500f;
    private const float ConfettiSeconds = 2.1f;
    private const float ConfettiStagger = 0.45f;
    public const float ConfettiLifeTime = 2.6f;

    private static class D
    {
        public const int Band = Depth.Banner;
        public const int Frame = Depth.Banner;
        public const int Ink = Depth.Banner + 2;
        public const int Mark = Depth.Banner + 3;
    }

    public static void Build(UIWidget centre, InGameManager m)
    {
        m.playerTurnGroup = TurnBanner(centre).gameObject;
        m.setWinnerGroup = SetBanner(centre, m).gameObject;
        m.confettiEffect = Confetti(centre).gameObject;
    }

    private static UIWidget TurnBanner(UIWidget centre)
    {
        var banner = Ui.Group(centre, "PlayerTurnGroup", TurnWidth, TurnHeight).At(MatchHudLayout.TurnBannerAt);
        // The band is the banner's first sprite: the match colours it for the side to shoot.
        Ui.Sliced(banner, "BG", "pill", TurnWidth, TurnHeight).Tint(InGameManager.MyTurnColour).Depth(D.Band);
        Ui.Sliced(banner, "Shine", "pill", TurnWidth - 24, TurnHeight / 2 - 8).Tint(Color.white.WithAlpha(0.16f)).Depth(D.Band + 1)
            .At(0, TurnHeight / 4 - 2);
        Ui.Label(banner, InGameManager.TurnBannerLabelName, string.Empty, Look.Heading).Outlined().Depth(D.Ink);
        Motion.Opening(banner.gameObject, 1.2f, 0.25f);
        return banner.Hidden();
    }

    private static UIWidget SetBanner(UIWidget centre, InGameManager m)
    {
        var group = Ui.Group(centre, "SetWinnerGroup", SetWidth, SetHeight).At(MatchHudLayout.TurnBannerAt);
        Ui.Frame(group, "BG", SetWidth, SetHeight, D.Frame);
        Ui.Label(group, InGameManager.SetWinnerTurnLabelName, string.Empty, Look.Heading).Outlined().Tint(Look.Amber).Depth(D.Ink)
            .At(0, SetTitleY);
        Ui.Label(group, InGameManager.SetWinnerMyScoreName, "0", ScoreSize).Outlined().Tint(Look.Gauge).Depth(D.Ink).At(-ScoreX, ScoreY);
        Ui.Label(group, InGameManager.SetWinnerRivalScoreName, "0", ScoreSize).Outlined().Tint(InGameManager.RivalTurnColour.WithAlpha(1f))
            .Depth(D.Ink).At(ScoreX, ScoreY);
        Ui.Label(group, "Versus", "-", Look.Title).Outlined().Tint(Look.Muted).Depth(D.Ink).At(0, ScoreY);
        Ui.Words(group, "YouLabel", "UI_MultiPlayerYou", Look.Small).Bold().Tint(Look.Muted).Depth(D.Ink).At(-ScoreX, SideY);
        Ui.Words(group, "RivalLabel", "UI_MultiPlayerRival", Look.Small).Bold().Tint(Look.Muted).Depth(D.Ink).At(ScoreX, SideY);

        (string name, float x, string verdict, Color colour)[] marks =
        {
            ("Player_WinEffect_Me", -ScoreX, "UI_MultiSetWinMe", Look.Gauge),
            ("Player_WinEffect_Rival", ScoreX, "UI_MultiSetWinRival", InGameManager.RivalTurnColour.WithAlpha(1f)),
            ("Player_WinEffect_Draw", 0f, "UI_MultiSetDraw", Look.Text),
        };
        for (int i = 0; i < marks.Length; i++)
        {
            var (name, x, verdict, colour) = marks[i];
            var mark = Ui.Group(group, name);
            if (i < 2)
            {
                var star = Ui.Sprite(mark, "Star", "star", StarSize).Tint(Look.Amber).Depth(D.Mark).At(x, StarY);
                Motion.Pop(star.gameObject, 2f, 0.35f);
            }
            else
            {
                Ui.Sprite(mark, "StarLeft", "star", StarSize * 2 / 3).Tint(Look.Amber).Depth(D.Mark).At(-ScoreX, StarY);
                Ui.Sprite(mark, "StarRight", "star", StarSize * 2 / 3).Tint(Look.Amber).Depth(D.Mark).At(ScoreX, StarY);
            }
            Ui.Words(mark, "Verdict", verdict, Look.Body).Outlined().Tint(colour).Depth(D.Ink).At(0, VerdictY);
            m.player_WinEffectObject[i] = mark.Hidden().gameObject;
        }
        Motion.Opening(group.gameObject, 1.2f, 0.25f);
        return group.Hidden();
    }

    // Pieces spread across the width, each falling and turning with its own delay; the group hides itself after.
    private static UIWidget Confetti(UIWidget centre)
    {
        var confetti = Ui.Group(centre, "ConfettiEffect");
        Color[] colours = { Look.Amber, Look.Gauge, Look.Success, InGameManager.RivalTurnColour.WithAlpha(1f), Look.Text };
        for (int i = 0; i < ConfettiPieces; i++)
        {
            // A fixed scatter (no random draw, so the match's random numbers stay its own).
            float x = -330f + (i * 241 % ConfettiPieces) * (660f / ConfettiPieces);
            float y = ConfettiTop + i % 5 * 40f;
            var piece = Ui.Sprite(confetti, "Piece" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), "rounded_small",
                12 + i % 3 * 4, 22 + i % 4 * 3).Tint(colours[i % colours.Length]).Depth(Depth.Confetti).At(x, y);
            var fall = piece.gameObject.AddComponent<TweenPosition>();
            fall.from = new Vector3(x, y, 0f);
            fall.to = new Vector3(x + (i % 2 == 0 ? 60f : -60f), y - ConfettiFall, 0f);
            fall.duration = ConfettiSeconds;
            fall.delay = i % 7 * ConfettiStagger / 7f * 2f;
            Motion.Spin(piece.gameObject, 0.6f + i % 4 * 0.2f);
        }
        confetti.gameObject.AddComponent<AutoDeactive>().delayTime = ConfettiLifeTime;
        return confetti.Hidden();
    }
}
