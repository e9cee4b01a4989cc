/*
 * Fills a window with promoted games and reports when it closes. SetMoreGame copies whatever art
 * and packages MoreGameManager holds at that moment, so a picture that finishes loading later does
 * not appear by itself. PickTiles chooses which packages get a tile. OnClose notifies the stored
 * listener by method name, then destroys the window.
 */
using Longshot.Engine.UI;

namespace Longshot.Game.Services;

/// <summary>The more-games window: up to twelve tiles of promoted games over the configured art.</summary>
public class MoreGameContainer : Behaviour
{
    public const int MaxTiles = 12;

    public GameObject? itemTemplate;
    public UITexture? mainBGTexture;
    public UITexture? closeBGTexture;
    public UITexture? moreBGTexture;
    public UITexture? startBGTexture;
    public UIGrid? itemGrid;
    public GameObject? eventListenerObject;
    public string listenerFuncName = string.Empty;

    public void SetMoreGame(GameObject? eventListenerObject, string listenerFuncName)
    {
        this.eventListenerObject = eventListenerObject;
        this.listenerFuncName = listenerFuncName;
        var manager = MoreGameManager.Instance;
        Show(mainBGTexture, manager.mainBGTexture);
        Show(closeBGTexture, manager.closeBGTexture);
        Show(moreBGTexture, manager.moreBGTexture);
        Show(startBGTexture, manager.startBGTexture);

        var packages = manager.moreGamePackages;
        if (itemTemplate is not null && itemGrid is not null)
        {
            // With no packages the loop body never runs, and the window shows only its background
            // art.
            foreach (var index in PickTiles(packages.Count))
            {
                var tile = Instantiate(itemTemplate, itemGrid.transform);
                tile.SetActive(true);
                tile.GetComponent<MoreGameItemContainer>()?.SetItem(packages[index], gameObject, nameof(OnClose));
            }
            itemGrid.Reposition();
        }
    }

    /// <summary>min(count, 12) different indices below count, in random order.</summary>
    internal static List<int> PickTiles(int count)
    {
        // The target never exceeds count, so redrawing duplicates always ends: count 5 gives all
        // five shuffled, count 30 gives twelve of the thirty, and count 0 draws nothing.
        var picked = new List<int>(Math.Min(count, MaxTiles));
        while (picked.Count < Math.Min(count, MaxTiles))
        {
            var index = Rng.Range(0, count);
            if (!picked.Contains(index)) picked.Add(index);
        }
        return picked;
    }

    public void OnClose()
    {
        // With this flag set, MoreGameManager.ReadConfiguration uses threshold 0 instead of a
        // random draw.
        GameManager.Instance.isFirstShowMoreGame = true;
        // The listener may have been destroyed while the window was open, so it is checked before
        // the message is sent.
        if (Alive(eventListenerObject) && listenerFuncName.Length > 0)
            eventListenerObject!.SendMessage(listenerFuncName, null, SendMessageOptions.DontRequireReceiver);
        Destroy(gameObject);
    }

    public void OnClickMore()
    {
    }

    private static void Show(UITexture? widget, Engine.Rendering.Texture2D? texture)
    {
        // A null texture is assigned too, which clears the art the widget had before.
        if (widget is not null) widget.mainTexture = texture;
    }
}
