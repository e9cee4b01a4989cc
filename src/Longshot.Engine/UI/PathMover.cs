using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Timing;

namespace Longshot.Engine.UI;

/// <summary>
/// The path motion of one object (added by <see cref="PathMotion.MoveAlong"/>). Each lap takes the path's length
/// over the speed (or the given time); easing shapes the way along a lap. At the end of every lap the completion
/// method is called by name; a motion without looping then removes itself at the last point.
/// </summary>
public sealed class PathMover : Behaviour
{
    private PathCurve? curve;
    private PathMotionSettings settings = new();
    private TweenClock clock;
    private float delayLeft;
    private float lapTime;

    /// <summary>Whether the motion is held where it is.</summary>
    public bool isPaused;
    internal bool isRemoved;
    /// <summary>Laps finished so far.</summary>
    public int completedLaps { get; private set; }
    /// <summary>Whether the object moves from the first point toward the last.</summary>
    public bool isMovingForward => clock.Forward;

    internal void Begin(PathCurve path, PathMotionSettings s)
    {
        curve = path;
        settings = s;
        lapTime = s.speed > 0f ? path.Length / s.speed : s.time;
        clock = new TweenClock(lapTime, true);
        delayLeft = s.delay;
        Apply(0f);
    }

    internal void Remove()
    {
        if (isRemoved) return;
        isRemoved = true;
        enabled = false;
        Destroy(this);
    }

    /// <summary>Moves the object along the path by the frame's scaled time.</summary>
    protected override void Update()
    {
        if (curve is null || isPaused || isRemoved) return;
        float delta = settings.ignoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime;
        if (delayLeft > 0f)
        {
            delayLeft -= delta;
            if (delayLeft > 0f) return;
            delta = -delayLeft;
            delayLeft = 0f;
        }
        var style = settings.loopType switch
        {
            PathLoopType.Loop => TweenStyle.Loop,
            PathLoopType.PingPong => TweenStyle.PingPong,
            _ => TweenStyle.Once,
        };
        bool ended = clock.Advance(delta, style, lapTime <= 0f, out int laps);
        Apply(clock.Factor);
        if (ended)
        {
            Remove();
            Complete();
            return;
        }
        for (int i = 0; i < laps && !isRemoved; i++) Complete();
    }

    private void Apply(float factor)
    {
        if (curve is null) return;
        float f = settings.easing?.Invoke(factor) ?? factor;
        var p = curve.PointAt(f);
        var t = transform;
        if (settings.isLocal) t.localPosition = p;
        else t.position = p;
        if (!settings.orientToPath) return;
        var direction = curve.DirectionAt(f) * (clock.Forward ? 1f : -1f);
        if (direction == Vector3.Zero) return;
        var rotation = Quat.LookRotation(direction, Vector3.UnitY);
        if (settings.isLocal) t.localRotation = rotation;
        else t.rotation = rotation;
    }

    private void Complete()
    {
        completedLaps++;
        try { settings.onCompleteAction?.Invoke(); }
        catch (Exception e) { EngineLog.Exception(e, "Error in a path completion callback"); }
        if (string.IsNullOrEmpty(settings.onComplete)) return;
        var target = settings.onCompleteTarget ?? (IsDestroyed ? null : gameObject);
        if (EngineObject.Alive(target)) target!.SendMessage(settings.onComplete, settings.onCompleteParams, SendMessageOptions.DontRequireReceiver);
    }
}
