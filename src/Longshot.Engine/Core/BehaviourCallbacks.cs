/*
 * Reflects over a script's type to see which frame callbacks it overrides, and caches the answer
 * so later instances need only a lookup.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Longshot.Engine.Core;

/// <summary>Which per-frame callbacks a behaviour type overrides, found once per type.</summary>
internal sealed class BehaviourCallbacks
{
    private static readonly ConcurrentDictionary<Type, BehaviourCallbacks> Cache = new();

    private BehaviourCallbacks(Type type)
    {
        HasUpdate = Overrides(type, "Update");
        HasFixedUpdate = Overrides(type, "FixedUpdate");
        HasLateUpdate = Overrides(type, "LateUpdate");
    }

    public bool HasUpdate { get; }

    public bool HasFixedUpdate { get; }

    public bool HasLateUpdate { get; }

    /// <summary>
    /// Racing threads may both build an entry, but all receive the one stored.
    /// </summary>
    public static BehaviourCallbacks For(Type type) => Cache.GetOrAdd(type, t => new BehaviourCallbacks(t));

    private static bool Overrides(Type type, string method)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
            null, Type.EmptyTypes, null);
        // A method hiding Update with "new" fails the first test, since its base definition is
        // itself; an inherited empty Update fails the second.
        return info is not null && info.GetBaseDefinition().DeclaringType == typeof(Behaviour)
            && info.DeclaringType != typeof(Behaviour);
    }
}
