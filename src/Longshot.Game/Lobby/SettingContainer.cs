namespace Longshot.Game.Lobby;

/// <summary>Stand-in for the settings panel until it lands: opening it says it is not there yet.</summary>
public class SettingContainer : Behaviour
{
    public GameObject? loadingObject;
    public GDPRController? gdprController;

    public void Initialize(GameObject? loadingObject)
    {
        this.loadingObject = loadingObject;
        NotAvailableYet.Show();
    }

    public void OnClickCloseSetting() => gameObject.SetActive(false);

    public void GoogleLoginButtonUpdate()
    {
    }
}
