namespace Longshot.Game.Lobby;

/// <summary>
/// The settings panel of the lobby: the sound switches, the language list (a change restarts the game), the
/// cloud save and load confirmations, the consent panel's button, the supporter-reward check and, in a
/// development build only, the buttons that edit the profile. Every question and message goes through the
/// popup dialog.
/// </summary>
public partial class SettingContainer : Behaviour
{
    /// <summary>The loading cover to toggle; the lobby passes its own.</summary>
    public GameObject? loadingObject;

    public GameObject? languageTypeSelectButtonTemplate;
    public UIScrollView? languageTypeScrollView;
    public UIGrid? languageTypeGrid;

    /// <summary>The language buttons made for the open list.</summary>
    public List<GameObject> languageTypeContainers = new();

    /// <summary>The settings' consent panels (the lobby's back key closes them).</summary>
    public GDPRController? gdprController;

    /// <summary>The player id the reward check sends.</summary>
    public string csUserUUID = string.Empty;

    /// <summary>Cash granted by the last reward check.</summary>
    public int supportRewardRequest;

    /// <summary>The language list's own panel, shown while the list is open.</summary>
    public GameObject? languageTypeSelectPanel;

    /// <summary>The button into the settings' consent panel; shown only where that panel exists.</summary>
    public GameObject? consentButton;

    /// <summary>The development buttons; shown only in a development build.</summary>
    public GameObject? debugButtons;

    protected override void Awake()
    {
        if (!Common.isGDPRCountry) Prefs.GetBoolean(PrefsKeys.isAgreeGDPR, false);
    }

    protected override void OnEnable()
    {
        if (GetComponent<UIPanel>() is { } panel) panel.alpha = 0f;
        UIHelper.ResetForwardTweener(gameObject, true);
        GoogleLoginButtonUpdate();
        Visibility.Set(consentButton, gdprController is not null && gdprController.settingGDPRCheckObject is not null);
        Visibility.Set(debugButtons, DebugToolsOn);
    }

    /// <summary>The lobby's settings button: keeps the cover when one is given and shows the panel.</summary>
    public void Initialize(GameObject? loadingObject)
    {
        if (loadingObject is not null) this.loadingObject = loadingObject;
        if (!gameObject.activeSelf) gameObject.SetActive(true);
    }

    /// <summary>The close button and the lobby's back key: the language list closes with the panel.</summary>
    public void OnClickCloseSetting()
    {
        OnCloseLanguageTypeSelect();
        loadingObject = null;
        gameObject.SetActive(false);
    }

    /// <summary>The social login's label; the desktop has no login, so nothing on the panel changes.</summary>
    public void GoogleLoginButtonUpdate() => StringDatabase.GetString("UI_GoogleLogin");

    /// <summary>Shows the loading cover when hidden, hides it when shown.</summary>
    public void SetLoading()
    {
        if (Alive(loadingObject)) loadingObject!.SetActive(!loadingObject.activeSelf);
    }

    /// <summary>The consent button: the settings' consent panel, where the player can give or take back consent.</summary>
    public void OnClickConsent() => gdprController?.OnStartGDPRCheck(false);

    public void OnMoreGame() => MainLobbyController._instance?.OnClickMoreGame();

    public void OnMovegame() { }

    public void OnMovegameFanButton() { }

    public void OnMovegameYoutube() { }

    public void OnGoogleLoginOut() { }

    public void SaveDateReset() { }

    public void ResetAchievement() { }

    private static void Message(string titleKey, string text) =>
        PopupDialogController.Create(StringDatabase.GetString(titleKey), text, PopupType.MB_OK, null, "OnConfirm", "OnCancel");
}
