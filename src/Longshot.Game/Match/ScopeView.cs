namespace Longshot.Game.Match;

/// <summary>
/// What the shooter sees through the scope. While the rifle is ready the gun's sight camera draws into a round
/// window in the middle of the screen with a thin black reticle and mil marks over it, and the rest of the screen
/// is black; while the view zooms in, the black closes in around the player's view. The overlay sits under the
/// match's interface, which stays on top.
/// </summary>
public class ScopeView : Behaviour
{
    /// <summary>Share of the screen's shorter side the round window takes.</summary>
    internal const float WindowShare = 0.94f;

    /// <summary>Mil marks are at least this far apart (interface pixels); the step between them is 1, 2, 5 or 10 mils.</summary>
    internal const float MinMarkSpacing = 22f;
    private static readonly int[] MilSteps = { 1, 2, 5, 10, 20 };

    /// <summary>Thickness of the fine lines and of the heavy posts (interface pixels), and where the posts stop.</summary>
    internal const int FineLine = 2;
    internal const int HeavyPost = 8;
    internal const float PostStart = 0.45f;

    public PlayerManager? shooter;
    public UIPanel? panel;

    /// <summary>The black around the window: the round mask and the four bands beside it.</summary>
    public UITexture? mask;
    public UIWidget?[] bands = Array.Empty<UIWidget?>();

    /// <summary>The reticle group, and the container its marks are built under.</summary>
    public GameObject? reticle;
    public GameObject? marks;

    /// <summary>The two fine lines, which span the window.</summary>
    public UIWidget?[] lines = Array.Empty<UIWidget?>();

    /// <summary>The heavy posts from the rim inwards: left, right and bottom.</summary>
    public UIWidget?[] posts = Array.Empty<UIWidget?>();

    /// <summary>A faint light edge behind each line and post (in that order), so the black reads on a dark range.</summary>
    public UIWidget?[] halos = Array.Empty<UIWidget?>();

    internal static readonly Color HaloColor = new(1f, 1f, 1f, 0.22f);
    internal const int HaloWidth = 1;

    /// <summary>A small plain white picture: the bands, lines and marks are it, stretched and tinted (an atlas sprite
    /// stretched that far would fade at its edges).</summary>
    public Texture2D? solidTexture;

    /// <summary>Degrees across the window the marks were last built for.</summary>
    public float markedFieldOfView;

    /// <summary>The window's diameter in interface pixels.</summary>
    public float windowSize;

    [NonSerialized] private UIRoot? root;

    // The interface root this overlay sits on, looked up once.
    private UIRoot? Root => root is { IsDestroyed: false } ? root : root = GetComponent<UIRoot>();

    private Camera? Sight => Alive(shooter) ? shooter!.equipGunController?.sightCamera : null;

    /// <summary>How much of the scope view shows: 0 with the rifle down, 1 when ready.</summary>
    internal float Amount
    {
        get
        {
            if (!Alive(shooter) || !Alive(shooter!.playerCamera) || !shooter.playerCamera!.gameObject.activeInHierarchy) return 0f;
            return shooter.playerState switch
            {
                PlayerActionState.FireReady => 1f,
                PlayerActionState.Equip => Mathx.Clamp01((PlayerManager.WideFieldOfView - shooter.playerCamera.fieldOfView)
                    / (PlayerManager.WideFieldOfView - PlayerManager.ZoomedFieldOfView)),
                _ => 0f,
            };
        }
    }

    /// <summary>True while the sight camera draws the window.</summary>
    public bool IsSighting => Alive(Sight) && Sight!.enabled;

    protected override void LateUpdate()
    {
        var amount = Amount;
        var ready = amount >= 1f && shooter!.playerState == PlayerActionState.FireReady;
        var root = Root;
        if (root is not null) Layout(root);

        if (Sight is { } sight)
        {
            sight.enabled = ready;
            if (ready) sight.rect = SightRect(root);
        }
        if (Alive(panel)) panel!.alpha = amount;
        if (Alive(reticle)) reticle!.SetActive(ready);
        if (ready && Sight is { } s && Math.Abs(s.fieldOfView - markedFieldOfView) > 0.001f) BuildMarks(s.fieldOfView);
    }

    /// <summary>Sizes the window to the screen: a circle in the middle, bands to every edge.</summary>
    private void Layout(UIRoot root)
    {
        var screen = root.screenRect;
        var size = MathF.Round(MathF.Min(screen.width, screen.height) * WindowShare);
        if (Math.Abs(size - windowSize) < 0.5f) return;
        windowSize = size;
        markedFieldOfView = 0f;
        var d = (int)size;
        if (Alive(mask)) mask!.SetDimensions(d, d);
        // Left, right, bottom, top: each reaches a little past the screen's edge, and no further.
        // They overlap the mask's black corners a little, so no seam of the scene shows between them.
        const int overlap = 4;
        var side = (int)MathF.Ceiling((screen.width - size) / 2f) + 8 + overlap;
        var cap = (int)MathF.Ceiling((screen.height - size) / 2f) + 8 + overlap;
        var tall = (int)MathF.Ceiling(screen.height) + 16;
        var sizes = new[] { (side, tall), (side, tall), (d, cap), (d, cap) };
        var offsets = new[]
        {
            new Vector2(-(size + side) / 2f + overlap, 0f), new Vector2((size + side) / 2f - overlap, 0f),
            new Vector2(0f, -(size + cap) / 2f + overlap), new Vector2(0f, (size + cap) / 2f - overlap),
        };
        for (var i = 0; i < bands.Length && i < 4; i++)
        {
            if (!Alive(bands[i])) continue;
            bands[i]!.SetDimensions(sizes[i].Item1, sizes[i].Item2);
            bands[i]!.transform.localPosition = new Vector3(offsets[i], 0f);
        }
        foreach (var line in lines)
        {
            if (!Alive(line)) continue;
            if (line!.width > line.height) line.SetDimensions(d, line.height);
            else line.SetDimensions(line.width, d);
        }
        var radius = size / 2f;
        var length = (int)MathF.Ceiling(radius * (1f - PostStart)) + 2;
        var middle = radius * PostStart + length / 2f;
        var postAt = new[] { new Vector2(-middle, 0f), new Vector2(middle, 0f), new Vector2(0f, -middle) };
        for (var i = 0; i < posts.Length && i < postAt.Length; i++)
        {
            if (!Alive(posts[i])) continue;
            posts[i]!.SetDimensions(i < 2 ? length : HeavyPost, i < 2 ? HeavyPost : length);
            posts[i]!.transform.localPosition = new Vector3(postAt[i], 0f);
        }
        var edged = lines.Concat(posts).ToArray();
        for (var i = 0; i < halos.Length && i < edged.Length; i++)
        {
            if (!Alive(halos[i]) || !Alive(edged[i])) continue;
            halos[i]!.SetDimensions(edged[i]!.width + 2 * HaloWidth, edged[i]!.height + 2 * HaloWidth);
            halos[i]!.transform.localPosition = edged[i]!.transform.localPosition;
        }
    }

    /// <summary>The sight camera's part of the screen: the square around the window.</summary>
    private Rect SightRect(UIRoot? root)
    {
        var px = (root?.pixelScale ?? 1f) * windowSize;
        float w = Screen.width, h = Screen.height;
        if (w <= 0 || h <= 0) return new Rect(0f, 0f, 1f, 1f);
        return new Rect((w - px) / 2f / w, (h - px) / 2f / h, px / w, px / h);
    }

    /// <summary>Interface pixels per mil across the window for a view of <paramref name="fieldOfView"/> degrees.</summary>
    internal static float PixelsPerMil(float windowSize, float fieldOfView)
    {
        var half = MathF.Tan(fieldOfView * 0.5f * Mathx.Deg2Rad);
        return half > 0f ? windowSize * 0.5f / half * 0.001f : 0f;
    }

    /// <summary>The mils between two marks: the smallest of 1, 2, 5, 10, 20 that keeps them apart.</summary>
    internal static int MilStep(float pixelsPerMil)
    {
        foreach (var step in MilSteps)
            if (step * pixelsPerMil >= MinMarkSpacing) return step;
        return MilSteps[^1];
    }

    /// <summary>Puts marks along both fine lines, every <see cref="MilStep"/> mils, a longer one every fifth.</summary>
    private void BuildMarks(float fieldOfView)
    {
        markedFieldOfView = fieldOfView;
        if (!Alive(marks)) return;
        foreach (var child in marks!.transform.Cast<Transform>().ToArray()) DestroyImmediate(child.gameObject);
        var perMil = PixelsPerMil(windowSize, fieldOfView);
        if (perMil <= 0f) return;
        var step = MilStep(perMil);
        var reach = windowSize * PostStart;
        for (var n = 1; n * step * perMil < reach; n++)
        {
            var at = n * step * perMil;
            var length = n % 5 == 0 ? 22 : 12;
            foreach (var sign in new[] { -1f, 1f })
            {
                Mark(new Vector2(sign * at, 0f), FineLine, length);
                Mark(new Vector2(0f, sign * at), length, FineLine);
            }
        }
    }

    private void Mark(Vector2 at, int width, int height)
    {
        Plain("MarkHalo", at, width + 2 * HaloWidth, height + 2 * HaloWidth, HaloColor, HaloDepth);
        Plain("Mark", at, width, height, Color.black, ReticleDepth);
    }

    private void Plain(string name, Vector2 at, int width, int height, Color color, int depth)
    {
        var go = new GameObject(name) { layer = marks!.layer };
        go.transform.SetParent(marks.transform, false);
        go.transform.localPosition = new Vector3(at, 0f);
        var plain = go.AddComponent<UITexture>();
        plain.mainTexture = solidTexture;
        plain.color = color;
        plain.depth = depth;
        plain.SetDimensions(width, height);
    }

    internal const int HaloDepth = 1;
    internal const int ReticleDepth = 3;

    /// <summary>A plain white picture of a few pixels, the same colour to its edges.</summary>
    public static Texture2D SolidTexture()
    {
        const int size = 4;
        var texture = Texture2D.Painted(size, size, (pixels, _, _) => Array.Fill(pixels, new Color32(255, 255, 255, 255)), "ScopeSolid");
        texture.wrapMode = TextureWrapMode.Clamp;
        texture.filterMode = FilterMode.Point;
        return texture;
    }
}
