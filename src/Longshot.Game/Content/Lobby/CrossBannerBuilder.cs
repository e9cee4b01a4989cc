using static Longshot.Game.Content.LobbyLayout;

namespace Longshot.Game.Content;

/// <summary>
/// The small card for one of our other games on the lobby's plain menu, beside the emblem: the game's icon and
/// its title on one or two lines; the whole card is the button.
/// </summary>
internal static class CrossBannerBuilder
{
    public const string PromoAtlas = "Promo";
    private const int Width = 184;
    private const int Height = 232;
    private const int TextWidth = Width - 20;
    private static readonly Vector2 At = new(360 - Margin - Width / 2f, EmblemY);
    private const float IconY = 42f;
    private const int IconSize = 104;
    private const float Line1Y = -50f;
    private const float Line2Y = -80f;
    private const float SingleLineY = -64f;

    public static CrossMainBannerController Build(UIPanel home)
    {
        var card = Ui.Frame(home, "CrossMainBanner", Width, Height, Depth.Face, 0.92f).At(At);
        var banner = card.gameObject.AddComponent<CrossMainBannerController>();
        card.Button(banner, nameof(CrossMainBannerController.OnClickBanner));
        banner.icon = Ui.Sprite(card, "Icon", "cross_banner_icon_PromoAlpha", IconSize).Atlas(PromoAtlas)
            .Depth(Depth.Face + 2).At(0, IconY);
        banner.titleLabel_1 = Title(card, "TitleLabel_1", Look.Tiny, Look.Text, Line1Y).Bold();
        banner.titleLabel_2 = Title(card, "TitleLabel_2", Look.Tiny, Look.Muted, Line2Y);
        banner.titleLabel_3 = Title(card, "TitleLabel_3", Look.Small, Look.Text, SingleLineY).Bold();
        return banner;
    }

    private static UILabel Title(UISprite card, string name, int size, Color colour, float y) =>
        Ui.Label(card, name, string.Empty, size).Shrinks(TextWidth).Tint(colour).Depth(Depth.Face + 2).At(0, y);
}
