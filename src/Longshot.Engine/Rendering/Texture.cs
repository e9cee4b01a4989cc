using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

public enum TextureWrapMode
{
    Repeat,
    Clamp,
}

public enum FilterMode
{
    Point,
    Bilinear,
    Trilinear,
}

/// <summary>A picture the renderer can draw. Its pixels live in <see cref="Texture2D"/>.</summary>
public abstract class Texture : EngineObject
{
    public abstract int width { get; }
    public abstract int height { get; }
    public TextureWrapMode wrapMode { get; set; } = TextureWrapMode.Repeat;
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;
}
