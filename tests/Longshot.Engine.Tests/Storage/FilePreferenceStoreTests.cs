/*
 * Exercises FilePreferenceStore against real files in a temporary folder: round trips, interrupted
 * writes, damaged copies and failed writes. A test writes through one store and opens a second on
 * the same folder, so what it reads has been through the disk. Failures are made by throwing from
 * DurableFile.StepHook at a named step, by overwriting files, or by blocking the temporary file's
 * path. The hook and the log switch are static, so Dispose puts them back.
 */
using System.Globalization;
using System.Text;
using Longshot.Engine.Core;
using Longshot.Engine.Platform;
using Longshot.Engine.Storage;

namespace Longshot.Engine.Tests.Storage;

public sealed class FilePreferenceStoreTests : IDisposable
{
    /// <summary>
    /// Fixes the time stamp in the names of files set aside: this moment becomes 20310405T060708Z.
    /// </summary>
    private static readonly ManualClock FixedClock = new(new DateTimeOffset(2031, 4, 5, 6, 7, 8, TimeSpan.Zero));

    private readonly TempFolder folder = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the setting from before
    /// the constructor turns it off.
    /// </summary>
    private readonly bool stderr = EngineLog.WriteToStderr;

    public FilePreferenceStoreTests() => EngineLog.WriteToStderr = false;

    public void Dispose()
    {
        DurableFile.StepHook = null;
        EngineLog.WriteToStderr = stderr;
        folder.Dispose();
    }

    /// <summary>
    /// Stands for a restart of the program: a new store knows only what the folder holds.
    /// </summary>
    private FilePreferenceStore Open() => new(folder.Path, FixedClock);

    private string MainFile => folder.File(FilePreferenceStore.FileName);

    private string BackupFile => MainFile + FilePreferenceStore.BackupSuffix;

    [Fact]
    public void EntriesKeepTheirKindAcrossReopening()
    {
        var store = Open();
        store.Set("count", PreferenceKind.Int, -42);
        store.Set("speed", PreferenceKind.Float, 2.5f);
        // Text that looks like a number shows that the kind is stored and not guessed from the
        // value.
        store.Set("name", PreferenceKind.Text, "7");
        store.Set("gone", PreferenceKind.Int, 1);
        store.DeleteKey("gone");

        var reopened = Open();
        Assert.True(reopened.TryGet("count", out var kind, out var value));
        Assert.Equal((PreferenceKind.Int, (object)(-42)), (kind, value));
        Assert.True(reopened.TryGet("speed", out kind, out value));
        Assert.Equal((PreferenceKind.Float, (object)2.5f), (kind, value));
        Assert.True(reopened.TryGet("name", out kind, out value));
        Assert.Equal((PreferenceKind.Text, (object)"7"), (kind, value));
        Assert.False(reopened.HasKey("gone"));
        Assert.Empty(reopened.Problems);

        PlayerPrefs.Store = reopened;
        // A value of another kind counts as absent, so the caller's default comes back: the text
        // "7" is not parsed into 7.
        Assert.Equal(0, PlayerPrefs.GetInt("name"));
        Assert.Equal("x", PlayerPrefs.GetString("count", "x"));
        Assert.Equal(-1f, PlayerPrefs.GetFloat("count", -1f));
        // PlayerPrefs.Store is static and would otherwise keep pointing into the folder that
        // Dispose removes.
        PlayerPrefs.Store = new MemoryPreferenceStore();
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f / 3f)]
    [InlineData(1.2345f)]
    [InlineData(-0f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(16777216f)]
    public void FloatsReadBackBitForBit(float written)
    {
        Open().Set("f", PreferenceKind.Float, written);
        Open().TryGet("f", out _, out var read);
        // As floats, -0f equals 0f, so only the bits show a lost sign. The cast also fails if the
        // value comes back as another type.
        Assert.Equal(BitConverter.SingleToInt32Bits(written), BitConverter.SingleToInt32Bits((float)read));
    }

    [Fact]
    public void NumbersAreWrittenAndReadInTheInvariantCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so formatting by the current culture would put 1,5 in
            // the file. French also uses a comma, which tests the reading side.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Open().Set("f", PreferenceKind.Float, 1.5f);
            // The quotes belong to the search: the number stands in the file as a string.
            Assert.Contains("\"1.5\"", File.ReadAllText(MainFile));
            CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
            Open().TryGet("f", out _, out var read);
            Assert.Equal(1.5f, read);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void AwkwardTextSurvives()
    {
        const string text = "line\none\t\"quoted\" \\ back [FF0000]red[-] 한국어 ไทย हिन्दी \0 end";
        // The key needs escaping as much as the text, since it holds an equals sign, a quote and a
        // line break.
        Open().Set("k=\"\n", PreferenceKind.Text, text);
        Open().TryGet("k=\"\n", out _, out var read);
        Assert.Equal(text, read);
    }

    [Theory]
    [InlineData("temp-written")]
    [InlineData("old-moved-to-backup")]
    public void ACrashBeforeTheRenameLeavesTheOldValue(string crashPoint)
    {
        var store = Open();
        store.Set("gold", PreferenceKind.Int, 100);
        // The second write gives both copies something to hold: 200 in the main file and 100 in
        // the backup.
        store.Set("gold", PreferenceKind.Int, 200);

        DurableFile.StepHook = step => { if (step == crashPoint) throw new SimulatedCrash(); };
        // This exception leaves Set, unlike an IOException, which the store records as a write
        // fault.
        Assert.Throws<SimulatedCrash>(() => store.Set("gold", PreferenceKind.Int, 300));
        DurableFile.StepHook = null;

        var reopened = Open();
        reopened.TryGet("gold", out _, out var gold);
        // After the later crash point the main file has already been moved away, so 200 is found
        // in the backup. The unfinished 300 must not appear in either case.
        Assert.Equal(200, gold);
        Assert.Empty(reopened.Problems);
        Assert.False(File.Exists(MainFile + DurableFile.TempSuffix));

        // Recovery has to leave the files in a state from which the next write works.
        reopened.Set("gold", PreferenceKind.Int, 400);
        Open().TryGet("gold", out _, out gold);
        Assert.Equal(400, gold);
    }

    public static TheoryData<string> Damages => new() { "truncated", "flipped", "empty", "garbage" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsKeptAsideReportedAndTheBackupRead(string damage)
    {
        var store = Open();
        store.Set("gold", PreferenceKind.Int, 100);
        // The value 12345 is what the "flipped" damage looks for; the backup keeps 100.
        store.Set("gold", PreferenceKind.Int, 12345);
        var bytes = File.ReadAllBytes(MainFile);
        var damaged = Damage(bytes, damage);
        File.WriteAllBytes(MainFile, damaged);

        var reopened = Open();

        reopened.TryGet("gold", out _, out var gold);
        Assert.Equal(100, gold);
        var aside = MainFile + ".damaged-20310405T060708Z";
        // The damaged bytes are kept exactly as found, so nothing is lost by falling back to the
        // backup.
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Contains(reopened.Problems, p => p.Contains(aside));
        Assert.Contains(reopened.Problems, p => p.Contains("backup"));
        Assert.Equal(PreferenceStoreOpening.ReadBackup, reopened.Opening);
    }

    [Fact]
    public void TheRecoveredValuesAreWrittenBackSoTheNextOpeningIsClean()
    {
        var store = Open();
        store.Set("gold", PreferenceKind.Int, 100);
        store.Set("gold", PreferenceKind.Int, 200);
        File.WriteAllText(MainFile, "damaged");

        // This opening does the repair; its store is dropped because only the files it leaves
        // matter.
        Open();
        var next = Open();

        Assert.Equal((PreferenceStoreOpening.Clean, 0), (next.Opening, next.Problems.Count));
        next.TryGet("gold", out _, out var gold);
        Assert.Equal(100, gold);
        Assert.Equal(File.ReadAllBytes(BackupFile), File.ReadAllBytes(MainFile)); // two good copies again
    }

    [Fact]
    public void AMissingMainFileAfterAnInterruptedWriteIsNoDamage()
    {
        var store = Open();
        store.Set("gold", PreferenceKind.Int, 100);
        store.Set("gold", PreferenceKind.Int, 200);
        // Leaves the folder as a crash would between moving the old file to the backup and
        // renaming the new one. The backup alone then counts as a normal state and the main file
        // is made again.
        File.Delete(MainFile);

        var reopened = Open();

        Assert.Equal((PreferenceStoreOpening.Clean, 0), (reopened.Opening, reopened.Problems.Count));
        Assert.True(File.Exists(MainFile));
    }

    [Fact]
    public void WithBothCopiesDamagedTheStoreStartsEmptyButSaysSoAndKeepsBoth()
    {
        var store = Open();
        store.Set("gold", PreferenceKind.Int, 1);
        store.Set("gold", PreferenceKind.Int, 2);
        // The main file has a proper header with a checksum that does not match, while the backup
        // lacks the header, so two kinds of damage are covered.
        File.WriteAllText(MainFile, "longshot-prefs 1 sha256=00\n{}");
        File.WriteAllText(BackupFile, "{");
        // Takes the name the damaged main file would get, so that file must move to the same name
        // with -1 and leave the older one alone.
        File.WriteAllText(MainFile + ".damaged-20310405T060708Z", "an older damaged file");

        var reopened = Open();
        Assert.False(reopened.HasKey("gold"));
        Assert.Equal(2, reopened.Problems.Count);
        Assert.Equal(PreferenceStoreOpening.StartedEmpty, reopened.Opening);
        Assert.Equal("{", File.ReadAllText(BackupFile + ".damaged-20310405T060708Z"));
        Assert.StartsWith("longshot-prefs", File.ReadAllText(MainFile + ".damaged-20310405T060708Z-1"));
        Assert.Equal("an older damaged file", File.ReadAllText(MainFile + ".damaged-20310405T060708Z"));

        reopened.Set("gold", PreferenceKind.Int, 3);
        Open().TryGet("gold", out _, out var gold);
        Assert.Equal(3, gold);
    }

    [Fact]
    public void AFailedWriteIsReportedKeptInMemoryAndRetriedBySave()
    {
        var store = Open();
        // A directory at that path makes opening the file fail as denied access, hence
        // NoPermission below.
        Directory.CreateDirectory(MainFile + DurableFile.TempSuffix); // the temporary file cannot be created

        store.Set("gold", PreferenceKind.Int, 7);
        store.Set("gold", PreferenceKind.Int, 8);
        store.Save();

        Assert.True(store.IsDirty);
        Assert.Single(store.Problems); // one line for the run of failures, not one per retry
        Assert.Equal(StorageFaultKind.NoPermission, store.WriteFault?.Kind);
        // This write fails too, yet the value read next is the new one: memory runs ahead of the
        // disk while the store is dirty.
        store.Set("gold", PreferenceKind.Int, 7);
        store.TryGet("gold", out _, out var gold);
        Assert.Equal(7, gold);

        Directory.Delete(MainFile + DurableFile.TempSuffix);
        // With the path free again, Save writes the pending value without another Set and clears
        // the fault.
        store.Save();
        Assert.False(store.IsDirty);
        Assert.Null(store.WriteFault);
        Open().TryGet("gold", out _, out gold);
        Assert.Equal(7, gold);
    }

    [Fact]
    public void AFullDiskIsToldApartAndTheOldValueStaysOnTheDisk()
    {
        var store = Open();
        store.Set("gold", PreferenceKind.Int, 1);
        var full = new IOException("No space left on device", 28);
        // At this step the new content is only in the temporary file, so the main file still holds
        // 1 when the write is given up.
        DurableFile.StepHook = step => { if (step == "temp-written") throw full; };

        store.Set("gold", PreferenceKind.Int, 2);
        DurableFile.StepHook = null;

        Assert.Equal(StorageFaultKind.DiskFull, store.WriteFault?.Kind);
        Assert.True(store.IsDirty);
        Open().TryGet("gold", out _, out var gold);
        Assert.Equal(1, gold);
    }

    [Fact]
    public void ValuesOfTheWrongTypeAreRefused()
    {
        var store = Open();
        Assert.Throws<ArgumentException>(() => store.Set("k", PreferenceKind.Int, 1.5f));
        Assert.Throws<ArgumentException>(() => store.Set("k", PreferenceKind.Text, 3));
        // The type is checked before anything is stored, so a refused call does not create the
        // key.
        Assert.False(store.HasKey("k"));
    }

    private static byte[] Damage(byte[] bytes, string damage)
    {
        switch (damage)
        {
            case "truncated":
                return bytes[..(bytes.Length / 2)];
            case "flipped":
                // Changes one digit and leaves the layout intact, so the file still looks well
                // formed and the checksum has to reveal the change.
                var text = Encoding.UTF8.GetString(bytes).Replace("12345", "12346");
                return Encoding.UTF8.GetBytes(text);
            case "empty":
                return [];
            // Takes "garbage" and any other name.
            default:
                return Encoding.UTF8.GetBytes("\u0001\u0002 not a preference file at all");
        }
    }

    private sealed class SimulatedCrash : Exception;
}
