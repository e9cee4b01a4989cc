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

    // Widget depths inside the dialog's own panel (the dim is at 0, the dialog's face at 1).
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
        var box = Ui.DialogBox(panel, Width, Height);
        var dialog = root.AddComponent<PopupDialogController>();

        dialog.titleLabel = TextBlock(box, "TitleLabel", Look.Heading, Look.Amber, TitleHeight, TitleY).Bold();
        dialog.titleLabel.multiLine = false;
        dialog.contextLabel = TextBlock(box, "ContextLabel", Look.Body, Look.Text, TextHeight, TextY);

        var grid = Ui.Grid(box, "DialogButtons", GridArrangement.Horizontal, ButtonWidth + ButtonGap, Look.ButtonHeight).At(0f, ButtonsY);
        grid.hideInactive = true;
        var buttons = grid.gameObject;
        DialogButton(buttons, PopupDialogController.CancelButtonName, false, dialog, nameof(PopupDialogController.OnCancel));
        DialogButton(buttons, PopupDialogController.ConfirmButtonName, true, dialog, nameof(PopupDialogController.OnConfirm));
        DialogButton(buttons, PopupDialogController.MoreGameButtonName, false, dialog, nameof(PopupDialogController.OnMoreGame));
        dialog.dialogButtons = buttons;
        return root;
    }

    private static UILabel TextBlock(Transform box, string name, int size, Color color, int height, float y) =>
        Ui.Label(box, name, string.Empty, size).Shrinks(InnerWidth, height).Tint(color).Depth(TextDepth).At(0f, y);

    /// <summary>Primary: amber with navy text. Secondary: outlined with white text. Pressed: darker and smaller.</summary>
    private static void DialogButton(GameObject row, string name, bool primary, Component listener, string handler)
    {
        var face = Ui.Sliced(row.transform, name, primary ? "button" : "button_outline", ButtonWidth, Look.ButtonHeight)
            .Tint(primary ? Look.Amber : Look.Text).Depth(ButtonDepth).Button(listener, handler);
        Ui.Label(face, "Label").Shrinks(ButtonWidth - 2 * LabelInset, Look.ButtonHeight - LabelInset)
            .Tint(primary ? Look.Navy : Look.Text).Depth(ButtonDepth + 1);
    }
}
