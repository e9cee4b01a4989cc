namespace Longshot.Game.Content;

/// <summary>
/// The stage information popup: the stage's title and best medal, the three medal scores with their gold, the
/// experience of a first clear and the start button, over a dim that closes it. The map fills the children by
/// name ("StageTitle", "LastMedalSprite", "GoldScoreLabel", …).
/// </summary>
internal static class StageInfoPopupBuilder
{
    private const int Width = Look.DialogWidth;
    private const int Height = 720;
    private const float TitleY = 292f;
    private const float CaptionY = 196f;
    private const float FirstRowY = 126f;
    private const float RowStep = 92f;
    private const float MedalX = -218f;
    private const float ScoreX = -150f;
    private const float CoinX = 78f;
    private const float PrizeX = 108f;
    private const float CompleteX = 226f;
    private const float ExpY = -166f;
    private const float StartY = -268f;
    private const int StartWidth = 360;

    private const int DimDepth = 0;
    private const int BoxDepth = 1;
    private const int RayDepth = 2;
    private const int ContentDepth = 3;
    private const int TopDepth = 4;

    private static readonly (string Medal, string Score, string Prize, string Complete)[] Rows =
    {
        (nameof(MedalType.GoldMedal), "GoldScoreLabel", "GoldPrizeLabel", "GoldCompleteLabel"),
        (nameof(MedalType.SilverMedal), "SilverScoreLabel", "SilverPrizeLabel", "SilverCompleteLabel"),
        (nameof(MedalType.BronzeMedal), "BronzeScoreLabel", "BronzePrizeLabel", "BronzeCompleteLabel"),
    };

    public static GameObject Build(Transform parent, LobbyStageViewContainer map)
    {
        var popup = Widgets.Child(parent.gameObject, "StageInfoPopup");
        var panel = popup.AddComponent<UIPanel>();
        panel.depth = StageMapLook.PopupPanelDepth;
        Motion.FadeIn(popup);

        var dim = Widgets.FullScreen(panel, "Dim", Look.Dim, DimDepth);
        Widgets.Button(dim, map, nameof(LobbyStageViewContainer.OnCloseStagePopup));

        var box = Widgets.Sliced(panel, "BG", "panel", Width, Height, Color.white, BoxDepth);
        box.raycastTarget = true;   // a press on the box does not reach the dim

        var title = Widgets.Label(panel, "StageTitle", "STAGE 1", Look.Title, Look.Text, ContentDepth, new Vector2(0f, TitleY));
        title.font = Look.BoldFont;

        var medal = Widgets.Sprite(panel, "LastMedalSprite", nameof(MedalType.GoldMedal), 88, 110, Color.white, TopDepth,
            new Vector2(-Width / 2f + 70f, TitleY + 6f));
        var ray = Widgets.Sprite(medal, "WinRay", "now_ray", 200, 200, Look.Amber.WithAlpha(0.7f), RayDepth);
        Motion.Spin(ray.gameObject, 8f);

        var close = Widgets.Sprite(panel, "CloseButton", "circle", 80, 80, Look.PanelBorder, TopDepth, new Vector2(Width / 2f - 56f, TitleY + 8f));
        Widgets.Button(close, map, nameof(LobbyStageViewContainer.OnCloseStagePopup));
        close.gameObject.AddComponent<UIButtonScale>().tweenTarget = close.transform;
        Widgets.Sprite(close, "Icon", "close", 44, 44, Look.Text, TopDepth + 1);

        Caption(panel, "ScoreCaption", "UI_StageMap_Score", "SCORE", ScoreX, CaptionY);
        Caption(panel, "RewardCaption", "UI_StageMap_Reward", "REWARD", CoinX, CaptionY);
        for (int i = 0; i < Rows.Length; i++)
        {
            float y = FirstRowY - RowStep * i;
            var row = Rows[i];
            Widgets.Sprite(panel, row.Medal + "Icon", row.Medal, 52, 65, Color.white, ContentDepth, new Vector2(MedalX, y));
            LeftLabel(panel, row.Score, Look.Heading, Look.Text, ScoreX, y).font = Look.BoldFont;
            Widgets.Sprite(panel, row.Medal + "Coin", "coin", 40, 40, Color.white, ContentDepth, new Vector2(CoinX + 10f, y));
            LeftLabel(panel, row.Prize, Look.Body, Look.Amber, PrizeX, y);
            var complete = LeftLabel(panel, row.Complete, Look.Tiny, Look.Success, CompleteX, y);
            complete.text = Text("UI_StageMap_Clear", "CLEAR");
            complete.gameObject.SetActive(false);
        }

        var exp = Widgets.Label(panel, "ExpLabel", "", Look.Heading, Look.Gauge, ContentDepth, new Vector2(40f, ExpY));
        exp.font = Look.BoldFont;
        exp.pivot = UIPivot.Left;
        var expCaption = Widgets.Label(exp, "Caption", Text("UI_StageMap_Exp", "EXP"), Look.Small, Look.Muted, ContentDepth, new Vector2(-16f, 0f));
        expCaption.pivot = UIPivot.Right;

        var start = Widgets.Sliced(panel, "StartButton", "button", StartWidth, Look.ButtonHeight, Look.Amber, ContentDepth, new Vector2(0f, StartY));
        Widgets.Button(start, map, nameof(LobbyStageViewContainer.OnStartStage)).disabledColor = Look.Locked;
        start.gameObject.AddComponent<UIButtonScale>().tweenTarget = start.transform;
        var startLabel = Widgets.Label(start, "Label", Text("UI_StageMap_Start", "START"), Look.Heading, Look.Navy, TopDepth);
        startLabel.font = Look.BoldFont;

        popup.SetActive(false);
        return popup;
    }

    /// <summary>The text of a key of the data file's string table, or the English when the table is not read yet.</summary>
    internal static string Text(string key, string english)
    {
        var text = StringDatabase.GetString(key);
        return text == LanguageTable.NotFound ? english : text;
    }

    private static void Caption(UIPanel panel, string name, string key, string english, float x, float y) =>
        LeftLabel(panel, name, Look.Tiny, Look.Muted, x, y).text = Text(key, english);

    private static UILabel LeftLabel(Component parent, string name, int size, Color color, float x, float y) =>
        Widgets.Label(parent, name, "", size, color, ContentDepth, new Vector2(x, y)).LeftAligned();
}
