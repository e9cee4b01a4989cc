namespace Longshot.Engine.Storage;

/// <summary>The kind a preference entry was written with; reading it as another kind gives the default.</summary>
public enum PreferenceKind
{
    /// <summary>A whole number.</summary>
    Int,
    /// <summary>A floating-point number.</summary>
    Float,
    /// <summary>A text.</summary>
    Text,
}

/// <summary>The device's typed key-value store. Backends: in memory (tests, headless) and one durable file.</summary>
public interface IPreferenceStore
{
    /// <summary>The value under the key and the kind it was written as; false when there is none.</summary>
    bool TryGet(string key, out PreferenceKind kind, out object value);
    /// <summary>Stores a value of a kind under the key.</summary>
    void Set(string key, PreferenceKind kind, object value);
    /// <summary>Whether a value is stored under the key.</summary>
    bool HasKey(string key);
    /// <summary>Removes the key and its value.</summary>
    void DeleteKey(string key);
    /// <summary>Removes every key.</summary>
    void DeleteAll();
    /// <summary>Makes sure every change is on the disk.</summary>
    void Save();

    /// <summary>Why the last write did not reach the disk; null while every change is on the disk.</summary>
    StorageFault? WriteFault => null;

    /// <summary>What opening the store found: whether the saved values were read, read from the backup, or lost.</summary>
    PreferenceStoreOpening Opening => PreferenceStoreOpening.Clean;

    /// <summary>What went wrong while opening or writing, in order (each line was also logged).</summary>
    IReadOnlyList<string> Problems => Array.Empty<string>();
}
