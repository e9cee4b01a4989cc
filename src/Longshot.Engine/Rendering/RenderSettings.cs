using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

/// <summary>Scene-wide light and air: the ambient colour, fog, and the sky that cameras clearing to the sky show
/// (a vertical gradient from <see cref="skyTopColor"/> down to <see cref="skyHorizonColor"/>).</summary>
public static class RenderSettings
{
    static RenderSettings()
    {
        EngineLoop.WorldReset += Reset;
    }

    /// <summary>The colour every surface gets without direct light.</summary>
    public static Color ambientLight = new(0.4f, 0.42f, 0.46f, 1f);
    /// <summary>How strong the ambient colour is.</summary>
    public static float ambientIntensity = 1f;
    /// <summary>Whether fog is drawn.</summary>
    public static bool fog;
    /// <summary>The fog's colour.</summary>
    public static Color fogColor = new(0.5f, 0.5f, 0.5f, 1f);
    /// <summary>How fog thickens with distance.</summary>
    public static FogMode fogMode = FogMode.ExponentialSquared;
    /// <summary>Fog density for the exponential modes.</summary>
    public static float fogDensity = 0.01f;
    /// <summary>Where linear fog begins.</summary>
    public static float fogStartDistance;
    /// <summary>Where linear fog is full.</summary>
    public static float fogEndDistance = 300f;
    /// <summary>The sky colour at the top of the view.</summary>
    public static Color skyTopColor = Color.FromHex("8EC5FF");
    /// <summary>The sky colour at the horizon.</summary>
    public static Color skyHorizonColor = Color.FromHex("E6F3FF");

    /// <summary>Back to the defaults (a new world).</summary>
    public static void Reset()
    {
        ambientLight = new Color(0.4f, 0.42f, 0.46f, 1f);
        ambientIntensity = 1f;
        fog = false;
        fogColor = new Color(0.5f, 0.5f, 0.5f, 1f);
        fogMode = FogMode.ExponentialSquared;
        fogDensity = 0.01f;
        fogStartDistance = 0f;
        fogEndDistance = 300f;
        skyTopColor = Color.FromHex("8EC5FF");
        skyHorizonColor = Color.FromHex("E6F3FF");
    }
}
