namespace Longshot.Game.Services;

/// <summary>
/// Opens the quit panel on the back key. The key goes to an open dialog or consent panel first, so one press
/// never does two things; an ad or an open page of our games (the quit panel too) takes it next and closes.
/// </summary>
public class RateMoreGame : Behaviour
{
    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Escape)) return;
        if (PopupDialogController.GetTopDialog() is not null) return;
        if (ServiceBackKey.Handle()) return;
        foreach (var consent in FindObjectsOfType<GDPRController>())
            if (Visibility.Is(consent.introGDPRCheckObject) || Visibility.Is(consent.loadingTopPanel)) return;
        MirethSdk.Instance?.OnQuitGame();
    }

    public void RateUs() => MirethSdk.Instance?.RateApp();

    public void OpenMoreGame() => MirethSdk.Instance?.OpenMoreGame();
}
