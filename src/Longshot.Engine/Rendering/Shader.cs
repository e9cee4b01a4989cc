using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

/// <summary>
/// A shading model chosen by name. The renderer knows a few kinds: lit ("Standard", "Diffuse", "Legacy Shaders/…"),
/// unlit ("Unlit/…", "UI/…"), and additive or blended particles ("Particles/Additive", "Particles/Alpha Blended").
/// Any other name draws lit.
/// </summary>
public sealed class Shader : EngineObject
{
    private static readonly Dictionary<string, Shader> Known = new(StringComparer.Ordinal);

    private Shader(string shaderName)
    {
        name = shaderName;
    }

    /// <summary>The shader of that name, made on first use.</summary>
    public static Shader Find(string shaderName)
    {
        if (!Known.TryGetValue(shaderName, out var shader))
        {
            shader = new Shader(shaderName);
            Known[shaderName] = shader;
        }
        return shader;
    }

    /// <summary>The lit shader surfaces use by default.</summary>
    public static Shader Standard => Find("Standard");

    /// <summary>Lighting is not applied.</summary>
    public bool IsUnlit => name.StartsWith("Unlit", StringComparison.Ordinal) || name.StartsWith("UI", StringComparison.Ordinal)
        || name.StartsWith("Particles", StringComparison.Ordinal) || name.Contains("Unlit", StringComparison.Ordinal);

    /// <summary>Adds its colour to what is behind instead of covering it.</summary>
    public bool IsAdditive => name.Contains("Additive", StringComparison.Ordinal);

    /// <summary>Blends by alpha and draws after the solid things by default.</summary>
    public bool IsTransparent => IsAdditive || name.Contains("Transparent", StringComparison.Ordinal)
        || name.Contains("Alpha Blended", StringComparison.Ordinal) || name.StartsWith("Particles", StringComparison.Ordinal)
        || name.StartsWith("UI", StringComparison.Ordinal);
}
