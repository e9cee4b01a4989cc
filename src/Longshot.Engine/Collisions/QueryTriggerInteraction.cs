namespace Longshot.Engine.Collisions;

/// <summary>Whether a cast meets trigger colliders: by the global setting, never, or always.</summary>
public enum QueryTriggerInteraction
{
    UseGlobal,
    Ignore,
    Collide,
}
