namespace Longshot.Game.Lobby;

/// <summary>
/// One button of the language list: the language under its own name. The language in use is marked and cannot
/// be pressed; another asks first and then tells its listener by name.
/// </summary>
public class LanguageTypeSelectButton : Behaviour
{
    public const string SelectedSprite = "lobbyButtonWhite";
    public const string SelectedPressedSprite = "lobbyButtonWhite_down";
    public static readonly Color SelectedMark = FMUtil.ColorPercentFromBinary(0, 46, 214, 255);

    public UILabel? language;
    public GameObject? eventListenerObject;
    public string listenerFuncName = string.Empty;

    /// <summary>A <see cref="LanguageType"/> member name.</summary>
    public string languageType = string.Empty;

    /// <summary>This is the language in use.</summary>
    public bool selectedLanguage;

    /// <summary>The words on the selected button (dark, over its white face).</summary>
    public Color selectedInk = Color.black;

    public void SetData(string languageType, GameObject? eventListenerObject, string listenerFuncName)
    {
        this.languageType = languageType;
        this.eventListenerObject = eventListenerObject;
        this.listenerFuncName = listenerFuncName;
        if (language is not null) language.text = StringDatabase.GetString("UI_LanguageType_" + languageType);

        selectedLanguage = languageType == Common.GetSystemLanguage().ToString();
        if (!selectedLanguage) return;
        if (GetComponent<UIButton>() is { } button)
        {
            button.normalSprite = SelectedSprite;
            button.disabledSprite = SelectedSprite;
            button.hoverSprite = SelectedSprite;
            button.pressedSprite = SelectedPressedSprite;
            button.disabledColor = Color.white;
            button.isEnabled = false;
        }
        if (FirstChildSprite() is { } mark) mark.color = SelectedMark;
        if (language is not null) language.color = selectedInk;
    }

    /// <summary>The button: nothing for the language in use; otherwise asks whether to change and restart.</summary>
    public void OnChangelanguage()
    {
        if (selectedLanguage) return;
        PopupDialogController.Create(StringDatabase.GetString("UI_DialogTitleMessage"),
            StringDatabase.GetString("UI_LanguageChangeMsg"), PopupType.MB_OKCancle, gameObject, nameof(Changelanguage), "");
    }

    /// <summary>The confirmation's OK: the listener's handler with the language's name; a listener without it is no error.</summary>
    public void Changelanguage()
    {
        if (!Alive(eventListenerObject) || string.IsNullOrEmpty(listenerFuncName)) return;
        eventListenerObject!.SendMessage(listenerFuncName, languageType, SendMessageOptions.DontRequireReceiver);
    }

    private UISprite? FirstChildSprite()
    {
        foreach (var sprite in GetComponentsInChildren<UISprite>(true))
            if (!ReferenceEquals(sprite.gameObject, gameObject)) return sprite;
        return null;
    }
}
