namespace Longshot.Engine.Collisions;

/// <summary>Whether a cast meets trigger colliders: by the global setting, never, or always.</summary>
public enum QueryTriggerInteraction
{
    /// <summary>Follow <see cref="Physics.queriesHitTriggers"/>.</summary>
    UseGlobal,
    /// <summary>Rays pass through triggers.</summary>
    Ignore,
    /// <summary>Rays hit triggers.</summary>
    Collide,
}
