using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

/// <summary>
/// How a surface looks: a shader and its named properties. The renderer reads the colours "_Color" (the base
/// colour), "_EmissionColor" (light the surface gives off itself) and "_TintColor" (the colour of particle
/// and unlit-tint shaders, doubled as those shaders do), and the texture "_MainTex" with its offset and scale.
/// </summary>
public sealed class Material : EngineObject
{
    /// <summary>The main colour property.</summary>
    public const string ColorProperty = "_Color";
    /// <summary>The glow colour property, added on top of the lit colour.</summary>
    public const string EmissionProperty = "_EmissionColor";
    /// <summary>The tint colour property of particle and overlay materials.</summary>
    public const string TintProperty = "_TintColor";
    /// <summary>The main texture property.</summary>
    public const string MainTexProperty = "_MainTex";

    private readonly Dictionary<string, Color> colours = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture?> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (Vector2 Offset, Vector2 Scale)> placements = new(StringComparer.Ordinal);
    private int? queue;

    /// <summary>A white material drawn by <paramref name="shader"/>.</summary>
    public Material(Shader shader)
    {
        this.shader = shader;
        name = shader.name;
        colours[ColorProperty] = Color.white;
    }

    /// <summary>A white material drawn by the shader of that name.</summary>
    public Material(string shaderName) : this(Shader.Find(shaderName))
    {
    }

    /// <summary>A copy with the same shader and property values.</summary>
    public Material(Material source)
    {
        shader = source.shader;
        name = source.name;
        foreach (var kv in source.colours) colours[kv.Key] = kv.Value;
        foreach (var kv in source.floats) floats[kv.Key] = kv.Value;
        foreach (var kv in source.textures) textures[kv.Key] = kv.Value;
        foreach (var kv in source.placements) placements[kv.Key] = kv.Value;
        queue = source.queue;
    }

    /// <summary>The shader that draws the material.</summary>
    public Shader shader { get; set; }

    /// <summary>The main colour ("_Color").</summary>
    public Color color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    /// <summary>The main texture ("_MainTex").</summary>
    public Texture? mainTexture
    {
        get => GetTexture(MainTexProperty);
        set => SetTexture(MainTexProperty, value);
    }

    /// <summary>Where the main texture starts, in texture widths.</summary>
    public Vector2 mainTextureOffset
    {
        get => GetTextureOffset(MainTexProperty);
        set => SetTextureOffset(MainTexProperty, value);
    }

    /// <summary>How many times the main texture repeats across the surface.</summary>
    public Vector2 mainTextureScale
    {
        get => GetTextureScale(MainTexProperty);
        set => SetTextureScale(MainTexProperty, value);
    }

    /// <summary>The draw order; by default <see cref="RenderQueue.Transparent"/> for blending shaders, else geometry.</summary>
    public int renderQueue
    {
        get => queue ?? (shader.IsTransparent ? RenderQueue.Transparent : RenderQueue.Geometry);
        set => queue = value < 0 ? null : value;
    }

    /// <summary>Blends by alpha (its queue is in the transparent range, or its shader blends).</summary>
    public bool IsTransparent => renderQueue >= RenderQueue.AlphaTest + 50 || shader.IsTransparent;

    /// <summary>Whether the material's shader has the property.</summary>
    public bool HasProperty(string property) =>
        colours.ContainsKey(property) || floats.ContainsKey(property) || textures.ContainsKey(property);

    /// <summary>Sets a colour property.</summary>
    public void SetColor(string property, Color value) => colours[property] = value;

    /// <summary>The colour, or black when never set (white for "_Color").</summary>
    public Color GetColor(string property) => colours.TryGetValue(property, out var c) ? c : new Color(0, 0, 0, 0);

    /// <summary>The colour property, when it was set.</summary>
    public bool TryGetColor(string property, out Color value) => colours.TryGetValue(property, out value);

    /// <summary>Sets a texture property (null clears it).</summary>
    public void SetTexture(string property, Texture? value) => textures[property] = value;

    /// <summary>The texture property, or null.</summary>
    public Texture? GetTexture(string property) => textures.TryGetValue(property, out var t) ? t : null;

    /// <summary>Sets where a texture property starts, in texture widths.</summary>
    public void SetTextureOffset(string property, Vector2 offset) => placements[property] = (offset, GetTextureScale(property));

    /// <summary>Where a texture property starts (zero when not set).</summary>
    public Vector2 GetTextureOffset(string property) => placements.TryGetValue(property, out var p) ? p.Offset : Vector2.Zero;

    /// <summary>Sets how many times a texture property repeats.</summary>
    public void SetTextureScale(string property, Vector2 scale) => placements[property] = (GetTextureOffset(property), scale);

    /// <summary>How many times a texture property repeats (one when not set).</summary>
    public Vector2 GetTextureScale(string property) => placements.TryGetValue(property, out var p) ? p.Scale : Vector2.One;
}
