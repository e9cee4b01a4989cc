using System.Collections;

namespace Longshot.Game.Services;

/// <summary>
/// The consent check: when the player's country is one of the listed European countries and consent was not
/// given yet, a consent panel comes up before the game goes on; refusing ends the game. It runs in the intro
/// (the start-up waits for its agree callback) and can be opened again from the settings.
/// </summary>
public class GDPRController : Behaviour
{
    /// <summary>Country codes that stand for "not known": they go on as not listed.</summary>
    internal static readonly string[] UnknownCountryCodes = { "none", "UN", "" };

    public UILabel? debugLabel;
    public GameObject? introGDPRCheckObject;
    public GameObject? settingGDPRCheckObject;
    public GameObject? settingGDPRAppCloseObject;
    public GameObject? loadingTopPanel;
    public GameObject? introCloseButton;
    public GameObject? settingCloseButton;
    public Action? onAgree;
    public bool isIntro;

    public string[] gdprCountryCodes =
    {
        "gr", "nl", "dk", "de", "lv", "ro", "lu", "lt", "mt", "be", "bg", "se", "es", "sk", "si", "ie",
        "ee", "gb", "at", "it", "cz", "hr", "cy", "pt", "pl", "fr", "fi", "hu", "is", "li", "no",
    };

    private bool quitting;

    protected override void Awake()
    {
        SetShown(debugLabel, false);
        SetShown(introGDPRCheckObject, false);
        SetShown(settingGDPRCheckObject, false);
        SetShown(settingGDPRAppCloseObject, false);
    }

    /// <summary>The lobby's loading cover when a lobby is loaded, otherwise this controller's own.</summary>
    private GameObject? Cover =>
        Alive(MainLobbyController._instance) && MainLobbyController._instance!.loadingTopPanel is { } lobbyCover ? lobbyCover : loadingTopPanel;

    /// <summary>Whether <paramref name="code"/> is one of the listed countries (case ignored).</summary>
    public bool IsListed(string? code) =>
        Array.Exists(gdprCountryCodes, c => string.Equals(c, code, StringComparison.OrdinalIgnoreCase));

    public IEnumerator Initialize(Action? onAgree, bool isIntro)
    {
        this.onAgree = onAgree;
        this.isIntro = isIntro;
        yield return new WaitForSeconds(isIntro ? 1f : 0.1f);
        SetShown(Cover, true);
        var code = Common.gdprCountryCode ?? string.Empty;
        if (Array.Exists(UnknownCountryCodes, c => string.Equals(c, code, StringComparison.Ordinal)))
        {
            // No server can tell where the player is, so an unknown country goes on as not listed.
            AppendDebug("\nNone GDPR Country Code, Start Check EU Web Server : " + code);
            NotListed();
            yield break;
        }
        var listed = IsListed(code);
        yield return new WaitForSeconds(0.1f);
        AppendDebug("\nCheck GDPR Country Code : " + code + " , " + (listed ? "True" : "False"));
        if (!listed)
        {
            NotListed();
            yield break;
        }
        Prefs.SetBoolean(PrefsKeys.is_GDPR_EU_Country, true);
        Common.isGDPRCountry = true;
        if (Prefs.GetBoolean(PrefsKeys.isAgreeGDPR, false)) PassGDPR();
        else OnStartGDPRCheck(isIntro);
    }

    private void NotListed()
    {
        Prefs.SetBoolean(PrefsKeys.is_GDPR_EU_Country, false);
        PassGDPR();
    }

    /// <summary>Shows the consent panel of the intro or of the settings.</summary>
    public void OnStartGDPRCheck(bool isIntro)
    {
        this.isIntro = isIntro;
        SetShown(Cover, false);
        SetShown(introGDPRCheckObject, isIntro);
        SetShown(settingGDPRCheckObject, !isIntro);
        SetShown(introCloseButton, true);
        SetShown(settingCloseButton, true);
    }

    /// <summary>Lets the player go on without changing the stored answers.</summary>
    public void PassGDPR()
    {
        SetShown(Cover, false);
        HideConsentPanels();
        onAgree?.Invoke();
    }

    public void OnAgrre()
    {
        HideConsentPanels();
        Prefs.SetBoolean(PrefsKeys.isAgreeGDPR, true);
        onAgree?.Invoke();
    }

    /// <summary>The refuse button: the intro ends the game; the settings ask first.</summary>
    public void OnDisagree()
    {
        if (isIntro) StartCoroutine(OnConfirmAppQuit());
        else SetShown(settingGDPRAppCloseObject, true);
    }

    public void AppQuit() => StartCoroutine(OnConfirmAppQuit());

    public void OnClickAppQuit() => StartCoroutine(OnConfirmAppQuit());

    public void OnClickCloseAppQuit() => SetShown(settingGDPRAppCloseObject, false);

    public void OnCloseSettingGDPRCheckObject()
    {
        if (Visibility.Is(settingGDPRCheckObject)) SetShown(settingGDPRCheckObject, false);
    }

    public void OnClickLearnMoreButton()
    {
    }

    /// <summary>
    /// Consent refused: the answer is cleared and written to the disk before the game ends, so the next start
    /// asks again.
    /// </summary>
    public IEnumerator OnConfirmAppQuit()
    {
        if (quitting) yield break;
        quitting = true;
        Prefs.SetBoolean(PrefsKeys.isAgreeGDPR, false);
        SetShown(Cover, true);
        yield return new WaitForSeconds(0.5f);
        SetShown(Cover, false);
        AppExit.Quit();
    }

    protected override void Update()
    {
        if (!isIntro || quitting || !Input.GetKeyDown(KeyCode.Escape)) return;
        if (Visibility.Is(Cover) || Visibility.Is(loadingTopPanel)) return;
        if (PopupDialogController.HandleBackKey()) return;
        if (!Visibility.Is(introGDPRCheckObject)) return;
        SoundManager.Instance.PlaySFX("sys_back_button", 0f, false);
        StartCoroutine(OnConfirmAppQuit());
    }

    private void HideConsentPanels()
    {
        SetShown(introGDPRCheckObject, false);
        SetShown(settingGDPRCheckObject, false);
    }

    private void AppendDebug(string line)
    {
        if (debugLabel is not null && Visibility.Is(debugLabel.gameObject)) debugLabel.text += line;
    }

    private static void SetShown(GameObject? target, bool shown) => Visibility.Set(target, shown);

    private static void SetShown(Component? target, bool shown) => Visibility.Set(target, shown);
}
