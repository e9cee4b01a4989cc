using Depth = Longshot.Game.Content.MatchHudLayout.Depth;

namespace Longshot.Game.Content;

/// <summary>
/// The versus pieces of the match interface: the set flow's banners (<see cref="VersusBannersBuilder"/>), the
/// rival's-turn banner, the turn time-out banner, the host of the versus result screen, and the emoticon button
/// and picker. The single modes keep them hidden.
/// </summary>
internal static class VersusHudBuilder
{
    // A banner's caption and texts sit two above its frame.
    private const int BannerInk = Depth.Banner + 2;

    public static void Build(UIPanel hud, UIWidget centre, UIWidget bottomRight, InGameManager m)
    {
        VersusBannersBuilder.Build(centre, m);
        m.rivalTurnAlertUI = Banner(centre, "RivalTurnAlertUI", "UI_MatchRivalTurn", Look.Muted).gameObject;
        m.multiTurnTimeOut = Banner(centre, "MultiTurnTimeOut", "UI_MatchTurnTimeOut", Look.Danger).gameObject;

        var result = Ui.Panel(hud, "MultiResultContainer", MatchHudLayout.ResultDepth + 1);
        MultiResultBuilder.Build(result, m);
        m.multiResultContainer = result.Hidden().gameObject;

        m.emoticonButton = MatchHudBuilder.RoundButton(bottomRight, "EmoticonButton", PlayerInfoContainer.EmoticonSpritePrefix + "1", 84, m,
            nameof(InGameManager.OnEmoticonOpen)).At(-104, 200).Hidden().gameObject;
        // Each emoticon is a button named by its number; the match reads the name back.
        const int count = 5, size = 72, step = 84;
        var picker = Ui.Frame(bottomRight, "EmoticonGroups", count * step + 24, 108, Depth.Banner).At(-(count * step + 24) / 2 - 16, 300);
        for (int i = 1; i <= count; i++)
        {
            var face = Ui.RoundButton(picker, i.ToString(System.Globalization.CultureInfo.InvariantCulture), PlayerInfoContainer.EmoticonSpritePrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture),
                size, BannerInk, MatchHudLayout.Shade(0.6f), iconSize: size - 8).At((i - (count + 1) / 2f) * step, 0);
            face.Button(m, nameof(InGameManager.OnSelectedEmoticon), face.gameObject);
        }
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
