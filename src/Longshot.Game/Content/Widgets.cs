/*
 * Creates interface objects in code, with Child as the common step: the builders use it to make a
 * named object under a parent, then add and set up one component. Placement is local to the
 * parent, and the component is returned so that the caller can go on adjusting it. Sliced and
 * FullScreen are variants of Sprite, while Button makes an existing widget pressable instead of
 * creating an object.
 */
namespace Longshot.Game.Content;

/// <summary>Small builders for interface objects, so that screens read as a list of what they hold.</summary>
internal static class Widgets
{
    public static GameObject Child(Component parent, string name) => Child(parent.gameObject, name);

    public static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name) { layer = LayerMask.NameToLayer("UI") };
        // False keeps the local values, so the new object starts at the parent's origin with scale
        // one, whatever the parent's own place and scale.
        go.transform.SetParent(parent.transform, false);
        return go;
    }

    /// <summary>An interface root with one panel for the screen.</summary>
    public static UIPanel Root(string name, int depth = 0)
    {
        var root = new GameObject(name) { layer = LayerMask.NameToLayer("UI") }.AddComponent<UIRoot>();
        var panel = Child(root, "Panel").AddComponent<UIPanel>();
        panel.depth = depth;
        // Callers get the panel to build on; the UIRoot object is its transform's parent.
        return panel;
    }

    public static UIPanel Panel(Component parent, string name, int depth)
    {
        var panel = Child(parent, name).AddComponent<UIPanel>();
        panel.depth = depth;
        return panel;
    }

    public static UISprite Sprite(Component parent, string name, string sprite, int width, int height, Color color,
        int depth, Vector2 at = default, UISpriteType type = UISpriteType.Simple)
    {
        var widget = Child(parent, name).AddComponent<UISprite>();
        widget.atlas = Look.Atlas;
        widget.spriteName = sprite;
        widget.type = type;
        widget.color = color;
        widget.depth = depth;
        widget.SetDimensions(width, height);
        widget.transform.localPosition = new Vector3(at, 0f);
        return widget;
    }

    public static UISprite Sliced(Component parent, string name, string sprite, int width, int height, Color color,
        int depth, Vector2 at = default) =>
        Sprite(parent, name, sprite, width, height, color, depth, at, UISpriteType.Sliced);

    /// <summary>A sprite that covers the whole screen, whatever its shape.</summary>
    public static UISprite FullScreen(Component parent, string name, Color color, int depth)
    {
        // The 720 by 1280 size is only a start; the zero offsets on all four sides then leave no
        // margin at the screen edges.
        var widget = Sprite(parent, name, "white", 720, 1280, color, depth);
        widget.SetAnchor(null, 0, 0, 0, 0);
        return widget;
    }

    public static UILabel Label(Component parent, string name, string text, int size, Color color, int depth,
        Vector2 at = default, int width = 0)
    {
        var label = Child(parent, name).AddComponent<UILabel>();
        label.fontSize = size;
        label.color = color;
        label.depth = depth;
        label.text = text;
        if (width > 0)
        {
            // With a width given, the text wraps and the label grows in height, starting a little
            // over one line: size 28 gives 36.
            label.overflowMethod = UILabelOverflow.ResizeHeight;
            label.SetDimensions(width, size + 8);
        }
        else
        {
            // Without a width the label takes the size of its text and does not wrap.
            label.overflowMethod = UILabelOverflow.ResizeFreely;
        }
        label.transform.localPosition = new Vector3(at, 0f);
        return label;
    }

    /// <summary>A button on <paramref name="face"/> that calls <paramref name="handler"/> on <paramref name="listener"/> by name.</summary>
    public static UIButton Button(UIWidget face, Component listener, string handler)
    {
        face.raycastTarget = true;
        var button = face.gameObject.AddComponent<UIButton>();
        // The handler is found by its name as a string, so pass nameof; a renamed method would
        // otherwise break the button without a compile error.
        button.onClick.Add(new EventDelegate(listener, handler));
        return button;
    }
}
