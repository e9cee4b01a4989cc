using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Longshot.Game.Foundation;

/// <summary>
/// The fixed texts that the protected stores and the asset cipher depend on, read once from the settings file
/// "Data/settings" that ships with the game. They are secrets: nothing here ever writes a value to the log or
/// into an exception, and <see cref="ToString"/> hides them. They must stay the same from one release to the
/// next, or every stored setting and profile reads back as its default.
/// </summary>
public sealed class GameSettings
{
    public const string ResourcePath = "Data/settings";

    private static GameSettings? current;

    private readonly Dictionary<string, string> texts;

    private GameSettings(
        string prefsPrivateKey,
        IReadOnlyList<string> prefsWords,
        byte[] secureSalt,
        string secureKeyNamePassword,
        string secureValuePassword,
        string assetCipherKey,
        Dictionary<string, string> texts)
    {
        PrefsPrivateKey = prefsPrivateKey;
        PrefsWords = prefsWords;
        this.secureSalt = secureSalt;
        SecureKeyNamePassword = secureKeyNamePassword;
        SecureValuePassword = secureValuePassword;
        AssetCipherKey = assetCipherKey;
        this.texts = texts;
    }

    private readonly byte[] secureSalt;

    /// <summary>Mixed into every integrity digest of the verified preference store.</summary>
    public string PrefsPrivateKey { get; }

    /// <summary>The five words one of which is mixed into each integrity digest.</summary>
    public IReadOnlyList<string> PrefsWords { get; }

    /// <summary>The 8-byte salt of both key derivations of the secure store (a copy).</summary>
    public byte[] SecureSalt => (byte[])secureSalt.Clone();

    /// <summary>Password (32 lowercase hexadecimal digits) from which the key-name salt is derived.</summary>
    public string SecureKeyNamePassword { get; }

    /// <summary>Password (32 lowercase hexadecimal digits) from which the value key and IV are derived.</summary>
    public string SecureValuePassword { get; }

    /// <summary>The 8-character key of the asset-file cipher.</summary>
    public string AssetCipherKey { get; }

    /// <summary>The asset-file cipher key as its 8 ASCII bytes.</summary>
    public byte[] AssetCipherKeyBytes => Encoding.ASCII.GetBytes(AssetCipherKey);

    /// <summary>
    /// The settings in use: read from "Data/settings" on first use (or given by <see cref="Use"/>).
    /// A missing or broken file is an error the start-up reports; there is no built-in fallback.
    /// </summary>
    public static GameSettings Current => current ??= LoadFromResources();

    /// <summary>Reads the settings file now (the start-up calls this first, so a broken file shows at once).</summary>
    public static GameSettings Load()
    {
        current = LoadFromResources();
        return current;
    }

    /// <summary>Puts the given settings in use (tests, or a host with its own file).</summary>
    public static void Use(GameSettings settings) => current = settings ?? throw new ArgumentNullException(nameof(settings));

    /// <summary>Any other top-level text of the settings file, or null when it has none of that name.</summary>
    public string? GetText(string name) => texts.TryGetValue(name, out var value) ? value : null;

    public override string ToString() => "GameSettings (values hidden)";

    public static GameSettings Parse(string json)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException)
        {
            // The parser's message can quote the text around the fault: keep it out.
            throw new InvalidDataException("The settings file is not valid JSON.");
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException("The settings file must hold one JSON object.");

            var privateKey = RequireText(root, "prefsPrivateKey");
            var words = RequireWords(root, "prefsWords", 5);
            var salt = RequireHex(root, "secureSaltHex", 8);
            var keyNamePassword = RequireLowerHexText(root, "secureKeyNamePassword", 32);
            var valuePassword = RequireLowerHexText(root, "secureValuePassword", 32);
            var assetKey = RequireText(root, "assetCipherKey");
            if (assetKey.Length != 8 || assetKey.Any(c => c > 127))
                throw Invalid("assetCipherKey", "must be 8 ASCII characters");

            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var member in root.EnumerateObject())
                if (member.Value.ValueKind == JsonValueKind.String)
                    texts[member.Name] = member.Value.GetString()!;

            return new GameSettings(privateKey, words, salt, keyNamePassword, valuePassword, assetKey, texts);
        }
    }

    private static GameSettings LoadFromResources()
    {
        var asset = Resources.LoadText(ResourcePath)
            ?? throw new FileNotFoundException("The settings file \"" + ResourcePath + "\" is missing.");
        return Parse(asset.text);
    }

    private static string RequireText(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var value) || value.ValueKind != JsonValueKind.String)
            throw Invalid(name, "is missing or not a text");
        var text = value.GetString()!;
        if (text.Length == 0) throw Invalid(name, "is empty");
        return text;
    }

    private static IReadOnlyList<string> RequireWords(JsonElement root, string name, int count)
    {
        if (!root.TryGetProperty(name, out var value) || value.ValueKind != JsonValueKind.Array)
            throw Invalid(name, "is missing or not a list");
        var words = new List<string>();
        foreach (var item in value.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.String || string.IsNullOrEmpty(item.GetString()))
                throw Invalid(name, "must hold only non-empty texts");
            words.Add(item.GetString()!);
        }
        if (words.Count != count)
            throw Invalid(name, string.Create(CultureInfo.InvariantCulture, $"must hold exactly {count} words"));
        return words.AsReadOnly();
    }

    private static string RequireLowerHexText(JsonElement root, string name, int digits)
    {
        var text = RequireText(root, name);
        if (text.Length != digits || !text.All(c => c is >= '0' and <= '9' or >= 'a' and <= 'f'))
            throw Invalid(name, string.Create(CultureInfo.InvariantCulture, $"must be {digits} lowercase hexadecimal digits"));
        return text;
    }

    private static byte[] RequireHex(JsonElement root, string name, int bytes)
    {
        var text = RequireLowerHexText(root, name, bytes * 2);
        return Convert.FromHexString(text);
    }

    // Names the member and the rule, never the value.
    private static InvalidDataException Invalid(string name, string rule) =>
        new("The settings file's \"" + name + "\" " + rule + ".");
}
