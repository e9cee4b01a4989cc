namespace Longshot.Engine.Storage;

/// <summary>What opening a preference store found on the disk.</summary>
public enum PreferenceStoreOpening
{
    /// <summary>The saved values were read (or there were none yet: a first run; or the main copy was missing after an interrupted write and the backup was read).</summary>
    Clean,

    /// <summary>The main copy was damaged; the backup was read and written back as the main copy.</summary>
    ReadBackup,

    /// <summary>Saved values existed but no copy could be read: the store started empty (the damaged files are kept).</summary>
    StartedEmpty,
}
