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
    /// <summary>The mask bit of the "Ignore Raycast" layer.</summary>
    public const int IgnoreRaycastLayer = 1 << 2;
    /// <summary>Every layer except "Ignore Raycast": what a ray hits by default.</summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    /// <summary>Every layer.</summary>
    public const int AllLayers = ~0;

    private static readonly SlotList<Collider> Colliders = new(static (c, slot) => c.registrySlot = slot);
    private static readonly SlotList<Rigidbody> Bodies = new(static (b, slot) => b.registrySlot = slot);
    private static readonly List<RaycastHit> Scratch = new();
    private static int generation = 1;

    static Physics()
    {
        EngineLoop.FixedStep += StepBodies;
        EngineLoop.WorldReset += Reset;
    }

    /// <summary>Acceleration of falling bodies, in units a second squared.</summary>
    public static Vector3 gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Whether casts meet trigger colliders when they do not say (on by default).</summary>
    public static bool queriesHitTriggers { get; set; } = true;

    /// <summary>Whether casts meet mesh triangles from behind (off by default).</summary>
    public static bool queriesHitBackfaces { get; set; }

    /// <summary>Live colliders the casts look at (for tests and the debug overlay).</summary>
    public static int ColliderCount => Colliders.Count - Colliders.Holes;

    /// <summary>
    /// Casts a ray and says whether it hit a collider on the layers of <paramref name="layerMask"/> within the
    /// distance.
    /// </summary>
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
        Colliders.Add(collider);
    }

    internal static void Unregister(Collider collider) =>
        Remove(Colliders, ref collider.registrySlot, collider.registryGeneration);

    internal static void Register(Rigidbody body)
    {
        body.registryGeneration = generation;
        Bodies.Add(body);
    }

    internal static void Unregister(Rigidbody body) => Remove(Bodies, ref body.registrySlot, body.registryGeneration);

    /// <summary>
    /// Takes an item out of its registry, unless it belongs to an earlier world (whose registries are gone);
    /// queries walk the holes, so a registry is closed up once more than half of it is holes.
    /// </summary>
    private static void Remove<T>(SlotList<T> list, ref int slot, int itemGeneration) where T : class
    {
        if (itemGeneration != generation || slot < 0) return;
        list.RemoveAt(slot);
        slot = -1;
        if (list.Holes > 64 && list.Holes > list.Count / 2) list.Compact();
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
        generation++;
    }
}
