namespace Longshot.Game.Lobby;

/// <summary>
/// Helpers for the interface toolkit: replaying a view's tweens (how every panel plays its opening), a click
/// handler that carries one argument, colours from byte channels, and a few grid helpers.
/// </summary>
public static class UIHelper
{
    /// <summary>
    /// Every tween on <paramref name="root"/> is enabled, reset to its beginning and played forward; with
    /// <paramref name="isChild"/> the same for the whole tree below it.
    /// </summary>
    public static void ResetForwardTweener(GameObject? root, bool isChild)
    {
        if (!EngineObject.Alive(root)) return;
        foreach (var tween in root!.GetComponents<UITweener>())
        {
            tween.enabled = true;
            tween.ResetToBeginning();
            tween.PlayForward();
        }
        if (isChild) ForEachChild(root, child => ResetForwardTweener(child, true));
    }

    /// <summary>
    /// Every tween on <paramref name="root"/> is enabled and played in reverse from where it stands (no reset);
    /// with <paramref name="isChild"/> the same for the whole tree below it.
    /// </summary>
    public static void ResetReverseTweener(GameObject? root, bool isChild)
    {
        if (!EngineObject.Alive(root)) return;
        foreach (var tween in root!.GetComponents<UITweener>())
        {
            tween.enabled = true;
            tween.PlayReverse();
        }
        if (isChild) ForEachChild(root, child => ResetReverseTweener(child, true));
    }

    /// <summary>Restarts the root's tweens and, with <paramref name="isChild"/>, every child's whole tree.</summary>
    public static void IsPlayingTweener(GameObject? root, bool isChild)
    {
        if (!EngineObject.Alive(root)) return;
        foreach (var tween in root!.GetComponents<UITweener>())
        {
            tween.ResetToBeginning();
            tween.PlayForward();
            tween.enabled = true;
        }
        if (isChild) ForEachChild(root, child => ResetForwardTweener(child, true));
    }

    /// <summary>
    /// Appends to the button's clicks a call of <paramref name="methodName"/> on <paramref name="target"/> with
    /// <paramref name="value"/> as its one argument (typed as the value's own type), after taking
    /// <paramref name="removeDelegate"/> off the list when given. Returns the new entry.
    /// </summary>
    public static EventDelegate AddOnClickEvent(Component target, UIButton button, string methodName, object value,
        EventDelegate? removeDelegate)
    {
        if (removeDelegate is not null) EventDelegate.Remove(button.onClick, removeDelegate);
        var call = new EventDelegate(target, methodName, new EventDelegate.Parameter(value, value?.GetType()));
        EventDelegate.Add(button.onClick, call);
        return call;
    }

    public static Color ColorPercentFromBinary(float r, float g, float b, float a) => FMUtil.ColorPercentFromBinary(r, g, b, a);

    /// <summary>
    /// A world point under the camera tagged "BattleBackUserCamera" carried to the same viewport spot under the
    /// camera tagged "BattleMainUICamera"; the point unchanged when either camera is missing.
    /// </summary>
    public static Vector3 GetPositionToUIViewPort(Vector3 position)
    {
        var from = GameObject.FindWithTag("BattleBackUserCamera")?.GetComponent<Camera>();
        var to = GameObject.FindWithTag("BattleMainUICamera")?.GetComponent<Camera>();
        if (from is null || to is null) return position;
        return to.ViewportToWorldPoint(from.WorldToViewportPoint(position));
    }

    /// <summary>Destroys every child of the grid; they leave the grid at once.</summary>
    public static void RemoveAllObjectFromGrid(UIGrid? grid)
    {
        if (!EngineObject.Alive(grid)) return;
        var children = new List<Transform>();
        foreach (Transform child in grid!.transform) children.Add(child);
        foreach (var child in children)
        {
            // Destruction waits for the end of the frame; unparenting empties the grid's list now.
            child.SetParent(null, false);
            EngineObject.Destroy(child.gameObject);
        }
    }

    /// <summary>Colours the sprite of the child "BG" of every child of the grid.</summary>
    public static void ChangeColorButtonsFromGrid(UIGrid? grid, Color color)
    {
        if (!EngineObject.Alive(grid)) return;
        foreach (Transform child in grid!.transform)
            if (child.Find("BG")?.GetComponent<UISprite>() is { } sprite) sprite.color = color;
    }

    private static void ForEachChild(GameObject root, Action<GameObject> action)
    {
        var children = new List<Transform>();
        foreach (Transform child in root.transform) children.Add(child);
        foreach (var child in children) action(child.gameObject);
    }
}
