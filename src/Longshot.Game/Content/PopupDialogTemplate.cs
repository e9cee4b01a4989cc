namespace Longshot.Game.Content;

/// <summary>
/// The template "Prefabs/UI/PopupDialogController": a screen-wide dim that takes every press behind the
/// dialog, and a 600-pixel panel with the title, the text and the row of buttons, fading and rising in.
/// </summary>
internal static class PopupDialogTemplate
{
    // Layout at the design resolution (720 × 1280), origin at the screen's centre.
    private const int Width = Look.DialogWidth;
    private const int Height = 520;
    private const int Pad = Look.Padding;
    private const int InnerWidth = Width - 2 * Pad;
    private const int TitleHeight = 56;
    private const int TextHeight = 232;
    private const int ButtonWidth = 176;
    private const int ButtonGap = 8;
    private const int LabelInset = 16;
    private const float TitleY = Height / 2f - Pad - TitleHeight / 2f;
    private const float TextY = TitleY - TitleHeight / 2f - 16f - TextHeight / 2f;
    private const float ButtonsY = -Height / 2f + Pad + Look.ButtonHeight / 2f;
    private const float RiseDrop = 48f;
    private const float InTime = 0.2f;

    // Widget depths inside the dialog's own panel.
    private const int DimDepth = 0;
    private const int BoxDepth = 1;
    private const int TextDepth = 2;
    private const int ButtonDepth = 3;

    public static void Register() => Resources.RegisterTemplate(PopupDialogController.TemplatePath, Build);

    /// <summary>Registers the builder unless a template is already registered for the path.</summary>
    public static void EnsureRegistered()
    {
        if (!Resources.HasTemplate(PopupDialogController.TemplatePath)) Register();
    }

    public static GameObject Build()
    {
        var root = new GameObject("PopupDialogController") { layer = LayerMask.NameToLayer("UI") };
        var panel = root.AddComponent<UIPanel>();
        panel.depth = PopupDialogController.BaseDepth;
        FadeIn(root);
        var dialog = root.AddComponent<PopupDialogController>();

        Widgets.FullScreen(panel, "Dim", Look.Dim, DimDepth).raycastTarget = true;

        var box = Widgets.Child(root, "Box").transform;
        RiseIn(box.gameObject);
        Widgets.Sliced(box, "BG", "panel", Width, Height, Color.white, BoxDepth);
        dialog.titleLabel = TextBlock(box, "TitleLabel", Look.Heading, Look.Amber, TitleHeight, TitleY);
        dialog.titleLabel.multiLine = false;
        dialog.titleLabel.font = Look.BoldFont;
        dialog.contextLabel = TextBlock(box, "ContextLabel", Look.Body, Look.Text, TextHeight, TextY);

        var buttons = Widgets.Child(box, "DialogButtons");
        buttons.transform.localPosition = new Vector3(0f, ButtonsY, 0f);
        var grid = buttons.AddComponent<UIGrid>();
        grid.arrangement = GridArrangement.Horizontal;
        grid.pivot = UIPivot.Center;
        grid.cellWidth = ButtonWidth + ButtonGap;
        grid.cellHeight = Look.ButtonHeight;
        grid.hideInactive = true;
        DialogButton(buttons, PopupDialogController.CancelButtonName, false, dialog, nameof(PopupDialogController.OnCancel));
        DialogButton(buttons, PopupDialogController.ConfirmButtonName, true, dialog, nameof(PopupDialogController.OnConfirm));
        DialogButton(buttons, PopupDialogController.MoreGameButtonName, false, dialog, nameof(PopupDialogController.OnMoreGame));
        dialog.dialogButtons = buttons;
        return root;
    }

    private static UILabel TextBlock(Transform parent, string name, int size, Color color, int height, float y)
    {
        var label = Widgets.Label(parent, name, "", size, color, TextDepth, new Vector2(0f, y), InnerWidth);
        label.overflowMethod = UILabelOverflow.ShrinkContent;
        label.SetDimensions(InnerWidth, height);
        return label;
    }

    /// <summary>Primary: amber with navy text. Secondary: outlined with white text. Pressed: darker and smaller.</summary>
    private static void DialogButton(GameObject row, string name, bool primary, Component listener, string handler)
    {
        var face = Widgets.Sliced(row.transform, name, primary ? "button" : "button_outline", ButtonWidth, Look.ButtonHeight,
            primary ? Look.Amber : Look.Text, ButtonDepth);
        Widgets.Button(face, listener, handler).disabledColor = Look.Locked;
        face.gameObject.AddComponent<UIButtonScale>().tweenTarget = face.transform;
        var label = Widgets.Label(face, "Label", "", Look.Body, primary ? Look.Navy : Look.Text, ButtonDepth + 1);
        label.overflowMethod = UILabelOverflow.ShrinkContent;
        label.SetDimensions(ButtonWidth - 2 * LabelInset, Look.ButtonHeight - LabelInset);
    }

    private static void FadeIn(GameObject go)
    {
        var fade = go.AddComponent<TweenAlpha>();
        fade.from = 0f;
        fade.to = 1f;
        fade.duration = InTime;
        fade.curve = v => EasingCurveCalc.easeOutCubic(0f, 1f, v);
    }

    private static void RiseIn(GameObject go)
    {
        var rise = go.AddComponent<TweenPosition>();
        rise.from = go.transform.localPosition - new Vector3(0f, RiseDrop, 0f);
        rise.to = go.transform.localPosition;
        rise.duration = InTime;
        rise.curve = v => EasingCurveCalc.easeOutCubic(0f, 1f, v);
    }
}
