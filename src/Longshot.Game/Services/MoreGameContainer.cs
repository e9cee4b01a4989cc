namespace Longshot.Game.Services;

/// <summary>Stand-in for the remote more-games window until the promotion lands.</summary>
public class MoreGameContainer : Behaviour
{
    public GameObject? eventListenerObject;
    public string listenerFuncName = string.Empty;

    public void SetMoreGame(GameObject? eventListenerObject, string listenerFuncName)
    {
        this.eventListenerObject = eventListenerObject;
        this.listenerFuncName = listenerFuncName;
    }

    public void OnClose()
    {
        GameManager.Instance.isFirstShowMoreGame = true;
        if (Alive(eventListenerObject) && listenerFuncName.Length > 0)
            eventListenerObject!.SendMessage(listenerFuncName, null, SendMessageOptions.DontRequireReceiver);
        Destroy(gameObject);
    }
}
