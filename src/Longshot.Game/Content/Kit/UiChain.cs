namespace Longshot.Game.Content;

/// <summary>
/// The chained setters of the interface kit: where a widget sits, how big, how deep, in which colour, how its
/// text reads, and what a press on it calls. Each returns the widget it was given.
/// </summary>
internal static class UiChain
{
    /// <summary>Local position, from the parent's origin (y up).</summary>
    public static T At<T>(this T widget, float x, float y) where T : Component
    {
        widget.transform.localPosition = new Vector3(x, y, 0f);
        return widget;
    }

    public static T At<T>(this T widget, Vector2 at) where T : Component => widget.At(at.X, at.Y);

    public static T Size<T>(this T widget, int width, int height) where T : UIWidget
    {
        widget.SetDimensions(width, height);
        return widget;
    }

    /// <summary>Draw order inside the widget's panel: higher draws on top (and takes the press first).</summary>
    public static T Depth<T>(this T widget, int depth) where T : UIWidget
    {
        widget.depth = depth;
        return widget;
    }

    public static T Tint<T>(this T widget, Color colour) where T : UIWidget
    {
        widget.color = colour;
        return widget;
    }

    public static T Alpha<T>(this T widget, float alpha) where T : UIWidget
    {
        widget.alpha = alpha;
        return widget;
    }

    /// <summary>The point of the widget that sits at its position (and that it grows from).</summary>
    public static T Pivot<T>(this T widget, UIPivot pivot) where T : UIWidget
    {
        widget.pivot = pivot;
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

    /// <summary>Takes the presses that land on it, so they do not reach what lies behind (covers, dims, frames).</summary>
    public static T TakesPress<T>(this T widget) where T : UIWidget
    {
        widget.raycastTarget = true;
        return widget;
    }

    /// <summary>Built switched off; the game shows it when its time comes.</summary>
    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.gameObject.SetActive(false);
        return widget;
    }

    /// <summary>The sprite's atlas, when it is not the look's shared one.</summary>
    public static UISprite Atlas(this UISprite sprite, string atlas)
    {
        sprite.atlas = atlas;
        return sprite;
    }

    /// <summary>
    /// A press on the widget calls <paramref name="handler"/> (a method name, <c>nameof(...)</c>) on
    /// <paramref name="listener"/>, with <paramref name="argument"/> when given. No pressed look: see <see cref="Button{T}"/>.
    /// </summary>
    public static T OnClick<T>(this T widget, Component listener, string handler, object? argument = null) where T : UIWidget
    {
        widget.raycastTarget = true;
        var button = widget.GetComponent<UIButton>() ?? widget.gameObject.AddComponent<UIButton>();
        button.onClick.Add(argument is null
            ? new EventDelegate(listener, handler)
            : new EventDelegate(listener, handler, new EventDelegate.Parameter(argument)));
        return widget;
    }

    /// <summary>
    /// The look's button on this face: 8 % darker and 0.96 the size while held, the locked colour when disabled,
    /// and a click calling <paramref name="handler"/> on <paramref name="listener"/> (with <paramref name="argument"/>).
    /// Without a handler it only takes the press (the game reads the button's press and release itself).
    /// </summary>
    public static T Button<T>(this T face, Component? listener = null, string? handler = null, object? argument = null)
        where T : UIWidget
    {
        face.raycastTarget = true;
        var button = face.GetComponent<UIButton>() ?? face.gameObject.AddComponent<UIButton>();
        if (listener is not null && handler is not null) face.OnClick(listener, handler, argument);
        button.disabledColor = Look.Locked;
        face.gameObject.AddComponent<UIButtonScale>().tweenTarget = face.transform;
        return face;
    }

    public static UILabel Bold(this UILabel label)
    {
        label.font = Look.BoldFont;
        return label;
    }

    /// <summary>Bold, with a soft dark outline, so it reads over the 3D range.</summary>
    public static UILabel Outlined(this UILabel label)
    {
        label.font = Look.BoldFont;
        label.effectStyle = UILabelEffect.Outline;
        label.effectColor = new Color(0f, 0f, 0f, 0.55f);
        label.effectDistance = new Vector2(2f, 2f);
        return label;
    }

    /// <summary>A dark shadow <paramref name="distance"/> pixels down and right.</summary>
    public static UILabel Shadowed(this UILabel label, float alpha = 0.5f, float distance = 2f)
    {
        label.effectStyle = UILabelEffect.Shadow;
        label.effectColor = new Color(0f, 0f, 0f, alpha);
        label.effectDistance = new Vector2(distance, distance);
        return label;
    }

    /// <summary>No outline or shadow (ink on a button face).</summary>
    public static UILabel Plain(this UILabel label)
    {
        label.effectStyle = UILabelEffect.None;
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

    /// <summary>Keeps to <paramref name="width"/>, breaking into lines and growing downwards.</summary>
    public static UILabel Wraps(this UILabel label, int width)
    {
        label.overflowMethod = UILabelOverflow.ResizeHeight;
        label.SetDimensions(width, label.fontSize + 8);
        return label;
    }

    /// <summary>Keeps inside <paramref name="width"/> × <paramref name="height"/> (one line high by default) by shrinking its type.</summary>
    public static UILabel Shrinks(this UILabel label, int width, int height = 0)
    {
        label.overflowMethod = UILabelOverflow.ShrinkContent;
        label.SetDimensions(width, height > 0 ? height : label.fontSize + 12);
        return label;
    }

    /// <summary>The colour with another alpha.</summary>
    public static Color WithAlpha(this Color c, float alpha) => new(c.r, c.g, c.b, alpha);
}
