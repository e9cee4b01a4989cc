namespace Longshot.Game.Content;

/// <summary>
/// The versus match's own templates: the notice that opens the shoot-off ("Prefabs/UI/ShootOffNoticePopup"),
/// shown in the popup centre while the match waits before the first shoot-off turn, then gone by itself.
/// </summary>
internal static class VersusMatchTemplates
{
    /// <summary>Game seconds the notice stays: a little less than the match's wait, so it is gone when the turn is announced.</summary>
    public const float NoticeLifeTime = InGameManager.ShootOffNoticeWait - 0.2f;

    private const int PanelDepth = MatchHudLayout.PopupDepth + 2;
    private const int Width = 640;
    private const int Height = 300;
    // The notice stands in the upper half, clear of the aiming area and the fire button.
    private const int PlateY = 200;
    private const int TitleY = 70;
    private const int DescY = -40;

    private static class D
    {
        public const int Plate = 0;
        public const int Text = 3;
    }

    public static void Register() => Resources.RegisterTemplate(InGameManager.ShootOffNoticePopupPath, BuildShootOffNotice);

    public static GameObject BuildShootOffNotice()
    {
        var root = Ui.Node("ShootOffNoticePopup");
        var panel = Ui.Panel(root, "Panel", PanelDepth);
        var plate = Ui.Frame(panel, "Plate", Width, Height, D.Plate).At(0, PlateY);
        Ui.Words(plate, "TitleLabel", "UI_MultiShootOffTitle", Look.Heading).Outlined().Tint(Look.Amber).Depth(D.Text).At(0, TitleY);
        Ui.Words(plate, "DescLabel", "UI_MultiShootOffDesc", Look.Body).Tint(Look.Text).Depth(D.Text).At(0, DescY).Wraps(Width - 40);
        Motion.Opening(root, 1.3f, 0.3f);
        root.AddComponent<AutoDestroyObject>().delayTime = NoticeLifeTime;
        return root;
    }
}
