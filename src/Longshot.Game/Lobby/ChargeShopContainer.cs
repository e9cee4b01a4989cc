namespace Longshot.Game.Lobby;

/// <summary>Stand-in for the charge shop until it lands: opening it says it is not there yet.</summary>
public class ChargeShopContainer : Behaviour
{
    public ShopData.ChargeType chargeType;
    public GameObject? eventListenerObject;
    public string listenerFuncName = string.Empty;
    public bool objDestroy;

    public void SetShopData(ShopData.ChargeType chargeType, GameObject? eventListenerObject, string listenerFuncName, bool objDestroy)
    {
        this.chargeType = chargeType;
        this.eventListenerObject = eventListenerObject;
        this.listenerFuncName = listenerFuncName;
        this.objDestroy = objDestroy;
        NotAvailableYet.Show();
    }

    public void OnClose() => gameObject.SetActive(false);
}
