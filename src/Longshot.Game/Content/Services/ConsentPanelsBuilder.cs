namespace Longshot.Game.Content;

/// <summary>
/// The consent panels: in the intro (texts from the local table, since the data file is read only after the
/// check), the same panel in the settings with its confirmation that refusing closes the game, and the
/// controller's own loading cover. All are built hidden; the controller shows them.
/// </summary>
internal static class ConsentPanelsBuilder
{
    private const int PanelHeight = 680;
    private const int InnerWidth = Look.DialogWidth - 2 * Look.Padding;
    private const int ConfirmHeight = 440;
    private static readonly Vector2 TitleAt = new(0, 280);
    private static readonly Vector2 BodyAt = new(0, 220);
    private static readonly Vector2 AgreeAt = new(0, -170);
    private static readonly Vector2 RefuseAt = new(0, -276);
    private static readonly Vector2 CloseAt = new(268, 308);

    private static class D
    {
        public const int Text = 2;
        public const int Button = 3;
        public const int Ink = 5;
    }

    /// <summary>The intro's consent panel and the controller's loading cover, over the loading screen.</summary>
    public static void Intro(Component screen, GDPRController gdpr, int depth)
    {
        var panel = Panel(screen, "IntroGDPRCheckObject", depth, gdpr, local: true,
            nameof(GDPRController.OnDisagree), out gdpr.introCloseButton);
        gdpr.introGDPRCheckObject = panel;
        gdpr.loadingTopPanel = Cover(screen, depth + 1);
        gdpr.debugLabel = Ui.Label(screen, "GDPRDebugLabel", string.Empty, Look.Tiny).Tint(Look.Muted).Hidden();
    }

    /// <summary>The settings' consent panel and its closing confirmation, in the controller's own slot.</summary>
    public static void Settings(GDPRController gdpr, int depth)
    {
        var view = gdpr.transform;
        gdpr.settingGDPRCheckObject = Panel(view, "SettingGDPRCheckObject", depth, gdpr, local: false,
            nameof(GDPRController.OnCloseSettingGDPRCheckObject), out gdpr.settingCloseButton);

        var confirm = Ui.Dialog(view, "SettingGDPRAppCloseObject", depth + 1, ConfirmHeight, out var box);
        Ui.Words(box, "Title", "UI_Consent_Title", Look.Heading).Bold().Tint(Look.Amber).Depth(D.Text).At(0, 170);
        Ui.Words(box, "Desc", "UI_Consent_QuitDesc", Look.Body).Wraps(InnerWidth).Pivot(UIPivot.Top).Depth(D.Text).At(0, 110);
        Action(box, "QuitButton", "UI_Consent_Quit", false, true, new Vector2(-140, -140), gdpr, nameof(GDPRController.OnClickAppQuit), 260);
        Action(box, "BackButton", "UI_Consent_Back", false, false, new Vector2(140, -140), gdpr, nameof(GDPRController.OnClickCloseAppQuit), 260);
        gdpr.settingGDPRAppCloseObject = confirm.Hidden().gameObject;
        gdpr.loadingTopPanel = Cover(view, depth + 2);
    }

    private static GameObject Panel(Component parent, string name, int depth, GDPRController gdpr, bool local,
        string closeHandler, out GameObject closeButton)
    {
        var panel = Ui.Dialog(parent, name, depth, PanelHeight, out var box);
        Words(box, "Title", local ? "Intro_ConsentTitle" : "UI_Consent_Title", Look.Heading, local).Bold().Tint(Look.Amber)
            .Depth(D.Text).At(TitleAt);
        Words(box, "Body", local ? "Intro_ConsentBody" : "UI_Consent_Body", Look.Body, local).Wraps(InnerWidth)
            .Pivot(UIPivot.Top).Depth(D.Text).At(BodyAt);
        Action(box, "AgreeButton", local ? "Intro_ConsentAgree" : "UI_Consent_Agree", local, true, AgreeAt, gdpr,
            nameof(GDPRController.OnAgrre), InnerWidth);
        Action(box, "DisagreeButton", local ? "Intro_ConsentRefuse" : "UI_Consent_Refuse", local, false, RefuseAt, gdpr,
            nameof(GDPRController.OnDisagree), InnerWidth);
        closeButton = Ui.RoundButton(box, "CloseButton", "close", 72, D.Button, Look.Panel).At(CloseAt)
            .Button(gdpr, closeHandler).gameObject;
        return panel.Hidden().gameObject;
    }

    /// <summary>Primary: amber with navy words; secondary: outlined with white words.</summary>
    private static void Action(Transform box, string name, string key, bool local, bool primary, Vector2 at,
        GDPRController gdpr, string handler, int width)
    {
        var face = Ui.Sliced(box, name, primary ? "button" : "button_outline", width, Look.ButtonHeight)
            .Tint(primary ? Look.Amber : Look.Muted).Depth(D.Button).At(at).Button(gdpr, handler);
        Words(face, "Label", key, Look.Body, local).Bold().Tint(primary ? Look.Navy : Look.Text).Depth(D.Ink);
    }

    private static UILabel Words(Component parent, string name, string key, int size, bool local) =>
        local ? Ui.LocalWords(parent, name, key, size) : Ui.Words(parent, name, key, size);

    /// <summary>A cover that takes every press while the check works, with a turning ring.</summary>
    private static GameObject Cover(Component parent, int depth)
    {
        var cover = Ui.Panel(parent, "GDPRLoadingTopPanel", depth);
        Ui.Dim(cover);
        var ring = Ui.Sprite(cover, "Spinner", "ring", 96).Tint(Look.Amber).Depth(1);
        Motion.Spin(ring.gameObject, 1.2f);
        return cover.Hidden().gameObject;
    }
}
