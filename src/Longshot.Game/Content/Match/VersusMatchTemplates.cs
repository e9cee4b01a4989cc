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

    public static void Register() => Resources.RegisterTemplate(InGameManager.ShootOffNoticePopupPath, BuildShootOffNotice);

    public static GameObject BuildShootOffNotice()
    {
        var root = new GameObject("ShootOffNoticePopup") { layer = LayerMask.NameToLayer("UI") };
        var panel = root.AddComponent<UIPanel>();
        panel.depth = PanelDepth;
        var plate = Hud.Panel(panel, "Plate", Width, Height, 0);
        Hud.Text(plate, "TitleLabel", "UI_MultiShootOffTitle", Look.Heading, Look.Amber, 3, new Vector2(0, 70));
        Hud.Text(plate, "DescLabel", "UI_MultiShootOffDesc", Look.Body, Look.Text, 3, new Vector2(0, -40), Width - 60);
        Hud.Opening(root, 1.3f, 0.3f);
        root.AddComponent<AutoDestroyObject>().delayTime = NoticeLifeTime;
        return root;
    }
}
