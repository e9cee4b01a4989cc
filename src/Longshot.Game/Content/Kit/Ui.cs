namespace Longshot.Game.Content;

/// <summary>
/// The one interface kit every screen is built with. Each call makes one named object under a parent (on the
/// interface layer) and returns its widget; the chained setters of <see cref="UiChain"/> then place and dress it,
/// so a builder reads as a description of the screen:
/// <code>
/// Ui.Sprite(bar, "Icon", "coin", 44).Depth(Depth.Content).At(-40, -10);
/// Ui.Label(panel, "Title", "STAGE 1", Look.Title).Bold().Depth(Depth.Content).At(0, 292);
/// Ui.Sliced(panel, "Start", "button", 360, Look.ButtonHeight).Tint(Look.Amber).Button(map, nameof(Map.OnStart));
/// </code>
/// A widget starts white, at depth 0, at its parent's origin, centred on its pivot. The look's composite pieces
/// (framed panels, round buttons, bars, dialogs) are in the other part of this class.
/// </summary>
internal static partial class Ui
{
    /// <summary>A bare object on the interface layer with no parent: the root of a template.</summary>
    public static GameObject Node(string name) => new(name) { layer = LayerMask.NameToLayer("UI") };

    /// <summary>A bare object on the interface layer (a holder for children, or a host for a component).</summary>
    public static GameObject Node(Component parent, string name) => Node(parent.gameObject, name);

    public static GameObject Node(GameObject parent, string name)
    {
        var go = Node(name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }

    /// <summary>A screen's interface root ("UI Root", scaled to the window) with one panel "Panel" at <paramref name="depth"/>.</summary>
    public static UIPanel Root(string name, int depth = 0)
    {
        var root = Node(name).AddComponent<UIRoot>();
        return Panel(root, "Panel", depth);
    }

    /// <summary>A panel: its widgets draw together, ordered by their depth, over every panel of lower depth.</summary>
    public static UIPanel Panel(Component parent, string name, int depth) => Panel(parent.gameObject, name, depth);

    public static UIPanel Panel(GameObject parent, string name, int depth)
    {
        var panel = Node(parent, name).AddComponent<UIPanel>();
        panel.depth = depth;
        return panel;
    }

    /// <summary>A bare widget that draws nothing: it groups its children, which fade and move with it.</summary>
    public static UIWidget Group(Component parent, string name, int width = 2, int height = 2)
    {
        var group = Node(parent, name).AddComponent<UIWidget>();
        group.SetDimensions(width, height);
        return group;
    }

    /// <summary>A group pinned to a point of the screen (<paramref name="side"/>), moved by <paramref name="offset"/>.</summary>
    public static UIWidget Pin(Component parent, string name, UIPivot side, Vector2 offset = default)
    {
        var group = Group(parent, name);
        group.pivot = side;
        group.AnchorTo(side, null, offset);
        return group;
    }

    /// <summary>A sprite of the look's atlas (<see cref="Look.Atlas"/>; <see cref="UiChain.Atlas"/> picks another).</summary>
    public static UISprite Sprite(Component parent, string name, string sprite, int width, int height)
    {
        var widget = Node(parent, name).AddComponent<UISprite>();
        widget.atlas = Look.Atlas;
        widget.spriteName = sprite;
        widget.SetDimensions(width, height);
        return widget;
    }

    /// <summary>A square sprite (icons, discs, rings).</summary>
    public static UISprite Sprite(Component parent, string name, string sprite, int size) => Sprite(parent, name, sprite, size, size);

    /// <summary>A sprite drawn nine-sliced, so its rounded corners keep their size at any size.</summary>
    public static UISprite Sliced(Component parent, string name, string sprite, int width, int height)
    {
        var widget = Sprite(parent, name, sprite, width, height);
        widget.type = UISpriteType.Sliced;
        return widget;
    }

    /// <summary>A sprite drawn only up to its fill amount (full to start with), along <paramref name="direction"/>.</summary>
    public static UISprite Filled(Component parent, string name, string sprite, int width, int height,
        UIFillDirection direction = UIFillDirection.Radial360)
    {
        var widget = Sprite(parent, name, sprite, width, height);
        widget.type = UISpriteType.Filled;
        widget.fillDirection = direction;
        widget.fillAmount = 1f;
        return widget;
    }

    /// <summary>A plain rectangle in one colour (no sprite, so its edges stay sharp at any size).</summary>
    public static UISprite Fill(Component parent, string name, int width, int height)
    {
        var widget = Node(parent, name).AddComponent<UISprite>();
        widget.SetDimensions(width, height);
        return widget;
    }

    /// <summary>A sprite over the whole screen, whatever its shape (tint it: <c>.Tint(Look.Dim)</c>).</summary>
    public static UISprite Cover(Component parent, string name)
    {
        var widget = Sprite(parent, name, "white", 720, 1280);
        widget.SetAnchor(null, 0, 0, 0, 0);
        return widget;
    }

    /// <summary>A picture the game sets at run time (a map's picture, a banner).</summary>
    public static UITexture Picture(Component parent, string name, int width, int height)
    {
        var picture = Node(parent, name).AddComponent<UITexture>();
        picture.SetDimensions(width, height);
        return picture;
    }

    /// <summary>
    /// A line of text in the look's type, white, that takes the size of its text (<see cref="UiChain.Wraps"/> and
    /// <see cref="UiChain.Shrinks"/> keep it to a width). Texts the player reads come from the tables:
    /// <see cref="Words"/>, <see cref="LocalWords"/> or <see cref="Text(string)"/>.
    /// </summary>
    public static UILabel Label(Component parent, string name, string text = "", int size = Look.Body)
    {
        var label = Node(parent, name).AddComponent<UILabel>();
        label.fontSize = size;
        label.text = text;
        label.overflowMethod = UILabelOverflow.ResizeFreely;
        return label;
    }

    /// <summary>A label whose words come from the data file's text table when it first shows (see <see cref="DataText"/>).</summary>
    public static UILabel Words(Component parent, string name, string key, int size = Look.Body)
    {
        var label = Label(parent, name, string.Empty, size);
        label.gameObject.AddComponent<DataText>().key = key;
        return label;
    }

    /// <summary>A label whose words come from the local text table when it first shows (see <see cref="LocalText"/>).</summary>
    public static UILabel LocalWords(Component parent, string name, string key, int size = Look.Body)
    {
        var label = Label(parent, name, string.Empty, size);
        label.gameObject.AddComponent<LocalText>().key = key;
        return label;
    }

    /// <summary>The data file's text of <paramref name="key"/> now, or the key itself when the table lacks it.</summary>
    public static string Text(string key) => StringDatabase.GetStringOrOrgString(key);

    /// <summary>The data file's text of <paramref name="key"/> now, or <paramref name="english"/> while the table is not read.</summary>
    public static string Text(string key, string english)
    {
        var text = StringDatabase.GetString(key);
        return text == LanguageTable.NotFound ? english : text;
    }

    /// <summary>A grid that lays out its children in cells, in a row or a column, centred on <paramref name="pivot"/>.</summary>
    public static UIGrid Grid(Component parent, string name, GridArrangement arrangement, float cellWidth, float cellHeight,
        UIPivot pivot = UIPivot.Center)
    {
        var grid = Node(parent, name).AddComponent<UIGrid>();
        grid.arrangement = arrangement;
        grid.cellWidth = cellWidth;
        grid.cellHeight = cellHeight;
        grid.pivot = pivot;
        return grid;
    }

    /// <summary>
    /// A panel at <paramref name="depth"/> that shows only <paramref name="clip"/> (centre x, centre y, width,
    /// height) of its content and scrolls it by drag along <paramref name="movement"/>; its panel is
    /// <c>scroll.panel</c>. Put a <see cref="Grid"/> in it for a list.
    /// </summary>
    public static UIScrollView Scroll(Component parent, string name, int depth, Vector4 clip, UIScrollView.Movement movement)
    {
        var panel = Panel(parent, name, depth);
        panel.clipping = UIClipping.Clip;
        panel.baseClipRegion = clip;
        var scroll = panel.gameObject.AddComponent<UIScrollView>();
        scroll.movement = movement;
        return scroll;
    }

    /// <summary>A progress bar on <paramref name="host"/>'s object: <paramref name="fill"/> is cut to the value over <paramref name="back"/>.</summary>
    public static UIProgressBar Progress(Component host, UIWidget back, UIWidget fill)
    {
        var bar = host.gameObject.AddComponent<UIProgressBar>();
        bar.backgroundWidget = back;
        bar.foregroundWidget = fill;
        return bar;
    }
}
