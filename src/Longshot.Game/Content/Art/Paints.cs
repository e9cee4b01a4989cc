namespace Longshot.Game.Content;

/// <summary>The range's materials by kind and colour, made once and shared by everything painted alike.</summary>
internal static class Paints
{
    private static readonly Dictionary<string, Material> Cache = new(StringComparer.Ordinal);

    private static Material Cached(string key, Func<Material> make)
    {
        if (Cache.TryGetValue(key, out var known) && !known.IsDestroyed) return known;
        var material = make();
        material.name = key;
        Cache[key] = material;
        return material;
    }

    /// <summary>A lit surface of one colour.</summary>
    public static Material Lit(Color colour) => Cached("Lit" + colour.ToHex(true), () => new Material(Shader.Standard) { color = colour });

    /// <summary>A lit surface that also glows (lamps, lit windows, lit boards).</summary>
    public static Material Glowing(Color colour, Color glow) => Cached("Glow" + colour.ToHex(true) + glow.ToHex(true), () =>
    {
        var m = new Material(Shader.Standard) { color = colour };
        m.SetColor(Material.EmissionProperty, glow);
        return m;
    });

    /// <summary>A surface that ignores the light: lamps, skies, signs that must read at night.</summary>
    public static Material Unlit(Color colour) => Cached("Unlit" + colour.ToHex(true), () => new Material(Shader.Find("Unlit/Color")) { color = colour });

    /// <summary>A see-through surface (light cones, glass).</summary>
    public static Material Clear(Color colour) => Cached("Clear" + colour.ToHex(true), () => new Material(Shader.Find("Unlit/Transparent")) { color = colour });

    /// <summary>A lit surface showing <paramref name="texture"/>, repeated <paramref name="tiles"/> times across.</summary>
    public static Material Textured(Texture2D texture, Vector2 tiles, Color? tint = null, Color? glow = null) =>
        Cached("Tex" + texture.name + tiles.X.ToString(System.Globalization.CultureInfo.InvariantCulture) + "x"
               + tiles.Y.ToString(System.Globalization.CultureInfo.InvariantCulture) + (tint?.ToHex(true) ?? "") + (glow?.ToHex(true) ?? ""), () =>
        {
            var m = new Material(Shader.Standard) { color = tint ?? Color.white, mainTexture = texture, mainTextureScale = tiles };
            if (glow is { } g) m.SetColor(Material.EmissionProperty, g);
            return m;
        });

    /// <summary>A texture shown as it is, without light, repeated <paramref name="tiles"/> times (lit windows at night).</summary>
    public static Material UnlitTextured(Texture2D texture, Vector2 tiles) =>
        Cached("UnlitTex" + texture.name + tiles.X.ToString(System.Globalization.CultureInfo.InvariantCulture) + "x"
               + tiles.Y.ToString(System.Globalization.CultureInfo.InvariantCulture), () =>
            new Material(Shader.Find("Unlit/Texture")) { color = Color.white, mainTexture = texture, mainTextureScale = tiles });

    /// <summary>A texture that draws as it is, lit or not, with its clear parts see-through.</summary>
    public static Material Decal(Texture2D texture, bool lit = false) =>
        Cached("Decal" + texture.name + (lit ? "L" : ""), () =>
            new Material(Shader.Find(lit ? "Legacy Shaders/Transparent/Diffuse" : "Unlit/Transparent")) { color = Color.white, mainTexture = texture });

    /// <summary>
    /// A board's score-flash overlay: the number's texture tinted by "_TintColor", clear until a hit. Every board
    /// has its own, since each flashes on its own.
    /// </summary>
    public static Material NewAlertOverlay()
    {
        var m = new Material(Shader.Find("Unlit/Transparent")) { name = "BoardAlert", color = Color.white };
        m.SetColor(Material.TintProperty, new Color(0f, 0f, 0f, 0f));
        return m;
    }
}
