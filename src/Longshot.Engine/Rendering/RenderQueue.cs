namespace Longshot.Engine.Rendering;

/// <summary>Draw order of materials: lower first. Solid things before transparent ones; from
/// <see cref="Overlay"/> on, things draw after the interface, in front of it.</summary>
public static class RenderQueue
{
    /// <summary>Drawn first, behind everything.</summary>
    public const int Background = 1000;
    /// <summary>Solid things.</summary>
    public const int Geometry = 2000;
    /// <summary>Solid things with cut-out holes, after the plain solid ones.</summary>
    public const int AlphaTest = 2450;
    /// <summary>From here on materials blend by alpha, drawn far to near.</summary>
    public const int Transparent = 3000;
    /// <summary>Drawn after the interface, in front of it.</summary>
    public const int Overlay = 4000;
}
