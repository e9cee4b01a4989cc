namespace Longshot.Game.Lobby;

/// <summary>
/// Where the equipment screen shows the selected item in 3D: a small stage far below the world with a model
/// point per item kind (each turning with its own animation) and a camera that draws the model into the
/// screen's model frame, in front of the interface. The camera steps aside while something opens over the
/// screen, and the stage lives and hides with the screen that made it.
/// </summary>
public sealed class ItemPreviewStage
{
    /// <summary>The layer only the preview camera sees.</summary>
    public const int Layer = 10;

    public const string LayerName = "ItemPreview";

    /// <summary>One full turn of a model point.</summary>
    public const float TurnSeconds = 9f;

    private static readonly Vector3 StagePosition = new(0f, -1000f, 0f);
    private const float CameraDistance = 2.4f;

    private readonly GameObject root;
    private readonly Camera camera;

    private ItemPreviewStage(EquipmentViewContainer screen)
    {
        root = new GameObject("EquipmentPreview") { layer = Layer };
        root.transform.position = StagePosition;

        var eye = new GameObject("PreviewCamera") { layer = Layer };
        eye.transform.SetParent(root.transform, false);
        eye.transform.localPosition = new Vector3(CameraDistance, 0.35f, -0.5f);
        eye.transform.LookAt(root.transform.position + new Vector3(0f, 0f, 0.05f));
        camera = eye.AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.Depth;
        camera.cullingMask = 1 << Layer;
        camera.fieldOfView = 30f;
        camera.nearClipPlane = 0.05f;
        camera.farClipPlane = 20f;
        camera.depth = 90f;
        camera.enabled = false;

        // The lobby has no sun of its own; a match's sun lights the model as it lights the range.
        if (Light.Sun is null)
        {
            var sun = new GameObject("PreviewLight") { layer = Layer };
            sun.transform.SetParent(root.transform, false);
            sun.transform.localEulerAngles = new Vector3(40f, -60f, 0f);
            sun.AddComponent<Light>().intensity = 1.1f;
        }

        screen.rifleViewModelPoint ??= Point("RifleViewModelPoint", ItemType.Rifle, 2f);
        screen.bulletViewModelPoint ??= Point("BulletViewModelPoint", ItemType.Bullet, 6f);
        screen.scopeViewModelPoint ??= Point("ScopeViewModelPoint", ItemType.Sights, 4f);
        screen.gearViewModelPoint ??= Point("GearViewModelPoint", ItemType.Gear, 3f);
    }

    public static ItemPreviewStage Create(EquipmentViewContainer screen) => new(screen);

    public Camera Camera => camera;

    /// <summary>The stage's root, far from everything else.</summary>
    public GameObject Root => root;

    private Transform Point(string name, ItemType kind, float scale)
    {
        var point = new GameObject(name) { layer = Layer };
        point.transform.SetParent(root.transform, false);
        point.transform.localScale = Vector3.One * scale;
        var animation = point.AddComponent<Animation>();
        animation.playAutomatically = false;
        var clip = new AnimationClip(kind + "_ModelPointsAnimation", TurnSeconds) { wrapMode = WrapMode.Loop };
        clip.SetCurve("", AnimatedProperty.LocalEulerAngles,
            (0f, new Vector3(0f, 0f, 0f)), (TurnSeconds / 2f, new Vector3(0f, 180f, 0f)), (TurnSeconds, new Vector3(0f, 360f, 0f)));
        animation.AddClip(clip);
        return point.transform;
    }

    /// <summary>
    /// Makes a model placed under a model point a preview: on the preview layer, drawn in front of the
    /// interface (its own copies of the materials), its game scripts switched off and a bullet's tracer hidden.
    /// </summary>
    public void Adopt(GameObject model)
    {
        SetLayer(model.transform);
        foreach (var renderer in model.GetComponentsInChildren<Renderer>(true))
        {
            var materials = renderer.materials;
            foreach (var m in materials)
                if (m is not null) m.renderQueue = RenderQueue.Overlay + 10;
        }
        foreach (var behaviour in model.GetComponentsInChildren<Behaviour>(true))
            if (behaviour.GetType().Namespace?.StartsWith("Longshot.Game", StringComparison.Ordinal) == true) behaviour.enabled = false;
        foreach (var streak in new[] { "BulletObject/Tracer", "BulletObject/Glow" })
            Visibility.Set(model.transform.Find(streak)?.gameObject, false);
    }

    private static void SetLayer(Transform t)
    {
        t.gameObject.layer = Layer;
        for (var i = 0; i < t.childCount; i++) SetLayer(t.GetChild(i));
    }

    public void SetShown(bool shown)
    {
        if (EngineObject.Alive(root)) root.SetActive(shown);
    }

    /// <summary>
    /// Each frame: the camera draws into the frame's rectangle on the screen, and not at all while the frame is
    /// hidden or <paramref name="covered"/>.
    /// </summary>
    public void Follow(UIWidget? frame, bool covered)
    {
        if (!EngineObject.Alive(root)) return;
        var visible = !covered && EngineObject.Alive(frame) && frame!.isActiveAndEnabled
            && Screen.width > 0 && Screen.height > 0;
        if (visible && frame!.GetComponentInParent<UIRoot>(true) is { } uiRoot)
        {
            var corners = frame.localCorners;
            var a = uiRoot.RootToScreen(ToRoot(uiRoot, frame.transform.TransformPoint(corners[0])));
            var b = uiRoot.RootToScreen(ToRoot(uiRoot, frame.transform.TransformPoint(corners[2])));
            float x = Math.Min(a.X, b.X), y = Math.Min(a.Y, b.Y);
            float w = Math.Abs(b.X - a.X), h = Math.Abs(b.Y - a.Y);
            camera.rect = new Rect(x / Screen.width, y / Screen.height, w / Screen.width, h / Screen.height);
            visible = w >= 1f && h >= 1f;
        }
        if (camera.enabled != visible) camera.enabled = visible;
    }

    private static Vector2 ToRoot(UIRoot uiRoot, Vector3 world)
    {
        var p = uiRoot.transform.InverseTransformPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public void Remove()
    {
        if (EngineObject.Alive(root)) EngineObject.Destroy(root);
    }
}
