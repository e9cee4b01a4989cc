namespace Longshot.Game.Lobby;

public partial class SettingContainer
{
    /// <summary>
    /// The language button: opens the list, one button per language in the enumeration's order, each under its
    /// own name. The list is made once and kept while it is open, so pressing again never lists a language twice.
    /// </summary>
    public void OnLanguageTypeSelect()
    {
        Visibility.Set(languageTypeSelectPanel, true);
        if (languageTypeContainers.Count == 0 && languageTypeSelectButtonTemplate is not null && languageTypeGrid is not null)
        {
            for (var language = (LanguageType)0; language < LanguageType.Size; language++)
            {
                var button = Instantiate(languageTypeSelectButtonTemplate, languageTypeGrid.transform);
                button.name = language.ToString();
                button.SetActive(true);
                button.GetComponent<LanguageTypeSelectButton>()?.SetData(language.ToString(), gameObject, nameof(OnChangelanguage));
                languageTypeContainers.Add(button);
            }
        }
        languageTypeGrid?.Reposition();
        languageTypeScrollView?.ResetPosition();
    }

    /// <summary>The list's close button: the buttons go, and the list is made afresh when opened again.</summary>
    public void OnCloseLanguageTypeSelect()
    {
        foreach (var button in languageTypeContainers)
        {
            if (!Alive(button)) continue;
            button.transform.SetParent(null, false);
            Destroy(button);
        }
        languageTypeContainers.Clear();
        Visibility.Set(languageTypeSelectPanel, false);
    }

    /// <summary>A language button's confirmed choice: stores it and restarts the game, which reads every text again in it.</summary>
    public void OnChangelanguage(string languageName)
    {
        Prefs.SetString(PrefsKeys.Language, languageName);
        GameManager.Instance.GameRestart();
    }
}
