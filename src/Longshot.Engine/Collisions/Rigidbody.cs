using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Timing;

namespace Longshot.Engine.Collisions;

/// <summary>
/// A body the physics steps move: each fixed step, a body that is not kinematic gains gravity (when
/// <see cref="useGravity"/>), loses speed to <see cref="drag"/>, and moves its object by its velocity. There is no
/// collision response. A kinematic body is left where its owner puts it — the usual choice for an object that
/// moves itself, such as a bullet.
/// </summary>
public sealed class Rigidbody : Component
{
    [NonSerialized] internal int registrySlot = -1;
    [NonSerialized] internal int registryGeneration;

    private float bodyMass = 1f;

    /// <summary>A body that falls and moves by its velocity in the fixed steps.</summary>
    public Rigidbody()
    {
        Physics.Register(this);
    }

    /// <summary>Whether the body is moved only by its transform (no gravity, no velocity).</summary>
    public bool isKinematic { get; set; }

    /// <summary>Whether gravity pulls the body.</summary>
    public bool useGravity { get; set; } = true;

    /// <summary>Velocity in units a second, applied each fixed step.</summary>
    public Vector3 velocity { get; set; }

    /// <summary>Mass, which forces are divided by (at least a small positive number).</summary>
    public float mass
    {
        get => bodyMass;
        set => bodyMass = value > 0f ? value : 1e-7f;
    }

    /// <summary>Fraction of speed lost per second.</summary>
    public float drag { get; set; }

    /// <summary>
    /// Pushes the body by <paramref name="mode"/>: a force or an acceleration over the step, an impulse, or a velocity change.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        velocity += mode switch
        {
            ForceMode.Force => force * Time.fixedDeltaTime / bodyMass,
            ForceMode.Acceleration => force * Time.fixedDeltaTime,
            ForceMode.Impulse => force / bodyMass,
            _ => force,
        };
    }

    /// <summary>A force given in the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(transform.TransformDirection(force), mode);

    internal bool Simulated => !isKinematic && !IsDestroyed && IsAttached && gameObject.activeInHierarchy;

    internal void Step(float dt)
    {
        var v = velocity;
        if (useGravity) v += Physics.gravity * dt;
        if (drag > 0f) v *= MathF.Max(0f, 1f - drag * dt);
        velocity = v;
        transform.position += v * dt;
    }

    internal override void OnRemoved()
    {
        Physics.Unregister(this);
        base.OnRemoved();
    }
}
