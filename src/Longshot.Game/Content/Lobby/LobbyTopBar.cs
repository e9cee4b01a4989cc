/*
 * Builds the lobby's top strip on a single "TopBars" panel under the given host, and hands the
 * controller the widgets it will update later. Build draws the bar first, then each helper adds
 * one group and stores its label or object in a field of the controller. Presses are wired by
 * method name through nameof, so every handler named here must stay a method of
 * MainLobbyController. The free-coins and mini-game buttons share one place, and the mini-game
 * button and countdown start hidden, so the first state shows free coins alone.
 */
using static Longshot.Game.Content.LobbyLayout;

namespace Longshot.Game.Content;

/// <summary>
/// The bars along the top: level badge, experience bar and text, gold and cash (each a button to its shop
/// tab); below them the free-coins button, or the mini-game button with the countdown, and the settings button.
/// </summary>
internal static class LobbyTopBar
{
    public static void Build(GameObject host, MainLobbyController lobby)
    {
        var bars = Ui.Panel(host, "TopBars", BarsDepth);
        Ui.Fill(bars, "TopBarBG", DesignWidth, TopBarHeight).Tint(Look.Panel).Wide().At(0, TopBarY);
        // The rule is centred on the line TopBarHeight below the screen's top edge, so changing
        // that height moves it too.
        Ui.Fill(bars, "TopBarRule", DesignWidth, 2).Tint(Look.PanelBorder).Depth(Depth.Rule).Wide().At(0, Top - TopBarHeight);

        Level(bars, lobby);
        // The enum member's name becomes the pill's object name and so tells the handler which
        // shop tab to open; renaming a member changes what is passed on.
        lobby.goldLabel = Money(bars, lobby, nameof(ShopData.ChargeType._Gold), "coin", GoldFromRight, "GoldLabel");
        lobby.cashLabel = Money(bars, lobby, nameof(ShopData.ChargeType._Dia), "cash", CashFromRight, "CashLabel");

        FreeCoins(bars, lobby);
        MiniGame(bars, lobby);
        Countdown(bars, lobby);
        Ui.RoundButton(bars, "SettingButton", "gear", RoundButtonSize, Depth.Face, Look.Panel, rim: "Rim", iconSize: RoundIconSize)
            .FromRight(SettingsFromRight).At(0, SubBarY).Button(lobby, nameof(MainLobbyController.OnClickSetting));
    }

    /// <summary>
    /// The badge and bar are anchored to the left edge, which settles their horizontal place; At
    /// then only matters for the height.
    /// </summary>
    private static void Level(UIPanel bars, MainLobbyController lobby)
    {
        var badge = Ui.Sprite(bars, "LevelBadge", "lobby_level", BadgeSize).Atlas(Atlas).Tint(Look.Amber).Depth(Depth.Face)
            .FromLeft(BadgeFromLeft).At(0, TopBarY);
        Ui.Label(badge, "LevelCaption", "LV", Look.Tiny - 4).Bold().Tint(Look.Navy).Depth(Depth.Ink).At(0, 20);
        lobby.userLevelLabel = Ui.Label(badge, "UserLevelLabel", "1", 36).Shrinks(BadgeSize - 24).Bold().Tint(Look.Navy)
            .Depth(Depth.Ink).At(0, -6);

        var track = Ui.Sliced(bars, "ExpBar", "pill", ExpBarWidth, ExpBarHeight).Tint(Look.Navy).Depth(Depth.Face)
            .Pivot(UIPivot.Left).FromLeft(ExpFromLeft).At(0, ExpBarY);
        // Track and fill both pivot on the left, so the fill starts at the track's left end. Being
        // 6 shorter, it leaves 3 of the track visible above and below.
        var fill = Ui.Fill(track, "ExpFill", ExpBarWidth, ExpBarHeight - 6).Tint(Look.Gauge).Depth(Depth.Ink).Pivot(UIPivot.Left);
        lobby.userExpProgressLabel = Ui.Progress(track, track, fill);

        lobby.userExpLabel = Ui.Label(bars, "UserExpLabel", string.Empty, Look.Small).Shrinks(ExpBarWidth).LeftAligned()
            .Tint(Look.Muted).Depth(Depth.Face).FromLeft(ExpFromLeft).At(0, ExpTextY);
    }

    /// <summary>A money pill: its icon, the amount and a plus; the whole pill opens the shop tab it is named after.</summary>
    private static UILabel Money(UIPanel bars, MainLobbyController lobby, string tabName, string icon, float fromRight, string labelName)
    {
        var pill = Ui.Sliced(bars, tabName, "pill", PillWidth, PillHeight).Tint(Look.Navy).Depth(Depth.Face).FromRight(fromRight)
            .At(0, TopBarY);
        // The pill's own object goes along as the argument, so one handler serves both currencies.
        pill.Button(lobby, nameof(MainLobbyController.OnChargeButton), pill.gameObject);
        Ui.Sprite(pill, "Icon", icon, PillIconSize).Depth(Depth.Ink).At(-PillWidth / 2f + PillIconSize / 2f + 4, 0);
        var plus = Ui.Sprite(pill, "Plus", "circle", PillPlusSize).Tint(Look.Amber).Depth(Depth.Ink).At(PillWidth / 2f - PillPlusSize / 2f - 8, 0);
        Ui.Sprite(plus, "PlusIcon", "lobby_plus", 28).Atlas(Atlas).Tint(Look.Navy).Depth(Depth.Mark);
        // The 24 taken off the width is the sum of the gaps: 4 before the icon, 6 after it, 6
        // before the plus and 8 after it. Changing one offset means changing this sum, or a long
        // amount runs into the icon instead of shrinking before it.
        return Ui.Label(pill, labelName, "0", 28).Shrinks(PillWidth - PillIconSize - PillPlusSize - 24).Bold().RightAligned()
            .Depth(Depth.Ink).At(PillWidth / 2f - PillPlusSize - 14, 0);
    }

    private static void FreeCoins(UIPanel bars, MainLobbyController lobby)
    {
        var face = Ui.Sliced(bars, "FreeCoinButton", "button", FreeCoinsWidth, Look.ButtonHeight).Tint(Look.Success).Depth(Depth.Face)
            .FromLeft(FreeCoinsFromLeft).At(0, SubBarY).Button(lobby, nameof(MainLobbyController.ShowRewardedVideoAd));
        Ui.Sprite(face, "Icon", "lobby_gift", SubButtonIconSize).Atlas(Atlas).Depth(Depth.Ink).At(SubButtonIconX, 0);
        // The object name comes from the controller's constant, so the label and the code that
        // refers to it by that name stay in step.
        Ui.Label(face, MainLobbyController.FreeCoinDescLabelName, "Free Coins", Look.Small).Shrinks(SubButtonWordsWidth).Bold()
            .Depth(Depth.Ink).At(SubButtonWordsX, 0);
        lobby.freeCoinButton = face.gameObject;
    }

    private static void MiniGame(UIPanel bars, MainLobbyController lobby)
    {
        // Same width, height and place as the free-coins button: the two must not be shown
        // together, or they cover each other.
        var face = Ui.Sliced(bars, "MiniGameButton", "button_outline", FreeCoinsWidth, Look.ButtonHeight).Depth(Depth.Face)
            .FromLeft(FreeCoinsFromLeft).At(0, SubBarY).Button(lobby, nameof(MainLobbyController.OnStartMiniGame));
        Ui.Sprite(face, "Icon", "lobby_minigame", SubButtonIconSize).Atlas(Atlas).Depth(Depth.Ink).At(SubButtonIconX, 0);
        Ui.Words(face, "Label", "UI_Lobby_MiniGame", Look.Small).Shrinks(SubButtonWordsWidth).Bold().Depth(Depth.Ink).At(SubButtonWordsX, 0);
        // Hiding the face also hides its icon and words, which are its children; the controller
        // keeps the object to show it again.
        lobby.miniGameButton = face.Hidden().gameObject;
    }

    /// <summary>The time until the next free coins, with a clock, beside the mini-game button.</summary>
    private static void Countdown(UIPanel bars, MainLobbyController lobby)
    {
        // The digits start 40 right of CountdownFromLeft to leave room for the clock, which spans
        // 38 to 6 left of them. The caption's -40 cancels that shift, so it starts exactly at
        // CountdownFromLeft.
        var time = Ui.Label(bars, "RewardVideoRemainTimeLabel", "00:00").Bold().LeftAligned().Tint(Look.Gauge).Depth(Depth.Face)
            .FromLeft(CountdownFromLeft + 40).At(0, SubBarY - 14);
        Ui.Sprite(time, "Clock", "lobby_clock", 32).Atlas(Atlas).Tint(Look.Gauge).Depth(Depth.Face).At(-22, 0);
        Ui.Words(time, "Caption", "UI_FreeCoins", Look.Tiny).LeftAligned().Tint(Look.Muted).Depth(Depth.Face).At(-40, 32);
        // Clock and caption hang under the digits, so showing or hiding this one label switches
        // the whole group.
        lobby.rewardVideoRemainTimeLabel = time.Hidden();
    }
}
