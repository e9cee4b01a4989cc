using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Rendering;
using Longshot.Engine.Timing;

namespace Longshot.Engine.Collisions;

/// <summary>
/// Ray casts against every live collider, and the fixed-step motion of rigid bodies. A cast with a zero or
/// negative distance, a zero direction or a non-finite value meets nothing. Casts see colliders where their
/// transforms are at the moment of the cast.
/// </summary>
public static class Physics
{
    public const int IgnoreRaycastLayer = 1 << 2;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    private static readonly List<Collider?> Colliders = new();
    private static readonly List<Rigidbody?> Bodies = new();
    private static readonly List<RaycastHit> Scratch = new();
    private static int colliderHoles;
    private static int bodyHoles;
    private static int generation = 1;

    static Physics()
    {
        EngineLoop.FixedStep += StepBodies;
        EngineLoop.WorldReset += Reset;
    }

    public static Vector3 gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Whether casts meet trigger colliders when they do not say (on by default).</summary>
    public static bool queriesHitTriggers { get; set; } = true;

    /// <summary>Whether casts meet mesh triangles from behind (off by default).</summary>
    public static bool queriesHitBackfaces { get; set; }

    /// <summary>Live colliders the casts look at (for tests and the debug overlay).</summary>
    public static int ColliderCount => Colliders.Count - colliderHoles;

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>The nearest collider the ray meets within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo,
        float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hitInfo = default;
        if (!Normalize(origin, ref direction, maxDistance)) return false;
        var triggers = HitsTriggers(queryTriggerInteraction);
        var found = false;
        var best = maxDistance;
        foreach (var collider in Colliders)
        {
            if (!Candidate(collider, layerMask, triggers)) continue;
            var matrix = collider!.WorldPose(out var scales);
            if (!collider.RaycastShape(matrix, scales, origin, direction, best, out var distance, out var normal)) continue;
            if (found && distance >= hitInfo.distance) continue;
            found = true;
            best = distance;
            hitInfo = Hit(collider, origin, direction, distance, normal);
        }
        return found;
    }

    /// <summary>Every collider the ray meets within the distance, nearest first, each once.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        if (!Normalize(origin, ref direction, maxDistance)) return [];
        var triggers = HitsTriggers(queryTriggerInteraction);
        Scratch.Clear();
        foreach (var collider in Colliders)
        {
            if (!Candidate(collider, layerMask, triggers)) continue;
            var matrix = collider!.WorldPose(out var scales);
            if (collider.RaycastShape(matrix, scales, origin, direction, maxDistance, out var distance, out var normal))
                Scratch.Add(Hit(collider, origin, direction, distance, normal));
        }
        var hits = Scratch.ToArray();
        Scratch.Clear();
        // Stable, so colliders met at the same distance keep the order they were made in.
        var order = Enumerable.Range(0, hits.Length).OrderBy(i => hits[i].distance).ThenBy(i => i).ToArray();
        return Array.ConvertAll(order, i => hits[i]);
    }

    private static bool Normalize(Vector3 origin, ref Vector3 direction, float maxDistance)
    {
        if (!(maxDistance > 0f) || !float.IsFinite(origin.X) || !float.IsFinite(origin.Y) || !float.IsFinite(origin.Z))
            return false;
        var lengthSquared = direction.LengthSquared();
        if (!(lengthSquared > 0f) || !float.IsFinite(lengthSquared)) return false;
        direction /= MathF.Sqrt(lengthSquared);
        return true;
    }

    private static bool HitsTriggers(QueryTriggerInteraction q) =>
        q == QueryTriggerInteraction.Collide || (q == QueryTriggerInteraction.UseGlobal && queriesHitTriggers);

    private static bool Candidate(Collider? collider, int layerMask, bool triggers) =>
        collider is not null && collider.CanBeHit && (layerMask & (1 << collider.gameObject.layer)) != 0
        && (triggers || !collider.isTrigger);

    private static RaycastHit Hit(Collider collider, Vector3 origin, Vector3 direction, float distance, Vector3 normal) =>
        new() { collider = collider, distance = distance, point = origin + direction * distance, normal = normal };

    // ---- registry -------------------------------------------------------------------------------------

    internal static void Register(Collider collider)
    {
        collider.registryGeneration = generation;
        collider.registrySlot = Colliders.Count;
        Colliders.Add(collider);
    }

    internal static void Unregister(Collider collider)
    {
        if (collider.registryGeneration != generation || collider.registrySlot < 0) return;
        Colliders[collider.registrySlot] = null;
        collider.registrySlot = -1;
        if (++colliderHoles > 64 && colliderHoles > Colliders.Count / 2) Compact(Colliders, ref colliderHoles, (c, i) => c.registrySlot = i);
    }

    internal static void Register(Rigidbody body)
    {
        body.registryGeneration = generation;
        body.registrySlot = Bodies.Count;
        Bodies.Add(body);
    }

    internal static void Unregister(Rigidbody body)
    {
        if (body.registryGeneration != generation || body.registrySlot < 0) return;
        Bodies[body.registrySlot] = null;
        body.registrySlot = -1;
        if (++bodyHoles > 64 && bodyHoles > Bodies.Count / 2) Compact(Bodies, ref bodyHoles, (b, i) => b.registrySlot = i);
    }

    private static void Compact<T>(List<T?> list, ref int holes, Action<T, int> placed) where T : class
    {
        var write = 0;
        for (var read = 0; read < list.Count; read++)
        {
            var item = list[read];
            if (item is null) continue;
            list[write] = item;
            placed(item, write);
            write++;
        }
        list.RemoveRange(write, list.Count - write);
        holes = 0;
    }

    private static void StepBodies()
    {
        var dt = Time.fixedDeltaTime;
        for (var i = 0; i < Bodies.Count; i++)
        {
            var body = Bodies[i];
            if (body is null || !body.Simulated) continue;
            try { body.Step(dt); }
            catch (Exception ex) { EngineLog.Exception(ex, "Rigidbody step of '" + body.name + "'"); }
        }
    }

    private static void Reset()
    {
        // The old world's components are gone without being removed one by one; a new generation makes their
        // late removals harmless.
        Colliders.Clear();
        Bodies.Clear();
        colliderHoles = bodyHoles = 0;
        generation++;
    }
}
