/*
 * Each frame turns part of the way towards the current point of WaypointCam's shared list, then
 * moves along its own forward axis, so it curves round corners.
 */
namespace Longshot.Game.Match;

/// <summary>Flies its camera from waypoint to waypoint of <see cref="WaypointCam"/>, turning towards the next.</summary>
public class FlyCam : Behaviour
{
    public int currentWaypoint;
    public float rotateSpeed = 1f;
    public float moveSpeed = 10f;
    public float magnitudeMax = 10f;

    protected override void Update()
    {
        var path = WaypointCam.waypoints;
        if (path.Count == 0) return;
        // The list is static and can be refilled with fewer points, so a stale index restarts at
        // 0.
        if (currentWaypoint >= path.Count) currentWaypoint = 0;
        var target = path[currentWaypoint].position;
        var local = transform.InverseTransformPoint(target);
        var toTarget = target - transform.position;
        if (toTarget.LengthSquared() > 0f)
        {
            var look = Quat.LookRotation(toTarget);
            transform.rotation = Quat.Slerp(transform.rotation, look, Time.deltaTime * rotateSpeed);
        }
        transform.position += transform.forward * (moveSpeed * Time.deltaTime);
        // Distance from before this frame's move; with 3 points, index 2 wraps to 0.
        if (local.Length() < magnitudeMax) currentWaypoint = (currentWaypoint + 1) % path.Count;
    }
}
