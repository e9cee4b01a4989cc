namespace Longshot.Game.Match;

/// <summary>Holds the path of the fly-through camera: every transform under its object, its object first.</summary>
public class WaypointCam : Behaviour
{
    public static readonly List<Transform> waypoints = new();

    protected override void Awake()
    {
        // A new holder replaces the path of any earlier one, so a reloaded scene never flies stale points.
        waypoints.Clear();
        Gather(transform);
    }

    protected override void OnDestroy() => waypoints.Clear();

    private static void Gather(Transform node)
    {
        waypoints.Add(node);
        foreach (var child in node) Gather(child);
    }
}
