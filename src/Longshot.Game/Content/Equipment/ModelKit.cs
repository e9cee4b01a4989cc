namespace Longshot.Game.Content;

/// <summary>
/// Parts of the equipment models, made from the engine's shapes: boxes, rods along z and balls, each with a
/// material of one colour. Materials are made once per colour and kind and shared by every model.
/// </summary>
internal static class ModelKit
{
    private static readonly Dictionary<(Color, string), Material> Materials = new();

    public static GameObject Node(Transform parent, string name, Vector3 position = default, Vector3 euler = default)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.transform.localRotation = Quat.Euler(euler);
        return go;
    }

    /// <summary>A box of <paramref name="size"/> centred on <paramref name="position"/>.</summary>
    public static GameObject Box(Transform parent, string name, Vector3 position, Vector3 size, Color color, Vector3 euler = default) =>
        Shape(parent, name, PrimitiveType.Cube, position, size, Lit(color), euler);

    /// <summary>A round rod along z from <paramref name="fromZ"/> to <paramref name="toZ"/>.</summary>
    public static GameObject Rod(Transform parent, string name, float x, float y, float fromZ, float toZ, float radius, Color color) =>
        Shape(parent, name, PrimitiveType.Cylinder, new Vector3(x, y, (fromZ + toZ) * 0.5f),
            new Vector3(radius * 2f, MathF.Abs(toZ - fromZ) * 0.5f, radius * 2f), Lit(color), new Vector3(90f, 0f, 0f));

    /// <summary>A round rod along the local up axis of a turned holder, <paramref name="length"/> long.</summary>
    public static GameObject Post(Transform parent, string name, Vector3 position, float length, float radius, Color color, Vector3 euler = default) =>
        Shape(parent, name, PrimitiveType.Cylinder, position, new Vector3(radius * 2f, length * 0.5f, radius * 2f), Lit(color), euler);

    /// <summary>A round rod from <paramref name="from"/> to <paramref name="to"/> in the parent's space.</summary>
    public static GameObject Limb(Transform parent, string name, Vector3 from, Vector3 to, float radius, Color color)
    {
        var along = to - from;
        var go = Shape(parent, name, PrimitiveType.Cylinder, (from + to) * 0.5f, new Vector3(radius * 2f, along.Length() * 0.5f, radius * 2f),
            Lit(color), default);
        go.transform.localRotation = Quat.FromToRotation(Vector3.UnitY, along);
        return go;
    }

    public static GameObject Ball(Transform parent, string name, Vector3 position, Vector3 size, Color color) =>
        Shape(parent, name, PrimitiveType.Sphere, position, size, Lit(color), default);

    /// <summary>A flat disc facing down-range's opposite way (towards the shooter).</summary>
    public static GameObject Disc(Transform parent, string name, Vector3 position, float radius, Material material, float turn = 0f)
    {
        var go = Node(parent, name, position, new Vector3(0f, 0f, turn));
        go.AddComponent<MeshFilter>().sharedMesh = MeshPrimitives.Disc(radius, 24);
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
        return go;
    }

    public static GameObject Shape(Transform parent, string name, PrimitiveType type, Vector3 position, Vector3 scale,
        Material material, Vector3 euler)
    {
        var go = Node(parent, name, position, euler);
        go.transform.localScale = scale;
        go.AddComponent<MeshFilter>().sharedMesh = MeshPrimitives.Get(type);
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
        return go;
    }

    public static Material Lit(Color color) => Make(color, "Standard");

    public static Material Unlit(Color color) => Make(color, "Unlit/Color");

    public static Material Glow(Color color) => Make(color, "Particles/Additive");

    /// <summary>A see-through colour (its alpha blends it over what is behind).</summary>
    public static Material Haze(Color color) => Make(color, "Particles/Alpha Blended");

    private static Material Make(Color color, string shader)
    {
        if (Materials.TryGetValue((color, shader), out var known) && !known.IsDestroyed) return known;
        var material = new Material(shader) { name = shader + " " + color.ToHex(), color = color };
        Materials[(color, shader)] = material;
        return material;
    }

    public static Color Hex(string hex) => Color.FromHex(hex);
}
