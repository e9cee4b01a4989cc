namespace Longshot.Game.Content;

/// <summary>
/// Where the parts of a gun sit in the gun's own space: the bore runs along +z at height 0 from the receiver at
/// the origin; the scope mounts on the rail above it, and the scope's axis is higher still.
/// </summary>
internal static class GunGeometry
{
    public static readonly Vector3 RiflePoint = Vector3.Zero;
    public static readonly Vector3 ScopePoint = new(0f, 0.042f, 0.02f);
    public static readonly Vector3 ArmPoint = Vector3.Zero;

    /// <summary>Height of the scope's axis above its mount point.</summary>
    public const float ScopeAxisHeight = 0.045f;

    /// <summary>Height of the scope's axis above the bore.</summary>
    public static float SightHeight => ScopePoint.Y + ScopeAxisHeight;

    /// <summary>Where the barrel starts (the front of the receiver).</summary>
    public const float BarrelStart = 0.15f;

    /// <summary>The point the bullet leaves from, ahead of every barrel.</summary>
    public static readonly Vector3 ShootPoint = new(0f, 0f, 1.05f);

    /// <summary>The gear's hands: on the forend and on the grip.</summary>
    public static readonly Vector3 ForendHand = new(0f, -0.045f, 0.3f);
    public static readonly Vector3 GripHand = new(0.005f, -0.075f, -0.085f);

    /// <summary>The bolt handle's knob, where the right hand goes to work the bolt.</summary>
    public static readonly Vector3 BoltKnob = new(0.06f, 0.01f, -0.05f);
}
