/*
 * Turns the easing picked for a target container into a curve function over 0 to 1, which the
 * container passes to its path motion as the path starts.
 */
namespace Longshot.Game.Match;

/// <summary>The easing a target container's path motion uses along each lap.</summary>
public enum PathEaseType
{
    linear,
    easeInOutSine,
    easeInOutQuad,
    easeInOutCubic,
    easeOutQuad,
}

internal static class PathEasing
{
    /// <summary>
    /// Null, for linear or an undefined value, supplies no curve.
    /// </summary>
    public static Func<float, float>? Of(PathEaseType type) => type switch
    {
        PathEaseType.easeInOutSine => t => EasingCurveCalc.easeInOutSine(0f, 1f, t),
        PathEaseType.easeInOutQuad => t => EasingCurveCalc.easeInOutQuad(0f, 1f, t),
        PathEaseType.easeInOutCubic => t => EasingCurveCalc.easeInOutCubic(0f, 1f, t),
        PathEaseType.easeOutQuad => t => EasingCurveCalc.easeOutQuad(0f, 1f, t),
        _ => null,
    };
}
