namespace Longshot.Game.Lobby;

/// <summary>
/// The mouse wheel on a vertical list: each notch glides the list by one row, kept within its ends, while the
/// pointer is over the list itself (not over a dialog or a cover in front of it). Dragging and flicking are the
/// scroll view's own.
/// </summary>
public class ListWheelScroll : Behaviour
{
    /// <summary>Interface pixels the list moves for one notch of the wheel.</summary>
    public float step = 184f;

    protected override void Update()
    {
        float wheel = Input.mouseScrollDelta.Y;
        if (wheel == 0f || GetComponent<UIScrollView>() is not { } view || !view.canMoveVertically) return;
        var pointer = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
        if (!Inside(view, pointer)) return;
        // Over the list's rows, or the view behind them in a gap; a dialog or a cover in front takes the pointer.
        var over = UICamera.Raycast(pointer);
        if (over is not null && !over.transform.IsChildOf(transform)
            && over.GetComponentInParent<UIPanel>() is { } panel && panel.depth > view.panel.depth) return;

        // Wheel up (positive) brings the rows above into view: the content moves down.
        var from = transform.localPosition;
        view.MoveRelative(new Vector3(0f, -wheel * step, 0f));
        var inside = view.ConstrainOffset();
        view.MoveRelative(new Vector3(inside.X, inside.Y, 0f));
        var to = transform.localPosition;
        view.MoveRelative(from - to);
        if (to != from) SpringPanel.Begin(gameObject, to, 13f);
    }

    /// <summary>Whether a screen point lies in the list's visible area.</summary>
    private bool Inside(UIScrollView view, Vector2 screen)
    {
        if (GetComponentInParent<UIRoot>() is not { } root) return false;
        var clip = view.panel.finalClipRegion;
        Vector2 ToScreen(float x, float y)
        {
            var inRoot = root.transform.InverseTransformPoint(transform.TransformPoint(new Vector3(x, y, 0f)));
            return root.RootToScreen(new Vector2(inRoot.X, inRoot.Y));
        }
        var a = ToScreen(clip.X - clip.Z / 2f, clip.Y - clip.W / 2f);
        var b = ToScreen(clip.X + clip.Z / 2f, clip.Y + clip.W / 2f);
        return screen.X >= MathF.Min(a.X, b.X) && screen.X <= MathF.Max(a.X, b.X)
            && screen.Y >= MathF.Min(a.Y, b.Y) && screen.Y <= MathF.Max(a.Y, b.Y);
    }
}
