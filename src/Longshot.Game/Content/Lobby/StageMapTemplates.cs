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

    /// <summary>The map's picture; a press on it drags the map.</summary>
    public static GameObject Page()
    {
        var root = Ui.Node("StageViewBackground");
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
        var root = Ui.Node("StagePointContainer");
        var hit = root.AddComponent<UIWidget>();
        hit.SetDimensions(PointHit, PointHit);
        hit.depth = GroundDepth;
        hit.raycastTarget = true;
        root.AddComponent<UIButton>();
        root.AddComponent<UIButtonScale>();
        var point = root.AddComponent<StagePointContainer>();

        Ui.Sprite(hit, "Backing", "circle", BackingSize).Tint(Look.Navy).Depth(BackingDepth).At(0f, 2f);
        point.credleGroundSprite = Ui.Sprite(hit, "Ground", StagePointContainer.GroundSprite, PointSize).Depth(GroundDepth);
        point.credleSprite = Ui.Sprite(hit, "Frame", StagePointContainer.FrameSprite, PointSize).Depth(FrameDepth);
        point.stageIndex = Ui.Label(hit, "StageIndex", string.Empty, Look.Heading).Bold().Shadowed(0.6f, 1f).Depth(NumberDepth).At(0f, 2f);
        point.lockSprite = Ui.Sprite(hit, "Lock", "lock", LockSize).Tint(Look.Muted).Depth(NumberDepth).At(0f, 2f);
        point.clearMedalSprite = Ui.Sprite(hit, "Medal", nameof(MedalType.GoldMedal), MedalWidth, MedalHeight).Depth(MedalDepth)
            .At(MedalAt).Hidden();
        point.allStar = new GameObject[StarAt.Length];
        for (int i = 0; i < StarAt.Length; i++)
            point.allStar[i] = Ui.Sprite(hit, "Star" + i, "star", StarSize).Depth(MedalDepth).At(StarAt[i]).Hidden().gameObject;
        return root;
    }

    /// <summary>A piece of path; the map sets its length, sprite and turn.</summary>
    public static GameObject Line()
    {
        var root = Ui.Node("MapBGLine");
        Ui.Sliced(root.transform, "Path", LobbyStageViewContainer.OpenLineSprite, (int)StageMapPath.LineLength, LineHeight).Depth(LineDepth);
        return root;
    }

    /// <summary>A slowly turning amber ray over a soft glow, behind the current stage.</summary>
    public static GameObject NowStageRay()
    {
        var root = Ui.Node("NowStageRay");
        var glow = Ui.Sprite(root.transform, "Glow", "glow", GlowSize).Tint(Look.Amber.WithAlpha(0.45f)).Depth(RayDepth);
        Motion.Breathe(glow.gameObject, 0.92f, 1.08f, 1.1f);
        var rays = Ui.Sprite(root.transform, "Rays", "now_ray", RaySize).Tint(Look.Amber.WithAlpha(0.55f)).Depth(RayDepth);
        Motion.Spin(rays.gameObject, 12f);
        return root;
    }

    /// <summary>A ring that swells and four twinkles that turn around the current stage.</summary>
    public static GameObject StarBang()
    {
        var root = Ui.Node("StarBangEffect");
        var ring = Ui.Sprite(root.transform, "Ring", "ring", RingSize).Tint(Look.Amber).Depth(BurstDepth);
        Motion.Breathe(ring.gameObject, 0.94f, 1.1f, 0.8f);
        var twinkles = Ui.Node(root, "Twinkles");
        Motion.Spin(twinkles, 6f);
        for (int i = 0; i < 4; i++)
        {
            float a = MathF.PI / 4f + i * MathF.PI / 2f;
            var at = new Vector2(MathF.Cos(a), MathF.Sin(a)) * SparkleRadius;
            var sparkle = Ui.Sprite(twinkles.transform, "Sparkle" + i, "sparkle", 26).Tint(Color.FromHex("FFE7A8")).Depth(BurstDepth).At(at);
            Motion.Breathe(sparkle.gameObject, 0.6f, 1.2f, 0.5f + 0.15f * i);
        }
        return root;
    }
}
