namespace Longshot.Game.Content;

/// <summary>
/// The measures every map and level template shares. A world unit is ten metres of the range, so a sign named
/// "300" stands at z = 30; the shooter stands at the origin looking down +z.
/// </summary>
internal static class RangeLayout
{
    public const float MetresPerUnit = RangeScale.MetresPerUnit;

    /// <summary>Depth of a distance in metres.</summary>
    public static float Z(float metres) => metres / MetresPerUnit;

    public const int FirstSignMetres = 50;
    public const int SignStepMetres = 50;
    public const int LastSignMetres = 900;

    /// <summary>The end wall's centre: behind the farthest sign.</summary>
    public const float EndWallZ = 95f;
    public const float EndWallThickness = 1f;
    public const float EndWallHeight = 4f;
    public const float EndWallWidth = 16f;

    /// <summary>Half the width of the free range between the side walls.</summary>
    public const float HalfWidth = 7f;

    /// <summary>The eye (and muzzle) height of the shooter, and the height of the boards' centres.</summary>
    public const float EyeHeight = 0.55f;
    public const float BoardCentreY = EyeHeight;
    public const float BoardRadius = 0.35f;

    /// <summary>Where the signs stand, to either side of the line of fire.</summary>
    public const float SignX = 3.4f;
    public const float SignHeight = 0.9f;
    public const float SignWidth = 0.6f;
    public const float SignPanelHeight = 0.3f;

    /// <summary>The invisible bounds that end every flight: side walls, a canopy and a back wall.</summary>
    public const float BoundsHeight = 40f;
    public const float BoundsBackZ = 110f;
}
