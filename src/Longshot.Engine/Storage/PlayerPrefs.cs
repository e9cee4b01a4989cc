namespace Longshot.Engine.Storage;

/// <summary>
/// The static face of the preference store that the game calls. Entries keep their kind: reading an int key
/// as text (or any other mismatch) gives the caller's default.
/// </summary>
public static class PlayerPrefs
{
    /// <summary>The store behind the calls (the file store in the game, memory in tests).</summary>
    public static IPreferenceStore Store { get; set; } = new MemoryPreferenceStore();

    /// <summary>Stores a whole number under the key.</summary>
    public static void SetInt(string key, int value) => Store.Set(key, PreferenceKind.Int, value);

    /// <summary>The whole number under the key, or the default when missing or of another kind.</summary>
    public static int GetInt(string key, int defaultValue = 0) =>
        Store.TryGet(key, out var kind, out var value) && kind == PreferenceKind.Int ? (int)value : defaultValue;

    /// <summary>Stores a number under the key.</summary>
    public static void SetFloat(string key, float value) => Store.Set(key, PreferenceKind.Float, value);

    /// <summary>The number under the key, or the default when missing or of another kind.</summary>
    public static float GetFloat(string key, float defaultValue = 0f) =>
        Store.TryGet(key, out var kind, out var value) && kind == PreferenceKind.Float ? (float)value : defaultValue;

    /// <summary>Stores a text under the key (null becomes empty).</summary>
    public static void SetString(string key, string value) =>
        Store.Set(key, PreferenceKind.Text, value ?? string.Empty);

    /// <summary>The text under the key, or the default when missing or of another kind.</summary>
    public static string GetString(string key, string defaultValue = "") =>
        Store.TryGet(key, out var kind, out var value) && kind == PreferenceKind.Text ? (string)value : defaultValue;

    /// <summary>Whether a value is stored under the key.</summary>
    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>Removes the key and its value.</summary>
    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Removes every key.</summary>
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Makes sure every change is on the disk.</summary>
    public static void Save() => Store.Save();

    /// <summary>Why the last write did not reach the disk; null while every change is on the disk.</summary>
    public static StorageFault? WriteFault => Store.WriteFault;
}
