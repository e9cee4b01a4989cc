using Longshot.Engine.Collisions;
using Longshot.Engine.Rendering;
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Collisions;

/// <summary>
/// Shots at the edges and vertices triangles of a mesh share, where rounding may put the point a hair outside
/// each of them: a scoring ring of 48 segments, the round centre piece inside it (32 triangles about one vertex)
/// and a box, 40 units downrange.
/// </summary>
public sealed class MeshColliderSeamTests : HostTest
{
    private const float Inner = 0.3f;
    private const float Outer = 0.5f;
    private const int Steps = 400;

    private static readonly Vector3 BoardCentre = new(0.7f, 1.3f, 40f);
    private static readonly Vector3 Eye = new(-3f, 1.5f, 0f);

    // The ring's vertices: 2k on the inner edge and 2k + 1 on the outer edge at k / 48 of a turn.
    private static MeshCollider Ring(float turnY = 0f) =>
        Place(MeshPrimitives.Ring(Inner, Outer, 48), new Vector3(0f, turnY, 0f), new Vector3(0.35f));

    // The centre piece's vertices: 0 in the middle, then k + 1 on the rim at k / 32 of a turn.
    private static MeshCollider Centre(float tiltX = 0f, float turnY = 0f) =>
        Place(MeshPrimitives.Disc(Inner, 32), new Vector3(tiltX, turnY, 0f), new Vector3(0.35f));

    private static MeshCollider Place(Mesh mesh, Vector3 euler, Vector3 scale)
    {
        var go = new GameObject(mesh.name);
        go.transform.position = BoardCentre;
        go.transform.rotation = Quat.Euler(euler);
        go.transform.localScale = scale;
        var collider = go.AddComponent<MeshCollider>();
        collider.sharedMesh = mesh;
        return collider;
    }

    private static Vector3 World(MeshCollider mesh, Vector3 local) => mesh.transform.TransformPoint(local);

    private static Vector3 Vertex(MeshCollider mesh, int index) => mesh.sharedMesh!.vertices[index];

    /// <summary>
    /// Shots at points of the edge a–b between its ends (the ends of these edges lie on the mesh's border, where a
    /// hair's rounding may rightly miss); the ones that miss the mesh or meet it anywhere else, as "t=..." lines.
    /// </summary>
    private static List<string> Misses(MeshCollider mesh, Vector3 a, Vector3 b, bool straightOn)
    {
        var misses = new List<string>();
        for (var i = 1; i < Steps; i++)
        {
            var t = (float)i / Steps;
            var target = World(mesh, Vector3.Lerp(a, b, t));
            var origin = straightOn ? new Vector3(target.X, target.Y, 0f) : Eye;
            var direction = Vector3.Normalize(target - origin);
            if (!Physics.Raycast(origin, direction, out var hit, 100f) || !ReferenceEquals(hit.collider, mesh)
                || MathF.Abs(hit.distance - Vector3.Distance(origin, target)) > 1e-3f)
                misses.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"t={t}"));
        }
        return misses;
    }

    [Theory]
    [InlineData(12, 0f, true)]   // straight up from the centre: the seam at 90°
    [InlineData(12, 0f, false)]
    [InlineData(0, 0f, true)]
    [InlineData(24, 0f, true)]
    [InlineData(36, 0f, true)]
    [InlineData(7, 0f, true)]
    [InlineData(12, 25f, false)] // a turned board, met at a slant
    [InlineData(31, -40f, false)]
    public void ShotsAcrossTheSeamBetweenTwoSegmentsOfARingHit(int seam, float turnY, bool straightOn)
    {
        var ring = Ring(turnY);

        Assert.Empty(Misses(ring, Vertex(ring, 2 * seam), Vertex(ring, 2 * seam + 1), straightOn));
    }

    [Theory]
    [InlineData(11, 0f, true)] // the segment just right of 90°
    [InlineData(11, 0f, false)]
    [InlineData(3, 0f, true)]
    [InlineData(40, 30f, false)]
    public void ShotsAcrossTheDiagonalOfARingSegmentHit(int segment, float turnY, bool straightOn)
    {
        var ring = Ring(turnY);

        // Each segment is two triangles split from its inner vertex at one end to its outer vertex at the other.
        Assert.Empty(Misses(ring, Vertex(ring, 2 * segment), Vertex(ring, 2 * segment + 3), straightOn));
    }

    [Theory]
    [InlineData(8, 0f, true)] // straight up from the centre
    [InlineData(8, 0f, false)]
    [InlineData(0, 0f, true)]
    [InlineData(5, 0f, true)]
    [InlineData(21, 25f, false)]
    public void ShotsAcrossASeamOfTheCentrePieceHit(int seam, float turnY, bool straightOn)
    {
        var centre = Centre(turnY: turnY);

        Assert.Empty(Misses(centre, Vertex(centre, 0), Vertex(centre, seam + 1), straightOn));
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 0f, false)]
    [InlineData(0f, 25f, false)]
    [InlineData(0f, -40f, false)]
    [InlineData(10f, 15f, false)] // tilted back and turned: the shot from the shooter's stand met none of the 32
    public void AShotAtTheMiddleOfTheCentrePieceIsOneHit(float tiltX, float turnY, bool straightOn)
    {
        var centre = Centre(tiltX, turnY);
        var target = World(centre, Vertex(centre, 0));
        var origin = straightOn ? new Vector3(target.X, target.Y, 0f) : new Vector3(0f, 1.5f, 0f);

        var hits = Physics.RaycastAll(origin, Vector3.Normalize(target - origin), 100f);

        var hit = Assert.Single(hits);
        Assert.Same(centre, hit.collider);
        Approx.Equal(target, hit.point, 1e-3f);
    }

    [Fact]
    public void ShotsStraightUpTheBoardsCentreLineEachHitTheRingOnce()
    {
        var ring = Ring();
        var scale = ring.transform.localScale.X;
        var misses = new List<float>();
        for (var i = 1; i < Steps; i++)
        {
            var r = Inner + (Outer - Inner) * i / Steps;
            var hits = Physics.RaycastAll(new Vector3(BoardCentre.X, BoardCentre.Y + r * scale, 0f), Vector3.UnitZ, 100f);
            if (hits.Length != 1) misses.Add(r);
        }

        Assert.Empty(misses);
    }

    [Theory]
    [InlineData(0f, 6f, 1f)]
    [InlineData(5f, 3f, 1f)]
    [InlineData(-3f, 5f, 30f)]
    public void ShotsAtTheEdgeBetweenTwoFacesOfABoxHit(float x, float y, float z)
    {
        // The top front edge of a turned, stretched box, where its top and its front meet at a right angle; seen
        // from above, so both faces are toward the shot.
        var box = Place(MeshPrimitives.Get(PrimitiveType.Cube).Copy(), new Vector3(0f, 20f, 0f), new Vector3(1.3f, 0.7f, 0.9f));
        var origin = new Vector3(x, y, z);
        var misses = new List<int>();
        for (var i = 1; i < Steps; i++)
        {
            var target = World(box, new Vector3(-0.5f + (float)i / Steps, 0.5f, -0.5f));
            if (!Physics.Raycast(origin, Vector3.Normalize(target - origin), out var hit, 100f)
                || Vector3.Distance(hit.point, target) > 1e-3f)
                misses.Add(i);
        }

        Assert.Empty(misses);
    }

    [Theory]
    [InlineData(12, 0f)]
    [InlineData(0, 0f)]
    [InlineData(7, 25f)]
    public void ShotsJustBeyondTheRingsEdgesMiss(int seam, float turnY)
    {
        var ring = Ring(turnY);
        var outward = Vector3.Normalize(Vertex(ring, 2 * seam + 1));
        var across = Vector3.Normalize(Vertex(ring, 2 * seam + 3) + Vertex(ring, 2 * seam + 1));
        var halfChord = MathF.Cos(MathF.PI / 48f);
        // A ten-thousandth of the board beyond a corner on the rim, inside the hole at a corner on the inner
        // edge, and beyond the middle of a straight stretch of each.
        Vector3[] beyond =
        [
            outward * (Outer + 1e-4f), outward * (Inner - 1e-4f),
            across * (Outer * halfChord + 1e-4f), across * (Inner * halfChord - 1e-4f),
        ];
        foreach (var local in beyond)
        {
            var target = World(ring, local);
            foreach (var origin in new[] { new Vector3(target.X, target.Y, 0f), Eye })
                Assert.False(Physics.Raycast(origin, Vector3.Normalize(target - origin), 100f), $"{local} from {origin}");
        }
    }
}
