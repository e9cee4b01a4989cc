namespace Longshot.Engine.Storage;

/// <summary>
/// The static face of the preference store that the game calls. Entries keep their kind: reading an int key
/// as text (or any other mismatch) gives the caller's default.
/// </summary>
public static class PlayerPrefs
{
    public static IPreferenceStore Store { get; set; } = new MemoryPreferenceStore();

    public static void SetInt(string key, int value) => Store.Set(key, PreferenceKind.Int, value);

    public static int GetInt(string key, int defaultValue = 0) =>
        Store.TryGet(key, out var kind, out var value) && kind == PreferenceKind.Int ? (int)value : defaultValue;

    public static void SetFloat(string key, float value) => Store.Set(key, PreferenceKind.Float, value);

    public static float GetFloat(string key, float defaultValue = 0f) =>
        Store.TryGet(key, out var kind, out var value) && kind == PreferenceKind.Float ? (float)value : defaultValue;

    public static void SetString(string key, string value) =>
        Store.Set(key, PreferenceKind.Text, value ?? string.Empty);

    public static string GetString(string key, string defaultValue = "") =>
        Store.TryGet(key, out var kind, out var value) && kind == PreferenceKind.Text ? (string)value : defaultValue;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();

    /// <summary>Why the last write did not reach the disk; null while every change is on the disk.</summary>
    public static StorageFault? WriteFault => Store.WriteFault;
}
