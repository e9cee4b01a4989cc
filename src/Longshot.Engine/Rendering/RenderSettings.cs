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

    public static Color ambientLight = new(0.4f, 0.42f, 0.46f, 1f);
    public static float ambientIntensity = 1f;
    public static bool fog;
    public static Color fogColor = new(0.5f, 0.5f, 0.5f, 1f);
    public static FogMode fogMode = FogMode.ExponentialSquared;
    public static float fogDensity = 0.01f;
    public static float fogStartDistance;
    public static float fogEndDistance = 300f;
    public static Color skyTopColor = Color.FromHex("8EC5FF");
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
