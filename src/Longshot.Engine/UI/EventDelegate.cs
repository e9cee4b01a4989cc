using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// One entry of a widget's event list (a button's click, a tween's finish): either a code callback, or a method
/// named on a target component, with optional arguments. Named calls are how scenes bind a button to a handler.
/// </summary>
[Serializable]
public sealed class EventDelegate
{
    /// <summary>One argument of a named call; <see cref="expectedType"/> picks the method's overload.</summary>
    [Serializable]
    public sealed class Parameter
    {
        /// <summary>The value passed to the method.</summary>
        public object? value;
        /// <summary>The parameter type the method expects, checked before the call.</summary>
        public Type expectedType;

        /// <summary>
        /// A value for one parameter of the method, of <paramref name="expectedType"/> (by default the value's own
        /// type).
        /// </summary>
        public Parameter(object? value, Type? expectedType = null)
        {
            this.value = value;
            this.expectedType = expectedType ?? value?.GetType() ?? typeof(object);
        }
    }

    /// <summary>The component whose method is called.</summary>
    public Component? target;
    /// <summary>The name of the method called on <see cref="target"/>.</summary>
    public string? methodName;
    /// <summary>The values passed to the method, in order.</summary>
    public Parameter[] parameters = Array.Empty<Parameter>();
    /// <summary>Removed from its list after it ran once.</summary>
    public bool oneShot;
    private Action? callback;

    /// <summary>A handler that calls <paramref name="callback"/>.</summary>
    public EventDelegate(Action callback)
    {
        this.callback = callback;
    }

    /// <summary>A handler that calls the named method of <paramref name="target"/> with the given values.</summary>
    public EventDelegate(Component target, string methodName, params Parameter[] parameters)
    {
        this.target = target;
        this.methodName = methodName;
        this.parameters = parameters;
    }

    /// <summary>The target behaviour is there and enabled (a disabled target is skipped, like a disabled script).</summary>
    public bool isEnabled => callback != null || target is not Behaviour b || b.enabled;

    /// <summary>Runs it. Returns false when there was nothing to run or the method was not found (which is logged).</summary>
    public bool Execute()
    {
        if (callback != null)
        {
            try { callback(); }
            catch (Exception e) { EngineLog.Exception(e, "Error in an interface callback"); }
            return true;
        }
        if (!EngineObject.Alive(target) || string.IsNullOrEmpty(methodName)) return false;
        var method = Reflection(target!.GetType());
        if (method is null)
        {
            EngineLog.Error("Could not find method '" + methodName + "' on " + target.GetType().Name + " of '" + target.name + "'");
            return false;
        }
        var args = parameters.Select(p => p.value).ToArray();
        try
        {
            method.Invoke(target, args.Length == method.GetParameters().Length ? args : null);
        }
        catch (System.Reflection.TargetInvocationException e)
        {
            EngineLog.Exception(e.InnerException ?? e, "Error in " + target.GetType().Name + "." + methodName);
        }
        catch (Exception e) when (e is ArgumentException or System.Reflection.TargetParameterCountException)
        {
            EngineLog.Exception(e, "Could not call " + target.GetType().Name + "." + methodName);
        }
        return true;
    }

    /// <summary>
    /// A call by name finds its method: the target has an instance method of that name whose parameters take the
    /// given arguments (a callback always does; an entry without a target or name does not).
    /// </summary>
    public bool Resolves => callback != null || target is not null && !string.IsNullOrEmpty(methodName) && Reflection(target.GetType()) != null;

    private System.Reflection.MethodInfo? Reflection(Type type)
    {
        const System.Reflection.BindingFlags flags = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public
            | System.Reflection.BindingFlags.NonPublic;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(flags | System.Reflection.BindingFlags.DeclaredOnly))
            {
                if (m.Name != methodName) continue;
                var ps = m.GetParameters();
                if (ps.Length != parameters.Length) continue;
                bool ok = true;
                for (int i = 0; i < ps.Length && ok; i++) ok = ps[i].ParameterType.IsAssignableFrom(parameters[i].expectedType);
                if (ok) return m;
            }
        }
        return null;
    }

    /// <summary>Runs every entry of <paramref name="list"/> in order; one-shot entries are removed after running.</summary>
    public static void Execute(List<EventDelegate>? list)
    {
        if (list is null) return;
        foreach (var d in list.ToArray())
        {
            if (d is null || !d.isEnabled) continue;
            d.Execute();
            if (d.oneShot) list.Remove(d);
        }
    }

    /// <summary>
    /// Adds a handler that calls <paramref name="callback"/> (once only, when <paramref name="oneShot"/>) and returns
    /// it.
    /// </summary>
    public static EventDelegate Add(List<EventDelegate> list, Action callback, bool oneShot = false)
    {
        var d = new EventDelegate(callback) { oneShot = oneShot };
        list.Add(d);
        return d;
    }

    /// <summary>Adds a handler and returns it.</summary>
    public static EventDelegate Add(List<EventDelegate> list, EventDelegate d)
    {
        list.Add(d);
        return d;
    }

    /// <summary>Removes a handler; false when it was not in the list.</summary>
    public static bool Remove(List<EventDelegate> list, EventDelegate? d) => d != null && list.Remove(d);
}
