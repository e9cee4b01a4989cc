/*
 * Runs the start-up against a private copy of the Data folder and checks the intro's failure
 * message, the log, the dialog and the stored profile. The constructor makes the copy, a test
 * alters it through DataFile, and UseTheDamagedCopy points Resources at it before the frames that
 * load it are stepped. Until that call the game reads the shipped files, which gives some tests a
 * good first run to compare with.
 */
using Longshot.Engine.Assets;
using Longshot.Engine.Core;
using Longshot.Game.Lobby;
using Longshot.Game.Foundation;
using Longshot.Game.Tests.Foundation;

namespace Longshot.Game.Tests.Content;

/// <summary>The start-up with one of its files missing or damaged: it says what, and goes no further.</summary>
public class StartupFailureTests : IntroTest
{
    private readonly TempFolder resources = new();

    public StartupFailureTests()
    {
        // The base constructor has run by now but has not changed the root, so this is still the
        // shipped folder.
        var shipped = Path.Combine(Resources.RootDirectory, "Data");
        var copy = Directory.CreateDirectory(Path.Combine(resources.Path, "Data")).FullName;
        foreach (var file in Directory.GetFiles(shipped)) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
    }

    public override void Dispose()
    {
        // The base puts the shipped root back first, so Resources no longer points at the folder
        // when it is deleted.
        base.Dispose();
        resources.Dispose();
    }

    private string DataFile(string name) => Path.Combine(resources.Path, "Data", name);

    private void UseTheDamagedCopy()
    {
        Resources.RootDirectory = resources.Path;
        // A stored false skips the consent check, so the frames a test allows go to the loading
        // itself.
        Prefs.SetBoolean(PrefsKeys.is_GDPR_EU_Country, false);
    }

    /// <summary>
    /// Empty when no profile has been saved, which is how a test sees that a failed start wrote
    /// none.
    /// </summary>
    private static string StoredProfile() => SecurityPlayerPrefs.GetString(UserInfo.StoreKey, string.Empty);

    [Theory]
    [InlineData("localString.json", "The game's loading texts could not be read.")]
    [InlineData("iso3166-1.json", "The country list could not be read.")]
    [InlineData("data.json", "The game data could not be read.")]
    public void AMissingFileIsNamedAndTheStartUpStops(string file, string lead)
    {
        File.Delete(DataFile(file));
        UseTheDamagedCopy();

        Assert.False(RunToLobby());

        var intro = Intro!;
        // The failure message is the lead, a line break and the reason; the step line shows the
        // lead alone.
        Assert.StartsWith(lead + "\n", intro.FailureMessage);
        Assert.Equal(lead, intro.StepLine);
        Assert.Contains(Log.Errors, e => e.Contains("The game cannot start: " + lead, StringComparison.Ordinal));
        Assert.Empty(StoredProfile());
        Assert.Null(Common.mainUserInfo);
    }

    [Fact]
    public void DataFilesThatStartWithAByteOrderMarkAreRead()
    {
        // Puts the three bytes of the UTF-8 byte order mark in front of otherwise unchanged
        // content.
        foreach (var file in new[] { "data.json", "localString.json", "iso3166-1.json" })
            File.WriteAllBytes(DataFile(file), [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(DataFile(file))]);
        UseTheDamagedCopy();

        Assert.True(RunToLobby());
        Assert.Null(Intro?.FailureMessage);
    }

    [Fact]
    public void ADataFileWithoutStagesStopsTheStart()
    {
        var data = DataFile("data.json");
        var file = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(data))!.AsObject();
        // The file stays valid JSON, so the check for rows has to catch this, not the parser.
        file["StageData"] = new System.Text.Json.Nodes.JsonArray();
        File.WriteAllText(data, file.ToJsonString());
        UseTheDamagedCopy();

        Assert.False(RunToLobby());

        Assert.Equal("The game data could not be read.\nData/data: table \"StageData\" has no rows.", Intro!.FailureMessage);
    }

    [Fact]
    public void ADamagedDataFileLeavesTheStoredProfileAsItWas()
    {
        Assert.True(RunToLobby());
        // Gold that a new player would not have makes the saved text differ from a fresh profile,
        // so a replaced profile would show.
        Common.mainUserInfo!.SetUserGold(777, "test");
        var saved = StoredProfile();

        var data = DataFile("data.json");
        // Keeps the first 5000 characters, which cuts the JSON off part-way. The range throws if
        // the file is shorter than that.
        File.WriteAllText(data, File.ReadAllText(data)[..5000]);
        NewProcess();
        UseTheDamagedCopy();
        Assert.False(RunToLobby());

        Assert.Contains("Data/data", Intro!.FailureMessage);
        Assert.Equal(saved, StoredProfile());
    }

    [Fact]
    public void WithoutItsOwnTextsTheLoadingScreenSpeaksPlainEnglish()
    {
        // Valid JSON, but the key is a number where a text belongs, so the messages checked below
        // cannot come from this file.
        File.WriteAllText(DataFile("localString.json"), "{ \"locallanguageData\": [ { \"StrKey\": 5 } ] }");
        UseTheDamagedCopy();

        Assert.False(RunToLobby(60));

        Assert.StartsWith("The game's loading texts could not be read.", Intro!.FailureMessage);
        Assert.Equal("The game cannot start", StartupFailure.Title);
    }

    [Fact]
    public void TheFailureIsShownInADialogWhoseButtonEndsTheGame()
    {
        File.Delete(DataFile("data.json"));
        UseTheDamagedCopy();
        Assert.False(RunToLobby(100));

        var dialog = Assert.Single(EngineObject.FindObjectsOfType<PopupDialogController>());
        Assert.Equal("The game cannot start", dialog.titleLabel!.text);
        Assert.Equal(Intro!.FailureMessage, dialog.contextLabel!.text);
        Assert.Equal(PopupType.MB_OK, dialog.popupType);

        dialog.OnConfirm();
        Host.Step();
        Assert.True(Host.IsQuitting);
    }

    [Fact]
    public void AnUnreadableProfileIsToldAndTheStartUpWaitsForTheAnswer()
    {
        Assert.True(RunToLobby());
        // Written through SecurityPlayerPrefs, so the text reads back properly and fails only when
        // it is taken as a profile.
        SecurityPlayerPrefs.SetString(UserInfo.StoreKey, "not a profile");

        NewProcess();
        // False here means waiting, not stopped: a profile is already in memory, and confirming
        // the dialog lets the same run go on to the lobby.
        Assert.False(RunToLobby());

        var dialog = Assert.Single(EngineObject.FindObjectsOfType<PopupDialogController>());
        Assert.Equal("Saved progress", dialog.titleLabel!.text);
        Assert.Contains("The stored profile cannot be read", dialog.contextLabel!.text);
        Assert.NotNull(Common.mainUserInfo);

        dialog.OnConfirm();
        Assert.True(RunToLobby());
    }
}
