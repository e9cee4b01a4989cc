using System.Reflection;
using System.Runtime.CompilerServices;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// Compiles the game's own methods ahead of their first call, on a background thread, while the start-up waits on
/// its own pauses: the first frames of the intro, the lobby, the stage map and a match then find most of their code
/// ready instead of compiling some 1,700 methods on the main thread. It never blocks the main thread, and it is
/// harmless when it has not finished: a method it has not reached yet is compiled on its first call as before.
/// Only methods the runtime can prepare on their own are taken: no generic ones, no abstract ones, no native calls.
/// Preparing a method does not run its type's static constructor.
/// </summary>
internal static class MethodWarmup
{
    private static readonly string[] Assemblies = { "Longshot.Engine", "Longshot.Game", "Longshot" };

    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static Thread? thread;

    /// <summary>Methods prepared so far.</summary>
    public static int Prepared => prepared;

    private static int prepared;

    /// <summary>Whether the background pass has gone through every method.</summary>
    public static bool Finished { get; private set; }

    /// <summary>Starts the background pass once; later calls do nothing.</summary>
    public static void Start()
    {
        if (thread is not null) return;
        thread = new Thread(Run) { IsBackground = true, Name = "Method warm-up", Priority = ThreadPriority.BelowNormal };
        thread.Start();
    }

    private static void Run()
    {
        foreach (var name in Assemblies)
        {
            Assembly assembly;
            try { assembly = Assembly.Load(name); }
            catch (Exception e) when (e is IOException or BadImageFormatException) { continue; }
            Prepare(assembly);
        }
        Finished = true;
    }

    /// <summary>Compiles every method of <paramref name="assembly"/> that can be compiled on its own; returns how many were.</summary>
    internal static int Prepare(Assembly assembly)
    {
        int count = 0;
        foreach (var method in Methods(assembly))
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                Interlocked.Increment(ref prepared);
                count++;
            }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException
                or TypeLoadException or MissingMethodException or BadImageFormatException)
            {
                // A method the runtime cannot prepare alone is compiled on its first call, as without this pass.
            }
        }
        return count;
    }

    /// <summary>The methods of <paramref name="assembly"/> that can be compiled on their own, type by type.</summary>
    internal static IEnumerable<MethodBase> Methods(Assembly assembly)
    {
        Type[] types;
        try { types = assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { types = e.Types.Where(t => t is not null).ToArray()!; }
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters || type.IsInterface) continue;
            foreach (var method in type.GetMethods(Declared))
                if (Preparable(method)) yield return method;
            foreach (var constructor in type.GetConstructors(Declared))
                if (!constructor.IsStatic && Preparable(constructor)) yield return constructor;
        }
    }

    private static bool Preparable(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
        && method.GetMethodBody() is not null;
}
