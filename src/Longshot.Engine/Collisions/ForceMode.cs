namespace Longshot.Engine.Collisions;

/// <summary>How <see cref="Rigidbody.AddForce(System.Numerics.Vector3, ForceMode)"/> changes the velocity.</summary>
public enum ForceMode
{
    /// <summary>A push over one fixed step, divided by the mass.</summary>
    Force,
    /// <summary>Over one fixed step, whatever the mass.</summary>
    Acceleration,
    /// <summary>At once, divided by the mass.</summary>
    Impulse,
    /// <summary>At once, whatever the mass.</summary>
    VelocityChange,
}
