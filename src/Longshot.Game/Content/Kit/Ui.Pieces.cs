namespace Longshot.Game.Content;

/// <summary>
/// The look's composite pieces, made of the kit's widgets. A piece takes its depth when it is made, because its
/// parts sit at that depth and just above it (see each piece).
/// </summary>
internal static partial class Ui
{
    /// <summary>A dim over the whole screen (the look's 60 %) that takes every press behind what it covers.</summary>
    public static UISprite Dim(Component parent, string name = "Dim", int depth = 0) =>
        Cover(parent, name).Tint(Look.Dim).Depth(depth).TakesPress();

    /// <summary>
    /// A framed panel: the look's border colour at <paramref name="depth"/> with its fill "Fill" inside it at
    /// depth + 1, faded to <paramref name="alpha"/>. Its content goes at depth + 2 and up.
    /// </summary>
    public static UISprite Frame(Component parent, string name, int width, int height, int depth, float alpha = 0.92f)
    {
        var border = Sliced(parent, name, "panel", width, height).Tint(Look.PanelBorder).Depth(depth);
        Sliced(border, "Fill", "panel", width - 4, height - 4).Tint(Look.Panel).Depth(depth + 1);
        border.alpha = alpha;
        return border;
    }

    /// <summary>
    /// A round icon button: a disc of <paramref name="disc"/> at <paramref name="depth"/>, its rim "Ring" (depth + 1)
    /// and the icon "Icon" of <paramref name="atlas"/> (depth + 2, <paramref name="iconSize"/> or five ninths of the
    /// disc); bind it with <c>.Button(listener, handler)</c>.
    /// </summary>
    public static UISprite RoundButton(Component parent, string name, string icon, int size, int depth, Color disc,
        string rim = "Ring", int iconSize = 0, string atlas = Look.Atlas)
    {
        var face = Sprite(parent, name, "circle", size).Tint(disc).Depth(depth);
        Sprite(face, rim, "ring", size).Tint(Look.PanelBorder).Depth(depth + 1);
        Sprite(face, "Icon", icon, iconSize > 0 ? iconSize : size * 5 / 9).Atlas(atlas).Depth(depth + 2);
        return face;
    }

    /// <summary>The words of a button face from the data file's table now: "Label", bold ink at depth + 2.</summary>
    public static UILabel Caption(UIWidget face, string key, Color ink, int size = Look.Body) =>
        Label(face, "Label", Text(key), size).Bold().Tint(ink).Depth(face.depth + 2);

    /// <summary>A horizontal bar that fills from the left (depth + 1) over a dark track "Track" (depth) that shows with it.</summary>
    public static UISprite Bar(Component parent, string name, int width, int height, Color colour, int depth)
    {
        var fill = Filled(parent, name, "pill", width - 6, height - 6, UIFillDirection.Horizontal).Tint(colour).Depth(depth + 1);
        Sliced(fill, "Track", "pill", width, height).Tint(new Color(0f, 0f, 0f, 0.45f)).Depth(depth);
        return fill;
    }

    /// <summary>
    /// A dialog on its own panel at <paramref name="depth"/> (returned; hide it to close the dialog): the
    /// <see cref="Dim"/> (depth 0) and the box <paramref name="box"/> that rises in while the panel fades in,
    /// holding the look's dialog face "BG" (<paramref name="height"/> tall, <paramref name="width"/> wide, depth 1).
    /// Put the content in the box at depth 2 and up.
    /// </summary>
    public static UIPanel Dialog(Component parent, string name, int depth, int height, out Transform box, int width = Look.DialogWidth)
    {
        var panel = Panel(parent, name, depth);
        box = DialogBox(panel, width, height);
        return panel;
    }

    /// <summary>The dim and the rising box of <see cref="Dialog"/> on a panel already made.</summary>
    public static Transform DialogBox(UIPanel panel, int width, int height)
    {
        Motion.FadeIn(panel.gameObject);
        Dim(panel);
        var box = Node(panel, "Box").transform;
        Motion.RiseIn(box.gameObject);
        Sliced(box, "BG", "panel", width, height).Depth(1);
        return box;
    }
}
