/*
 * Drives the language list through the settings panel: opening it, choosing a language and
 * answering the question that follows. The expected entries come from the LanguageType values, and
 * the results are read from the buttons, the stored preference and the current scene. A confirmed
 * choice restarts the game through the intro, so ChooseLanguage follows it into a new lobby before
 * a test looks at anything again. The tests count on English being the language at the start.
 */
using Longshot.Engine.Core;
using Longshot.Engine.UI;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby.Settings;

/// <summary>The language list: every language under its own name, the one in use marked, a change that restarts.</summary>
public class LanguageListTests : SettingsTest
{
    [Fact]
    public void TheListHoldsEveryLanguageOnceUnderItsOwnName()
    {
        OpenSettings();

        Press("LanguageButton");
        Settings.OnLanguageTypeSelect();   // the handler again while the list is open adds nothing

        var buttons = LanguageButtons();
        // Size marks the end of the enum and is not a language, so the range runs from 0 to Size -
        // 1. A newly added language is expected here without a change to the test.
        var languages = Enumerable.Range(0, (int)LanguageType.Size).Select(i => ((LanguageType)i).ToString()).ToList();
        // Lists are compared in order and in length, so a duplicate, a gap or a different order
        // fails.
        Assert.Equal(languages, buttons.Select(b => b.languageType).ToList());
        Assert.Equal(languages.Select(l => Text("UI_LanguageType_" + l)), buttons.Select(b => b.language!.text));
        // Written out literally, since the comparison above would also hold if both sides took the
        // same wrong text.
        Assert.Equal("한국어", buttons.Single(b => b.languageType == "Korean").language!.text);
        Assert.Equal("हिन्दी", buttons.Single(b => b.languageType == "Hindi").language!.text);

        // Closed and opened again: made afresh, still once each.
        var closeButton = Part("LanguageTypeSelect").transform.Find("Box/CloseButton")!.gameObject;
        Click(closeButton);
        Assert.False(Shown(Part("LanguageTypeSelect")));
        Press("LanguageButton");
        Assert.Equal(languages, LanguageButtons().Select(b => b.languageType).ToList());
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void TheLanguageInUseIsMarkedAndPressingItAsksNothing()
    {
        OpenSettings();
        Press("LanguageButton");

        var english = LanguageButtons().Single(b => b.languageType == "English");
        var others = LanguageButtons().Where(b => b != english).ToList();
        Assert.True(english.selectedLanguage);
        Assert.False(english.GetComponent<UIButton>()!.isEnabled);
        Assert.Equal(LanguageTypeSelectButton.SelectedSprite, english.GetComponent<UISprite>()!.spriteName);
        Assert.Equal(LanguageTypeSelectButton.SelectedMark, english.transform.Find("Mark")!.GetComponent<UISprite>()!.color);
        Assert.All(others, b => Assert.False(b.selectedLanguage));
        Assert.All(others, b => Assert.True(b.GetComponent<UIButton>()!.isEnabled));

        Click(english.gameObject);
        // The disabled button already stops the click, so this direct call checks that the handler
        // itself also turns down the language in use.
        english.OnChangelanguage();   // also when reached by name, past the disabled button

        Assert.Empty(Dialogs());
        Assert.Equal("English", Prefs.GetString(PrefsKeys.Language, ""));
    }

    [Fact]
    public void CancellingTheQuestionKeepsTheLanguage()
    {
        OpenSettings();
        Press("LanguageButton");

        Click(LanguageButtons().Single(b => b.languageType == "Korean").gameObject);
        var ask = OnlyDialog();
        Assert.Equal(Text("UI_LanguageChangeMsg"), ask.contextLabel!.text);
        Cancel(ask);

        Assert.Empty(Dialogs());
        // The preference may change only after the confirmation, so cancelling leaves "English"
        // stored, the scene unchanged and the list open for another choice.
        Assert.Equal("English", Prefs.GetString(PrefsKeys.Language, ""));
        Assert.Equal(IntroLoading.LobbySceneName, Scene);
        Assert.True(Shown(Part("LanguageTypeSelect")));
    }

    [Fact]
    public void AnotherLanguageRestartsTheGameIntoItAndBack()
    {
        OpenSettings();
        // Kept for the comparison after the restart: a different object proves that the lobby was
        // built again and not just relabelled.
        var firstLobby = Lobby;

        ChooseLanguage("Korean");

        Assert.Equal("Korean", Prefs.GetString(PrefsKeys.Language, ""));
        Assert.Equal(LanguageType.Korean, GameManager.Instance.defalutLanguage);
        Assert.NotSame(firstLobby, Lobby);   // a new lobby, after a new start-up
        // A literal text is needed here: comparing Text with a label would pass in any language as
        // long as both agree.
        Assert.Equal("설정", Text("UI_Setting_Title"));
        Assert.Equal("플레이", Find("PlayButton").GetComponentInChildren<UILabel>()!.text);
        Click("SettingButton");
        Assert.Equal("설정", Part("Title").GetComponent<UILabel>()!.text);
        Assert.Equal(Text("UI_BGM") + " " + Text("UI_SettingOn"), LabelOf("BGMButton").text);

        // Goes back from the Korean lobby, which shows that the change also works after a restart.
        // The settings are already open, so ChooseLanguage does not press their button again.
        ChooseLanguage("English");

        Assert.Equal("English", Prefs.GetString(PrefsKeys.Language, ""));
        Assert.Equal("Settings", Text("UI_Setting_Title"));
        Click("SettingButton");
        Assert.Equal("Settings", Part("Title").GetComponent<UILabel>()!.text);
        Assert.Equal("Play", Find("PlayButton").GetComponentInChildren<UILabel>()!.text);
        Assert.Empty(Log.Errors);
    }

    /// <summary>Opens the list, presses the language, confirms, and follows the start-up into the new lobby.</summary>
    private void ChooseLanguage(string language)
    {
        if (!Shown(Settings)) Click("SettingButton");
        Press("LanguageButton");
        Click(LanguageButtons().Single(b => b.languageType == language).gameObject);
        Confirm(OnlyDialog());

        // The intro has to be seen before RunToLobby; otherwise a choice that never restarted
        // could pass by simply staying in the old lobby.
        var sawIntro = Host.StepUntil(() => Scene == IntroLoading.SceneName, 30);
        Assert.True(sawIntro, "the restart did not go through the intro");
        Assert.True(EngineObject.FindObjectOfType<IntroLoading>() is not null);
        RunToLobby();
    }
}
