/*
 * Creates the widgets of the versus screen and hands them to a LobbyMultiViewContainer added to
 * the view's own object. Build is the way in: it stacks five table rows and the offline button,
 * then calls WaitRoom, which lays a covering panel over them and asks Card for each player's half.
 * The builder keeps no state; references go into the container's fields, and every button names a
 * container method as its handler. Amounts start at zero and player names empty, as placeholders
 * to be filled later.
 */
using System.Globalization;
using D = Longshot.Game.Content.LobbyLayout.Depth;

namespace Longshot.Game.Content;

/// <summary>
/// The versus view in its slot "LobbyMultiView", which ends above the menu bar: five table buttons named "0" to
/// "4" (prize, entry fee, table fee, and a lock cover with the level while locked), the offline battle button, and
/// the wait room over them, where the player's card faces the rival's while the search runs.
/// </summary>
internal static class VersusViewBuilder
{
    private const int RowWidth = 640, RowHeight = 106;
    /// <summary>
    /// A row is 106 high, so a step of 118 leaves a 12 pixel gap. With the first centre at 414 - 96
    /// - 53 - 8 = 257, the five rows sit at 257, 139, 21, -97 and -215.
    /// </summary>
    private const float RowStep = 118f;
    // In the view's own space; the lobby's header strip is the top 96 pixels.
    private const float FirstRowY = 414f - 96f - RowHeight / 2f - 8f;
    private const int CardSize = 168;
    private const float CardX = 170f;
    /// <summary>
    /// Added to the view's own panel depth, so the wait room stays above the rows wherever the view
    /// itself is layered.
    /// </summary>
    private const int WaitRoomDepth = 10;

    public static LobbyMultiViewContainer Build(UIPanel view)
    {
        var container = view.gameObject.AddComponent<LobbyMultiViewContainer>();
        // Gathers the lock labels by table index, because the container keeps them in five
        // separate fields numbered from 1: index 0 goes to multi_1, index 4 to multi_5.
        var locks = new UILabel[5];
        for (int i = 0; i < 5; i++)
        {
            // Written by index into a collection the container makes itself, which therefore needs
            // room for five entries before this loop runs.
            container.multiTypeButtons[i] = TableButton(view, container, i, FirstRowY - i * RowStep, out locks[i]);
        }
        (container.multi_1_LimitedLabel, container.multi_2_LimitedLabel, container.multi_3_LimitedLabel,
            container.multi_4_LimitedLabel, container.multi_5_LimitedLabel) = (locks[0], locks[1], locks[2], locks[3], locks[4]);

        // Takes the sixth place in the column. It is 10 pixels lower than a table row, so it is
        // raised by 4 to keep the spacing close: its centre is -329 and its top -281, 13 below the
        // last row's bottom edge at -268.
        var offline = Ui.Sliced(view, "OfflineBattleButton", "button_outline", RowWidth, RowHeight - 10).Tint(Look.Gauge).Depth(D.Face)
            .At(0, FirstRowY - 5 * RowStep + 4).Button(container, nameof(LobbyMultiViewContainer.OnOfflineBattle));
        Ui.Label(offline, "Label", Ui.Text("UI_VersusOfflineBattle"), Look.Body).Bold().Tint(Look.Gauge).Depth(D.Ink).At(0, 14);
        Ui.Label(offline, "Desc", Ui.Text("UI_VersusOfflineBattleDesc"), Look.Tiny).Tint(Look.Muted).Depth(D.Ink).At(0, -22);

        container.roomStatusLabel = Ui.Label(view, "RoomStatusLabel", string.Empty, Look.Small).Tint(Look.Muted).Depth(D.Ink).Hidden();
        WaitRoom(view, container);
        return container;
    }

    /// <summary>
    /// Makes one table row centred at y. Only the row object and its lock label are handed out, so
    /// code that fills the prize and fees has to reach those labels through the row's children;
    /// keep the child names and nesting in step with it.
    /// </summary>
    private static GameObject TableButton(UIPanel view, LobbyMultiViewContainer container, int table, float y, out UILabel lockLabel)
    {
        // The object name counts from 0, while the words on the row show table + 1: the row named
        // "0" reads as table 1.
        string name = table.ToString(CultureInfo.InvariantCulture);
        var face = Ui.Sliced(view, name, "button", RowWidth, RowHeight).Tint(Look.Panel).Depth(D.Face).At(0, y);
        // The row passes itself as the handler's argument, so one method can serve all five tables
        // and tell them apart by the object.
        face.Button(container, nameof(LobbyMultiViewContainer.OnStartMultiPlay), face.gameObject);
        float left = -RowWidth / 2f + 28f;
        Ui.Label(face, "TableLabel", string.Format(CultureInfo.InvariantCulture, Ui.Text("UI_VersusTable"), table + 1), Look.Tiny).Bold()
            .LeftAligned().Tint(Look.Muted).Depth(D.Ink).At(left, 28);
        Ui.Sprite(face, "Coin", "coin", 40).Depth(D.Ink).At(left + 20, -14);
        Ui.Label(face, "PrizeLabel", "0", Look.Heading).Bold().LeftAligned().Tint(Look.Amber).Depth(D.Ink).At(left + 50, -14);

        // The group's origin is 28 pixels in from the row's right edge. Right-aligned values end
        // there and the captions end 150 to the left of it, so longer amounts grow towards their
        // caption.
        var fees = Ui.Group(face, "OverseasGroup").At(RowWidth / 2f - 28f, 0);
        Ui.Label(fees, "EntryFeeCaption", Ui.Text("UI_VersusEntryFee"), Look.Tiny).RightAligned().Tint(Look.Muted).Depth(D.Ink).At(-150, 20);
        Ui.Label(fees, "EntryFeeLabel", "0", Look.Small).Bold().RightAligned().Depth(D.Ink).At(0, 20);
        Ui.Label(fees, "RentalFeeCaption", Ui.Text("UI_VersusRentalFee"), Look.Tiny).RightAligned().Tint(Look.Muted).Depth(D.Ink).At(-150, -20);
        Ui.Label(fees, "RentalFeeLabel", "0%", Look.Tiny).RightAligned().Depth(D.Ink).At(0, -20);

        // The lock: a cover over the whole row, carried by the level label so that both show and hide together.
        lockLabel = Ui.Label(face, "LimitedLabel", "LV.1", Look.Body).Bold().Depth(D.Mark + 2).At(40, 0);
        // The label stands 40 right of the row's centre, so its child cover moves back by 40 to
        // lie exactly over the row. The depths run cover, lock icon, level text, which keeps the
        // words in front although the label is the parent.
        Ui.Sliced(lockLabel, "Cover", "button", RowWidth, RowHeight).Tint(Look.Navy.WithAlpha(0.82f)).Depth(D.Mark).At(-40, 0);
        Ui.Sprite(lockLabel, "Lock", "lock", 44).Depth(D.Mark + 1).At(-70, 0);
        // Rows start unlocked in looks; switching this one object on brings up the text, the cover
        // and the icon together.
        lockLabel.gameObject.SetActive(false);
        return face.gameObject;
    }

    /// <summary>The wait room: both cards, the prize between them, the search's spinner and text, and the leave button.</summary>
    private static void WaitRoom(UIPanel view, LobbyMultiViewContainer container)
    {
        var room = Ui.Panel(view, "WaitRoomContainer", view.depth + WaitRoomDepth);
        // 828 is twice 414, the half height the rows are measured from, so the dim spans the whole
        // view. It takes presses to keep them from reaching the table buttons beneath.
        Ui.Fill(room, "Dim", LobbyLayout.DesignWidth, 828).Tint(Look.Navy.WithAlpha(0.94f)).TakesPress();
        Motion.FadeIn(room.gameObject);

        var p1 = Card(room, "Player1", -CardX, Look.Gauge);
        container.player1_Icon = p1.Icon;
        container.player1_NameLabel = p1.Name;
        container.player1_flag = p1.Flag;
        var p2 = Card(room, "Player2", CardX, Look.Danger);
        container.player2_Icon = p2.Icon;
        container.player2_NameLabel = p2.Name;
        container.player2_flag = p2.Flag;

        // The group is centred on the rival's card, and the text moves back by CardX to land in
        // the middle of the room, at (0, 270). It belongs to the group so that it goes away with
        // the rest of the rival's waiting objects.
        var waiting = Ui.Group(room, "Player2WaitObjects").At(CardX, 120);
        Ui.Label(waiting, "Searching", Ui.Text("UI_VersusSearching"), Look.Small).Shrinks(300, Look.Small + 8).Tint(Look.Muted).Depth(D.Ink)
            .At(-CardX, 150);
        container.player2_waitObjects = waiting.gameObject;
        // Sits on the rival's card but outside the waiting group, so the container has to switch
        // the two separately.
        var rolling = Ui.Sprite(room, "Player2RollingSprite", "ring", 120).Tint(Look.Danger).Depth(D.Mark + 2).At(CardX, 120);
        Motion.Spin(rolling.gameObject, 1.2f);
        container.player2_RollingSprite = rolling.gameObject;

        Ui.Label(room, "PrizeCaption", Ui.Text("UI_MatchPrize"), Look.Small).Bold().Tint(Look.Muted).Depth(D.Ink).At(0, -90);
        Ui.Sprite(room, "PrizeCoin", "coin", 52).Depth(D.Ink).At(-150, -144);
        var prize = Ui.Label(room, "PrizeLabel", "0", Look.Title).Bold().Tint(Look.Amber).Depth(D.Ink).At(20, -144);
        prize.gameObject.AddComponent<IncreaseCountLabel>();
        container.prizeLabel = prize;

        var coins = Ui.Group(room, "CoinEffect").At(0, -144);
        for (int i = 0; i < 8; i++)
        {
            // Spaces eight coins evenly round an ellipse 230 wide and 70 high from its centre at
            // the prize: coin 0 is at (230, 0) and coin 2 at (0, 70). The last Pop value grows by
            // 0.04 a coin, from 0.25 to 0.53, so they do not all move alike.
            float a = i * MathF.Tau / 8f;
            var coin = Ui.Sprite(coins, "Coin" + i.ToString(CultureInfo.InvariantCulture), "coin", 36).Depth(D.Mark + 3)
                .At(MathF.Cos(a) * 230f, MathF.Sin(a) * 70f);
            Motion.Pop(coin.gameObject, 0.2f, 0.25f + i * 0.04f);
            Motion.FadeIn(coin.gameObject, 0.3f);
        }
        Ui.Label(coins, "FoundLabel", Ui.Text("UI_VersusRivalFound"), Look.Body).Bold().Tint(Look.Success).Depth(D.Mark + 3).At(0, 380);
        container.coinEffect = coins.Hidden().gameObject;

        var leave = Ui.Sliced(room, "LeaveRoomButton", "button_outline", 300, Look.ButtonHeight).Tint(Look.Text).Depth(D.Face).At(0, -300)
            .Button(container, nameof(LobbyMultiViewContainer.OnLeaveRoom));
        Ui.Caption(leave, "UI_VersusLeaveRoom", Look.Text);
        container.leaveRoomButton = leave.Hidden().gameObject;

        // Switching the room on also shows the cards, the search text and the ring, which were
        // left active. The coins, the leave button and the flags were hidden on their own and need
        // switching on one by one.
        container.waitRoomContainer = room.Hidden().gameObject;
    }

    /// <summary>
    /// Carries the three changeable parts of a card back to WaitRoom, which copies them into the
    /// container's fields for that player.
    /// </summary>
    private sealed record CardParts(UITexture Icon, UILabel Name, UISprite Flag);

    private static CardParts Card(UIPanel room, string name, float x, Color side)
    {
        var card = Ui.Group(room, name).At(x, 120);
        // 12 pixels larger than the icon, so the side's colour reaches 6 pixels past it on each
        // side.
        Ui.Sprite(card, "Rim", "circle", CardSize + 12).Tint(side).Depth(D.Rule);
        var icon = Ui.Picture(card, "Icon", CardSize, CardSize).Depth(D.Face);
        // The cards' centres are 340 apart, so names held to 280 keep at least 60 pixels between
        // them.
        var label = Ui.Label(card, "NameLabel", string.Empty, Look.Body).Bold().Shrinks(280, Look.Body + 8).Depth(D.Ink).At(0, -CardSize / 2f - 36);
        var flag = Ui.Sprite(card, "Flag", "UN", 54, 36).Depth(D.Ink).At(CardSize / 2f - 14, -CardSize / 2f + 14).Hidden();
        return new CardParts(icon, label, flag);
    }
}
