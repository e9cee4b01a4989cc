using System.Globalization;
using Longshot.Engine.Core;

namespace Longshot.Engine.Storage;

/// <summary>
/// The device's preference store kept in one file in the data folder. Every change is on the disk before the
/// call returns: the whole store is written to a temporary file, flushed, and renamed over the old file, which
/// becomes the backup. On opening, a damaged file is moved aside under a time-stamped name, reported, and the
/// backup is read instead and written back at once, so two good copies exist again; the player's data is never
/// silently replaced by an empty store (<see cref="Opening"/> says what was found). A write that fails is
/// reported once, kept in memory and tried again with the next change or <see cref="Save"/>.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    /// <summary>The store's file name in its folder.</summary>
    public const string FileName = "preferences.dat";
    /// <summary>Suffix of the backup copy of the last good file.</summary>
    public const string BackupSuffix = ".bak";

    private readonly Dictionary<string, PreferenceEntry> entries;
    private readonly List<string> problems = new();
    private readonly TimeProvider clock;

    /// <summary>
    /// Opens the store in <paramref name="folder"/>, reading the saved values or the backup; <paramref name="clock"/>
    /// names the files kept aside.
    /// </summary>
    public FilePreferenceStore(string folder, TimeProvider? clock = null)
    {
        this.clock = clock ?? TimeProvider.System;
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, FileName);
        BackupPath = FilePath + BackupSuffix;
        entries = Load();
    }

    /// <summary>The folder the store lives in.</summary>
    public string Folder { get; }

    /// <summary>The store's file.</summary>
    public string FilePath { get; }

    /// <summary>The backup copy of the last good file.</summary>
    public string BackupPath { get; }

    /// <summary>What went wrong while opening or writing, in order; each line was also written to the log.</summary>
    public IReadOnlyList<string> Problems => problems;

    /// <summary>Changes not yet on the disk (only after a failed write; the next change or Save retries).</summary>
    public bool IsDirty { get; private set; }

    /// <summary>
    /// False when the file on disk could neither be read nor moved aside: the store then keeps changes in memory
    /// only, so the unreadable file is never overwritten.
    /// </summary>
    public bool CanWrite { get; private set; } = true;

    /// <summary>Why the last write did not reach the disk; null while every change is on the disk.</summary>
    public StorageFault? WriteFault { get; private set; }

    /// <summary>What opening found on the disk.</summary>
    public PreferenceStoreOpening Opening { get; private set; }

    /// <inheritdoc/>
    public bool TryGet(string key, out PreferenceKind kind, out object value) =>
        PreferenceEntry.TryFind(entries, key, out kind, out value);

    /// <inheritdoc/>
    public void Set(string key, PreferenceKind kind, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        var valid = kind switch
        {
            PreferenceKind.Int => value is int,
            PreferenceKind.Float => value is float,
            PreferenceKind.Text => value is string,
            _ => false,
        };
        if (!valid) throw new ArgumentException($"A {kind} preference cannot hold {value?.GetType().Name ?? "null"}.");
        if (entries.TryGetValue(key, out var old) && old.Kind == kind && SameValue(old.Value, value)) return;
        entries[key] = new PreferenceEntry(kind, value);
        Changed();
    }

    /// <inheritdoc/>
    public bool HasKey(string key) => entries.ContainsKey(key);

    /// <inheritdoc/>
    public void DeleteKey(string key)
    {
        if (entries.Remove(key)) Changed();
    }

    /// <inheritdoc/>
    public void DeleteAll()
    {
        if (entries.Count == 0) return;
        entries.Clear();
        Changed();
    }

    /// <summary>Writes whatever a failed write left behind; with nothing pending it does nothing.</summary>
    public void Save()
    {
        if (IsDirty) Write();
    }

    private void Changed()
    {
        IsDirty = true;
        Write();
    }

    private static bool SameValue(object a, object b) =>
        a is float fa && b is float fb ? BitConverter.SingleToInt32Bits(fa) == BitConverter.SingleToInt32Bits(fb) : a.Equals(b);

    private void Write()
    {
        if (!CanWrite)
        {
            WriteFault ??= new StorageFault(StorageFaultKind.Other, "the damaged preference file could not be moved aside");
            return;
        }
        try
        {
            DurableFile.Replace(FilePath, PreferenceFileFormat.Write(entries), BackupPath);
            IsDirty = false;
            if (WriteFault != null) EngineLog.Warning($"preferences are written to {FilePath} again");
            WriteFault = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var fault = StorageFault.From(e);
            // One line when writes start failing (or fail for another reason), not one for every retry.
            if (WriteFault?.Kind != fault.Kind) Report($"preferences could not be written to {FilePath}: {e.Message}");
            WriteFault = fault;
        }
    }

    private Dictionary<string, PreferenceEntry> Load()
    {
        DeleteStaleTemp();
        var main = ReadCopy(FilePath, "preference file");
        if (main != null) return main;
        var mainDamaged = problems.Count > 0;
        var backup = ReadCopy(BackupPath, "preference backup");
        if (backup != null)
        {
            if (mainDamaged)
            {
                Report($"preferences were read from the backup {BackupPath}");
                Opening = PreferenceStoreOpening.ReadBackup;
            }
            else
            {
                // The last change never reached its rename, so it was never reported as made: nothing to tell.
                EngineLog.Warning($"preferences: {FileName} was missing (an interrupted write); read the backup");
            }
            WriteBack(backup);
            return backup;
        }
        if (problems.Count > 0) Opening = PreferenceStoreOpening.StartedEmpty;
        return new(StringComparer.Ordinal);
    }

    // The recovered values become the main copy at once, so the next start reads them without a warning and a
    // later damage still finds a good backup.
    private void WriteBack(Dictionary<string, PreferenceEntry> recovered)
    {
        if (!CanWrite) return;
        try
        {
            DurableFile.Replace(FilePath, PreferenceFileFormat.Write(recovered));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            IsDirty = true;
            WriteFault = StorageFault.From(e);
            Report($"the recovered preferences could not be written to {FilePath}: {e.Message}");
        }
    }

    /// <summary>Reads one copy; a damaged one is moved aside and reported. Null when it is missing or damaged.</summary>
    private Dictionary<string, PreferenceEntry>? ReadCopy(string path, string what)
    {
        if (!File.Exists(path)) return null;
        string error;
        try
        {
            if (PreferenceFileFormat.TryRead(File.ReadAllBytes(path), out var read, out error)) return read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
        }
        var aside = MoveAside(path);
        if (aside == null)
        {
            CanWrite = false;
            Report($"the {what} {path} is damaged ({error}) and could not be moved aside; changes stay in memory");
        }
        else
        {
            Report($"the {what} {path} is damaged ({error}); kept as {aside}");
        }
        return null;
    }

    private string? MoveAside(string path)
    {
        var stamp = clock.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        for (var n = 1; File.Exists(aside); n++)
            aside = string.Create(CultureInfo.InvariantCulture, $"{path}.damaged-{stamp}-{n}");
        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void DeleteStaleTemp()
    {
        // A temporary file left by a write that never reached its rename: that change was never reported as
        // made, so the last renamed file stays the truth.
        try { File.Delete(FilePath + DurableFile.TempSuffix); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private void Report(string problem)
    {
        problems.Add(problem);
        EngineLog.Error(problem);
    }
}
