using System.Numerics;

namespace Longshot.Engine.Rendering;

/// <summary>Collects vertices and triangles for a mesh built in code; every triangle is turned so that its
/// front (clockwise side) faces the way its surface faces.</summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<int> indices = new();

    public int Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    /// <summary>A triangle whose front faces along the average normal of its corners.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = normals[a] + normals[b] + normals[c];
        var cross = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (Vector3.Dot(cross, facing) < 0) (b, c) = (c, b);
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat rectangle centred at <paramref name="centre"/>, facing <paramref name="normal"/>, with
    /// half-size <paramref name="halfU"/> along <paramref name="u"/> (texture x) and <paramref name="halfV"/> along v.</summary>
    public void Face(Vector3 centre, Vector3 normal, Vector3 u, float halfU, float halfV, int divisions = 1)
    {
        var v = Vector3.Cross(u, normal);
        if (Vector3.Dot(Vector3.Cross(v, u), normal) < 0) v = -v;
        int start = positions.Count, n = divisions + 1;
        for (int j = 0; j <= divisions; j++)
        for (int i = 0; i <= divisions; i++)
        {
            float s = (float)i / divisions, t = (float)j / divisions;
            Add(centre + u * ((s * 2 - 1) * halfU) + v * ((t * 2 - 1) * halfV), normal, new Vector2(s, t));
        }
        for (int j = 0; j < divisions; j++)
        for (int i = 0; i < divisions; i++)
        {
            int p = start + j * n + i;
            Quad(p, p + n, p + n + 1, p + 1);
        }
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh { name = name };
        mesh.vertices = positions.ToArray();
        mesh.normals = normals.ToArray();
        mesh.uv = uvs.ToArray();
        mesh.triangles = indices.ToArray();
        return mesh;
    }
}
