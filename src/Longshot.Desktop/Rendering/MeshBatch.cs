using System.Numerics;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// Several mesh parts that draw alike, merged into world-space meshes (as many as the 16-bit indices need) that
/// draw with the identity model matrix: the same triangles in the same places, in one draw instead of one each.
/// Kept while the same parts stand in the same places (<see cref="Matches"/>), built again when they change.
/// </summary>
internal sealed class MeshBatch : IDisposable
{
    /// <summary>One part placed in the world: the engine mesh and sub-mesh it came from, its version, and its model matrix.</summary>
    internal readonly record struct Member(object Source, int Version, int SubMesh, RlMesh Part, Matrix4x4 Model);

    private readonly List<Member> members = new();
    private readonly List<RlMesh> chunks = new();

    /// <summary>The merged meshes, or none when a part had no vertices to read.</summary>
    public IReadOnlyList<RlMesh> Chunks => chunks;

    public int LastUsed { get; set; }

    /// <summary>Whether the batch holds exactly these parts, in this order and at these places.</summary>
    public bool Matches(List<Member> placed)
    {
        if (placed.Count != members.Count) return false;
        for (int i = 0; i < placed.Count; i++)
        {
            var a = placed[i];
            var b = members[i];
            if (!ReferenceEquals(a.Source, b.Source) || a.Version != b.Version || a.SubMesh != b.SubMesh || a.Model != b.Model) return false;
        }
        return true;
    }

    /// <summary>Merges <paramref name="placed"/> again; false (and nothing kept) when a part's vertices cannot be read.</summary>
    public unsafe bool Build(List<Member> placed)
    {
        Free();
        members.Clear();
        members.AddRange(placed);
        bool colours = false;
        foreach (var m in placed)
        {
            if (m.Part.Vertices == null || m.Part.Normals == null || m.Part.TexCoords == null) { members.Clear(); return false; }
            colours |= m.Part.Colors != null;
        }
        int first = 0;
        while (first < placed.Count)
        {
            int vertices = 0, indices = 0, end = first;
            while (end < placed.Count && vertices + placed[end].Part.VertexCount <= ushort.MaxValue + 1)
            {
                vertices += placed[end].Part.VertexCount;
                indices += placed[end].Part.TriangleCount * 3;
                end++;
            }
            if (end == first) { Free(); members.Clear(); return false; } // one part too big to index: drawn on its own
            chunks.Add(Merge(placed, first, end, vertices, indices, colours));
            first = end;
        }
        return true;
    }

    private static unsafe RlMesh Merge(List<Member> placed, int first, int end, int vertexCount, int indexCount, bool colours)
    {
        var rl = new RlMesh
        {
            VertexCount = vertexCount,
            TriangleCount = indexCount / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(vertexCount * 2 * sizeof(float))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(indexCount * sizeof(ushort))),
        };
        if (colours) rl.Colors = (byte*)Raylib.MemAlloc((uint)(vertexCount * 4));
        int v0 = 0, i0 = 0;
        for (int m = first; m < end; m++)
        {
            var part = placed[m].Part;
            // Raylib's model matrix is the transpose of System.Numerics' form; normals go by its inverse transpose.
            var model = Matrix4x4.Transpose(placed[m].Model);
            var normalMatrix = Matrix4x4.Invert(model, out var inverse) ? Matrix4x4.Transpose(inverse) : model;
            for (int v = 0; v < part.VertexCount; v++)
            {
                var p = Vector3.Transform(new Vector3(part.Vertices[v * 3], part.Vertices[v * 3 + 1], part.Vertices[v * 3 + 2]), model);
                var n = Vector3.TransformNormal(new Vector3(part.Normals[v * 3], part.Normals[v * 3 + 1], part.Normals[v * 3 + 2]), normalMatrix);
                int at = (v0 + v) * 3;
                rl.Vertices[at] = p.X; rl.Vertices[at + 1] = p.Y; rl.Vertices[at + 2] = p.Z;
                rl.Normals[at] = n.X; rl.Normals[at + 1] = n.Y; rl.Normals[at + 2] = n.Z;
                rl.TexCoords[(v0 + v) * 2] = part.TexCoords[v * 2];
                rl.TexCoords[(v0 + v) * 2 + 1] = part.TexCoords[v * 2 + 1];
                if (colours)
                    for (int k = 0; k < 4; k++)
                        rl.Colors[(v0 + v) * 4 + k] = part.Colors != null ? part.Colors[v * 4 + k] : (byte)255;
            }
            int count = part.TriangleCount * 3;
            for (int k = 0; k < count; k++)
                rl.Indices[i0 + k] = (ushort)(v0 + (part.Indices != null ? part.Indices[k] : k));
            v0 += part.VertexCount;
            i0 += count;
        }
        Raylib.UploadMesh(ref rl, false);
        // The GPU holds the merged copy; the CPU one is not needed again, but for the indices, whose presence
        // tells Raylib to draw indexed.
        Raylib.MemFree(rl.Vertices); rl.Vertices = null;
        Raylib.MemFree(rl.Normals); rl.Normals = null;
        Raylib.MemFree(rl.TexCoords); rl.TexCoords = null;
        if (rl.Colors != null) { Raylib.MemFree(rl.Colors); rl.Colors = null; }
        return rl;
    }

    private void Free()
    {
        foreach (var c in chunks) Raylib.UnloadMesh(c);
        chunks.Clear();
    }

    public void Dispose()
    {
        Free();
        members.Clear();
    }
}
