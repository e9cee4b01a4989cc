namespace Longshot.Engine.Core;

/// <summary>A set of layers as bits; the layers themselves are named here (0 "Default", 5 "UI", the game adds its own).</summary>
public struct LayerMask : IEquatable<LayerMask>
{
    private static readonly string[] Names = CreateDefaults();

    /// <summary>A mask with the given layer bits.</summary>
    public LayerMask(int value) => this.value = value;

    /// <summary>The layer bits: bit n set selects layer n.</summary>
    public int value { get; set; }

    private static string[] CreateDefaults()
    {
        var names = new string[32];
        for (var i = 0; i < names.Length; i++) names[i] = string.Empty;
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }

    /// <summary>Names a layer (0 to 31). The game registers its layers once at start-up.</summary>
    public static void Register(int layer, string name)
    {
        if (layer is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layer), "A layer is 0 to 31.");
        lock (Names) Names[layer] = name ?? string.Empty;
    }

    /// <summary>The layer's index, or -1 when no layer has that name.</summary>
    public static int NameToLayer(string layerName)
    {
        if (string.IsNullOrEmpty(layerName)) return -1;
        lock (Names) return Array.IndexOf(Names, layerName);
    }

    /// <summary>The name of a layer, or "" when it has none.</summary>
    public static string LayerToName(int layer)
    {
        if (layer is < 0 or > 31) return string.Empty;
        lock (Names) return Names[layer];
    }

    /// <summary>The mask of the named layers (unknown names add nothing).</summary>
    public static int GetMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var n in layerNames)
        {
            var layer = NameToLayer(n);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    /// <inheritdoc/>
    public readonly bool Equals(LayerMask other) => value == other.value;

    /// <inheritdoc/>
    public override readonly bool Equals(object? obj) => obj is LayerMask other && Equals(other);

    /// <inheritdoc/>
    public override readonly int GetHashCode() => value;
}
