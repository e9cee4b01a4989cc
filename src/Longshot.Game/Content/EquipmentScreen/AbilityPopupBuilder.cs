/*
 * Builds the hidden ability help dialog and wires it to the equipment screen. Build creates the
 * dialog and its AbilityInfoPopup component, then makes one grid row per entry of Rows and stores
 * the row objects in the popup's fields. The close button calls the screen, not the popup, so the
 * screen must be the one that opens and closes it.
 */
namespace Longshot.Game.Content;

/// <summary>The ability help: what each of the six abilities does, in a dialog over the screen.</summary>
internal static class AbilityPopupBuilder
{
    private const int Height = 880;
    private const float TitleY = Height / 2f - 60f;
    /// <summary>
    /// With Height 880 the title sits at 380 and the first row at 280; six rows at a step of 112
    /// put the last at -280, inside the bottom edge at -440.
    /// </summary>
    private const float FirstRowY = TitleY - 100f;
    private const float RowStep = 112f;
    private const int TextWidth = 520;

    /// <summary>
    /// The order matters twice: it is the order down the grid, and Build assigns rows[0] to rows[5]
    /// to the popup's fields by position. Reordering or adding an entry means changing that
    /// assignment too.
    /// </summary>
    private static readonly (string Group, string Name, string Desc)[] Rows =
    {
        (nameof(AbilityInfoPopup.power), "UI_Equip_Power", "UI_Equip_PowerDesc"),
        (nameof(AbilityInfoPopup.reloadSpeed), "UI_Equip_Reload", "UI_Equip_ReloadDesc"),
        (nameof(AbilityInfoPopup.subWind), "UI_Equip_Wind", "UI_Equip_WindDesc"),
        (nameof(AbilityInfoPopup.zoomIn), "UI_Equip_Zoom", "UI_Equip_ZoomDesc"),
        (nameof(AbilityInfoPopup.winBonus), "UI_Equip_WinBonus", "UI_Equip_WinBonusDesc"),
        (nameof(AbilityInfoPopup.loseBonus), "UI_Equip_LoseBonus", "UI_Equip_LoseBonusDesc"),
    };

    public static GameObject Build(Component parent, EquipmentViewContainer screen, int depth)
    {
        var panel = Ui.Dialog(parent, "AbilityInfoPopup", depth, Height, out var box);
        var popup = panel.gameObject.AddComponent<AbilityInfoPopup>();
        Ui.Words(box, "Title", "UI_Equip_AbilityTitle", Look.Heading).Bold().Tint(Look.Amber).Depth(2).At(0, TitleY);
        var grid = Ui.Grid(box, "AbilityGroupsGrid", GridArrangement.Vertical, Look.DialogWidth, RowStep, UIPivot.Top).At(0, FirstRowY);
        popup.abilityGroupsGrid = grid;
        var rows = new GameObject[Rows.Length];
        for (var i = 0; i < Rows.Length; i++)
        {
            var (group, name, desc) = Rows[i];
            var row = Ui.Group(grid, group, Look.DialogWidth - 48, (int)RowStep);
            Ui.Words(row, "Name", name, Look.Body).Bold().LeftAligned().Depth(2).At(-TextWidth / 2f, 24);
            // Starts empty and shares the name's line, right-aligned to the text block's far edge
            // at 260.
            Ui.Label(row, "Value", string.Empty, Look.Body).Bold().RightAligned().Tint(Look.Amber).Depth(2).At(TextWidth / 2f, 24);
            Ui.Words(row, "Desc", desc, Look.Tiny).LeftAligned().Tint(Look.Muted).Depth(2).At(-TextWidth / 2f, -18).Wraps(TextWidth);
            rows[i] = row.gameObject;
        }
        (popup.power, popup.reloadSpeed, popup.subWind, popup.zoomIn, popup.winBonus, popup.loseBonus) =
            (rows[0], rows[1], rows[2], rows[3], rows[4], rows[5]);
        Ui.RoundButton(box, "CloseButton", "close", 72, 3, Look.Panel).At(Look.DialogWidth / 2f - 44f, Height / 2f - 44f)
            .Button(screen, nameof(EquipmentViewContainer.OnCloseAbilityInfoPopup));
        return panel.Hidden().gameObject;
    }
}
