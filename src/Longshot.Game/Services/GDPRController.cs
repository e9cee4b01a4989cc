using System.Collections;
using Longshot.Engine.Timing;

namespace Longshot.Game.Services;

/// <summary>
/// The consent check of the intro. Stand-in until the services land: it runs the country test and lets the
/// player go on; the consent panels come with the services.
/// </summary>
public class GDPRController : Behaviour
{
    /// <summary>The consent panel of the settings, and its confirmation that refusing ends the game.</summary>
    public GameObject? settingGDPRCheckObject;
    public GameObject? settingGDPRAppCloseObject;

    public Action? onAgree;
    public bool isIntro;

    public string[] gdprCountryCodes =
    {
        "gr", "nl", "dk", "de", "lv", "ro", "lu", "lt", "mt", "be", "bg", "se", "es", "sk", "si", "ie",
        "ee", "gb", "at", "it", "cz", "hr", "cy", "pt", "pl", "fr", "fi", "hu", "is", "li", "no",
    };

    public IEnumerator Initialize(Action onAgree, bool isIntro)
    {
        this.onAgree = onAgree;
        this.isIntro = isIntro;
        yield return new WaitForSeconds(isIntro ? 1f : 0.1f);
        var code = Common.gdprCountryCode;
        var listed = Array.Exists(gdprCountryCodes, c => string.Equals(c, code, StringComparison.OrdinalIgnoreCase));
        yield return new WaitForSeconds(0.1f);
        Prefs.SetBoolean(PrefsKeys.is_GDPR_EU_Country, listed);
        if (listed) Common.isGDPRCountry = true;
        PassGDPR();
    }

    public void PassGDPR() => onAgree?.Invoke();

    /// <summary>Shows the consent panel of the settings (outside the intro); the intro's panel comes with the services.</summary>
    public void OnStartGDPRCheck(bool isIntro)
    {
        this.isIntro = isIntro;
        if (!isIntro && Alive(settingGDPRCheckObject)) settingGDPRCheckObject!.SetActive(true);
    }

    public void OnClickCloseAppQuit()
    {
        if (Alive(settingGDPRAppCloseObject)) settingGDPRAppCloseObject!.SetActive(false);
    }

    public void OnCloseSettingGDPRCheckObject()
    {
        if (Alive(settingGDPRCheckObject) && settingGDPRCheckObject!.activeSelf) settingGDPRCheckObject.SetActive(false);
    }
}
