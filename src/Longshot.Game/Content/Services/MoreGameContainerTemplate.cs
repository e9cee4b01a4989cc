namespace Longshot.Game.Content;

/// <summary>
/// The template "Prefabs/UI/MoreGameContainer", the remote more-games window: the downloaded background, close,
/// "more" and start art over the look's own panel (so the window reads well before any art is in), a grid of up
/// to twelve tiles (three a row), and the tile template with its back, picture and got-it badge.
/// </summary>
internal static class MoreGameContainerTemplate
{
    public const string Path = "Prefabs/UI/MoreGameContainer";
    private const int WindowDepth = 60;
    private const int Width = 680;
    private const int Height = 1120;
    private const int Cell = 200;

    private static class D
    {
        public const int Art = 2;
        public const int Tile = 3;
        public const int TileArt = 4;
        public const int Badge = 5;
    }

    public static void Register() => Resources.RegisterTemplate(Path, Build);

    public static GameObject Build()
    {
        var panel = Ui.Panel(Ui.Node("MoreGameContainer"), "Window", WindowDepth);
        var root = panel.transform.parent!.gameObject;
        var window = root.AddComponent<MoreGameContainer>();
        var box = Ui.DialogBox(panel, Width, Height);
        window.mainBGTexture = Ui.Picture(box, "MainBG", Width, Height).Depth(D.Art);
        window.closeBGTexture = Ui.Picture(box, "CloseButton", 75, 75).Depth(D.Tile).At(Width / 2f - 52, Height / 2f - 52);
        window.closeBGTexture.Button(window, nameof(MoreGameContainer.OnClose));
        Ui.Sprite(window.closeBGTexture, "Icon", "close", 48).Depth(D.Art);
        window.moreBGTexture = Ui.Picture(box, "MoreButton", 172, 133).Depth(D.Tile).At(-200, -Height / 2f + 100)
            .Button(window, nameof(MoreGameContainer.OnClickMore));
        window.startBGTexture = Ui.Picture(box, "StartButton", 412, 133).Depth(D.Tile).At(90, -Height / 2f + 100)
            .Button(window, nameof(MoreGameContainer.OnClose));
        Ui.Words(window.startBGTexture, "Label", "UI_Promo_Stay", Look.Body).Bold().Depth(D.Badge);

        var grid = Ui.Grid(box, "ItemGrid", GridArrangement.Horizontal, Cell + 8, Cell + 8, UIPivot.Top).At(0, Height / 2f - 140);
        grid.maxPerLine = 3;
        window.itemGrid = grid;
        window.itemTemplate = Tile(root);
        return root;
    }

    private static GameObject Tile(GameObject root)
    {
        var back = Ui.Picture(root.transform.GetChild(0), "ItemTemplate", 180, 180).Depth(D.Tile);
        var item = back.gameObject.AddComponent<MoreGameItemContainer>();
        item.backBGTexture = back;
        item.ItemBGTexture = Ui.Picture(back, "ItemBG", 128, 128).Depth(D.TileArt).At(0, 16);
        item.GotItTexture = Ui.Picture(back, "GotIt", 168, 44).Depth(D.Badge).At(0, -66);
        item.GotItTexture.Button(item, nameof(MoreGameItemContainer.OnClickItem));
        item.gotItButton = item.GotItTexture.gameObject;
        return back.Hidden().gameObject;
    }
}
