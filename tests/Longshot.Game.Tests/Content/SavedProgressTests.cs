using Longshot.Engine.Core;
using Longshot.Engine.Storage;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Content;

/// <summary>
/// The game on its real preference file in a temporary folder, when the disk lets it down: a save that does not
/// reach the disk, saved copies that cannot be read, a data folder that cannot be used. The player is told each
/// time, and nothing that failed is logged as done.
/// </summary>
public sealed class SavedProgressTests : IntroTest
{
    private const string Complete = "Save complete. (userinfo)";

    private readonly TempFolder folder = new();

    public SavedProgressTests()
    {
        PlayerPrefs.Store = new FilePreferenceStore(folder.Path);
        Prefs.SetBoolean(PrefsKeys.is_GDPR_EU_Country, false);
    }

    public override void Dispose()
    {
        DataFolderCheck.Reset();
        base.Dispose();
        folder.Dispose();
    }

    private string MainFile => folder.File(FilePreferenceStore.FileName);

    private string BackupFile => MainFile + FilePreferenceStore.BackupSuffix;

    // A folder where the store's temporary file goes: the store cannot write (as with a folder it may not write to).
    private string Blocker => MainFile + DurableFile.TempSuffix;

    private static PopupDialogController[] Dialogs() => EngineObject.FindObjectsOfType<PopupDialogController>().ToArray();

    private void Reopen()
    {
        PlayerPrefs.Store = new FilePreferenceStore(folder.Path);
        NewProcess();
    }

    [Fact]
    public void ASaveThatDoesNotReachTheDiskIsNeverLoggedCompleteAndIsToldOnce()
    {
        Assert.True(RunToLobby());
        var player = Common.mainUserInfo!;
        Directory.CreateDirectory(Blocker);
        var linesBefore = Log.Lines.Count;

        player.SetUserGold(500, "test");
        player.SetUserGold(250, "test");
        Host.Step(2);

        var lines = Log.Lines.Skip(linesBefore).ToList();
        Assert.DoesNotContain(lines, l => l.Contains(Complete));
        Assert.Equal(2, lines.Count(l => l.StartsWith("[Error] The profile could not be saved (no permission to write there)")));
        Assert.Single(lines, l => l.Contains("preferences could not be written"));
        var dialog = Assert.Single(Dialogs());
        Assert.Equal("Progress not saved", dialog.titleLabel!.text);
        Assert.Contains("no permission to write to its data folder", dialog.contextLabel!.text);
        Assert.Equal(750, player.gold); // the game plays on with the progress in memory

        // Once the disk takes writes again, the next save writes everything the failed ones held.
        dialog.OnConfirm();
        Directory.Delete(Blocker);
        player.SetUserGold(1, "test");
        Assert.Contains(Log.Lines.Skip(linesBefore), l => l.Contains(Complete));
        Reopen();
        Assert.True(RunToLobby());
        Assert.Equal(751, Common.mainUserInfo!.gold);
        Assert.Empty(Dialogs());
    }

    [Fact]
    public void ANoticeFromTheStartUpIsStillThereInTheLobby()
    {
        Directory.CreateDirectory(Blocker); // the new player's first save fails

        Assert.True(RunToLobby());
        Host.Step(2);

        var dialog = Assert.Single(Dialogs());
        Assert.Equal("Progress not saved", dialog.titleLabel!.text);
        dialog.OnConfirm();
        Host.Step(2);
        Assert.Empty(Dialogs());
    }

    [Fact]
    public void AFullDiskIsNamedInTheNotice()
    {
        Assert.True(RunToLobby());
        PlayerPrefs.Store = new RefusingStore(new StorageFault(StorageFaultKind.DiskFull, "No space left on device"));

        Common.mainUserInfo!.SetUserGold(10, "test");
        Host.Step();

        var dialog = Assert.Single(Dialogs());
        Assert.Contains("because the disk is full", dialog.contextLabel!.text);
        Assert.Contains(Log.Errors, l => l.Contains("The profile could not be saved (the disk is full)"));
    }

    public static TheoryData<string, string> LostCopies => new()
    {
        { "both copies damaged", "so a new one was started" },
        { "main damaged, no backup", "so a new one was started" },
        { "main damaged, backup good", "so the last good copy was used" },
    };

    [Theory]
    [MemberData(nameof(LostCopies))]
    public void SavedCopiesThatCannotBeReadAreToldAtStart(string damage, string told)
    {
        Assert.True(RunToLobby());
        Common.mainUserInfo!.SetUserGold(777, "test");
        Common.mainUserInfo!.SetUserGold(1, "test");
        File.WriteAllText(MainFile, "longshot-prefs 1 sha256=00\n{}");
        if (damage == "both copies damaged") File.WriteAllText(BackupFile, "{");
        if (damage == "main damaged, no backup") File.Delete(BackupFile);

        Reopen();
        Assert.False(RunToLobby());

        var dialog = Assert.Single(Dialogs());
        Assert.Equal("Saved progress", dialog.titleLabel!.text);
        Assert.Contains("Your saved progress could not be read, " + told, dialog.contextLabel!.text);
        Assert.Contains(".damaged-", dialog.contextLabel!.text);
        // the store's reason reads as a sentence of its own under the lead
        Assert.True(char.IsUpper(dialog.contextLabel!.text.Split('\n')[1][0]), dialog.contextLabel!.text);
        dialog.OnConfirm();
        Assert.True(RunToLobby());
        // The file's backup is one write behind, and a profile save writes twice (the profile, then its last good copy).
        Assert.Equal(damage == "main damaged, backup good" ? 778 : 0, Common.mainUserInfo!.gold);

        // Told once: the next start reads a good file and says nothing.
        Reopen();
        Assert.True(RunToLobby());
        Assert.Empty(Dialogs());
    }

    [Fact]
    public void ADataFolderThatCannotBeUsedStopsTheStartInItsDialog()
    {
        var file = folder.File("not-a-folder");
        File.WriteAllText(file, "x");
        DataFolderCheck.Run(file);
        PlayerPrefs.Store = new MemoryPreferenceStore();
        Prefs.SetBoolean(PrefsKeys.is_GDPR_EU_Country, false);

        Assert.False(RunToLobby(100));

        var dialog = Assert.Single(Dialogs());
        Assert.Equal("The game cannot start", dialog.titleLabel!.text);
        Assert.Equal("The game cannot save your progress: its data folder cannot be used.\nCannot use the data folder "
            + file + ": it is a file, not a folder.", dialog.contextLabel!.text);
        Assert.Null(Common.mainUserInfo);
        dialog.OnConfirm();
        Host.Step();
        Assert.True(Host.IsQuitting);
    }

    /// <summary>A store in memory whose writes never reach a disk, for the failures a test cannot make for real.</summary>
    private sealed class RefusingStore(StorageFault fault) : IPreferenceStore
    {
        private readonly MemoryPreferenceStore memory = new();

        public StorageFault? WriteFault => fault;

        public bool TryGet(string key, out PreferenceKind kind, out object value) => memory.TryGet(key, out kind, out value);

        public void Set(string key, PreferenceKind kind, object value) => memory.Set(key, kind, value);

        public bool HasKey(string key) => memory.HasKey(key);

        public void DeleteKey(string key) => memory.DeleteKey(key);

        public void DeleteAll() => memory.DeleteAll();

        public void Save() { }
    }
}
