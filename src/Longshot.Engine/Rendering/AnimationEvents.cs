/*
 * Turns a stretch of clip time into method calls on an object's behaviours. Fire picks the clip's
 * due events in list order, not time order, and Send looks up and invokes the named method on each
 * live behaviour.
 */
using Longshot.Engine.Core;
using Longshot.Engine.UI;

namespace Longshot.Engine.Rendering;

/// <summary>Fires the events of a clip that fall in a stretch of its time.</summary>
internal static class AnimationEvents
{
    /// <summary>Events with from &lt; time ≤ to (or exactly 0 on the first step, when <paramref name="includeStart"/>).</summary>
    public static void Fire(GameObject go, AnimationClip clip, float from, float to, bool includeStart)
    {
        if (clip.events.Count == 0 || to < from) return;
        // Loops over a copy, so a called method may add or remove clip events without breaking the
        // enumeration.
        foreach (var e in clip.events.ToArray())
        {
            // The open start keeps adjoining steps from repeating an event: with steps 0 to 0.5
            // and 0.5 to 1, one at 0.5 fires only in the first.
            bool inside = e.time > from && e.time <= to || includeStart && e.time == from;
            if (!inside || string.IsNullOrEmpty(e.functionName)) continue;
            Send(go, e);
            if (go.IsDestroyed) return;
        }
    }

    public static void Send(GameObject go, AnimationEvent e)
    {
        int ran = 0;
        foreach (var b in go.GetComponents<Behaviour>())
        {
            if (b.IsDestroyed) continue;
            // The first lookup that finds a method wins, so text is tried before float, int and
            // the event itself.
            var method = MethodCaller.Find(b.GetType(), e.functionName, typeof(string))
                ?? MethodCaller.Find(b.GetType(), e.functionName, typeof(float))
                ?? MethodCaller.Find(b.GetType(), e.functionName, typeof(int))
                ?? MethodCaller.Find(b.GetType(), e.functionName, typeof(AnimationEvent));
            if (method is null) continue;
            var parameters = method.GetParameters();
            object? argument = parameters.Length == 0 ? null : parameters[0].ParameterType switch
            {
                var p when p == typeof(string) => e.stringParameter,
                var p when p == typeof(float) => e.floatParameter,
                var p when p == typeof(int) => e.intParameter,
                _ => e,
            };
            MethodCaller.Invoke(b, method, argument);
            ran++;
        }
        if (ran == 0) EngineLog.Error("Animation event '" + e.functionName + "' has no receiver on '" + go.name + "'");
    }
}
