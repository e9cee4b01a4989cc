/*
 * Recursive depth-first walks behind GameObject's component searches and Instantiator's tree copy:
 * two match components and skip destroyed or inactive branches, the third lists objects
 * unfiltered.
 */
namespace Longshot.Engine.Core;

/// <summary>Walks an object's subtree in order (the object first, then each child's subtree).</summary>
internal static class Hierarchy
{
    public static T? FirstInChildren<T>(GameObject go, bool includeInactive) where T : class
    {
        // Skipping the whole branch of an inactive object misses nothing, since no child below it
        // can be active in the hierarchy.
        if (go.IsDestroyed || (!includeInactive && !go.activeInHierarchy)) return null;
        var own = go.GetComponent<T>();
        if (own is not null) return own;
        var children = go.transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FirstInChildren<T>(children[i].gameObject, includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// Appends without clearing, so one list gathers the matches of the whole recursion.
    /// </summary>
    public static void CollectInChildren<T>(GameObject go, bool includeInactive, List<T> into) where T : class
    {
        if (go.IsDestroyed || (!includeInactive && !go.activeInHierarchy)) return;
        foreach (var c in go.components)
            if (c is T match && !c.IsDestroyed) into.Add(match);
        var children = go.transform.Children;
        for (var i = 0; i < children.Count; i++) CollectInChildren(children[i].gameObject, includeInactive, into);
    }

    /// <summary>The object and all its descendants, parents before children.</summary>
    public static void CollectObjects(GameObject go, List<GameObject> into)
    {
        // Inactive objects go in too, and siblings keep their order, because Instantiator links
        // the copies in the order of this list.
        into.Add(go);
        var children = go.transform.Children;
        for (var i = 0; i < children.Count; i++) CollectObjects(children[i].gameObject, into);
    }
}
