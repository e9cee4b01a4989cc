/*
 * Delivers a call by name through reflection. Send picks the objects from the reach and passes
 * each to SendTo, which asks MethodLookup for one method per component and invokes it. The results
 * are OR-ed together, so one receiver anywhere in the reach is enough to avoid the
 * missing-receiver error.
 */
using System.Reflection;

namespace Longshot.Engine.Core;

/// <summary>Calls a method by name on the components of an object (and its children or parents).</summary>
internal static class Messaging
{
    public enum Reach
    {
        Self,
        Children,
        Parents,
    }

    public static void Send(GameObject target, string methodName, object? value, SendMessageOptions options, Reach reach)
    {
        if (string.IsNullOrEmpty(methodName)) return;
        var received = false;
        switch (reach)
        {
            case Reach.Self:
                received = SendTo(target, methodName, value);
                break;
            case Reach.Children:
                var all = new List<GameObject>();
                // The list is filled before the first call, so receivers that change the hierarchy
                // don't disturb this walk.
                Hierarchy.CollectObjects(target, all);
                foreach (var go in all) received |= SendTo(go, methodName, value);
                break;
            case Reach.Parents:
                // The parent is read after the call, so a receiver that reparents its object
                // redirects the climb.
                for (var t = target.transform; t is not null; t = t.parent) received |= SendTo(t.gameObject, methodName, value);
                break;
        }
        if (!received && options == SendMessageOptions.RequireReceiver)
            EngineLog.Error("SendMessage " + methodName + " has no receiver on '" + target.name + "'.");
    }

    /// <summary>Messages go to every component of an active object, enabled or not.</summary>
    private static bool SendTo(GameObject go, string methodName, object? value)
    {
        // An inactive object counts as having no receiver, even if a component has the method.
        if (go.IsDestroyed || !go.activeInHierarchy) return false;
        var received = false;
        // Walks a copy because a receiver may add or remove components; one destroyed by an
        // earlier receiver is skipped below.
        foreach (var c in go.components.ToArray())
        {
            if (c.IsDestroyed) continue;
            var method = MethodLookup.FindFor(c.GetType(), methodName, value, out var passValue);
            if (method is null) continue;
            // Set before the call, so a method that throws still counts as a receiver.
            received = true;
            try
            {
                // With passValue true, a null value still goes in as one argument; a null array
                // means no arguments.
                method.Invoke(c, passValue ? new[] { value } : null);
            }
            catch (TargetInvocationException ex)
            {
                // Invoke wraps what the method throws, so the inner exception is the one reported.
                Guard.Report(ex.InnerException ?? ex, c, methodName);
            }
            catch (Exception ex)
            {
                Guard.Report(ex, c, methodName);
            }
        }
        return received;
    }
}
