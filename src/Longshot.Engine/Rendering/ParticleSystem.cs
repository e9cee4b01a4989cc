using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Timing;

namespace Longshot.Engine.Rendering;

/// <summary>
/// Simple particles for the host to draw: emitted over time and in bursts from a point, cone, sphere or box, moved
/// by their start speed, gravity and a constant velocity over their life (the wind drift), fading from the start
/// colour to the end colour. The engine simulates on game time; <see cref="GetParticles"/> gives the living ones
/// (in world space, or in the system's local space for <see cref="SimulationSpace.Local"/>).
/// </summary>
public sealed class ParticleSystem : TrackedBehaviour<ParticleSystem>
{
    public enum SimulationSpace
    {
        Local,
        World,
    }

    public enum ShapeType
    {
        Point,
        Cone,
        Sphere,
        Box,
    }

    public struct Particle
    {
        public Vector3 position;
        public Vector3 velocity;
        public float startLifetime;
        public float remainingLifetime;
        public float startSize;
        public Color startColor;
        /// <summary>0 at birth, 1 at death.</summary>
        public readonly float age01 => startLifetime > 0f ? 1f - remainingLifetime / startLifetime : 1f;
    }

    [Serializable]
    public sealed class MainModule
    {
        public float duration = 5f;
        public bool loop = true;
        public float startDelay;
        public float startLifetime = 5f;
        public float startSpeed = 5f;
        public float startSize = 1f;
        public Color startColor = Color.white;
        public float gravityModifier;
        public SimulationSpace simulationSpace = SimulationSpace.Local;
        public bool playOnAwake = true;
        public int maxParticles = 1000;
        public float simulationSpeed = 1f;
    }

    [Serializable]
    public sealed class EmissionModule
    {
        public bool enabled = true;
        /// <summary>Particles a second.</summary>
        public float rateOverTime = 10f;
        public List<(float time, int count)> bursts { get; } = new();
    }

    [Serializable]
    public sealed class ShapeModule
    {
        public bool enabled = true;
        public ShapeType shapeType = ShapeType.Cone;
        /// <summary>Half-angle of the cone, degrees.</summary>
        public float angle = 25f;
        public float radius = 1f;
        public Vector3 scale = Vector3.One;
    }

    [Serializable]
    public sealed class VelocityOverLifetimeModule
    {
        public bool enabled;
        public float x;
        public float y;
        public float z;
        public SimulationSpace space = SimulationSpace.Local;
    }

    [Serializable]
    public sealed class ColorOverLifetimeModule
    {
        public bool enabled;
        /// <summary>Multiplies the start colour, from the first at birth to the second at death.</summary>
        public Color start = Color.white;
        public Color end = new(1f, 1f, 1f, 0f);
    }

    public MainModule main = new();
    public EmissionModule emission = new();
    public ShapeModule shape = new();
    public VelocityOverLifetimeModule velocityOverLifetime = new();
    public ColorOverLifetimeModule colorOverLifetime = new();
    /// <summary>Texture the host draws each particle with (a soft dot when null).</summary>
    public Texture2D? texture;
    public int randomSeed;

    private readonly List<Particle> particles = new();
    [NonSerialized] private Random random = new(0);
    private bool playing;
    private bool emitting;
    private bool paused;
    private float systemTime;
    private float emitCarry;
    private float delayLeft;

    public bool isPlaying => playing && !paused;
    public bool isEmitting => playing && emitting && !paused;
    public bool isStopped => !playing && particles.Count == 0;
    public int particleCount => particles.Count;

    public void GetParticles(List<Particle> into)
    {
        into.Clear();
        into.AddRange(particles);
    }

    /// <summary>The colour a particle shows now (start colour times the colour over life).</summary>
    public Color ColorOf(in Particle p)
    {
        if (!colorOverLifetime.enabled) return p.startColor;
        var c = Color.Lerp(colorOverLifetime.start, colorOverLifetime.end, p.age01);
        return p.startColor * c;
    }

    protected override void Awake()
    {
        random = new Random(randomSeed);
    }

    protected override void Start()
    {
        if (main.playOnAwake && !playing) Play();
    }

    public void Play(bool withChildren = true)
    {
        foreach (var ps in Systems(withChildren))
        {
            if (ps.paused) { ps.paused = false; continue; }
            if (ps.playing && ps.emitting) continue;
            ps.playing = true;
            ps.emitting = true;
            ps.systemTime = 0f;
            ps.emitCarry = 0f;
            ps.delayLeft = ps.main.startDelay;
        }
    }

    /// <summary>Stops emitting; living particles run out (or vanish with <paramref name="clear"/>).</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var ps in Systems(withChildren))
        {
            ps.emitting = false;
            ps.paused = false;
            if (clear) ps.particles.Clear();
            if (ps.particles.Count == 0) ps.playing = false;
        }
    }

    /// <summary>Emits <paramref name="count"/> particles now.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && particles.Count < main.maxParticles; i++) particles.Add(Spawn());
    }

    protected override void Update()
    {
        if (!playing || paused) return;
        Simulate(Time.deltaTime * main.simulationSpeed);
    }

    /// <summary>Runs the system for <paramref name="delta"/> seconds.</summary>
    public void Simulate(float delta)
    {
        if (delta <= 0f) return;
        Age(delta);
        if (!emitting) { if (particles.Count == 0) playing = false; return; }
        if (delayLeft > 0f)
        {
            delayLeft -= delta;
            if (delayLeft > 0f) return;
            delta = -delayLeft;
            delayLeft = 0f;
        }
        float before = systemTime;
        systemTime += delta;
        if (emission.enabled)
        {
            foreach (var (t, count) in emission.bursts)
                if (t >= before && t < systemTime || before == 0f && t == 0f) Emit(count);
            emitCarry += emission.rateOverTime * delta;
            int n = (int)emitCarry;
            emitCarry -= n;
            Emit(n);
        }
        if (systemTime >= main.duration)
        {
            if (main.loop) systemTime -= main.duration;
            else emitting = false;
        }
    }

    private void Age(float delta)
    {
        var gravity = new Vector3(0f, -9.81f * main.gravityModifier, 0f);
        var drift = velocityOverLifetime.enabled ? new Vector3(velocityOverLifetime.x, velocityOverLifetime.y, velocityOverLifetime.z) : Vector3.Zero;
        if (velocityOverLifetime.enabled && velocityOverLifetime.space != main.simulationSpace)
            drift = main.simulationSpace == SimulationSpace.World ? transform.TransformDirection(drift) : transform.InverseTransformDirection(drift);
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.remainingLifetime -= delta;
            if (p.remainingLifetime <= 0f) { particles.RemoveAt(i); continue; }
            p.velocity += gravity * delta;
            p.position += (p.velocity + drift) * delta;
            particles[i] = p;
        }
    }

    private Particle Spawn()
    {
        var (offset, direction) = ShapePoint();
        var position = offset;
        var velocity = direction * main.startSpeed;
        if (main.simulationSpace == SimulationSpace.World)
        {
            position = transform.TransformPoint(offset);
            velocity = transform.TransformDirection(velocity);
        }
        return new Particle
        {
            position = position, velocity = velocity, startLifetime = main.startLifetime, remainingLifetime = main.startLifetime,
            startSize = main.startSize, startColor = main.startColor,
        };
    }

    private (Vector3 offset, Vector3 direction) ShapePoint()
    {
        if (!shape.enabled || shape.shapeType == ShapeType.Point) return (Vector3.Zero, Vector3.UnitZ);
        float R() => (float)random.NextDouble();
        switch (shape.shapeType)
        {
            case ShapeType.Cone:
            {
                float a = R() * MathF.PI * 2f, r = MathF.Sqrt(R()) * shape.radius;
                var offset = new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0f);
                float spread = MathF.Tan(shape.angle * MathF.PI / 180f) * (shape.radius > 0 ? r / shape.radius : R());
                var dir = Vector3.Normalize(new Vector3(MathF.Cos(a) * spread, MathF.Sin(a) * spread, 1f));
                return (offset, dir);
            }
            case ShapeType.Sphere:
            {
                var d = Vector3.Normalize(new Vector3(R() * 2 - 1, R() * 2 - 1, R() * 2 - 1) + new Vector3(1e-4f));
                return (d * shape.radius * MathF.Cbrt(R()), d);
            }
            default:
                return (new Vector3((R() - 0.5f) * shape.scale.X, (R() - 0.5f) * shape.scale.Y, (R() - 0.5f) * shape.scale.Z), Vector3.UnitZ);
        }
    }

    private IEnumerable<ParticleSystem> Systems(bool withChildren) =>
        withChildren ? gameObject.GetComponentsInChildren<ParticleSystem>(true) : new[] { this };
}
