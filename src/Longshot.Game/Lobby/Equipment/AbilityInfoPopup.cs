/*
 * Fills the popup's ability groups from the item's concrete type: SetAbilityInfoPopup works out
 * one value per group, and Set turns that value into a shown or hidden group and its label text.
 */
namespace Longshot.Game.Lobby;

/// <summary>The six abilities of an item, each group shown with its value ("+15%") or hidden when it has none.</summary>
public class AbilityInfoPopup : Behaviour
{
    public UIGrid? abilityGroupsGrid;
    public GameObject? power;
    public GameObject? reloadSpeed;
    public GameObject? subWind;
    public GameObject? zoomIn;
    public GameObject? winBonus;
    public GameObject? loseBonus;

    public void SetAbilityInfoPopup(MainMenuTab currentMainTab, ItemIconContainer itemContainer)
    {
        var item = itemContainer.itemData;
        if (item is not null && currentMainTab is >= MainMenuTab.Rifle and <= MainMenuTab.HelpItem)
        {
            // An ability the item's type lacks becomes 0, which hides its group: a ScopeData
            // leaves zoomIn as the one candidate to show.
            Set(power, item switch { RifleData r => r.power, BulletData b => b.power, _ => 0f });
            Set(reloadSpeed, item is RifleData rifle ? rifle.reloadSpeed : 0f);
            Set(subWind, item is BulletData bullet ? bullet.decreaseWind : 0f);
            Set(zoomIn, item is ScopeData scope ? scope.zoom : 0f);
            Set(winBonus, item is ArmData arm ? arm.winBonus : 0f);
            Set(loseBonus, item is ArmData gear ? gear.loseBonus : 0f);
        }
        // Comes after the visibility changes so the layout matches them. With no item, or a tab
        // out of range, the groups keep their previous state.
        abilityGroupsGrid?.Reposition();
    }

    private static void Set(GameObject? group, float value)
    {
        Visibility.Set(group, value != 0f);
        if (value != 0f && group?.transform.Find("Value")?.GetComponent<UILabel>() is { } label)
            label.text = NumberDisplay.Format(value, "+#%");
    }
}
