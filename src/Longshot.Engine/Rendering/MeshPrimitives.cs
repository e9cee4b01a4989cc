using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

/// <summary>
/// The built-in shapes as meshes, made once and shared, plus rings and discs of any size.
/// <see cref="CreateObject"/> makes an object that shows one with the default material.
/// </summary>
public static class MeshPrimitives
{
    private const int Segments = 32;
    private static readonly Dictionary<PrimitiveType, Mesh> Cache = new();
    private static readonly Dictionary<(PrimitiveType, int), Mesh> Coarse = new();

    /// <summary>The most segments a built-in round shape has (its full detail).</summary>
    public const int FullSegments = Segments;

    /// <summary>The shared mesh of a primitive shape (built once; do not change it).</summary>
    public static Mesh Get(PrimitiveType type)
    {
        if (!Cache.TryGetValue(type, out var mesh) || mesh.IsDestroyed)
        {
            mesh = type switch
            {
                PrimitiveType.Cube => Box(Vector3.One),
                PrimitiveType.Plane => Plane(10f, 10),
                PrimitiveType.Quad => Quad(),
                PrimitiveType.Cylinder => Cylinder(0.5f, 2f, Segments),
                PrimitiveType.Sphere => Sphere(0.5f, Segments, Segments / 2),
                PrimitiveType.Capsule => Capsule(0.5f, 2f, Segments, Segments / 2),
                _ => throw new ArgumentOutOfRangeException(nameof(type)),
            };
            mesh.name = type.ToString();
            Cache[type] = mesh;
        }
        return mesh;
    }

    /// <summary>
    /// The shared built-in round shape <paramref name="mesh"/> (sphere, cylinder, capsule from <see cref="Get"/>)
    /// built with <paramref name="segments"/> segments around instead of <see cref="FullSegments"/>, for drawing it
    /// small on screen: the same size and texture mapping, fewer triangles. Returns <paramref name="mesh"/> itself
    /// for any other mesh, or when <paramref name="segments"/> is not below the full count.
    /// </summary>
    public static Mesh Simplified(Mesh mesh, int segments)
    {
        if (segments >= Segments) return mesh;
        PrimitiveType type;
        if (IsShared(mesh, PrimitiveType.Sphere)) type = PrimitiveType.Sphere;
        else if (IsShared(mesh, PrimitiveType.Cylinder)) type = PrimitiveType.Cylinder;
        else if (IsShared(mesh, PrimitiveType.Capsule)) type = PrimitiveType.Capsule;
        else return mesh;
        segments = Math.Max(6, segments);
        if (!Coarse.TryGetValue((type, segments), out var coarse) || coarse.IsDestroyed)
        {
            coarse = type switch
            {
                PrimitiveType.Sphere => Sphere(0.5f, segments, segments / 2),
                PrimitiveType.Cylinder => Cylinder(0.5f, 2f, segments),
                _ => Capsule(0.5f, 2f, segments, segments / 2),
            };
            coarse.name = type + "_" + segments.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Coarse[(type, segments)] = coarse;
        }
        return coarse;
    }

    private static bool IsShared(Mesh mesh, PrimitiveType type) => Cache.TryGetValue(type, out var shared) && ReferenceEquals(shared, mesh);

    /// <summary>An object named <paramref name="name"/> with a mesh filter and a mesh renderer for the shape.</summary>
    public static GameObject CreateObject(PrimitiveType type, string? name = null)
    {
        var go = new GameObject(name ?? type.ToString());
        go.AddComponent<MeshFilter>().sharedMesh = Get(type);
        go.AddComponent<MeshRenderer>().sharedMaterial = DefaultMaterial;
        return go;
    }

    /// <summary>The grey lit material new shapes get.</summary>
    public static Material DefaultMaterial { get; } = new(Shader.Standard) { name = "Default-Material" };

    /// <summary>
    /// A box of the given size centred on the origin, each face with its own normals and texture coordinates.
    /// </summary>
    public static Mesh Box(Vector3 size)
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        b.Face(new Vector3(0, 0, -h.Z), -Vector3.UnitZ, Vector3.UnitX, h.X, h.Y);
        b.Face(new Vector3(0, 0, h.Z), Vector3.UnitZ, -Vector3.UnitX, h.X, h.Y);
        b.Face(new Vector3(h.X, 0, 0), Vector3.UnitX, Vector3.UnitZ, h.Z, h.Y);
        b.Face(new Vector3(-h.X, 0, 0), -Vector3.UnitX, -Vector3.UnitZ, h.Z, h.Y);
        b.Face(new Vector3(0, h.Y, 0), Vector3.UnitY, Vector3.UnitX, h.X, h.Z);
        b.Face(new Vector3(0, -h.Y, 0), -Vector3.UnitY, Vector3.UnitX, h.X, h.Z);
        return b.Build("Box");
    }

    /// <summary>A square in the xz plane facing up, <paramref name="size"/> wide, split into divisions² cells.</summary>
    public static Mesh Plane(float size, int divisions)
    {
        var b = new MeshBuilder();
        b.Face(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, size * 0.5f, size * 0.5f, Math.Max(1, divisions));
        return b.Build("Plane");
    }

    /// <summary>A 1×1 square in the xy plane facing −z.</summary>
    public static Mesh Quad()
    {
        var b = new MeshBuilder();
        b.Face(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitX, 0.5f, 0.5f);
        return b.Build("Quad");
    }

    /// <summary>A flat ring in the xy plane facing −z, between two radii; texture x runs around, y outwards.</summary>
    public static Mesh Ring(float innerRadius, float outerRadius, int segments = 64)
    {
        segments = Math.Max(3, segments);
        var b = new MeshBuilder();
        for (int i = 0; i <= segments; i++)
        {
            float a = MathF.Tau * i / segments;
            var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            b.Add(dir * innerRadius, -Vector3.UnitZ, new Vector2((float)i / segments, 0));
            b.Add(dir * outerRadius, -Vector3.UnitZ, new Vector2((float)i / segments, 1));
        }
        for (int i = 0; i < segments; i++)
            b.Quad(2 * i, 2 * i + 1, 2 * i + 3, 2 * i + 2);
        return b.Build("Ring");
    }

    /// <summary>A filled circle in the xy plane facing −z; texture coordinates map the unit square onto it.</summary>
    public static Mesh Disc(float radius, int segments = 64)
    {
        segments = Math.Max(3, segments);
        var b = new MeshBuilder();
        int centre = b.Add(Vector3.Zero, -Vector3.UnitZ, new Vector2(0.5f, 0.5f));
        for (int i = 0; i <= segments; i++)
        {
            float a = MathF.Tau * i / segments;
            b.Add(new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * radius, -Vector3.UnitZ, new Vector2(0.5f + 0.5f * MathF.Cos(a), 0.5f + 0.5f * MathF.Sin(a)));
        }
        for (int i = 0; i < segments; i++) b.Triangle(centre, centre + 1 + i, centre + 2 + i);
        return b.Build("Disc");
    }

    /// <summary>A closed cylinder standing on the y axis, centred on the origin.</summary>
    public static Mesh Cylinder(float radius, float height, int segments)
    {
        var b = new MeshBuilder();
        float h = height * 0.5f;
        for (int i = 0; i <= segments; i++)
        {
            float a = MathF.Tau * i / segments;
            var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            b.Add(dir * radius + new Vector3(0, -h, 0), dir, new Vector2((float)i / segments, 0));
            b.Add(dir * radius + new Vector3(0, h, 0), dir, new Vector2((float)i / segments, 1));
        }
        for (int i = 0; i < segments; i++) b.Quad(2 * i, 2 * i + 1, 2 * i + 3, 2 * i + 2);
        foreach (float y in new[] { h, -h })
        {
            var n = new Vector3(0, MathF.Sign(y), 0);
            int c = b.Add(new Vector3(0, y, 0), n, new Vector2(0.5f, 0.5f));
            for (int i = 0; i <= segments; i++)
            {
                float a = MathF.Tau * i / segments;
                b.Add(new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius), n, new Vector2(0.5f + 0.5f * MathF.Cos(a), 0.5f + 0.5f * MathF.Sin(a)));
            }
            for (int i = 0; i < segments; i++) b.Triangle(c, c + 1 + i, c + 2 + i);
        }
        return b.Build("Cylinder");
    }

    /// <summary>A sphere centred on the origin.</summary>
    public static Mesh Sphere(float radius, int segments, int rings) => RoundShape(radius, 0f, segments, rings, "Sphere");

    /// <summary>A cylinder with half-sphere ends, <paramref name="height"/> tall in all.</summary>
    public static Mesh Capsule(float radius, float height, int segments, int rings) =>
        RoundShape(radius, MathF.Max(0f, height * 0.5f - radius), segments, rings, "Capsule");

    /// <summary>A sphere whose upper half is raised and lower half lowered by <paramref name="stretch"/>.</summary>
    private static Mesh RoundShape(float radius, float stretch, int segments, int rings, string name)
    {
        rings += rings % 2; // an even count puts a ring on the equator, where the halves part
        var b = new MeshBuilder();
        for (int r = 0; r <= rings; r++)
        {
            float lat = -MathF.PI / 2 + MathF.PI * r / rings;
            for (int s = 0; s <= segments; s++)
            {
                float lon = MathF.Tau * s / segments;
                var n = new Vector3(MathF.Cos(lat) * MathF.Cos(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Sin(lon));
                float lift = r * 2 <= rings ? -stretch : stretch;
                b.Add(n * radius + new Vector3(0, lift, 0), n, new Vector2((float)s / segments, (float)r / rings));
            }
        }
        if (stretch > 0)
        {
            // The straight middle: a second equator ring raised to the upper half.
            int equator = rings / 2 * (segments + 1);
            int upper = -1;
            for (int s = 0; s <= segments; s++)
            {
                float lon = MathF.Tau * s / segments;
                var n = new Vector3(MathF.Cos(lon), 0, MathF.Sin(lon));
                int v = b.Add(n * radius + new Vector3(0, stretch, 0), n, new Vector2((float)s / segments, 0.5f));
                if (s == 0) upper = v;
            }
            for (int s = 0; s < segments; s++)
                b.Quad(equator + s, upper + s, upper + s + 1, equator + s + 1);
            for (int r = 0; r < rings; r++)
            for (int s = 0; s < segments; s++)
            {
                int p = r * (segments + 1) + s, q = p + segments + 1;
                if (r == rings / 2 - 1) { b.Quad(p, q, q + 1, p + 1); continue; }
                if (r == rings / 2) { int up = upper + s; b.Quad(up, q, q + 1, up + 1); continue; }
                b.Quad(p, q, q + 1, p + 1);
            }
        }
        else
        {
            for (int r = 0; r < rings; r++)
            for (int s = 0; s < segments; s++)
            {
                int p = r * (segments + 1) + s, q = p + segments + 1;
                b.Quad(p, q, q + 1, p + 1);
            }
        }
        return b.Build(name);
    }
}
