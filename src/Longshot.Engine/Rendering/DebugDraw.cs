using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Timing;

namespace Longshot.Engine.Rendering;

/// <summary>One line of the development view, in world space.</summary>
public readonly record struct DebugLine(Vector3 Start, Vector3 End, Color Color, float Until, bool DepthTest);

/// <summary>
/// Lines and rays the game draws for its developers. A line stays for its duration in game seconds (a
/// duration of 0 lasts one frame); a host may draw <see cref="Lines"/> over the scene or ignore them.
/// </summary>
public static class DebugDraw
{
    private static readonly List<DebugLine> Live = new();

    static DebugDraw()
    {
        EngineLoop.FrameEnded += DropExpired;
        EngineLoop.WorldReset += Live.Clear;
    }

    /// <summary>More than this many lines at once and the oldest go: a line per frame left running must not grow without end.</summary>
    public const int MaxLines = 4096;

    /// <summary>The lines that are showing.</summary>
    public static IReadOnlyList<DebugLine> Lines => Live;

    /// <summary>Shows a line for <paramref name="duration"/> game seconds (one frame when 0).</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0f, bool depthTest = true)
    {
        if (Live.Count >= MaxLines) Live.RemoveAt(0);
        Live.Add(new DebugLine(start, end, color, Time.time + MathF.Max(0f, duration), depthTest));
    }

    /// <summary>
    /// Shows a ray from <paramref name="start"/> along <paramref name="dir"/> for <paramref name="duration"/> game
    /// seconds.
    /// </summary>
    public static void DrawRay(Vector3 start, Vector3 dir, Color color, float duration = 0f, bool depthTest = true) =>
        DrawLine(start, start + dir, color, duration, depthTest);

    private static void DropExpired()
    {
        var now = Time.time;
        Live.RemoveAll(l => l.Until <= now);
    }
}
