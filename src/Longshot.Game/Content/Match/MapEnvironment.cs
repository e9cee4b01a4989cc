namespace Longshot.Game.Content;

/// <summary>
/// What makes one map scene different from the others: its ground, walls and scenery, its light and sky, and
/// the drifting particles the wind pushes. The match itself (driver, shooters, interface) is the same in all.
/// </summary>
internal abstract class MapEnvironment
{
    public abstract string SceneName { get; }

    /// <summary>Sky, fog, ambient light and the sun (or moon) of the map.</summary>
    public abstract void Light(Transform world);

    /// <summary>Ground, walls and scenery; everything a bullet can meet carries a collider.</summary>
    public abstract void Build(Transform world);

    /// <summary>Colour and size of the drifting motes of "EnvParticle".</summary>
    public virtual Color MoteColour => new(1f, 1f, 1f, 0.5f);

    protected static void Sun(Transform world, Color colour, float intensity, Vector3 euler)
    {
        var sun = Prop.Group(world, "Directional Light").Turn(euler.X, euler.Y, euler.Z);
        var light = sun.Object.AddComponent<Light>();
        light.type = LightType.Directional;
        light.color = colour;
        light.intensity = intensity;
    }

    protected static void Sky(Color top, Color horizon, Color ambient, Color fog, float fogStart, float fogEnd)
    {
        RenderSettings.skyTopColor = top;
        RenderSettings.skyHorizonColor = horizon;
        RenderSettings.ambientLight = ambient;
        RenderSettings.ambientIntensity = 1f;
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogColor = fog;
        RenderSettings.fogStartDistance = fogStart;
        RenderSettings.fogEndDistance = fogEnd;
    }

    /// <summary>A repeatable scatter: the n-th draw of a fixed sequence, in [0, 1).</summary>
    protected static float Scatter(int n)
    {
        unchecked
        {
            uint h = (uint)n * 2654435761u;
            h ^= h >> 15;
            h *= 2246822519u;
            h ^= h >> 13;
            return (h & 0xFFFFFF) / (float)0x1000000;
        }
    }
}
