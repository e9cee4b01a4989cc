using static Longshot.Game.Content.LobbyLayout;

namespace Longshot.Game.Content;

/// <summary>
/// The settings panel in its slot "SettingView" (the whole screen, over the bars): the title and close button,
/// the music, sound and vibration switches, the language button, the cloud save and load, the supporter reward,
/// the consent button, and, in a development build, the buttons that edit the profile. The language list is a
/// dialog of its own over the panel; the consent panels have their place above both (<see cref="SettingConsentSlot"/>).
/// </summary>
internal static class SettingViewBuilder
{
    private const int RowWidth = 560;
    private const int HalfWidth = 272;
    private const float HalfX = (RowWidth - HalfWidth) / 2f;
    private const float TitleY = 548f;
    private const float FirstRowY = 400f;
    private const float RowStep = 120f;
    private const float LampX = RowWidth / 2f - 64f;
    private const int LampWidth = 72;
    private const int LampHeight = 36;
    private const float WordsX = -RowWidth / 2f + 32f;
    private const float CloseX = RowWidth / 2f - 16f;

    // Rows: the three switches, the language, cloud save and load side by side, the reward, the consent.
    private const float LanguageY = FirstRowY - 3 * RowStep;
    private const float CloudY = FirstRowY - 4 * RowStep;
    private const float RewardY = FirstRowY - 5 * RowStep;
    private const float ConsentY = FirstRowY - 6 * RowStep;

    // The development buttons, four a row, under the rest.
    private const int DebugColumns = 4;
    private const float DebugTopY = ConsentY - 100f;
    private const int DebugWidth = 132;
    private const int DebugHeight = 60;
    private const float DebugStepX = 140f;
    private const float DebugStepY = 70f;

    // The language list.
    private const int ListDepth = SettingDepth + 1;
    private const int ListHeight = 1040;
    private const float ListTitleY = 460f;
    private const float ListTop = 400f;
    private const int ListClipHeight = 864;   // nine buttons exactly
    private const int LanguageWidth = 500;
    private const int LanguageHeight = 80;
    private const float LanguageStep = 96f;

    private static readonly (PrefsKeys Key, string Name)[] Switches =
    {
        (PrefsKeys.SettingBGM, "BGMButton"),
        (PrefsKeys.SettingSFX, "SFXButton"),
        (PrefsKeys.Vibrate, "VibrateButton"),
    };

    // Development only: never seen in a normal run, so their words are not in the text table.
    private static readonly (string Handler, string Words)[] DebugButtons =
    {
        (nameof(SettingContainer.OnInitLevel), "Level 1"),
        (nameof(SettingContainer.OnMaxLevel), "Max level"),
        (nameof(SettingContainer.OnInitStage), "Reset stages"),
        (nameof(SettingContainer.OnAllStageClear), "Clear stages"),
        (nameof(SettingContainer.OnAddGold), "+100000 gold"),
        (nameof(SettingContainer.OnAddCash), "+100000 cash"),
        (nameof(SettingContainer.OnInitItem), "Reset items"),
        (nameof(SettingContainer.OnAddAllItem), "All items"),
        (nameof(SettingContainer.OnAddHelpItem), "Help items 99"),
        (nameof(SettingContainer.MultiAIWait1Sec), "Rival 1 s"),
        (nameof(SettingContainer.MultiAIWait5Sec), "Rival 5 s"),
        (nameof(SettingContainer.MultiAIWait15Sec), "Rival 15 s"),
    };

    public static SettingContainer Build(UIPanel view)
    {
        var settings = view.gameObject.AddComponent<SettingContainer>();

        Ui.Label(view, "Title", Ui.Text("UI_Setting_Title"), Look.Title).Bold().Tint(Look.Amber).Depth(Depth.Face).At(0, TitleY);
        Ui.RoundButton(view, "CloseButton", "close", RoundButtonSize, Depth.Face, Look.Panel, rim: "Rim", iconSize: RoundIconSize)
            .At(CloseX, TitleY).Button(settings, nameof(SettingContainer.OnClickCloseSetting));

        for (var i = 0; i < Switches.Length; i++) Switch(view, Switches[i].Key, Switches[i].Name, FirstRowY - i * RowStep);

        var language = Row(view, "LanguageButton", RowWidth, 0, LanguageY, settings, nameof(SettingContainer.OnLanguageTypeSelect));
        Ui.Label(language, "Label", Ui.Text("UI_Setting_Language")).Bold().LeftAligned().Depth(Depth.Ink).At(WordsX, 0);
        Ui.Label(language, "CurrentLanguage", Ui.Text("UI_LanguageType_" + Common.GetSystemLanguage()))
            .RightAligned().Tint(Look.Amber).Depth(Depth.Ink).At(-WordsX, 0);

        Caption(Row(view, "CloudSaveButton", HalfWidth, -HalfX, CloudY, settings, nameof(SettingContainer.OnGameCloudSave)), "UI_CloudGameSaveTitle");
        Caption(Row(view, "CloudLoadButton", HalfWidth, HalfX, CloudY, settings, nameof(SettingContainer.OnGameCloudLoad)), "UI_CloudGameLoadTitle");
        Caption(Row(view, "SupportButton", RowWidth, 0, RewardY, settings, nameof(SettingContainer.OnSupportPopUp)), "UI_gameReward");
        var consent = Row(view, "ConsentButton", RowWidth, 0, ConsentY, settings, nameof(SettingContainer.OnClickConsent));
        Caption(consent, "UI_Setting_Consent");
        settings.consentButton = consent.gameObject;

        settings.debugButtons = Debugging(view, settings);
        LanguageList(view, settings);
        settings.gdprController = SettingConsentSlot.Build(view);
        ConsentPanelsBuilder.Settings(settings.gdprController, SettingConsentSlot.PanelDepth + 1);
        return settings;
    }

    /// <summary>A switch: its words at the left, its lamp at the right; the switch fills both from its setting.</summary>
    private static void Switch(UIPanel view, PrefsKeys key, string name, float y)
    {
        var face = Ui.Sliced(view, name, "button", RowWidth, Look.ButtonHeight).Tint(Look.Panel).Depth(Depth.Face).At(0, y);
        var toggle = face.gameObject.AddComponent<SettingOnOffButton>();
        toggle.settingOnOffType = key;
        Ui.Sliced(face, "Lamp", "pill", LampWidth, LampHeight).Depth(Depth.Ink).At(LampX, 0);
        Ui.Label(face, "Label", string.Empty).Bold().LeftAligned().Depth(Depth.Ink).At(WordsX, 0);
        face.Button(toggle, nameof(SettingOnOffButton.OnSettingOnOffButton));
    }

    private static UISprite Row(UIPanel view, string name, int width, float x, float y, SettingContainer settings, string handler) =>
        Ui.Sliced(view, name, "button", width, Look.ButtonHeight).Tint(Look.Panel).Depth(Depth.Face).At(x, y)
            .Button(settings, handler);

    private static void Caption(UISprite face, string key) => Ui.Caption(face, key, Look.Text).Shrinks(face.width - 32);

    private static GameObject Debugging(UIPanel view, SettingContainer settings)
    {
        var group = Ui.Group(view, "DebugButtons");
        for (var i = 0; i < DebugButtons.Length; i++)
        {
            var (handler, words) = DebugButtons[i];
            var face = Ui.Sliced(group, handler, "button_outline", DebugWidth, DebugHeight).Tint(Look.Muted).Depth(Depth.Face)
                .At((i % DebugColumns - (DebugColumns - 1) / 2f) * DebugStepX, DebugTopY - i / DebugColumns * DebugStepY).Button(settings, handler);
            Ui.Label(face, "Label", words, Look.Tiny).Tint(Look.Muted).Shrinks(DebugWidth - 16).Depth(Depth.Ink);
        }
        return group.Hidden().gameObject;
    }

    /// <summary>
    /// The language list: a dialog with a scrolling column of language buttons, made from the hidden template
    /// "LanguageTypeSelectButton" when the list opens, and its close button.
    /// </summary>
    private static void LanguageList(UIPanel view, SettingContainer settings)
    {
        var list = Ui.Dialog(view, "LanguageTypeSelect", ListDepth, ListHeight, out var box);
        Ui.Label(box, "Title", Ui.Text("UI_Setting_Language"), Look.Heading).Bold().Tint(Look.Amber).Depth(Depth.Face).At(0, ListTitleY);
        var close = Ui.Sprite(box, "CloseButton", "circle", 80).Tint(Look.PanelBorder).Depth(Depth.Face)
            .At(Look.DialogWidth / 2f - 56f, ListTitleY).Button(settings, nameof(SettingContainer.OnCloseLanguageTypeSelect));
        Ui.Sprite(close, "Icon", "close", 44).Depth(Depth.Ink);

        var centreY = ListTop - ListClipHeight / 2f;
        var scroll = Ui.Scroll(list, "LanguageScroll", ListDepth + 1, new Vector4(0, centreY, Look.DialogWidth, ListClipHeight),
            UIScrollView.Movement.Vertical);
        scroll.contentPivot = UIPivot.Top;
        var grid = Ui.Grid(scroll, "LanguageGrid", GridArrangement.Vertical, LanguageWidth, LanguageStep, UIPivot.Top).At(0, ListTop);

        settings.languageTypeSelectPanel = list.gameObject;
        settings.languageTypeScrollView = scroll;
        settings.languageTypeGrid = grid;
        settings.languageTypeSelectButtonTemplate = LanguageButton(scroll);
        list.Hidden();
    }

    /// <summary>One language button: a navy face on the dialog, its mark at the left (blue on the language in use) and the name.</summary>
    private static GameObject LanguageButton(UIScrollView scroll)
    {
        var face = Ui.Sliced(scroll, "LanguageTypeSelectButton", "button", LanguageWidth, LanguageHeight).Tint(Look.Navy)
            .Depth(Depth.Face);
        var button = face.gameObject.AddComponent<LanguageTypeSelectButton>();
        Ui.Sliced(face, "Mark", "pill", 12, LanguageHeight - 32).Tint(Look.PanelBorder).Depth(Depth.Ink).At(-LanguageWidth / 2f + 24f, 0);
        button.language = Ui.Label(face, "Label", string.Empty).Bold().Depth(Depth.Ink);
        button.selectedInk = Look.Navy;
        face.gameObject.AddComponent<UIDragScrollView>();
        face.Button(button, nameof(LanguageTypeSelectButton.OnChangelanguage));
        return face.Hidden().gameObject;
    }
}
