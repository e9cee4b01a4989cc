using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Timing;

namespace Longshot.Engine.UI;

/// <summary>
/// The top of an interface tree. The interface is laid out in virtual pixels, 720 × 1280 portrait, scaled so that
/// the design height fills the screen's height (a wider window shows more width). Root space has its origin at the
/// screen's centre, x right, y up; widgets' positions are their transforms' positions in that space.
/// The renderer reads each root's <see cref="CollectDrawList"/> (or all roots at once with <see cref="CollectAll"/>).
/// </summary>
public sealed class UIRoot : Behaviour
{
    private static readonly List<UIRoot> Roots = new();
    private int layoutFrame = -1;
    private static List<UIWidget>? spareLayoutWidgets = new();
    /// <summary>The design height in interface pixels: the interface scales to fit the screen's height.</summary>
    public int manualHeight = 1280;

    static UIRoot() => UISystem.Hook();

    /// <summary>The screen's size in pixels (as the host reports it to <see cref="Screen"/>).</summary>
    public static Vector2 ScreenSize => new(Screen.width, Screen.height);

    /// <summary>Screen pixels per interface pixel.</summary>
    public float pixelScale => ScreenSize.Y > 0 ? ScreenSize.Y / manualHeight : 1f;

    /// <summary>The visible screen in root space: the design height, and the width the window's shape gives.</summary>
    public Rect screenRect
    {
        get
        {
            float w = ScreenSize.X / pixelScale, h = manualHeight;
            return new Rect(-w * 0.5f, -h * 0.5f, w, h);
        }
    }

    /// <summary>Screen pixels (origin bottom left) to root space.</summary>
    public Vector2 ScreenToRoot(Vector2 screen) => (screen - ScreenSize * 0.5f) / pixelScale;

    /// <summary>Root space to screen pixels (origin bottom left).</summary>
    public Vector2 RootToScreen(Vector2 point) => point * pixelScale + ScreenSize * 0.5f;

    /// <summary>Joins the interface roots laid out each frame.</summary>
    protected override void Awake()
    {
        if (!Roots.Contains(this)) Roots.Add(this);
    }

    /// <summary>Leaves the interface roots.</summary>
    protected override void OnDestroy()
    {
        Roots.Remove(this);
    }

    /// <summary>Resolves every anchored widget under this root, parents before children; once a frame unless forced.</summary>
    public void UpdateLayout(bool force = false)
    {
        if (!force && layoutFrame == Time.frameCount) return;
        layoutFrame = Time.frameCount;
        // One list kept for the walk; a layout that starts another root's layout takes a fresh one.
        var widgets = spareLayoutWidgets ?? new List<UIWidget>();
        spareLayoutWidgets = null;
        Hierarchy.CollectInChildren(gameObject, false, widgets);
        try
        {
            foreach (var widget in widgets)
                if (widget.isAnchored && widget.isActiveAndEnabled) widget.UpdateAnchors(this);
        }
        finally
        {
            widgets.Clear();
            spareLayoutWidgets = widgets;
        }
    }

    /// <summary>
    /// Appends this root's visible widgets to <paramref name="items"/> in drawing order (see <see cref="UIDrawItem"/>).
    /// </summary>
    public void CollectDrawList(List<UIDrawItem> items)
    {
        UpdateLayout();
        UIDrawCollector.Emit(UIDrawCollector.Order(new[] { this }), items);
    }

    /// <summary>Every root's widgets in one drawing order (panels of all roots sorted by depth together).</summary>
    public static void CollectAll(List<UIDrawItem> items)
    {
        var roots = LiveRoots();
        foreach (var r in roots) r.UpdateLayout();
        UIDrawCollector.Emit(UIDrawCollector.Order(roots), items);
    }

    /// <summary>
    /// Replaces the contents of <paramref name="items"/> with every root's widgets in drawing order, as
    /// <see cref="CollectAll"/> does, reusing the item objects already in the list: a host that draws each frame
    /// from one list allocates nothing for it. The items of the list's earlier contents change.
    /// </summary>
    public static void RefillAll(List<UIDrawItem> items)
    {
        // Kept in reverse, as they are taken from the end: a list that did not change gets back its own items in order.
        for (int i = items.Count - 1; i >= 0; i--) SpareItems.Add(items[i]);
        items.Clear();
        LiveRoots(LiveBuffer);
        foreach (var r in LiveBuffer) r.UpdateLayout();
        UIDrawCollector.Emit(UIDrawCollector.Order(LiveBuffer, DrawBuffer), items, SpareItems);
        // Items left over stay for a later, longer list.
    }

    private static readonly List<UIRoot> LiveBuffer = new();
    private static readonly List<UIDrawItem> SpareItems = new();
    private static readonly UIDrawCollector.Buffer DrawBuffer = new();

    internal static void ForgetAll() => Roots.Clear();

    internal static List<UIRoot> LiveRoots()
    {
        var live = new List<UIRoot>();
        LiveRoots(live);
        return live;
    }

    /// <summary>The live roots, put into <paramref name="live"/> (cleared first).</summary>
    internal static void LiveRoots(List<UIRoot> live)
    {
        live.Clear();
        foreach (var r in Roots)
            if (!r.IsDestroyed && r.isActiveAndEnabled) live.Add(r);
    }
}
