/*
 * Builds a fixed world of colliders and a matching set of rays, then measures how long casting the
 * whole set takes. BuildWorld returns the rays but leaves the colliders registered with the static
 * Physics class, which CastAll queries, so it must run before any cast. BenchmarkDotNet reaches it
 * through Setup, while QuickRun calls BuildWorld and CastAll directly.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Longshot.Engine.Collisions;
using Longshot.Engine.Core;

namespace Longshot.Benchmarks;

/// <summary>
/// 1,000 ray casts against 300 colliders laid out like a range: 50 turned and scaled boards downrange, each a
/// box with four rings (spheres and capsules) as children, and 50 boxes of scenery. Rays fan out from the
/// shooter toward the boards, as a bullet's per-step casts do.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class RaycastBenchmark
{
    /// <summary>
    /// 50 boards with one box and four rings each, plus 50 props: 50 × 5 + 50 = 300. BuildWorld
    /// checks this against the real count.
    /// </summary>
    public const int ColliderCount = 300;
    public const int RayCount = 1_000;

    private Vector3[] origins = [];
    private Vector3[] directions = [];

    public static (Vector3[] Origins, Vector3[] Directions) BuildWorld()
    {
        EngineLog.WriteToStderr = false;
        _ = new GameHost();
        // The fixed seed repeats the same layout on each run. Adding, removing or reordering a
        // Range call shifts the values drawn after it and so changes the world being timed.
        var random = new Random(42);
        float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);
        for (var b = 0; b < 50; b++)
        {
            var board = new GameObject("board" + b);
            board.transform.position = new Vector3(Range(-20, 20), Range(0, 5), Range(50, 300));
            board.transform.rotation = Quat.Euler(Range(-10, 10), Range(-30, 30), 0);
            board.transform.localScale = new Vector3(Range(1, 3), Range(1, 3), 1);
            var box = board.AddComponent<BoxCollider>();
            box.size = new Vector3(2, 2, 0.1f);
            for (var r = 0; r < 4; r++)
            {
                var ring = new GameObject((10 - r).ToString(System.Globalization.CultureInfo.InvariantCulture));
                ring.transform.SetParent(board.transform, worldPositionStays: false);
                // Ring centres lie at z -0.06, -0.07, -0.08 and -0.09, just in front of the box
                // face at -0.05. Radii grow from 0.2 to 0.8, alternating sphere and capsule.
                ring.transform.localPosition = new Vector3(0, 0, -0.06f - r * 0.01f);
                if (r % 2 == 0)
                {
                    ring.AddComponent<SphereCollider>().radius = 0.2f * (r + 1);
                }
                else
                {
                    var capsule = ring.AddComponent<CapsuleCollider>();
                    capsule.direction = 2;
                    capsule.radius = 0.2f * (r + 1);
                    capsule.height = 0.05f;
                }
            }
        }
        for (var p = 0; p < 50; p++)
        {
            var prop = new GameObject("prop" + p);
            prop.transform.position = new Vector3(Range(-60, 60), Range(-2, 10), Range(10, 400));
            prop.transform.rotation = Quat.Euler(0, Range(0, 360), 0);
            prop.AddComponent<BoxCollider>().size = new Vector3(Range(1, 6), Range(1, 6), Range(1, 6));
        }
        if (Physics.ColliderCount != ColliderCount) throw new InvalidOperationException("expected 300 colliders");

        var origins = new Vector3[RayCount];
        var directions = new Vector3[RayCount];
        for (var i = 0; i < RayCount; i++)
        {
            // Origins stop at z 200 and aims lie at z 300, so the difference is never zero length
            // when normalized.
            origins[i] = new Vector3(0, 1.5f, Range(0, 200));
            var aim = new Vector3(Range(-25, 25), Range(-1, 7), 300);
            directions[i] = Vector3.Normalize(aim - origins[i]);
        }
        return (origins, directions);
    }

    [GlobalSetup]
    public void Setup() => (origins, directions) = BuildWorld();

    /// <summary>One batch: every ray cast once, 500 units long.</summary>
    [Benchmark]
    public int ThousandRaycasts() => CastAll(origins, directions);

    /// <summary>
    /// Returns the number of rays that hit. The loop follows origins, so directions must be at
    /// least as long.
    /// </summary>
    public static int CastAll(Vector3[] origins, Vector3[] directions)
    {
        var hits = 0;
        for (var i = 0; i < origins.Length; i++)
            if (Physics.Raycast(origins[i], directions[i], out _, 500f)) hits++;
        return hits;
    }
}
