namespace Longshot.Engine.Core;

/// <summary>A loaded scene: its name and a handle that tells two loads of the same scene apart.</summary>
public readonly struct Scene : IEquatable<Scene>
{
    internal Scene(int handle, string name)
    {
        this.handle = handle;
        this.name = name;
    }

    /// <summary>The number that tells scenes apart (a fresh one for every load).</summary>
    public int handle { get; }

    /// <summary>The name the scene was registered and loaded by.</summary>
    public string name { get; }

    /// <summary>The root objects of this scene, in creation order, active or not.</summary>
    public GameObject[] GetRootGameObjects() => World.RootsOf(this).ToArray();

    /// <inheritdoc/>
    public bool Equals(Scene other) => handle == other.handle;

    /// <inheritdoc/>
    public override bool Equals(object? obj) => obj is Scene other && Equals(other);

    /// <inheritdoc/>
    public override int GetHashCode() => handle;

    /// <summary>Whether the two are the same loaded scene.</summary>
    public static bool operator ==(Scene a, Scene b) => a.Equals(b);

    /// <summary>Whether the two are different loaded scenes.</summary>
    public static bool operator !=(Scene a, Scene b) => !a.Equals(b);

    /// <inheritdoc/>
    public override string ToString() => name ?? "(no scene)";
}
