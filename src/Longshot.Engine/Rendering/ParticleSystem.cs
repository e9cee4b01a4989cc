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
    /// <summary>The space particles move in once emitted.</summary>
    public enum SimulationSpace
    {
        /// <summary>They move with the system's object.</summary>
        Local,
        /// <summary>They stay where they were emitted in the world.</summary>
        World,
    }

    /// <summary>The shape particles are emitted from.</summary>
    public enum ShapeType
    {
        /// <summary>From the system's centre.</summary>
        Point,
        /// <summary>From the base of a cone, outward along its sides.</summary>
        Cone,
        /// <summary>From within a sphere, outward.</summary>
        Sphere,
        /// <summary>From within a box, along the system's forward.</summary>
        Box,
    }

    /// <summary>One particle, as the system simulates it.</summary>
    public struct Particle
    {
        /// <summary>Where the particle is, in the system's simulation space.</summary>
        public Vector3 position;
        /// <summary>How fast and which way the particle moves.</summary>
        public Vector3 velocity;
        /// <summary>The lifetime the particle was born with, in seconds.</summary>
        public float startLifetime;
        /// <summary>Seconds the particle has left.</summary>
        public float remainingLifetime;
        /// <summary>The particle's size at birth.</summary>
        public float startSize;
        /// <summary>The particle's colour at birth.</summary>
        public Color startColor;
        /// <summary>0 at birth, 1 at death.</summary>
        public readonly float age01 => startLifetime > 0f ? 1f - remainingLifetime / startLifetime : 1f;
    }

    /// <summary>How long the system runs, how it emits and what its particles start with.</summary>
    [Serializable]
    public sealed class MainModule
    {
        /// <summary>Seconds of one cycle.</summary>
        public float duration = 5f;
        /// <summary>Whether a cycle follows the last.</summary>
        public bool loop = true;
        /// <summary>Seconds after Play before emission begins.</summary>
        public float startDelay;
        /// <summary>Seconds a particle lives.</summary>
        public float startLifetime = 5f;
        /// <summary>Speed particles are emitted at.</summary>
        public float startSpeed = 5f;
        /// <summary>Size particles are born with.</summary>
        public float startSize = 1f;
        /// <summary>Colour particles are born with.</summary>
        public Color startColor = Color.white;
        /// <summary>How much of the world's gravity pulls the particles.</summary>
        public float gravityModifier;
        /// <summary>The space particles move in once emitted.</summary>
        public SimulationSpace simulationSpace = SimulationSpace.Local;
        /// <summary>Whether the system plays when its object starts.</summary>
        public bool playOnAwake = true;
        /// <summary>The most particles alive at once.</summary>
        public int maxParticles = 1000;
        /// <summary>How fast the system runs (1 is normal).</summary>
        public float simulationSpeed = 1f;
    }

    /// <summary>How many particles are emitted.</summary>
    [Serializable]
    public sealed class EmissionModule
    {
        /// <summary>Whether the system emits at all.</summary>
        public bool enabled = true;
        /// <summary>Particles a second.</summary>
        public float rateOverTime = 10f;
        /// <summary>Particles emitted at set times in the cycle: (seconds, count).</summary>
        public List<(float time, int count)> bursts { get; } = new();
    }

    /// <summary>Where particles are emitted from.</summary>
    [Serializable]
    public sealed class ShapeModule
    {
        /// <summary>Whether the shape is used (otherwise from the centre).</summary>
        public bool enabled = true;
        /// <summary>The shape particles are emitted from.</summary>
        public ShapeType shapeType = ShapeType.Cone;
        /// <summary>Half-angle of the cone, degrees.</summary>
        public float angle = 25f;
        /// <summary>The size of the sphere or the cone's base.</summary>
        public float radius = 1f;
        /// <summary>The size of the box along each axis.</summary>
        public Vector3 scale = Vector3.One;
    }

    /// <summary>A steady velocity added over each particle's life.</summary>
    [Serializable]
    public sealed class VelocityOverLifetimeModule
    {
        /// <summary>Whether the velocity is added.</summary>
        public bool enabled;
        /// <summary>Added velocity along x.</summary>
        public float x;
        /// <summary>Added velocity along y.</summary>
        public float y;
        /// <summary>Added velocity along z.</summary>
        public float z;
        /// <summary>The axes the velocity is given in.</summary>
        public SimulationSpace space = SimulationSpace.Local;
    }

    /// <summary>How the particles' colour changes over their life.</summary>
    [Serializable]
    public sealed class ColorOverLifetimeModule
    {
        /// <summary>Whether the colour changes.</summary>
        public bool enabled;
        /// <summary>Multiplies the start colour, from the first at birth to the second at death.</summary>
        public Color start = Color.white;
        /// <summary>The colour at the end of a particle's life.</summary>
        public Color end = new(1f, 1f, 1f, 0f);
    }

    /// <summary>Duration, looping, start values and simulation space.</summary>
    public MainModule main = new();
    /// <summary>How many particles are emitted.</summary>
    public EmissionModule emission = new();
    /// <summary>Where particles are emitted from.</summary>
    public ShapeModule shape = new();
    /// <summary>A velocity added over each particle's life.</summary>
    public VelocityOverLifetimeModule velocityOverLifetime = new();
    /// <summary>How the colour changes over each particle's life.</summary>
    public ColorOverLifetimeModule colorOverLifetime = new();
    /// <summary>Texture the host draws each particle with (a soft dot when null).</summary>
    public Texture2D? texture;
    /// <summary>The seed of the system's random numbers: the same seed gives the same particles.</summary>
    public int randomSeed;

    private readonly List<Particle> particles = new();
    [NonSerialized] private Random random = new(0);
    private bool playing;
    private bool emitting;
    private bool paused;
    private float systemTime;
    private float emitCarry;
    private float delayLeft;

    /// <summary>Whether the system is playing and not paused.</summary>
    public bool isPlaying => playing && !paused;
    /// <summary>Whether the system is emitting new particles.</summary>
    public bool isEmitting => playing && emitting && !paused;
    /// <summary>Whether the system is stopped and no particle is left.</summary>
    public bool isStopped => !playing && particles.Count == 0;
    /// <summary>How many particles are alive.</summary>
    public int particleCount => particles.Count;

    /// <summary>Copies the live particles into <paramref name="into"/> (cleared first).</summary>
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

    /// <summary>Seeds the system's random numbers.</summary>
    protected override void Awake()
    {
        random = new Random(randomSeed);
    }

    /// <summary>Plays when the system plays on awake.</summary>
    protected override void Start()
    {
        if (main.playOnAwake && !playing) Play();
    }

    /// <summary>
    /// Plays the system (and its children's systems when asked); a paused system goes on where it was.
    /// </summary>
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

    /// <summary>Emits and moves the particles by the frame's scaled time.</summary>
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
