using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

/// <summary>A light. The renderer lights the scene by the brightest enabled directional light (shining along its
/// object's forward) and the ambient colour; it draws no point or spot lights.</summary>
public sealed class Light : TrackedBehaviour<Light>
{
    /// <summary>The kind of light; only directional lights light the scene.</summary>
    public LightType type = LightType.Directional;
    /// <summary>The light's colour.</summary>
    public Color color = Color.white;
    /// <summary>The light's strength (the brightest directional light is the sun).</summary>
    public float intensity = 1f;

    /// <summary>The light the scene is lit by: the most intense enabled directional light, or null.</summary>
    public static Light? Sun
    {
        get
        {
            Light? sun = null;
            foreach (var l in Enabled)
                if (l.type == LightType.Directional && (sun == null || l.intensity > sun.intensity)) sun = l;
            return sun;
        }
    }
}
