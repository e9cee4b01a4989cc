using System.Collections;

namespace Longshot.Engine.Tests.Support;

/// <summary>A bare behaviour to own routines and delayed calls in tests.</summary>
public sealed class RoutineOwner : Behaviour
{
    public readonly List<string> Log = new();

    public int Calls;

    public static RoutineOwner Create(string name = "owner") => new GameObject(name).AddComponent<RoutineOwner>();

    public void Ping() => Calls++;

    public IEnumerator NamedRoutine()
    {
        Log.Add("named");
        yield return null;
        Log.Add("named after");
    }
}
