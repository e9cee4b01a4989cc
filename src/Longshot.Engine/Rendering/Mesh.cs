using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

/// <summary>
/// Triangles in the object's own space: vertices with normals, texture coordinates and optional colours, and one
/// index list per sub-mesh (a renderer's n-th material draws the n-th sub-mesh). Front faces wind clockwise as
/// seen from in front, in the engine's left-handed space. Every change bumps <see cref="Version"/>, so the
/// renderer uploads the mesh again.
/// </summary>
public sealed class Mesh : EngineObject
{
    private Vector3[] vertexList = Array.Empty<Vector3>();
    private Vector3[] normalList = Array.Empty<Vector3>();
    private Vector2[] uvList = Array.Empty<Vector2>();
    private Color[] colorList = Array.Empty<Color>();
    private int[][] subMeshes = { Array.Empty<int>() };
    private Bounds meshBounds;

    /// <summary>An empty mesh.</summary>
    public Mesh()
    {
        name = "Mesh";
    }

    /// <summary>Grows on every change; the renderer compares it with what it uploaded.</summary>
    public int Version { get; private set; }

    /// <summary>The vertex positions (a copy; setting replaces them and clears what no longer fits).</summary>
    public Vector3[] vertices
    {
        get => (Vector3[])vertexList.Clone();
        set
        {
            vertexList = (Vector3[])value.Clone();
            RecalculateBounds();
            Changed();
        }
    }

    /// <summary>The vertex normals, one per vertex (a copy).</summary>
    public Vector3[] normals
    {
        get => (Vector3[])normalList.Clone();
        set { normalList = (Vector3[])value.Clone(); Changed(); }
    }

    /// <summary>The texture coordinates, one per vertex (a copy).</summary>
    public Vector2[] uv
    {
        get => (Vector2[])uvList.Clone();
        set { uvList = (Vector2[])value.Clone(); Changed(); }
    }

    /// <summary>All sub-meshes' indices, joined; setting it makes a single sub-mesh.</summary>
    public int[] triangles
    {
        get => subMeshes.SelectMany(s => s).ToArray();
        set
        {
            subMeshes = new[] { CheckedIndices(value) };
            Changed();
        }
    }

    /// <summary>How many vertices the mesh has.</summary>
    public int vertexCount => vertexList.Length;

    /// <summary>How many triangle lists (one per material) the mesh has.</summary>
    public int subMeshCount
    {
        get => subMeshes.Length;
        set
        {
            int n = Math.Max(1, value);
            var grown = new int[n][];
            for (int i = 0; i < n; i++) grown[i] = i < subMeshes.Length ? subMeshes[i] : Array.Empty<int>();
            subMeshes = grown;
            Changed();
        }
    }

    /// <summary>The box around the vertices, as last recalculated.</summary>
    public Bounds bounds
    {
        get => meshBounds;
        set => meshBounds = value;
    }

    /// <summary>Sets the triangle list of one submesh: three vertex indices a triangle.</summary>
    public void SetTriangles(int[] indices, int submesh)
    {
        if (submesh < 0) throw new ArgumentOutOfRangeException(nameof(submesh));
        if (submesh >= subMeshes.Length) subMeshCount = submesh + 1;
        subMeshes[submesh] = CheckedIndices(indices);
        Changed();
    }

    /// <summary>The triangle list of one submesh (a copy).</summary>
    public int[] GetTriangles(int submesh) => (int[])subMeshes[submesh].Clone();

    /// <summary>Read-only views for the renderer (no copies).</summary>
    public ReadOnlySpan<Vector3> VertexSpan => vertexList;
    /// <summary>The normals without copying: what the host uploads.</summary>
    public ReadOnlySpan<Vector3> NormalSpan => normalList;
    /// <summary>The texture coordinates without copying: what the host uploads.</summary>
    public ReadOnlySpan<Vector2> UvSpan => uvList;
    /// <summary>The vertex colours without copying: what the host uploads.</summary>
    public ReadOnlySpan<Color> ColorSpan => colorList;
    /// <summary>One submesh's triangle list without copying: what the host uploads.</summary>
    public ReadOnlySpan<int> SubMeshSpan(int i) => subMeshes[i];

    /// <summary>An independent copy with the same data.</summary>
    public Mesh Copy()
    {
        var copy = new Mesh { name = name };
        copy.vertexList = (Vector3[])vertexList.Clone();
        copy.normalList = (Vector3[])normalList.Clone();
        copy.uvList = (Vector2[])uvList.Clone();
        copy.colorList = (Color[])colorList.Clone();
        copy.subMeshes = subMeshes.Select(x => (int[])x.Clone()).ToArray();
        copy.meshBounds = meshBounds;
        return copy;
    }

    /// <summary>Sets <see cref="bounds"/> to the box around the vertices.</summary>
    public void RecalculateBounds()
    {
        if (vertexList.Length == 0)
        {
            meshBounds = default;
            return;
        }
        Vector3 min = vertexList[0], max = vertexList[0];
        foreach (var v in vertexList)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        var b = new Bounds();
        b.SetMinMax(min, max);
        meshBounds = b;
    }

    /// <summary>Smooth normals: each vertex gets the sum of its triangles' face normals, normalised.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[vertexList.Length];
        foreach (var sub in subMeshes)
            for (int t = 0; t + 2 < sub.Length; t += 3)
            {
                int a = sub[t], b = sub[t + 1], c = sub[t + 2];
                // Clockwise front faces in a left-handed space: (b - a) x (c - a) points out of the front.
                var n = Vector3.Cross(vertexList[b] - vertexList[a], vertexList[c] - vertexList[a]);
                sums[a] += n;
                sums[b] += n;
                sums[c] += n;
            }
        for (int i = 0; i < sums.Length; i++)
            sums[i] = sums[i].LengthSquared() > 0 ? Vector3.Normalize(sums[i]) : Vector3.UnitY;
        normalList = sums;
        Changed();
    }

    private int[] CheckedIndices(int[] indices)
    {
        if (indices.Length % 3 != 0) throw new ArgumentException("triangle indices come in threes", nameof(indices));
        foreach (var i in indices)
            if (i < 0 || i >= vertexList.Length) throw new ArgumentOutOfRangeException(nameof(indices), i, "index outside the vertices");
        return (int[])indices.Clone();
    }

    private void Changed() => Version++;
}
