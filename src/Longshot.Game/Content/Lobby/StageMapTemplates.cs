using static Longshot.Game.Content.StageMapLook;

namespace Longshot.Game.Content;

/// <summary>
/// The templates the stage map copies: a page ("Prefabs/UI/StageViewBackground"), a stage point
/// ("…/StagePointContainer"), a piece of path ("…/MapBGLine") and the current stage's ray and burst
/// ("…/NowStageRay", "…/StarBangEffect").
/// </summary>
internal static class StageMapTemplates
{
    public static void Register()
    {
        Resources.RegisterTemplate(LobbyStageViewContainer.PagePath, Page);
        Resources.RegisterTemplate(LobbyStageViewContainer.PointPath, Point);
        Resources.RegisterTemplate(LobbyStageViewContainer.LinePath, Line);
        Resources.RegisterTemplate(StagePointContainer.NowStageRayPath, NowStageRay);
        Resources.RegisterTemplate(StagePointContainer.StarBangEffectPath, StarBang);
    }

    private static GameObject UiObject(string name) => new(name) { layer = LayerMask.NameToLayer("UI") };

    /// <summary>The map's picture; a press on it drags the map.</summary>
    public static GameObject Page()
    {
        var root = UiObject("StageViewBackground");
        var picture = root.AddComponent<UITexture>();
        picture.SetDimensions((int)StageMapPath.PageWidth, PagePictureHeight);
        picture.depth = PageDepth;
        picture.raycastTarget = true;
        root.AddComponent<UIDragScrollView>();
        return root;
    }

    /// <summary>A framed disc with the stage number, a lock, the medal and three stars above it.</summary>
    public static GameObject Point()
    {
        var root = UiObject("StagePointContainer");
        var hit = root.AddComponent<UIWidget>();
        hit.SetDimensions(PointHit, PointHit);
        hit.depth = GroundDepth;
        hit.raycastTarget = true;
        root.AddComponent<UIButton>();
        root.AddComponent<UIButtonScale>();
        var point = root.AddComponent<StagePointContainer>();

        Widgets.Sprite(hit, "Backing", "circle", BackingSize, BackingSize, Look.Navy, BackingDepth, new Vector2(0f, 2f));
        point.credleGroundSprite = Widgets.Sprite(hit, "Ground", StagePointContainer.GroundSprite, PointSize, PointSize, Color.white, GroundDepth);
        point.credleSprite = Widgets.Sprite(hit, "Frame", StagePointContainer.FrameSprite, PointSize, PointSize, Color.white, FrameDepth);
        var number = Widgets.Label(hit, "StageIndex", "", Look.Heading, Look.Text, NumberDepth, new Vector2(0f, 2f));
        number.font = Look.BoldFont;
        number.effectStyle = UILabelEffect.Shadow;
        number.effectColor = new Color(0f, 0f, 0f, 0.6f);
        point.stageIndex = number;
        point.lockSprite = Widgets.Sprite(hit, "Lock", "lock", LockSize, LockSize, Look.Muted, NumberDepth, new Vector2(0f, 2f));
        point.clearMedalSprite = Widgets.Sprite(hit, "Medal", nameof(MedalType.GoldMedal), MedalWidth, MedalHeight, Color.white, MedalDepth, MedalAt);
        point.clearMedalSprite.gameObject.SetActive(false);
        point.allStar = new GameObject[StarAt.Length];
        for (int i = 0; i < StarAt.Length; i++)
        {
            var star = Widgets.Sprite(hit, "Star" + i, "star", StarSize, StarSize, Color.white, MedalDepth, StarAt[i]);
            star.gameObject.SetActive(false);
            point.allStar[i] = star.gameObject;
        }
        return root;
    }

    /// <summary>A piece of path; the map sets its length, sprite and turn.</summary>
    public static GameObject Line()
    {
        var root = UiObject("MapBGLine");
        Widgets.Sprite(root.transform, "Path", LobbyStageViewContainer.OpenLineSprite, (int)StageMapPath.LineLength, LineHeight,
            Color.white, LineDepth, type: UISpriteType.Sliced);
        return root;
    }

    /// <summary>A slowly turning amber ray over a soft glow, behind the current stage.</summary>
    public static GameObject NowStageRay()
    {
        var root = UiObject("NowStageRay");
        var glow = Widgets.Sprite(root.transform, "Glow", "glow", GlowSize, GlowSize, Look.Amber.WithAlpha(0.45f), RayDepth);
        Motion.Breathe(glow.gameObject, 0.92f, 1.08f, 1.1f);
        var rays = Widgets.Sprite(root.transform, "Rays", "now_ray", RaySize, RaySize, Look.Amber.WithAlpha(0.55f), RayDepth);
        Motion.Spin(rays.gameObject, 12f);
        return root;
    }

    /// <summary>A ring that swells and four twinkles that turn around the current stage.</summary>
    public static GameObject StarBang()
    {
        var root = UiObject("StarBangEffect");
        var ring = Widgets.Sprite(root.transform, "Ring", "ring", RingSize, RingSize, Look.Amber, BurstDepth);
        Motion.Breathe(ring.gameObject, 0.94f, 1.1f, 0.8f);
        var twinkles = Widgets.Child(root, "Twinkles");
        Motion.Spin(twinkles, 6f);
        for (int i = 0; i < 4; i++)
        {
            float a = MathF.PI / 4f + i * MathF.PI / 2f;
            var at = new Vector2(MathF.Cos(a), MathF.Sin(a)) * SparkleRadius;
            var sparkle = Widgets.Sprite(twinkles.transform, "Sparkle" + i, "sparkle", 26, 26, Color.FromHex("FFE7A8"), BurstDepth, at);
            Motion.Breathe(sparkle.gameObject, 0.6f, 1.2f, 0.5f + 0.15f * i);
        }
        return root;
    }
}
