/*
 * Builds the short-lived objects of a shot and registers a factory for each under a path taken
 * from PlayerManager or BulletController. Both particle effects go through Burst, which sets up a
 * complete system that the caller then adjusts, and they share the one SoftDot texture painted on
 * first use. Bullet holes are flat meshes instead, sized by the Holes table, whose index is also
 * the number in the template's path and name.
 */
using static Longshot.Game.Content.ModelKit;

namespace Longshot.Game.Content;

/// <summary>
/// The small templates of a shot: the glint when the rifle is ready ("Prefabs/Effect/ReadyEffect"), the dust
/// of a hit ("Prefabs/Effect/BulletHit_Brick") and five bullet holes ("Prefabs/BulletHole/default_bullethole_0".."_4").
/// </summary>
internal static class EffectTemplates
{
    public const string ReadyEffectPath = PlayerManager.ReadyEffectPath;
    public const string BrickHitPath = BulletController.DefaultHitEffectPath;

    /// <summary>Hole radius, torn-edge width and turn of each bullet hole.</summary>
    private static readonly (float Radius, float Edge, float Turn)[] Holes =
    {
        (0.042f, 0.012f, 0f), (0.048f, 0.015f, 40f), (0.038f, 0.018f, 95f), (0.052f, 0.012f, 150f), (0.045f, 0.02f, 215f),
    };

    public static void Register()
    {
        Resources.RegisterTemplate(ReadyEffectPath, BuildReadyEffect);
        Resources.RegisterTemplate(BrickHitPath, BuildBrickHit);
        for (var i = 0; i < Holes.Length; i++)
        {
            // The lambda needs its own copy: a for loop has a single i, which stands at 5 once the
            // loop ends, past the last row of Holes (4).
            var index = i;
            Resources.RegisterTemplate(BulletController.BulletHolePath + index.ToString(System.Globalization.CultureInfo.InvariantCulture),
                () => BuildHole(index));
        }
    }

    private static GameObject BuildReadyEffect()
    {
        var root = new GameObject("ReadyEffect");
        var burst = Burst(root, Hex("FFE9A8"), count: 12, speed: 0.6f, size: 0.05f, life: 0.35f, gravity: 0f);
        // These lines must follow Burst, which leaves the shape a cone of radius 0.02; the glint
        // spreads from a small ball in all directions instead.
        burst.shape.shapeType = ParticleSystem.ShapeType.Sphere;
        burst.shape.radius = 0.05f;
        root.AddComponent<HitEffect>().m_HitEffectLifeTime = 1f;
        return root;
    }

    private static GameObject BuildBrickHit()
    {
        var root = new GameObject("BulletHit_Brick");
        Burst(root, Hex("8C7A5B"), count: 30, speed: 1.6f, size: 0.22f, life: 0.9f, gravity: 0.3f);
        var sparks = Burst(Node(root.transform, "Sparks"), Hex("FFD27A"), count: 12, speed: 3f, size: 0.06f, life: 0.3f, gravity: 0f);
        // Widens the 30 degree cone from Burst, so the sparks fly out further to the side than the
        // dust.
        sparks.shape.angle = 40f;
        root.AddComponent<HitEffect>().m_HitEffectLifeTime = 2f;
        return root;
    }

    /// <summary>A one-shot burst thrown out in a cone along the object's forward axis, fading as it goes.</summary>
    private static ParticleSystem Burst(GameObject host, Color color, int count, float speed, float size, float life, float gravity)
    {
        var ps = host.AddComponent<ParticleSystem>();
        ps.main.loop = false;
        ps.main.duration = life;
        ps.main.startLifetime = life;
        ps.main.startSpeed = speed;
        ps.main.startSize = size;
        ps.main.startColor = color;
        ps.main.gravityModifier = gravity;
        ps.main.simulationSpace = ParticleSystem.SimulationSpace.World;
        // With no steady rate, the particles come only from the single burst at time 0, all count
        // of them at once.
        ps.emission.rateOverTime = 0f;
        ps.emission.bursts.Add((0f, count));
        ps.shape.shapeType = ParticleSystem.ShapeType.Cone;
        ps.shape.angle = 30f;
        ps.shape.radius = 0.02f;
        ps.colorOverLifetime.enabled = true;
        ps.colorOverLifetime.start = color;
        // Only the alpha changes over the particle's life, so it turns clear without shifting in
        // hue.
        ps.colorOverLifetime.end = color with { a = 0f };
        ps.texture = SoftDot;
        return ps;
    }

    private static Texture2D? softDot;

    /// <summary>A round, soft-edged particle: white in the middle, fading to clear at the rim.</summary>
    private static Texture2D SoftDot
    {
        get
        {
            if (softDot is not null) return softDot;
            const int size = 32;
            var texture = Texture2D.Painted(size, size, (pixels, _, _) =>
            {
                var c = (size - 1) / 2f;
                for (var y = 0; y < size; y++)
                for (var x = 0; x < size; x++)
                {
                    var r = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c;
                    // The clamp keeps the corners, where r is about 1.4, from going negative.
                    // Squaring softens the falloff: at r = 0.5, a is 0.5 and the alpha byte is 63,
                    // not 127.
                    var a = Math.Clamp(1f - r, 0f, 1f);
                    pixels[y * size + x] = new Color32(255, 255, 255, (byte)(255 * a * a));
                }
            }, "SoftDot");
            texture.wrapMode = TextureWrapMode.Clamp;
            return softDot = texture;
        }
    }

    /// <summary>A dark hole with a lighter torn edge, just in front of the face it is put on.</summary>
    private static GameObject BuildHole(int index)
    {
        var (radius, edge, turn) = Holes[index];
        var root = new GameObject("default_bullethole_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The ring's inner radius equals the disc's radius, so the two can share one plane without
        // overlapping: hole 0 is dark out to 0.042 and torn from there to 0.054. The -0.01 lifts
        // both off the surface towards the shooter, so they don't flicker against it.
        var ring = Node(root.transform, "Edge", new Vector3(0f, 0f, -0.01f), new Vector3(0f, 0f, turn));
        ring.AddComponent<MeshFilter>().sharedMesh = MeshPrimitives.Ring(radius, radius + edge, 9 + index);
        ring.AddComponent<MeshRenderer>().sharedMaterial = Unlit(Hex("6B5F52"));
        Disc(root.transform, "Hole", new Vector3(0f, 0f, -0.01f), radius, Unlit(Hex("0B0B0B")), turn);
        return root;
    }
}
