using System.Globalization;

namespace Longshot.Game.Content;

/// <summary>
/// The versus level templates "Stage_Multi_1" to "Stage_Multi_3": two tall boards side by side at the table's
/// depth (150 m, about 203 m, 300 m), the player's "NormalCircleTarget_My" on the left and the rival's
/// "NormalCircleTarget_Rival" straight ahead, where the AI rival's hit points fall. Each board has a body with
/// rings 1 to 10 around the 10 centre and a head with rings 11 and 12 above it, as ring colliders named by their
/// score under "TargetCore", and a "BlockGuard" shutter in front that the match closes over the board of the side
/// not shooting.
/// </summary>
internal static class VersusLevels
{
    public const string MyBoardName = "NormalCircleTarget_My";
    public const string RivalBoardName = "NormalCircleTarget_Rival";
    public const string GuardName = "BlockGuard";
    public const string CoreName = "TargetCore";

    /// <summary>How far left of the line of fire the player's board stands.</summary>
    public const float MyBoardX = -1.2f;

    // The face stands a hundredth of a unit behind the AI's aim depth, so its aim point lies just in front of it.
    private const float FaceBehindAim = 0.01f;
    private const float ColliderInFront = 0.002f;
    private const float FrameBehind = 0.08f;

    // One segment count for every ring, so that neighbouring rings share their edges and no shot slips between.
    private const int RingSegments = 64;

    // Outer radii of the rings, in world units. A 9 of the AI lands 0.058 from the 10 centre, an 8 0.117 from
    // it; every shoot-off shot of the AI lands within 0.058 of the head's centre (12), the wider head shots of the
    // higher tables within 0.086 (12 or 11).
    public const float TenRadius = 0.04f;
    public const float BodyRingStep = 0.05f;
    public const float BodyRadius = TenRadius + 9 * BodyRingStep;
    public const float TwelveRadius = 0.065f;
    public const float HeadRadius = 0.12f;

    private static readonly Color Frame = Color.FromHex("2A2E35");
    private static readonly Color Shutter = Color.FromHex("59606B");
    private static readonly Color ShutterBand = Color.FromHex("FFB800");

    /// <summary>The outer radius of a scoring ring on the board (1 to 12).</summary>
    public static float OuterRadius(int score) => score switch
    {
        12 => TwelveRadius,
        11 => HeadRadius,
        _ => TenRadius + (10 - score) * BodyRingStep,
    };

    public static float InnerRadius(int score) => score is 10 or 12 ? 0f : OuterRadius(score + 1);

    /// <summary>The depth of the boards' faces on a table (1, 2, 3).</summary>
    public static float FaceZ(int table) => table switch
    {
        1 => MultiAIManager.EasyZ,
        2 => MultiAIManager.NormalZ,
        _ => MultiAIManager.HardZ,
    } + FaceBehindAim;

    /// <summary>Registers the three templates (each built when first loaded).</summary>
    public static void Register()
    {
        for (int i = 0; i < LevelTemplateNames.Versus.Count; i++)
        {
            string name = LevelTemplateNames.Versus[i];
            int table = i + 1;
            string path = LevelTemplates.PathOf(name);
            if (!Resources.HasTemplate(path)) Resources.RegisterTemplate(path, () => Build(name, table));
        }
    }

    public static GameObject Build(string name, int table)
    {
        var root = new GameObject(name);
        root.AddComponent<StageControllerBase>();
        MeterSigns.Build(root.transform);
        bool lit = table >= 3;
        float z = FaceZ(table);
        Board(root.transform, MyBoardName, new Vector3(MyBoardX, 0f, z), lit);
        Board(root.transform, RivalBoardName, new Vector3(0f, 0f, z), lit);
        return root;
    }

    private static void Board(Transform level, string name, Vector3 at, bool lit)
    {
        var root = Prop.Group(level, name).At(at);
        root.Object.AddComponent<TargetBoardContatiner>();
        var core = Prop.Group(root, CoreName);
        var body = MultiAIManager.TenCentre;
        var head = MultiAIManager.TwelveCentre;
        Face(root, "BodyFace", body, BodyRadius, VersusBoardArt.BodyFace(), lit);
        Face(root, "HeadFace", head, HeadRadius, VersusBoardArt.HeadFace(), lit);
        for (int score = 1; score <= 12; score++)
        {
            var centre = score >= 11 ? head : body;
            float inner = InnerRadius(score), outer = OuterRadius(score);
            var mesh = inner <= 0f ? MeshPrimitives.Disc(outer, RingSegments) : MeshPrimitives.Ring(inner, outer, RingSegments);
            Prop.Collider(core, score.ToString(CultureInfo.InvariantCulture), mesh)
                .At(centre.X, centre.Y, -ColliderInFront).Tag(TargetArt.ScoreTag);
        }

        // A dark frame behind the two faces and the neck between them, on two posts; far enough behind the faces
        // that the wide view (near plane 0.01) still tells them apart at 300 m.
        var frame = Paints.Lit(Frame);
        Prop.Cylinder(root, "BodyFrame").At(body.X, body.Y, FrameBehind).Turn(90f, 0f, 0f).Size(BodyRadius * 2.08f, 0.015f, BodyRadius * 2.08f).Paint(frame);
        Prop.Cylinder(root, "HeadFrame").At(head.X, head.Y, FrameBehind).Turn(90f, 0f, 0f).Size(HeadRadius * 2.3f, 0.015f, HeadRadius * 2.3f).Paint(frame);
        float neckLow = body.Y + BodyRadius - 0.02f, neckHigh = head.Y - HeadRadius;
        Prop.Box(root, "Neck").At(head.X, (neckLow + neckHigh) / 2f, FrameBehind).Size(0.08f, neckHigh - neckLow, 0.012f).Paint(frame);
        float postHeight = body.Y - BodyRadius;
        foreach (float side in new[] { -0.25f, 0.25f })
            Prop.Box(root, side < 0f ? "PostLeft" : "PostRight").At(side, postHeight / 2f, 0.05f).Size(0.05f, postHeight, 0.05f).Paint(frame).Solid();

        // The shutter: solid, so a shot at a closed board meets it and scores nothing.
        float low = body.Y - BodyRadius - 0.06f, high = head.Y + HeadRadius + 0.06f;
        var guard = Prop.Box(root, GuardName).At(0f, (low + high) / 2f, -0.12f).Size(BodyRadius * 2f + 0.16f, high - low, 0.03f)
            .Paint(Paints.Lit(Shutter)).Solid();
        Prop.Box(guard.Transform, "Band").At(0f, 0f, -0.6f).Size(1f, 0.06f, 0.2f).Paint(Paints.Lit(ShutterBand));
        guard.Object.SetActive(false);
    }

    private static void Face(Prop root, string name, Vector2 centre, float radius, Texture2D picture, bool lit)
    {
        var paint = lit ? Paints.UnlitTextured(picture, Vector2.One) : Paints.Textured(picture, Vector2.One);
        Prop.Shape(root.Transform, name, MeshPrimitives.Disc(1f, 64)).At(centre.X, centre.Y, 0f).Size(radius, radius, radius).Paint(paint);
    }
}
