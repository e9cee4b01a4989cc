namespace Longshot.Game.Content;

/// <summary>
/// The target boards of the level templates: the round scoring board, the figure boards, and the containers that
/// carry, open and close them.
/// </summary>
internal static class TargetArt
{
    public const string ScoreTag = "ScoreHitPoint";

    private static readonly Color StandColour = Color.FromHex("3B3F46");
    // A paper figure is a dark print on its light card, so its head and body read against it in any light.
    private static readonly Color PaperColour = Color.FromHex("3D3A36");
    private static readonly Color FigureColour = Color.FromHex("2C3440");

    private static Mesh? faceMesh;
    private static readonly Dictionary<int, Mesh> RingMeshes = new();

    // Ring collider shapes in fractions of the radius (the face's scale sizes them), made once.
    private static Mesh RingMesh(BoardRings.Ring ring)
    {
        if (RingMeshes.TryGetValue(ring.Score, out var known) && !known.IsDestroyed) return known;
        var mesh = ring.Inner <= 0f ? MeshPrimitives.Disc(ring.Outer, 32) : MeshPrimitives.Ring(ring.Inner, ring.Outer, 48);
        return RingMeshes[ring.Score] = mesh;
    }

    /// <summary>The board face: a disc drawn twice, once with the rings and once with the score flash over them.</summary>
    private static Mesh FaceMesh()
    {
        if (faceMesh is { IsDestroyed: false }) return faceMesh;
        var disc = MeshPrimitives.Disc(1f, 64);
        var mesh = disc.Copy();
        mesh.name = "BoardFace";
        var triangles = disc.triangles;
        mesh.subMeshCount = 2;
        mesh.SetTriangles(triangles, 0);
        mesh.SetTriangles(triangles, 1);
        return faceMesh = mesh;
    }

    /// <summary>
    /// A round board of <paramref name="radius"/> facing the shooter, its centre at the object's origin: the face
    /// with its flash overlay, ring colliders named by their score and tagged "ScoreHitPoint", and a frame behind.
    /// </summary>
    public static TargetBoardBase RoundBoard(Transform parent, string name, float radius = RangeLayout.BoardRadius, bool lit = false)
    {
        var root = Prop.Group(parent, name);
        // A lit board (at night, under the floodlights) shows its face at full strength whatever the light.
        var faceMaterial = lit ? Paints.UnlitTextured(TextureArt.BoardFace(), Vector2.One) : Paints.Textured(TextureArt.BoardFace(), Vector2.One);
        var face = Prop.Shape(root, "Face", FaceMesh()).Size(radius, radius, radius).Paint(faceMaterial, Paints.NewAlertOverlay());
        foreach (var ring in BoardRings.All)
            Prop.Collider(face, ring.Score.ToString(System.Globalization.CultureInfo.InvariantCulture), RingMesh(ring))
                .At(0f, 0f, -0.002f).Tag(ScoreTag);
        Prop.Cylinder(root, "Frame").At(0f, 0f, 0.02f).Turn(90f, 0f, 0f).Size(radius * 2.06f, 0.015f, radius * 2.06f)
            .Paint(Paints.Lit(StandColour));
        var board = root.Object.AddComponent<TargetBoardBase>();
        board.targetResourceBase = face;
        board.alertTextures = TextureArt.AlertRings();
        return board;
    }

    /// <summary>A post under a board whose centre is <paramref name="height"/> above the ground.</summary>
    public static void Stand(Transform parent, float height)
    {
        Prop.Box(parent, "Stand").At(0f, -height / 2f, 0.04f).Size(0.05f, height, 0.05f).Paint(Paints.Lit(StandColour)).Solid();
        Prop.Box(parent, "Foot").At(0f, -height + 0.02f, 0.04f).Size(0.3f, 0.04f, 0.2f).Paint(Paints.Lit(StandColour)).Solid();
    }

    /// <summary>How far below its centre a figure's feet (and its card's lower edge) reach: it stands this high.</summary>
    public const float FigureFeetDepth = 0.48f;

    /// <summary>
    /// A figure board: a flat silhouette whose head scores 12, chest 10, body 8, belly 6 and legs 4. With
    /// <paramref name="paper"/> it is a paper figure on a light card.
    /// </summary>
    public static TargetBoardBase FigureBoard(Transform parent, string name, bool paper)
    {
        var root = Prop.Group(parent, name);
        var figure = Prop.Group(root, "Figure");
        var colour = paper ? PaperColour : FigureColour;
        var paint = Paints.Lit(colour);
        // Parts from the top: (name = score, centre y, width, height), sized for a figure about 0.9 tall.
        (string score, float y, float w, float h)[] parts =
        {
            ("12", 0.36f, 0.13f, 0.15f), ("10", 0.2f, 0.2f, 0.14f), ("8", 0.06f, 0.3f, 0.16f),
            ("6", -0.1f, 0.26f, 0.16f), ("4", -0.32f, 0.22f, 0.28f),
        };
        foreach (var (score, y, w, h) in parts)
            Prop.Box(figure, score).At(0f, y, 0f).Size(w, h, 0.01f).Paint(paint).Solid().Tag(ScoreTag);
        if (paper) Prop.Box(figure, "Card").At(0f, 0f, 0.01f).Size(0.42f, 0.95f, 0.005f).Paint(Paints.Lit(Color.FromHex("F6F2E8")));
        TargetBoardBase board = paper ? root.Object.AddComponent<HumanPaperTargetBoard>() : root.Object.AddComponent<HumanTargetBoard>();
        board.targetResourceBase = figure;
        var animator = root.Object.AddComponent<Animator>();
        animator.controller = FigureMotions();
        return board;
    }

    // A figure rises on "Spawn" and falls on "Destroy"; it starts standing.
    private static AnimatorController FigureMotions()
    {
        var controller = new AnimatorController { defaultState = "Stand" };
        controller.AddState("Stand", Clip("Stand", 0f, 0f));
        controller.AddState("Rise", Clip("Rise", 90f, 0f));
        controller.AddState("Fall", Clip("Fall", 0f, 90f));
        controller.AddTrigger(null, "Rise", HumanTargetBoard.SpawnTrigger);
        controller.AddTrigger(null, "Fall", HumanTargetBoard.DestroyTrigger);
        return controller;
    }

    private static AnimationClip Clip(string name, float fromTilt, float toTilt, string path = "Figure", float seconds = 0.3f)
    {
        var clip = new AnimationClip(name, seconds);
        clip.SetCurve(path, AnimatedProperty.LocalEulerAngles, (0f, new Vector3(fromTilt, 0f, 0f)), (seconds, new Vector3(toTilt, 0f, 0f)));
        return clip;
    }

    /// <summary>
    /// A container at <paramref name="position"/> holding one board on its pivot. <paramref name="path"/> are the
    /// pivot's path points, relative to the container; none for a board that stands still.
    /// </summary>
    public static TargetBoardContatiner Container(Transform? parent, string name, Vector3 position, Func<Transform, TargetBoardBase> board,
        IReadOnlyList<Vector3>? path = null, float speed = 1f, PathLoopType loop = PathLoopType.PingPong)
    {
        var root = Prop.Group(parent, name).At(position);
        var pivot = Prop.Group(root, "Pivot");
        board(pivot);
        var container = root.Object.AddComponent<TargetBoardContatiner>();
        container.objectPivot = pivot;
        container.moveSpeed = speed;
        container.loopType = loop;
        container.isLocalMove = true;
        container.easeType = PathEaseType.easeInOutSine;
        if (path is { Count: > 0 })
        {
            var points = Prop.Group(root, "Path");
            for (int i = 0; i < path.Count; i++) Prop.Group(points, "Point" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)).At(path[i]);
            container.pathContainer = points;
        }
        return container;
    }

    /// <summary>
    /// Gives the container the three animator states: "Ready" (the board lies flat, out of sight), "Open" (it
    /// swings up and stays), "Close" (it swings down again). <paramref name="startOpen"/> makes "Ready" the upright pose.
    /// </summary>
    public static void PopUp(TargetBoardContatiner container, bool startOpen)
    {
        var animator = container.gameObject.AddComponent<Animator>();
        var controller = new AnimatorController { defaultState = TargetBoardContatiner.ReadyState };
        float ready = startOpen ? 0f : 90f;
        controller.AddState(TargetBoardContatiner.ReadyState, Clip(TargetBoardContatiner.ReadyState, ready, ready, "Pivot", 0.1f));
        controller.AddState(TargetBoardContatiner.OpenState, Clip(TargetBoardContatiner.OpenState, 90f, 0f, "Pivot", 0.35f));
        controller.AddState(TargetBoardContatiner.CloseState, Clip(TargetBoardContatiner.CloseState, 0f, 90f, "Pivot", 0.35f));
        animator.controller = controller;
        container.animator = animator;
        if (!startOpen) container.objectPivot!.transform.localEulerAngles = new Vector3(90f, 0f, 0f);
    }
}
