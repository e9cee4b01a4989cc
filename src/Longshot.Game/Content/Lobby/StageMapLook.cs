namespace Longshot.Game.Content;

/// <summary>Layout of the stage map and its popup at the design resolution (720 × 1280, origin at the centre).</summary>
internal static class StageMapLook
{
    // In the lobby's stage view (its panel's own space, centred on the view's area; the top strip holds the
    // lobby's back button and title). The map shows one 720-wide page, from under the strip to the page dots.
    public const float MapY = 45f;
    public const float ClipCentreY = StageMapPath.PageY;
    public const float ClipHeight = 872f;
    public const int PagePictureHeight = 1040;

    // Under the map: a dot per page. Beside the map: a tab to each side.
    public const float DotsY = -486f;
    public const float DotsHeight = 60f;
    public const float DotStep = 22f;
    public const int DotSize = 12;
    public const int ViewedDotSize = 18;
    public const int CurrentDotSize = 26;
    public const float TabX = 326f;
    public const float TabY = -15f;
    public const int TabWidth = 60;
    public const int TabHeight = 150;
    // In the header strip, right of the lobby's title: the stage numbers of the page in view.
    public const float PageLabelY = 470f;
    public const float PageLabelFromRight = 24f;

    // A stage point.
    public const int PointSize = 124;
    /// <summary>The opaque disc under a point's ground, so the path stops at the frame even under a faded point.</summary>
    public const int BackingSize = 104;
    public const int PointHit = 136;
    public const int LockSize = 52;
    public const int StarSize = 34;
    public static readonly Vector2[] StarAt = { new(-36f, 58f), new(0f, 68f), new(36f, 58f) };
    public static readonly Vector2 MedalAt = new(42f, -36f);
    public const int MedalWidth = 44;
    public const int MedalHeight = 55;

    // The current stage's marks.
    public const int RaySize = 176;
    public const int GlowSize = 200;
    public const int RingSize = 150;
    public const float SparkleRadius = 70f;

    // Widget depths inside the map's panel: picture, ray, path, point, marks.
    public const int PageDepth = 0;
    public const int RayDepth = 1;
    public const int LineDepth = 2;
    public const int BackingDepth = 3;
    public const int GroundDepth = 4;
    public const int FrameDepth = 5;
    public const int NumberDepth = 6;
    public const int MedalDepth = 7;
    public const int BurstDepth = 8;

    // Widget depths inside the strip's panel: the tabs, their chevrons and the page label.
    public const int TabDepth = 1;
    public const int LabelDepth = 2;

    // Panel depths, over the lobby's view slot (10 and 11) and its header strip (32); dialogs are at 1000.
    public const int MapPanelDepth = 12;
    public const int StripPanelDepth = 13;
    public const int PopupPanelDepth = 34;

    public const int LineHeight = 14;
}
