/*
 * Shows one promoted game as a tile and opens its store page when clicked. SetItem must run first,
 * because it stores the package that OnClickItem reads; until then a click does nothing. The
 * shared art comes from MoreGameManager, the picture from the package itself.
 */
using Longshot.Engine.UI;

namespace Longshot.Game.Services;

/// <summary>One tile of the more-games window: the game's picture on the tile back, with its badge.</summary>
public class MoreGameItemContainer : Behaviour
{
    public UITexture? backBGTexture;
    public UITexture? ItemBGTexture;
    public UITexture? GotItTexture;
    public GameObject? gotItButton;
    public MoreGamePackage? moreGamePackage;
    public GameObject? eventListenerObject;
    public string listenerFuncName = string.Empty;

    public void SetItem(MoreGamePackage package, GameObject? eventListenerObject, string listenerFuncName)
    {
        moreGamePackage = package;
        this.eventListenerObject = eventListenerObject;
        this.listenerFuncName = listenerFuncName;
        var manager = MoreGameManager.Instance;
        if (backBGTexture is not null) backBGTexture.mainTexture = manager.itemBackBGTexture;
        // The texture is read once; it is null when the image could not be loaded, and the tile
        // then has no picture but still opens its link.
        if (ItemBGTexture is not null) ItemBGTexture.mainTexture = package.itemBGTexture;
        if (GotItTexture is not null) GotItTexture.mainTexture = manager.gotItTexture;
    }

    public void OnClickItem()
    {
        if (moreGamePackage is null) return;
        // The id goes straight into the link below, so one that fails the check is logged and
        // nothing is opened.
        if (!StoreLinks.IsPackageId(moreGamePackage.aosPackage))
        {
            Debug.LogError("Not a store package id. : " + moreGamePackage.aosPackage);
            return;
        }
        UrlOpener.Open("market://details?id=" + moreGamePackage.aosPackage);
    }
}
