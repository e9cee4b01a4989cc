using System.Collections.Concurrent;
using System.Reflection;

namespace Longshot.Engine.Core;

/// <summary>Finds methods by name for the calls made by name (messages, delayed calls, routines by name).</summary>
internal static class MethodLookup
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Cache = new();

    /// <summary>All instance methods of that name taking no or one argument, the most derived first.</summary>
    public static MethodInfo[] Candidates(Type type, string name) =>
        Cache.GetOrAdd((type, name), static key =>
        {
            var found = new List<MethodInfo>();
            for (var t = key.Item1; t is not null && t != typeof(object); t = t.BaseType)
            {
                foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                {
                    if (m.Name != key.Item2 || m.IsGenericMethodDefinition || m.GetParameters().Length > 1) continue;
                    if (found.Exists(f => f.GetBaseDefinition() == m.GetBaseDefinition())) continue;
                    found.Add(m);
                }
            }
            return found.ToArray();
        });

    public static MethodInfo? FindNoArgs(Type type, string name)
    {
        foreach (var m in Candidates(type, name))
            if (m.GetParameters().Length == 0) return m;
        return null;
    }

    /// <summary>The method to call with <paramref name="value"/>: one taking a matching argument, else one taking none.</summary>
    public static MethodInfo? FindFor(Type type, string name, object? value, out bool passValue)
    {
        var method = FindFor(type, name, value?.GetType());
        passValue = method is not null && method.GetParameters().Length == 1;
        return method;
    }

    /// <summary>
    /// The method to call with an argument of <paramref name="argumentType"/> (null: a null argument): one whose
    /// single parameter accepts it, else one taking none.
    /// </summary>
    public static MethodInfo? FindFor(Type type, string name, Type? argumentType)
    {
        MethodInfo? noArgs = null;
        foreach (var m in Candidates(type, name))
        {
            var parameters = m.GetParameters();
            if (parameters.Length == 0) noArgs ??= m;
            else if (Accepts(parameters[0].ParameterType, argumentType)) return m;
        }
        return noArgs;
    }

    private static bool Accepts(Type parameterType, Type? argumentType) =>
        argumentType is null
            ? !parameterType.IsValueType || Nullable.GetUnderlyingType(parameterType) is not null
            : parameterType.IsAssignableFrom(argumentType);
}
