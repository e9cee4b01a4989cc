using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

/// <summary>What a texture does beyond its edges.</summary>
public enum TextureWrapMode
{
    /// <summary>Repeats.</summary>
    Repeat,
    /// <summary>Stretches its edge pixels.</summary>
    Clamp,
}

/// <summary>How a texture is sampled between its pixels.</summary>
public enum FilterMode
{
    /// <summary>The nearest pixel.</summary>
    Point,
    /// <summary>Blended between the nearest pixels.</summary>
    Bilinear,
    /// <summary>Blended between pixels and between sizes.</summary>
    Trilinear,
}

/// <summary>A picture the renderer can draw. Its pixels live in <see cref="Texture2D"/>.</summary>
public abstract class Texture : EngineObject
{
    /// <summary>Width in pixels.</summary>
    public abstract int width { get; }
    /// <summary>Height in pixels.</summary>
    public abstract int height { get; }
    /// <summary>What the texture does beyond its edges.</summary>
    public TextureWrapMode wrapMode { get; set; } = TextureWrapMode.Repeat;
    /// <summary>How the texture is sampled between pixels.</summary>
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;
}
