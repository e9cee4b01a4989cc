/*
 * Keeps GPU copies of engine meshes in step with their sources. Get finds or creates a mesh's
 * entry, and on a version mismatch frees the old parts, builds new ones with Upload and notes
 * whether any vertex colour is see-through. Each entry is held twice: in a weak table for lookup
 * by mesh, and in a list that lets Sweep and Dispose reach the GPU buffers after the mesh itself
 * is collected. The calls into Raylib need the window's graphics context to be alive.
 */
using System.Runtime.CompilerServices;
using Longshot.Engine.Rendering;
using RlMesh = Raylib_cs.Mesh;
using Raylib_cs;
using Mesh = Longshot.Engine.Rendering.Mesh;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// Engine meshes uploaded to the GPU, one Raylib mesh per sub-mesh (holding only the vertices that sub-mesh
/// uses). A mesh is uploaded again when its version changes; meshes no longer referenced are freed by
/// <see cref="Sweep"/>.
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    private sealed class Entry
    {
        /// <summary>
        /// Differs from any real version as long as meshes never use -1, so a new or freed entry is
        /// uploaded on the next Get.
        /// </summary>
        public int Version = -1;
        public RlMesh[] Parts = Array.Empty<RlMesh>();
        public bool ClearVertices;
    }

    private readonly ConditionalWeakTable<Mesh, Entry> table = new();
    /// <summary>
    /// Holds entries strongly but meshes weakly; the table alone would drop an entry with its mesh,
    /// and the buffer ids with it.
    /// </summary>
    private readonly List<(WeakReference<Mesh> Mesh, Entry Entry)> all = new();

    /// <summary>
    /// Counts meshes, not parts, and includes repeat uploads after a version change.
    /// </summary>
    public int Uploads { get; private set; }

    /// <summary>The GPU parts of <paramref name="mesh"/>, uploading them first when needed.</summary>
    public RlMesh[] Get(Mesh mesh) => Get(mesh, out _);

    /// <summary>The GPU parts, and whether any vertex colour of the mesh is less than fully opaque.</summary>
    public RlMesh[] Get(Mesh mesh, out bool clearVertices)
    {
        if (!table.TryGetValue(mesh, out var entry))
        {
            entry = new Entry();
            table.Add(mesh, entry);
            all.Add((new WeakReference<Mesh>(mesh), entry));
        }
        if (entry.Version != mesh.Version)
        {
            Free(entry);
            entry.Parts = Upload(mesh);
            entry.ClearVertices = HasClearColour(mesh);
            // Set last, so if Upload throws, the entry still holds the -1 from Free and the next
            // Get tries again.
            entry.Version = mesh.Version;
            Uploads++;
        }
        clearVertices = entry.ClearVertices;
        return entry.Parts;
    }

    private static bool HasClearColour(Mesh mesh)
    {
        var colours = mesh.ColorSpan;
        if (colours.Length != mesh.VertexSpan.Length) return false; // none uploaded: the shader sees white
        // Tests the rounded byte that Upload stores: alpha 0.999 becomes 255 and counts as opaque,
        // 0.99 becomes 252 and does not.
        foreach (var c in colours)
            if (ToByte(c.a) < 255) return true;
        return false;
    }

    /// <summary>Frees the GPU copies of meshes that are gone or destroyed.</summary>
    public void Sweep()
    {
        // Runs backwards because RemoveAt shifts the later items down.
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var (weak, entry) = all[i];
            if (weak.TryGetTarget(out var mesh) && !mesh.IsDestroyed) continue;
            Free(entry);
            // A destroyed mesh that is still referenced must leave the table too, or drawing it
            // again would fill an entry the list no longer tracks.
            if (mesh != null) table.Remove(mesh);
            all.RemoveAt(i);
        }
    }

    private static unsafe RlMesh[] Upload(Mesh mesh)
    {
        var positions = mesh.VertexSpan;
        var normals = mesh.NormalSpan;
        var uvs = mesh.UvSpan;
        var colours = mesh.ColorSpan;
        var parts = new List<RlMesh>();
        for (int s = 0; s < mesh.subMeshCount; s++)
        {
            var indices = mesh.SubMeshSpan(s);
            // An empty part keeps the array index equal to the sub-mesh index; its zero vertex
            // count makes Free pass over it.
            if (indices.Length < 3) { parts.Add(default); continue; }
            // Keep only the vertices this part uses, in first-use order.
            var remap = new Dictionary<int, int>();
            var order = new List<int>();
            // Indices 7, 2, 9, 9, 2, 4 give order 7, 2, 9, 4, and remap sends 9 to 2.
            foreach (var i in indices)
                if (!remap.ContainsKey(i)) { remap[i] = order.Count; order.Add(i); }
            // Raylib's indices are 16-bit. With more than 65535 distinct vertices the part is
            // written without indices, one vertex per index entry.
            bool indexed = order.Count <= ushort.MaxValue;
            int vertexCount = indexed ? order.Count : indices.Length;
            // The arrays come from Raylib's allocator because UnloadMesh releases them with it.
            var rl = new RlMesh
            {
                VertexCount = vertexCount,
                TriangleCount = indices.Length / 3,
                Vertices = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
                Normals = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
                TexCoords = (float*)Raylib.MemAlloc((uint)(vertexCount * 2 * sizeof(float))),
            };
            if (colours.Length == positions.Length) rl.Colors = (byte*)Raylib.MemAlloc((uint)(vertexCount * 4));
            for (int v = 0; v < vertexCount; v++)
            {
                // v - v % 3 is the triangle's first index, so v = 7 reads 6 + TriangleCorner(1).
                // The indexed path applies the same corner order below, which keeps the winding
                // alike in both.
                int src = indexed ? order[v] : indices[v - v % 3 + SpaceConversion.TriangleCorner(v % 3)];
                var p = positions[src];
                rl.Vertices[v * 3] = p.X; rl.Vertices[v * 3 + 1] = p.Y; rl.Vertices[v * 3 + 2] = p.Z;
                var n = src < normals.Length ? normals[src] : System.Numerics.Vector3.UnitY;
                rl.Normals[v * 3] = n.X; rl.Normals[v * 3 + 1] = n.Y; rl.Normals[v * 3 + 2] = n.Z;
                var t = src < uvs.Length ? uvs[src] : System.Numerics.Vector2.Zero;
                rl.TexCoords[v * 2] = t.X; rl.TexCoords[v * 2 + 1] = t.Y;
                if (rl.Colors != null)
                {
                    var c = colours[src];
                    rl.Colors[v * 4] = ToByte(c.r); rl.Colors[v * 4 + 1] = ToByte(c.g); rl.Colors[v * 4 + 2] = ToByte(c.b); rl.Colors[v * 4 + 3] = ToByte(c.a);
                }
            }
            if (indexed)
            {
                rl.Indices = (ushort*)Raylib.MemAlloc((uint)(indices.Length * sizeof(ushort)));
                for (int k = 0; k < indices.Length; k++)
                    rl.Indices[k] = (ushort)remap[indices[k - k % 3 + SpaceConversion.TriangleCorner(k % 3)]];
            }
            // Must precede the Add: it writes the buffer ids into rl, and the list stores a copy
            // of the struct.
            Raylib.UploadMesh(ref rl, false);
            parts.Add(rl);
        }
        return parts.ToArray();
    }

    /// <summary>
    /// Clamps out-of-range colours: 1.5 gives 255 and -0.2 gives 0.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);

    /// <summary>
    /// Leaves the entry empty, so freeing it again does nothing.
    /// </summary>
    private static void Free(Entry entry)
    {
        foreach (var p in entry.Parts)
            if (p.VertexCount > 0) Raylib.UnloadMesh(p);
        entry.Parts = Array.Empty<RlMesh>();
        entry.Version = -1;
    }

    public void Dispose()
    {
        foreach (var (_, entry) in all) Free(entry);
        all.Clear();
    }
}
