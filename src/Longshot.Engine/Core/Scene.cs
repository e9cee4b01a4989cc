namespace Longshot.Engine.Core;

/// <summary>A loaded scene: its name and a handle that tells two loads of the same scene apart.</summary>
public readonly struct Scene : IEquatable<Scene>
{
    internal Scene(int handle, string name)
    {
        this.handle = handle;
        this.name = name;
    }

    public int handle { get; }

    public string name { get; }

    /// <summary>The root objects of this scene, in creation order, active or not.</summary>
    public GameObject[] GetRootGameObjects() => World.RootsOf(this).ToArray();

    public bool Equals(Scene other) => handle == other.handle;

    public override bool Equals(object? obj) => obj is Scene other && Equals(other);

    public override int GetHashCode() => handle;

    public static bool operator ==(Scene a, Scene b) => a.Equals(b);

    public static bool operator !=(Scene a, Scene b) => !a.Equals(b);

    public override string ToString() => name ?? "(no scene)";
}
