namespace Longshot.Engine.Storage;

/// <summary>A preference store that lives only as long as the process: tests and throwaway runs.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceEntry> entries = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }

    public bool TryGet(string key, out PreferenceKind kind, out object value) =>
        PreferenceEntry.TryFind(entries, key, out kind, out value);

    public void Set(string key, PreferenceKind kind, object value) => entries[key] = new PreferenceEntry(kind, value);

    public bool HasKey(string key) => entries.ContainsKey(key);

    public void DeleteKey(string key) => entries.Remove(key);

    public void DeleteAll() => entries.Clear();

    public void Save() => SaveCount++;
}
