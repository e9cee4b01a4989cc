using System.Reflection;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// Calls a method by its name on a component, passing one optional argument. Public and non-public instance
/// methods are found; one whose single parameter accepts the argument is preferred, then one without parameters.
/// </summary>
public static class MethodCaller
{
    /// <summary>Finds the method that <see cref="Call"/> would run; null when there is none.</summary>
    public static MethodInfo? Find(Type type, string methodName, Type? argumentType) =>
        MethodLookup.FindFor(type, methodName, argumentType);

    /// <summary>
    /// Runs <paramref name="methodName"/> on <paramref name="target"/>. Returns false when no such method exists.
    /// An exception thrown by the method is written to the log and swallowed (the caller's frame goes on).
    /// </summary>
    public static bool Call(object target, string methodName, object? argument, Type? argumentType = null)
    {
        var method = Find(target.GetType(), methodName, argumentType ?? argument?.GetType());
        if (method is null) return false;
        Invoke(target, method, argument);
        return true;
    }

    internal static void Invoke(object target, MethodInfo method, object? argument)
    {
        try
        {
            var parameters = method.GetParameters();
            method.Invoke(target, parameters.Length == 0 ? null : new[] { Convert(argument, parameters[0].ParameterType) });
        }
        catch (TargetInvocationException e)
        {
            EngineLog.Exception(e.InnerException ?? e, "Error in " + target.GetType().Name + "." + method.Name);
        }
        catch (Exception e) when (e is ArgumentException or InvalidCastException or FormatException)
        {
            EngineLog.Exception(e, "Could not call " + target.GetType().Name + "." + method.Name);
        }
    }

    private static object? Convert(object? argument, Type parameterType)
    {
        if (argument is null) return parameterType.IsValueType ? Activator.CreateInstance(parameterType) : null;
        return argument;
    }
}
