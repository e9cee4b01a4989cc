using System.Text.Json;
using Longshot.Engine.Assets;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// A sprite atlas: the image "Atlas/&lt;name&gt;.png" and its sprite table "Atlas/&lt;name&gt;.atlas.json"
/// ({"sprites":[{"name":..,"x":..,"y":..,"w":..,"h":..,"border":[l,b,r,t]}]}). Atlases are found by name and
/// read from the resources the first time they are asked for.
/// </summary>
public sealed class UIAtlas
{
    private static readonly Dictionary<string, UIAtlas?> Cache = new(StringComparer.Ordinal);
    private readonly Dictionary<string, UISpriteData> sprites = new(StringComparer.Ordinal);

    /// <summary>The atlas's name, by which sprites name it.</summary>
    public string name { get; }

    /// <summary>An atlas of the given sprites.</summary>
    public UIAtlas(string name, IEnumerable<UISpriteData> sprites)
    {
        this.name = name;
        foreach (var s in sprites) this.sprites[s.name] = s;
    }

    /// <summary>The sprite of that name, or null.</summary>
    public UISpriteData? GetSprite(string? spriteName) =>
        spriteName != null && sprites.TryGetValue(spriteName, out var s) ? s : null;

    /// <summary>Registers an atlas built in code (replacing one of the same name).</summary>
    public static void Register(UIAtlas atlas) => Cache[atlas.name] = atlas;

    /// <summary>The atlas of that name, loaded from the resources on first use; null when it does not exist.</summary>
    public static UIAtlas? Find(string? atlasName)
    {
        if (string.IsNullOrEmpty(atlasName)) return null;
        if (Cache.TryGetValue(atlasName, out var known)) return known;
        UIAtlas? atlas = null;
        var text = Resources.LoadText("Atlas/" + atlasName + ".atlas");
        if (text != null)
        {
            try { atlas = Parse(atlasName, text.text); }
            catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
            {
                EngineLog.Error("Atlas '" + atlasName + "' could not be read: " + e.Message);
            }
        }
        Cache[atlasName] = atlas;
        return atlas;
    }

    /// <summary>An atlas read from its JSON description.</summary>
    public static UIAtlas Parse(string atlasName, string json)
    {
        using var doc = JsonDocument.Parse(json);
        var list = new List<UISpriteData>();
        foreach (var s in doc.RootElement.GetProperty("sprites").EnumerateArray())
        {
            int l = 0, b = 0, r = 0, t = 0;
            if (s.TryGetProperty("border", out var border) && border.ValueKind == JsonValueKind.Array && border.GetArrayLength() == 4)
            {
                l = border[0].GetInt32(); b = border[1].GetInt32(); r = border[2].GetInt32(); t = border[3].GetInt32();
            }
            list.Add(new UISpriteData(s.GetProperty("name").GetString() ?? "", s.GetProperty("x").GetInt32(), s.GetProperty("y").GetInt32(),
                s.GetProperty("w").GetInt32(), s.GetProperty("h").GetInt32(), l, b, r, t));
        }
        return new UIAtlas(atlasName, list);
    }
}
