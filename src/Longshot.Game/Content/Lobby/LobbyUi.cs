namespace Longshot.Game.Content;

/// <summary>
/// The lobby's building blocks, one per kind of thing on screen (fill, box, icon, text, button, tile), and
/// chainable setters for where a widget sits: <c>LobbyUi.Text(bar, "GoldLabel", Look.Body).Bold().At(0, 8)</c>.
/// </summary>
internal static class LobbyUi
{
    public const string Atlas = "Lobby";

    /// <summary>A plain rectangle in one colour (no sprite, so its edges stay sharp at any size).</summary>
    public static UISprite Fill(Component parent, string name, int width, int height, Color color, int depth = 0)
    {
        var fill = Widgets.Sprite(parent, name, "white", width, height, color, depth);
        fill.atlas = null;
        fill.spriteName = null;
        return fill;
    }

    /// <summary>A rounded box of the shared atlas ("panel", "button", "pill", "circle"…), sliced when it has a border.</summary>
    public static UISprite Box(Component parent, string name, string sprite, int width, int height, Color color, int depth = 0) =>
        Widgets.Sliced(parent, name, sprite, width, height, color, depth);

    /// <summary>An icon of the lobby atlas, tinted.</summary>
    public static UISprite Icon(Component parent, string name, string sprite, int size, Color color, int depth = 0)
    {
        var icon = Widgets.Sprite(parent, name, sprite, size, size, color, depth);
        icon.atlas = Atlas;
        return icon;
    }

    /// <summary>An icon of the shared atlas (coin, cash, gear, back…).</summary>
    public static UISprite SharedIcon(Component parent, string name, string sprite, int size, Color color, int depth = 0) =>
        Widgets.Sprite(parent, name, sprite, size, size, color, depth);

    /// <summary>A single line of text that keeps to <paramref name="width"/> by shrinking.</summary>
    public static UILabel Text(Component parent, string name, int size, Color color, int width = 0, int depth = 0)
    {
        var label = Widgets.Label(parent, name, string.Empty, size, color, depth);
        if (width > 0)
        {
            label.overflowMethod = UILabelOverflow.ShrinkContent;
            label.SetDimensions(width, size + 12);
        }
        return label;
    }

    /// <summary>A text whose words come from the data file's text table once the scene starts.</summary>
    public static UILabel Words(Component parent, string name, string key, int size, Color color, int width = 0, int depth = 0)
    {
        var label = Text(parent, name, size, color, width, depth);
        label.gameObject.AddComponent<DataText>().key = key;
        return label;
    }

    /// <summary>
    /// A button: the face takes the press, calls <paramref name="handler"/> on <paramref name="listener"/>
    /// (with <paramref name="argument"/> when given), goes 8 % darker and to 0.96 while held.
    /// </summary>
    public static UIButton Button(UIWidget face, Component listener, string handler, object? argument = null)
    {
        face.raycastTarget = true;
        var button = face.gameObject.AddComponent<UIButton>();
        button.onClick.Add(argument is null
            ? new EventDelegate(listener, handler)
            : new EventDelegate(listener, handler, new EventDelegate.Parameter(argument)));
        button.disabledColor = Look.Locked;
        face.gameObject.AddComponent<UIButtonScale>().tweenTarget = face.transform;
        return button;
    }

    /// <summary>The look's primary button: amber, navy words.</summary>
    public static UISprite PrimaryFace(Component parent, string name, int width, int height, int depth = 0) =>
        Box(parent, name, "button", width, height, Look.Amber, depth);

    /// <summary>A round icon button on a panel-coloured disc.</summary>
    public static UISprite RoundFace(Component parent, string name, string atlas, string icon, int depth = 0)
    {
        var disc = Box(parent, name, "circle", LobbyLayout.RoundButtonSize, LobbyLayout.RoundButtonSize, Look.Panel, depth);
        disc.type = UISpriteType.Simple;
        Box(disc, "Rim", "ring", LobbyLayout.RoundButtonSize, LobbyLayout.RoundButtonSize, Look.PanelBorder, depth + 1).type = UISpriteType.Simple;
        var glyph = Icon(disc, "Icon", icon, LobbyLayout.RoundIconSize, Look.Text, depth + 2);
        glyph.atlas = atlas;
        return disc;
    }

    /// <summary>Fades in from nothing and grows from 0.96 to full size over a fifth of a second, when replayed.</summary>
    public static void ComesIn(GameObject go)
    {
        var fade = go.AddComponent<TweenAlpha>();
        fade.from = 0f;
        fade.to = 1f;
        fade.duration = LobbyLayout.ViewInTime;
        fade.curve = v => EasingCurveCalc.easeOutCubic(0f, 1f, v);
        fade.enabled = false;
        var grow = go.AddComponent<TweenScale>();
        grow.from = new Vector3(LobbyLayout.ViewInScale, LobbyLayout.ViewInScale, 1f);
        grow.to = Vector3.One;
        grow.duration = LobbyLayout.ViewInTime;
        grow.curve = v => EasingCurveCalc.easeOutCubic(0f, 1f, v);
        grow.enabled = false;
    }

    public static T At<T>(this T widget, float x, float y) where T : Component
    {
        widget.transform.localPosition = new Vector3(x, y, 0f);
        return widget;
    }

    /// <summary>Keeps the widget <paramref name="fromLeft"/> from the screen's left edge (its centre, for a centred pivot).</summary>
    public static T FromLeft<T>(this T widget, float fromLeft) where T : UIWidget
    {
        widget.leftAnchor.Set(null, 0f, fromLeft - widget.pivot.Offset().X * widget.width);
        return widget;
    }

    /// <summary>Keeps the widget <paramref name="fromRight"/> from the screen's right edge.</summary>
    public static T FromRight<T>(this T widget, float fromRight) where T : UIWidget
    {
        widget.rightAnchor.Set(null, 1f, -fromRight + (1f - widget.pivot.Offset().X) * widget.width);
        return widget;
    }

    /// <summary>Stretches the widget from the screen's left edge to its right edge.</summary>
    public static T Wide<T>(this T widget) where T : UIWidget
    {
        widget.leftAnchor.Set(null, 0f, 0f);
        widget.rightAnchor.Set(null, 1f, 0f);
        return widget;
    }

    public static UILabel Bold(this UILabel label)
    {
        label.font = Look.BoldFont;
        return label;
    }

    public static UILabel LeftAligned(this UILabel label)
    {
        label.pivot = UIPivot.Left;
        label.alignment = TextAlignment.Left;
        return label;
    }

    public static UILabel RightAligned(this UILabel label)
    {
        label.pivot = UIPivot.Right;
        label.alignment = TextAlignment.Right;
        return label;
    }

    public static UILabel Shadowed(this UILabel label)
    {
        label.effectStyle = UILabelEffect.Shadow;
        label.effectColor = new Color(0f, 0f, 0f, 0.5f);
        label.effectDistance = new Vector2(2f, 2f);
        return label;
    }
}
