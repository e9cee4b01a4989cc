/*
 * Builds the stage popup once, hidden, and returns its object for the stage map to fill and show.
 * Presses go back to the map: the dim and the close button call the same closing handler, the
 * start button calls OnStartStage. Rows drives the three medal lines, and its strings double as
 * object names, so a change there must be matched wherever the map looks a child up. Positions are
 * measured from the box's centre, with y growing upwards.
 */
namespace Longshot.Game.Content;

/// <summary>
/// The stage information popup: the stage's title and best medal, the three medal scores with their gold, the
/// experience of a first clear and the start button, over a dim that closes it. The map fills the children by
/// name ("StageTitle", "LastMedalSprite", "GoldScoreLabel", …).
/// </summary>
internal static class StageInfoPopupBuilder
{
    private const int Width = Look.DialogWidth;
    /// <summary>
    /// The box reaches from y -360 to 360, so the title at 292 sits 68 below its top edge and the
    /// start button's centre 92 above its bottom edge.
    /// </summary>
    private const int Height = 720;
    private const float TitleY = 292f;
    private const float CaptionY = 196f;
    private const float FirstRowY = 126f;
    private const float RowStep = 92f;
    private const float MedalX = -218f;
    private const float ScoreX = -150f;
    /// <summary>
    /// Left edge of the reward caption; the coins themselves are placed back from PrizeX.
    /// </summary>
    private const float CoinX = 78f;
    private const float PrizeX = 108f;
    private const int CoinSize = 40;
    /// <summary>Space between a coin and its gold, so the figure does not touch the coin's rim.</summary>
    private const float CoinGap = 12f;
    private const float CompleteX = 226f;
    private const float ExpY = -166f;
    private const float StartY = -268f;
    private const int StartWidth = 360;

    /// <summary>
    /// Drawing order within the popup's panel, whatever the parent: the ray is a child of the medal
    /// yet lies behind it and the texts, just above the box.
    /// </summary>
    private const int DimDepth = 0;
    private const int BoxDepth = 1;
    private const int RayDepth = 2;
    private const int ContentDepth = 3;
    private const int TopDepth = 4;

    /// <summary>
    /// Listed from top row to bottom row. Medal is both the sprite's name and the start of the
    /// object names, giving "GoldMedalIcon" and "GoldMedalCoin" for the first row.
    /// </summary>
    private static readonly (string Medal, string Score, string Prize, string Complete)[] Rows =
    {
        (nameof(MedalType.GoldMedal), "GoldScoreLabel", "GoldPrizeLabel", "GoldCompleteLabel"),
        (nameof(MedalType.SilverMedal), "SilverScoreLabel", "SilverPrizeLabel", "SilverCompleteLabel"),
        (nameof(MedalType.BronzeMedal), "BronzeScoreLabel", "BronzePrizeLabel", "BronzeCompleteLabel"),
    };

    public static GameObject Build(Transform parent, LobbyStageViewContainer map)
    {
        var panel = Ui.Panel(parent, "StageInfoPopup", StageMapLook.PopupPanelDepth);
        Motion.FadeIn(panel.gameObject);

        Ui.Dim(panel, depth: DimDepth).OnClick(map, nameof(LobbyStageViewContainer.OnCloseStagePopup));
        Ui.Sliced(panel, "BG", "panel", Width, Height).Depth(BoxDepth).TakesPress();   // a press on the box does not reach the dim

        Ui.Label(panel, "StageTitle", "STAGE 1", Look.Title).Bold().Depth(ContentDepth).At(0f, TitleY);

        // Placed from the box's left edge, so it follows a change of Width: the centre is 70 in,
        // which leaves 26 between the edge and the 88-wide medal.
        var medal = Ui.Sprite(panel, "LastMedalSprite", nameof(MedalType.GoldMedal), 88, 110).Depth(TopDepth)
            .At(-Width / 2f + 70f, TitleY + 6f);
        // As a child of the medal, the ray moves and hides with it.
        var ray = Ui.Sprite(medal, "WinRay", "now_ray", 200).Tint(Look.Amber.WithAlpha(0.7f)).Depth(RayDepth);
        Motion.Spin(ray.gameObject, 8f);

        var close = Ui.Sprite(panel, "CloseButton", "circle", 80).Tint(Look.PanelBorder).Depth(TopDepth).At(Width / 2f - 56f, TitleY + 8f)
            .Button(map, nameof(LobbyStageViewContainer.OnCloseStagePopup));
        Ui.Sprite(close, "Icon", "close", 44).Depth(TopDepth + 1);

        Caption(panel, "ScoreCaption", "UI_StageMap_Score", "SCORE", ScoreX, CaptionY);
        Caption(panel, "RewardCaption", "UI_StageMap_Reward", "REWARD", CoinX, CaptionY);
        for (int i = 0; i < Rows.Length; i++)
        {
            // Gives y 126, 34 and -58 for the three rows; a fourth would land at -150, almost on
            // the experience line at -166.
            float y = FirstRowY - RowStep * i;
            var row = Rows[i];
            Ui.Sprite(panel, row.Medal + "Icon", row.Medal, 52, 65).Depth(ContentDepth).At(MedalX, y);
            LeftLabel(panel, row.Score, Look.Heading, Look.Text, ScoreX, y).Bold();
            // The centre is worked back from the gold's left edge: 108 - 12 - 20 = 76, so the coin
            // spans 56 to 96 and the gap of 12 holds if CoinSize changes.
            Ui.Sprite(panel, row.Medal + "Coin", "coin", CoinSize).Depth(ContentDepth).At(PrizeX - CoinGap - CoinSize / 2f, y);
            LeftLabel(panel, row.Prize, Look.Body, Look.Amber, PrizeX, y);
            // The words are set now although the label is hidden, so marking a medal as won only
            // takes showing it.
            LeftLabel(panel, row.Complete, Look.Tiny, Look.Success, CompleteX, y).Hidden().text = Ui.Text("UI_StageMap_Clear", "CLEAR");
        }

        // The figure grows rightwards from x 40 while its caption, pivoted on the right, ends at x
        // 24; the gap of 16 stays whatever the length of either text.
        var exp = Ui.Label(panel, "ExpLabel", string.Empty, Look.Heading).Bold().Pivot(UIPivot.Left).Tint(Look.Gauge).Depth(ContentDepth)
            .At(40f, ExpY);
        Ui.Label(exp, "Caption", Ui.Text("UI_StageMap_Exp", "EXP"), Look.Small).Pivot(UIPivot.Right).Tint(Look.Muted).Depth(ContentDepth)
            .At(-16f, 0f);

        var start = Ui.Sliced(panel, "StartButton", "button", StartWidth, Look.ButtonHeight).Tint(Look.Amber).Depth(ContentDepth)
            .At(0f, StartY).Button(map, nameof(LobbyStageViewContainer.OnStartStage));
        Ui.Label(start, "Label", Ui.Text("UI_StageMap_Start", "START"), Look.Heading).Bold().Tint(Look.Navy).Depth(TopDepth);

        return panel.Hidden().gameObject;
    }

    /// <summary>
    /// The words are looked up once, while the popup is being built.
    /// </summary>
    private static void Caption(UIPanel panel, string name, string key, string english, float x, float y) =>
        LeftLabel(panel, name, Look.Tiny, Look.Muted, x, y).text = Ui.Text(key, english);

    /// <summary>
    /// With left alignment, x is the text's left edge, so figures of different lengths line up in a
    /// column. The text starts empty for the caller or the map to set.
    /// </summary>
    private static UILabel LeftLabel(Component parent, string name, int size, Color color, float x, float y) =>
        Ui.Label(parent, name, string.Empty, size).LeftAligned().Tint(color).Depth(ContentDepth).At(x, y);
}
