namespace Longshot.Game.Content;

/// <summary>
/// The versus match's own templates: the notice that opens the shoot-off ("Prefabs/UI/ShootOffNoticePopup"),
/// shown in the popup centre while the match waits before the first shoot-off turn, then gone by itself.
/// </summary>
internal static class VersusMatchTemplates
{
    /// <summary>Game seconds the notice stays: a little less than the match's wait, so it is gone when the turn is announced.</summary>
    public const float NoticeLifeTime = InGameManager.ShootOffNoticeWait - 0.2f;

    private const int PanelDepth = 42;
    private const int Width = 600;
    private const int Height = 300;

    // Widget depths inside the notice's panel: the framed plate (and its fill), the texts on it.
    private const int PlateDepth = 0;
    private const int TextDepth = 3;

    public static void Register() => Resources.RegisterTemplate(InGameManager.ShootOffNoticePopupPath, BuildShootOffNotice);

    public static GameObject BuildShootOffNotice()
    {
        var root = Ui.Node("ShootOffNoticePopup");
        var panel = root.AddComponent<UIPanel>();
        panel.depth = PanelDepth;
        var plate = Ui.Frame(panel, "Plate", Width, Height, PlateDepth);
        Ui.Label(plate, "TitleLabel", Ui.Text("UI_MultiShootOffTitle"), Look.Heading).Outlined().Tint(Look.Amber).Depth(TextDepth).At(0, 70);
        Ui.Label(plate, "DescLabel", Ui.Text("UI_MultiShootOffDesc")).Wraps(Width - 60).Outlined().Depth(TextDepth).At(0, -40);
        Motion.Opening(root, 1.3f, 0.3f);
        root.AddComponent<AutoDestroyObject>().delayTime = NoticeLifeTime;
        return root;
    }
}
