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
        var bars = Widgets.Panel(host.transform, "TopBars", BarsDepth);
        LobbyUi.Fill(bars, "TopBarBG", DesignWidth, TopBarHeight, Look.Panel).Wide().At(0, TopBarY);
        LobbyUi.Fill(bars, "TopBarRule", DesignWidth, 2, Look.PanelBorder, 1).Wide().At(0, Top - TopBarHeight);

        Level(bars, lobby);
        lobby.goldLabel = Money(bars, lobby, nameof(ShopData.ChargeType._Gold), "coin", GoldFromRight, "GoldLabel");
        lobby.cashLabel = Money(bars, lobby, nameof(ShopData.ChargeType._Dia), "cash", CashFromRight, "CashLabel");

        FreeCoins(bars, lobby);
        MiniGame(bars, lobby);
        Countdown(bars, lobby);
        var settings = LobbyUi.RoundFace(bars, "SettingButton", Look.Atlas, "gear", 2).FromRight(SettingsFromRight).At(0, SubBarY);
        LobbyUi.Button(settings, lobby, nameof(MainLobbyController.OnClickSetting));
    }

    private static void Level(UIPanel bars, MainLobbyController lobby)
    {
        var badge = LobbyUi.Icon(bars, "LevelBadge", "lobby_level", BadgeSize, Look.Amber, 2).FromLeft(BadgeFromLeft).At(0, TopBarY);
        LobbyUi.Text(badge, "LevelCaption", Look.Tiny - 4, Look.Navy, 0, 3).Bold().At(0, 20).text = "LV";
        lobby.userLevelLabel = LobbyUi.Text(badge, "UserLevelLabel", 36, Look.Navy, BadgeSize - 24, 3).Bold().At(0, -6);
        lobby.userLevelLabel.text = "1";

        var track = LobbyUi.Box(bars, "ExpBar", "pill", ExpBarWidth, ExpBarHeight, Look.Navy, 2);
        track.pivot = UIPivot.Left;
        track.FromLeft(ExpFromLeft).At(0, ExpBarY);
        var fill = LobbyUi.Fill(track, "ExpFill", ExpBarWidth, ExpBarHeight - 6, Look.Gauge, 3);
        fill.pivot = UIPivot.Left;
        fill.At(0, 0);
        var bar = track.gameObject.AddComponent<UIProgressBar>();
        bar.backgroundWidget = track;
        bar.foregroundWidget = fill;
        lobby.userExpProgressLabel = bar;

        var exp = LobbyUi.Text(bars, "UserExpLabel", Look.Small, Look.Muted, ExpBarWidth, 2).LeftAligned();
        exp.FromLeft(ExpFromLeft).At(0, ExpTextY);
        lobby.userExpLabel = exp;
    }

    /// <summary>A money pill: its icon, the amount and a plus; the whole pill opens the shop tab it is named after.</summary>
    private static UILabel Money(UIPanel bars, MainLobbyController lobby, string tabName, string icon, float fromRight, string labelName)
    {
        var pill = LobbyUi.Box(bars, tabName, "pill", PillWidth, PillHeight, Look.Navy, 2).FromRight(fromRight).At(0, TopBarY);
        LobbyUi.Button(pill, lobby, nameof(MainLobbyController.OnChargeButton), pill.gameObject);
        LobbyUi.SharedIcon(pill, "Icon", icon, PillIconSize, Color.white, 3).At(-PillWidth / 2f + PillIconSize / 2f + 4, 0);
        var plus = LobbyUi.Box(pill, "Plus", "circle", PillPlusSize, PillPlusSize, Look.Amber, 3).At(PillWidth / 2f - PillPlusSize / 2f - 8, 0);
        plus.type = UISpriteType.Simple;
        LobbyUi.Icon(plus, "PlusIcon", "lobby_plus", 28, Look.Navy, 4);
        var amount = LobbyUi.Text(pill, labelName, 28, Look.Text, PillWidth - PillIconSize - PillPlusSize - 24, 3).Bold().RightAligned();
        amount.At(PillWidth / 2f - PillPlusSize - 14, 0);
        amount.text = "0";
        return amount;
    }

    private static void FreeCoins(UIPanel bars, MainLobbyController lobby)
    {
        var face = LobbyUi.Box(bars, "FreeCoinButton", "button", FreeCoinsWidth, Look.ButtonHeight, Look.Success, 2)
            .FromLeft(FreeCoinsFromLeft).At(0, SubBarY);
        LobbyUi.Button(face, lobby, nameof(MainLobbyController.ShowRewardedVideoAd));
        LobbyUi.Icon(face, "Icon", "lobby_gift", 52, Look.Text, 3).At(-FreeCoinsWidth / 2f + 44, 0);
        LobbyUi.Text(face, MainLobbyController.FreeCoinDescLabelName, Look.Small, Look.Text, FreeCoinsWidth - 88, 3).Bold()
            .At(28, 0).text = "Free Coins";
        lobby.freeCoinButton = face.gameObject;
    }

    private static void MiniGame(UIPanel bars, MainLobbyController lobby)
    {
        var face = LobbyUi.Box(bars, "MiniGameButton", "button_outline", FreeCoinsWidth, Look.ButtonHeight, Look.Text, 2)
            .FromLeft(FreeCoinsFromLeft).At(0, SubBarY);
        LobbyUi.Button(face, lobby, nameof(MainLobbyController.OnStartMiniGame));
        LobbyUi.Icon(face, "Icon", "lobby_minigame", 52, Look.Text, 3).At(-FreeCoinsWidth / 2f + 44, 0);
        LobbyUi.Words(face, "Label", "UI_Lobby_MiniGame", Look.Small, Look.Text, FreeCoinsWidth - 88, 3).Bold().At(28, 0);
        face.gameObject.SetActive(false);
        lobby.miniGameButton = face.gameObject;
    }

    /// <summary>The time until the next free coins, with a clock, beside the mini-game button.</summary>
    private static void Countdown(UIPanel bars, MainLobbyController lobby)
    {
        var time = LobbyUi.Text(bars, "RewardVideoRemainTimeLabel", Look.Body, Look.Gauge, 0, 2).Bold().LeftAligned();
        time.FromLeft(CountdownFromLeft + 40).At(0, SubBarY - 14);
        time.text = "00:00";
        LobbyUi.Icon(time, "Clock", "lobby_clock", 32, Look.Gauge, 2).At(-22, 0);
        LobbyUi.Words(time, "Caption", "UI_FreeCoins", Look.Tiny, Look.Muted, 0, 2).LeftAligned().At(-40, 32);
        time.gameObject.SetActive(false);
        lobby.rewardVideoRemainTimeLabel = time;
    }
}
