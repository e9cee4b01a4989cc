/*
 * Builds the widgets once and hands them to a MultiResultController on the same panel, which holds
 * the references needed to fill and reveal them. Build makes the frame, calls Side twice with
 * mirrored x offsets, then adds the prize, coins, confetti and button. Pieces that belong to a
 * later moment of the result are left hidden here, so they stay unseen until something activates
 * them.
 */
using System.Globalization;
using Depth = Longshot.Game.Content.MatchHudLayout.ResultLayer;

namespace Longshot.Game.Content;

/// <summary>
/// The versus result screen in the match's "MultiResultContainer": both sides with picture, name and flag, a
/// trophy per set and the shoot-off distance under each, the winner's glow and word, the prize between them with
/// a coin on the side it goes to, confetti, and the lobby button that shows once the result has played.
/// </summary>
internal static class MultiResultBuilder
{
    private const int Width = 660, Height = 820;
    private const float SideX = 160f;
    private const float PictureY = 200f;
    private const int PictureSize = 150;
    private const float TrophyY = -20f;
    private const int TrophySize = 52;
    private const float PrizeY = -190f;

    /// <summary>
    /// Call it once per panel: each call adds another controller and another frame. The controller
    /// is not stored on the match, which serves here only as the target of the button's handler.
    /// </summary>
    public static void Build(UIPanel panel, InGameManager m)
    {
        var result = panel.gameObject.AddComponent<MultiResultController>();
        Ui.Dim(panel, "Dim", Depth.Dim);
        var frame = Ui.Frame(panel, "Frame", Width, Height, Depth.Frame);
        Motion.Opening(frame.gameObject);
        Ui.Label(frame, "Title", Ui.Text("UI_VersusResultTitle"), Look.Heading).Bold().Tint(Look.Amber).Depth(Depth.Title).At(0, Height / 2f - 60f);

        (result.p1_icon, result.p1_name, result.p1_flag, result.p1_winnerEffect, result.p1_trophys) = Side(frame, "P1", -SideX, Look.Gauge);
        (result.p2_icon, result.p2_name, result.p2_flag, result.p2_winnerEffect, result.p2_trophys) = Side(frame, "P2", SideX, Look.Danger);

        // The caption and the figure are children of this group, so hiding or showing it moves
        // both together. The coins hang on the frame instead and are switched separately.
        var prize = Ui.Group(frame, "PrizeGroup").At(0, PrizeY);
        Ui.Label(prize, "Caption", Ui.Text("UI_MatchPrize"), Look.Small).Bold().Tint(Look.Muted).Depth(Depth.Content).At(0, 44);
        result.prizeLabel = Ui.Label(prize, "PrizeLabel", "0", Look.Title).Bold().Tint(Look.Amber).Depth(Depth.Content).At(0, -6);
        result.prizeLabel.gameObject.AddComponent<DecreaseCountLabel>();
        result.prizeGroup = prize.Hidden().gameObject;
        result.p1_coin = Coin(frame, "P1Coin", -SideX);
        result.p2_coin = Coin(frame, "P2Coin", SideX);

        result.winConfetti = Confetti(frame);

        var close = Ui.Sliced(frame, "CloseButton", "button", 300, Look.ButtonHeight).Tint(Look.Amber).Depth(Depth.Buttons)
            .At(0, -Height / 2f + 80f).Button(m, nameof(InGameManager.OnResultConfirm));
        Ui.Caption(close, "UI_MatchLobby", Look.Navy);
        result.CloseButton = close.Hidden().gameObject;
    }

    /// <summary>
    /// Children are placed relative to the side's group, so only x differs between the players; the
    /// flag sits at the lower right of the picture on both. The side colour tints just the rim.
    /// </summary>
    private static (UITexture, UILabel, UISprite, GameObject, GameObject?[]) Side(UISprite frame, string name, float x, Color side)
    {
        var group = Ui.Group(frame, name).At(x, 0);
        // The glow and the word side by side under one holder: a child takes its parent's alpha, and the word
        // under the faint glow read as faint as the glow.
        var glow = Ui.Group(group, "WinnerEffect").At(0, PictureY);
        Ui.Sprite(glow, "Glow", "circle", PictureSize + 70).Tint(Look.Amber.WithAlpha(0.35f)).Depth(Depth.Frame + 1);
        Ui.Label(glow, "Winner", Ui.Text("UI_VersusWinner"), Look.Body).Bold().Tint(Look.Amber).Depth(Depth.Buttons).At(0, PictureSize / 2f + 34f);
        Motion.Pop(glow.gameObject, 1.4f, 0.3f);
        // Depths stack the circles: glow 2, rim 4, picture 5, flag 6. The rim is 10 wider than the
        // picture, so a ring of 5 shows around it.
        Ui.Sprite(group, "Rim", "circle", PictureSize + 10).Tint(side).Depth(Depth.Title).At(0, PictureY);
        var icon = Ui.Picture(group, "Icon", PictureSize, PictureSize).Depth(Depth.Content).At(0, PictureY);
        var label = Ui.Label(group, "Name", string.Empty, Look.Body).Bold().Shrinks(260, Look.Body + 8).Depth(Depth.Content).At(0, PictureY - PictureSize / 2f - 34f);
        var flag = Ui.Sprite(group, "Flag", "UN", 48, 32).Depth(Depth.Buttons).At(PictureSize / 2f - 10f, PictureY - PictureSize / 2f + 12f).Hidden();

        // Slots 0 to 2 hold the set trophies, left to right, and slot 3 the shoot-off label, so
        // code that walks the array must not treat every entry as a trophy.
        var trophies = new GameObject?[4];
        for (int i = 0; i < 3; i++)
        {
            var trophy = Ui.Sprite(group, "Trophy" + i.ToString(CultureInfo.InvariantCulture), "trophy", TrophySize).Depth(Depth.Content)
                .At((i - 1) * (TrophySize + 12f), TrophyY);
            Motion.Pop(trophy.gameObject, 2f, 0.3f);
            trophies[i] = trophy.Hidden().gameObject;
        }
        var shootOff = Ui.Label(group, "ShootOffLabel", string.Empty, Look.Body).Bold().Tint(Look.Gauge).Depth(Depth.Content).At(0, TrophyY - 62f);
        Motion.Pop(shootOff.gameObject, 1.6f, 0.3f);
        trophies[3] = shootOff.Hidden().gameObject;
        return (icon, label, flag, glow.Hidden().gameObject, trophies);
    }

    private static GameObject Coin(UISprite frame, string name, float x)
    {
        // Shares the prize's height but stands at the side's own x, 160 from the middle.
        var coin = Ui.Sprite(frame, name, "coin", 64).Depth(Depth.Buttons).At(x, PrizeY);
        Motion.Pop(coin.gameObject, 0.2f, 0.35f);
        return coin.Hidden().gameObject;
    }

    // Pieces falling across the panel with their own delays.
    private static GameObject Confetti(UISprite frame)
    {
        var confetti = Ui.Group(frame, "WinConfetti");
        Color[] colours = { Look.Amber, Look.Gauge, Look.Success, Look.Danger, Look.Text };
        for (int i = 0; i < 24; i++)
        {
            // 7 and 24 share no factor, so the 24 pieces take 24 different columns, from -300 to
            // 298, while neighbours in the sequence land far apart: pieces 0, 1 and 2 start at
            // -300, -118 and 64.
            float x = -300f + (i * 7 % 24) * 26f;
            float y = Height / 2f + i % 4 * 30f;
            var piece = Ui.Sprite(confetti, "Piece" + i.ToString(CultureInfo.InvariantCulture), "rounded_small", 12 + i % 3 * 4, 20 + i % 4 * 3)
                .Tint(colours[i % colours.Length]).Depth(Depth.Banner).At(x, y);
            var fall = piece.gameObject.AddComponent<TweenPosition>();
            fall.from = new Vector3(x, y, 0f);
            // Falls 940 from a start between 410 and 500, ending between -530 and -440, below the
            // frame's bottom edge at -410. Even pieces drift right, odd ones left.
            fall.to = new Vector3(x + (i % 2 == 0 ? 50f : -50f), y - Height - 120f, 0f);
            fall.duration = 2.4f;
            // Six delays from 0 to 0.75, so the last pieces finish 3.15 after the start.
            fall.delay = i % 6 * 0.15f;
            Motion.Spin(piece.gameObject, 0.6f + i % 4 * 0.2f);
        }
        return confetti.Hidden().gameObject;
    }
}
