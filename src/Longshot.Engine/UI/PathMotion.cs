using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// Moving objects along paths of points: start (one motion per object; a new one replaces the old), pause,
/// resume, remove, and ask whether an object has one.
/// </summary>
public static class PathMotion
{
    /// <summary>Starts moving <paramref name="go"/> along the settings' points; null when there are no points.</summary>
    public static PathMover? MoveAlong(GameObject go, PathMotionSettings settings)
    {
        Stop(go);
        var points = settings.points?.ToList()
            ?? settings.pointTransforms?.Where(t => EngineObject.Alive(t)).Select(t => PointOf(t, go, settings.isLocal)).ToList();
        if (points is null || points.Count == 0) return null;
        var current = settings.isLocal ? go.transform.localPosition : go.transform.position;
        if (settings.moveToPath && System.Numerics.Vector3.Distance(current, points[0]) > 1e-4f) points.Insert(0, current);
        var mover = go.AddComponent<PathMover>();
        mover.Begin(new PathCurve(points), settings);
        return mover;
    }

    /// <summary>The path motion of <paramref name="go"/>, or null.</summary>
    public static PathMover? Get(GameObject go)
    {
        var mover = go.GetComponent<PathMover>();
        return mover is { IsDestroyed: false, isRemoved: false } ? mover : null;
    }

    /// <summary>Whether the object is moving along a path.</summary>
    public static bool HasPath(GameObject go) => Get(go) != null;

    /// <summary>Holds the motion where it is (also its start delay).</summary>
    public static void Pause(GameObject go, bool includeChildren = false)
    {
        foreach (var m in Movers(go, includeChildren)) m.isPaused = true;
    }

    /// <summary>Goes on with a held motion.</summary>
    public static void Resume(GameObject go, bool includeChildren = false)
    {
        foreach (var m in Movers(go, includeChildren)) m.isPaused = false;
    }

    /// <summary>Removes the motion; the object stays where it is.</summary>
    public static void Stop(GameObject go, bool includeChildren = false)
    {
        foreach (var m in Movers(go, includeChildren)) m.Remove();
    }

    private static IEnumerable<PathMover> Movers(GameObject go, bool includeChildren) =>
        (includeChildren ? go.GetComponentsInChildren<PathMover>(true) : go.GetComponents<PathMover>()).Where(m => !m.IsDestroyed && !m.isRemoved);

    /// <summary>A point object's position in the space the motion uses.</summary>
    private static System.Numerics.Vector3 PointOf(Transform point, GameObject moved, bool isLocal)
    {
        if (!isLocal) return point.position;
        var parent = moved.transform.parent;
        return parent is null ? point.position : parent.InverseTransformPoint(point.position);
    }
}
