namespace Longshot.Game.Content;

/// <summary>
/// Builders for the match interface's pieces on top of <see cref="Widgets"/>: groups that fade as one, labels in
/// the game's type with their local text, round and rounded buttons bound to a handler by name, bars, and the
/// tweens the match replays when it shows a piece.
/// </summary>
internal static class Hud
{
    /// <summary>A group (a bare widget, so that it fades its children) at <paramref name="at"/>.</summary>
    public static UIWidget Group(Component parent, string name, Vector2 at = default, int width = 2, int height = 2)
    {
        var widget = Widgets.Child(parent, name).AddComponent<UIWidget>();
        widget.SetDimensions(width, height);
        widget.transform.localPosition = new Vector3(at, 0f);
        return widget;
    }

    /// <summary>A group pinned to a point of the screen (<paramref name="side"/>), moved by <paramref name="offset"/>.</summary>
    public static UIWidget Anchor(Component parent, string name, UIPivot side, Vector2 offset = default)
    {
        var widget = Group(parent, name);
        widget.pivot = side;
        widget.AnchorTo(side, null, offset);
        return widget;
    }

    /// <summary>A label showing the local text of <paramref name="key"/> (the data file's string table).</summary>
    public static UILabel Text(Component parent, string name, string key, int size, Color colour, int depth, Vector2 at = default,
        int width = 0) => Label(parent, name, StringDatabase.GetStringOrOrgString(key), size, colour, depth, at, width);

    /// <summary>A label of plain text (numbers and the like), bold, with a soft outline so it reads over the range.</summary>
    public static UILabel Label(Component parent, string name, string text, int size, Color colour, int depth, Vector2 at = default,
        int width = 0)
    {
        var label = Widgets.Label(parent, name, text, size, colour, depth, at, width);
        label.font = Look.BoldFont;
        label.effectStyle = UILabelEffect.Outline;
        label.effectColor = new Color(0f, 0f, 0f, 0.55f);
        label.effectDistance = new Vector2(2f, 2f);
        return label;
    }

    /// <summary>A rounded panel (the look's panel colour and border) of the given size.</summary>
    public static UISprite Panel(Component parent, string name, int width, int height, int depth, Vector2 at = default, float alpha = 0.92f)
    {
        var border = Widgets.Sliced(parent, name, "panel", width, height, Look.PanelBorder, depth, at);
        var fill = Widgets.Sliced(border, "Fill", "panel", width - 4, height - 4, Look.Panel, depth + 1);
        border.alpha = alpha;
        _ = fill;
        return border;
    }

    /// <summary>
    /// A button: a rounded face of <paramref name="colour"/> with an optional caption, calling
    /// <paramref name="handler"/> on <paramref name="listener"/> when clicked; pressed it darkens and shrinks.
    /// </summary>
    public static UIButton Button(Component parent, string name, int width, int height, Color colour, int depth,
        Component? listener, string? handler, Vector2 at = default, string? captionKey = null, string sprite = "button",
        Color? captionColour = null)
    {
        var face = Widgets.Sliced(parent, name, sprite, width, height, colour, depth, at);
        face.raycastTarget = true;
        var button = face.gameObject.AddComponent<UIButton>();
        button.tweenTarget = face.gameObject;
        button.disabledColor = Look.Locked;
        if (listener is not null && handler is not null) button.onClick.Add(new EventDelegate(listener, handler));
        face.gameObject.AddComponent<UIButtonScale>();
        if (captionKey is not null)
            Text(face, "Label", captionKey, Look.Body, captionColour ?? Look.Navy, depth + 2).effectStyle = UILabelEffect.None;
        return button;
    }

    /// <summary>A round icon button (gear, items): a dark disc with an icon and a ring.</summary>
    public static UIButton IconButton(Component parent, string name, string icon, int size, int depth, Component? listener, string? handler,
        Vector2 at = default, Color? iconColour = null)
    {
        var button = Button(parent, name, size, size, new Color(0.06f, 0.1f, 0.18f, 0.82f), depth, listener, handler, at, sprite: "circle");
        Widgets.Sprite(button, "Ring", "ring", size, size, Look.PanelBorder, depth + 1);
        Widgets.Sprite(button, "Icon", icon, size * 5 / 9, size * 5 / 9, iconColour ?? Look.Text, depth + 2);
        return button;
    }

    /// <summary>A horizontal bar that fills from the left, over a dark track that hides and shows with it.</summary>
    public static UISprite Bar(Component parent, string name, int width, int height, Color colour, int depth, Vector2 at = default)
    {
        var fill = Widgets.Sprite(parent, name, "pill", width - 6, height - 6, colour, depth + 1, at, UISpriteType.Filled);
        fill.fillDirection = UIFillDirection.Horizontal;
        fill.fillAmount = 1f;
        Widgets.Sliced(fill, "Track", "pill", width, height, new Color(0f, 0f, 0f, 0.45f), depth);
        return fill;
    }

    /// <summary>The opening of a panel or banner: it fades in and settles from a little larger over 0.2 s.</summary>
    public static void Opening(GameObject go, float fromScale = 1.15f, float seconds = 0.2f)
    {
        var fade = go.AddComponent<TweenAlpha>();
        fade.from = 0f;
        fade.to = 1f;
        fade.duration = seconds;
        var scale = go.AddComponent<TweenScale>();
        scale.from = new Vector3(fromScale, fromScale, 1f);
        scale.to = Vector3.One;
        scale.duration = seconds;
        scale.curve = t => EasingCurveCalc.easeOutCubic(0f, 1f, t);
    }

    /// <summary>A warning pulse between two alphas, left switched off (the match switches it on).</summary>
    public static TweenAlpha Pulse(GameObject go, float from, float to, float seconds)
    {
        var pulse = go.AddComponent<TweenAlpha>();
        pulse.from = from;
        pulse.to = to;
        pulse.duration = seconds;
        pulse.style = TweenStyle.PingPong;
        pulse.enabled = false;
        return pulse;
    }

    /// <summary>A full-screen cover that takes every press behind it, with the loading line.</summary>
    public static GameObject LoadingCover(UIPanel parent, string name, int depth)
    {
        var cover = Widgets.FullScreen(parent, name, new Color(0.04f, 0.07f, 0.12f, 0.86f), depth);
        cover.raycastTarget = true;
        Text(cover, "Label", "UI_MatchLoading", Look.Heading, Look.Text, depth + 1);
        return cover.gameObject;
    }
}
