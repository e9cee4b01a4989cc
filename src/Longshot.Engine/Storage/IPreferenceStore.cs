namespace Longshot.Engine.Storage;

/// <summary>The kind a preference entry was written with; reading it as another kind gives the default.</summary>
public enum PreferenceKind
{
    Int,
    Float,
    Text,
}

/// <summary>The device's typed key-value store. Backends: in memory (tests, headless) and one durable file.</summary>
public interface IPreferenceStore
{
    bool TryGet(string key, out PreferenceKind kind, out object value);
    void Set(string key, PreferenceKind kind, object value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();
    void Save();

    /// <summary>Why the last write did not reach the disk; null while every change is on the disk.</summary>
    StorageFault? WriteFault => null;

    /// <summary>What opening the store found: whether the saved values were read, read from the backup, or lost.</summary>
    PreferenceStoreOpening Opening => PreferenceStoreOpening.Clean;

    /// <summary>What went wrong while opening or writing, in order (each line was also logged).</summary>
    IReadOnlyList<string> Problems => Array.Empty<string>();
}
