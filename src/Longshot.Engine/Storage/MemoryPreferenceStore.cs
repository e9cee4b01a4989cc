namespace Longshot.Engine.Storage;

/// <summary>A preference store that lives only as long as the process: tests and throwaway runs.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceEntry> entries = new(StringComparer.Ordinal);

    /// <summary>How many times <see cref="Save"/> was called.</summary>
    public int SaveCount { get; private set; }

    /// <inheritdoc/>
    public bool TryGet(string key, out PreferenceKind kind, out object value) =>
        PreferenceEntry.TryFind(entries, key, out kind, out value);

    /// <inheritdoc/>
    public void Set(string key, PreferenceKind kind, object value) => entries[key] = new PreferenceEntry(kind, value);

    /// <inheritdoc/>
    public bool HasKey(string key) => entries.ContainsKey(key);

    /// <inheritdoc/>
    public void DeleteKey(string key) => entries.Remove(key);

    /// <inheritdoc/>
    public void DeleteAll() => entries.Clear();

    /// <inheritdoc/>
    public void Save() => SaveCount++;
}
