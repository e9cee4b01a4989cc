namespace Longshot.Engine.Storage;

/// <summary>One stored value with the kind it was written as.</summary>
internal readonly record struct PreferenceEntry(PreferenceKind Kind, object Value)
{
    /// <summary>The entry under <paramref name="key"/> as a store's TryGet answers it; none: false, Int and 0.</summary>
    public static bool TryFind(Dictionary<string, PreferenceEntry> entries, string key, out PreferenceKind kind, out object value)
    {
        if (entries.TryGetValue(key, out var entry))
        {
            kind = entry.Kind;
            value = entry.Value;
            return true;
        }
        kind = default;
        value = 0;
        return false;
    }
}
