namespace Longshot.Game.Services;

/// <summary>
/// Stands in for a sign-in: it takes a loading cover and a listener and, with no sign-in to wait for, ends the
/// work at once, hiding the cover and calling the listener's handler by name.
/// </summary>
public class LoginManager : Behaviour
{
    private static LoginManager? _instance;

    public static LoginManager Instance => PersistentSingleton.Get(ref _instance, nameof(LoginManager));

    public bool flag;
    public GameObject? loadingObject;
    public GameObject? eventListenerObject;
    public string listenerFuncName = string.Empty;

    public void Initialize()
    {
        flag = false;
        loadingObject = null;
        eventListenerObject = null;
        listenerFuncName = string.Empty;
    }

    /// <summary>The network telling that a player connected also ends the login work.</summary>
    public void OnPlayerConnected() => EndLoginWork();

    public void OnPlayerDisconnected() => EndLoginWork();

    /// <summary>There is no sign-in to wait for: the check ends at once.</summary>
    public void LoginCheck(GameObject? loadingObject, GameObject? eventListenerObject, string listenerFuncName, bool flag)
    {
        this.loadingObject = loadingObject;
        this.eventListenerObject = eventListenerObject;
        this.listenerFuncName = listenerFuncName;
        this.flag = flag;
        EndLoginWork();
    }

    /// <summary>Hides the loading cover and calls the listener's handler with this manager.</summary>
    public void EndLoginWork()
    {
        if (Alive(loadingObject)) loadingObject!.SetActive(false);
        if (Alive(eventListenerObject) && !string.IsNullOrEmpty(listenerFuncName))
            eventListenerObject!.SendMessage(listenerFuncName, this, SendMessageOptions.DontRequireReceiver);
        loadingObject = null;
        eventListenerObject = null;
        listenerFuncName = string.Empty;
        flag = false;
    }
}
