namespace Longshot.Game.Content;

/// <summary>
/// The equipment screen's content in its slot "EquipmentView" (below the top bars down to the screen's bottom).
/// Stand-in until the equipment screen lands: the view is empty.
/// </summary>
internal static class EquipmentViewBuilder
{
    public static EquipmentViewContainer Build(UIPanel view) => view.gameObject.AddComponent<EquipmentViewContainer>();
}
