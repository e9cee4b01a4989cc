using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>How an object moves along a path (see <see cref="PathMotion.MoveAlong"/>).</summary>
public sealed class PathMotionSettings
{
    /// <summary>The points, in the moved object's parent space when <see cref="isLocal"/>, else in world space.</summary>
    public IReadOnlyList<Vector3>? points;
    /// <summary>Points given as objects; their positions are read when the motion starts.</summary>
    public IReadOnlyList<Transform>? pointTransforms;
    /// <summary>Units per second along the path; when 0 or less, <see cref="time"/> is the length of a lap.</summary>
    public float speed;
    /// <summary>Seconds of one lap when <see cref="speed"/> is not set.</summary>
    public float time = 1f;
    /// <summary>Shapes the way along each lap (0..1 to 0..1); linear when null.</summary>
    public Func<float, float>? easing;
    /// <summary>What happens at the end of a lap: stop, start again, or turn back.</summary>
    public PathLoopType loopType = PathLoopType.None;
    /// <summary>Moves the local position (points in the parent's space) instead of the world position.</summary>
    public bool isLocal;
    /// <summary>Seconds before the motion starts.</summary>
    public float delay;
    /// <summary>Turns the object to face along the path.</summary>
    public bool orientToPath;
    /// <summary>When the object is not on the first point, the path starts from where it is.</summary>
    public bool moveToPath = true;
    /// <summary>Runs on game time (false) or real time (true).</summary>
    public bool ignoreTimeScale;
    /// <summary>The object whose behaviours get the completion call; the moved object when null.</summary>
    public GameObject? onCompleteTarget;
    /// <summary>Method called by name at the end of every lap (once for a path that does not loop).</summary>
    public string? onComplete;
    /// <summary>The value passed to the completion handler.</summary>
    public object? onCompleteParams;
    /// <summary>A code callback at the end of every lap.</summary>
    public Action? onCompleteAction;
}
