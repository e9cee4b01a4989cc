using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// Keeps one child of its object centred in the scroll view above: <see cref="CenterOn"/> glides to a child, and
/// when a drag ends the view settles on the child nearest to where its momentum would carry the centre, so a
/// flick moves on to the next child and a slow drag settles on the nearest one.
/// </summary>
public sealed class UICenterOnChild : Behaviour
{
    /// <summary>Seconds of the released drag's momentum looked ahead when picking the child to settle on.</summary>
    public float momentumLookAhead = 0.15f;
    /// <summary>Called once a child has been centred.</summary>
    public Action? onFinished;
    [NonSerialized] private UIScrollView? hooked;

    /// <summary>The child that was centred last.</summary>
    public GameObject? centeredObject { get; private set; }

    private UIScrollView? ScrollView => gameObject.GetComponentInParent<UIScrollView>();

    /// <summary>Listens for the scroll view's drags ending.</summary>
    protected override void OnEnable()
    {
        hooked = ScrollView;
        if (hooked != null) hooked.onDragFinished += Recenter;
    }

    /// <summary>Stops listening for the scroll view's drags.</summary>
    protected override void OnDisable()
    {
        if (hooked != null) hooked.onDragFinished -= Recenter;
        hooked = null;
    }

    /// <summary>
    /// Springs the scroll view so <paramref name="target"/> sits at its centre (or moves it there at once).
    /// </summary>
    public void CenterOn(Transform? target, bool instant = false)
    {
        var view = ScrollView;
        if (view is null || target is null) return;
        centeredObject = target.gameObject;
        view.CenterOn(target, instant, onFinished);
    }

    /// <summary>Centres the active child nearest to the view's centre, looking ahead along the momentum.</summary>
    public void Recenter()
    {
        var view = ScrollView;
        if (view is null) return;
        var clip = view.panel.finalClipRegion;
        // The content moves with the momentum, so the centre moves over it the other way.
        var ahead = view.currentMomentum * momentumLookAhead;
        clip.X -= ahead.X;
        clip.Y -= ahead.Y;
        Transform? best = null;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            if (!child.gameObject.activeInHierarchy) continue;
            var p = view.transform.InverseTransformPoint(child.position);
            float dx = view.canMoveHorizontally ? p.X - clip.X : 0f, dy = view.canMoveVertically ? p.Y - clip.Y : 0f;
            float d = dx * dx + dy * dy;
            if (d < bestDistance) { bestDistance = d; best = child; }
        }
        CenterOn(best);
    }
}
