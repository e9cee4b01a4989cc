/*
 * Opens the equipment screen over a running match and checks what it does to the shooter, the
 * clock, the profile and the preview camera. The constructor registers the screen's template and
 * saves a rich, high-level profile before StartMatch, so the match runs with both in place. Tests
 * open the screen with OnChangeItemButton, step a few frames, then work on the component found by
 * Screen and usually close it with BackKey.
 */
using Longshot.Engine.Assets;
using Longshot.Engine.Core;
using Longshot.Engine.Inputs;
using Longshot.Engine.Rendering;
using Longshot.Engine.UI;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Match;

/// <summary>The equipment screen over a match: opened by the equipment button, closed by the back key.</summary>
public class EquipmentScreenInMatchTests : MatchFixture
{
    public EquipmentScreenInMatchTests()
    {
        Resources.RegisterTemplate(InGameManager.EquipmentViewContainerPath, EquipmentScreenTemplates.Screen);
        Profile.gold = 100000;
        Profile.level = 30;
        Profile.SaveData();
        StartMatch();
    }

    /// <summary>
    /// Searches the scene on each read, so it turns null once the screen is gone. Tests keep a
    /// local copy while they work on an open screen.
    /// </summary>
    private static EquipmentViewContainer? Screen => EngineObject.FindObjectOfType<EquipmentViewContainer>();

    private void BackKey()
    {
        Script.KeyPress(KeyCode.Escape);
        Host.Step(3);
    }

    [Fact]
    public void TheEquipmentButtonOpensTheScreenWithItsHeaderAndPausesTheShooterAndTheClock()
    {
        var rifle = Data.rifleDatase.Values.First(r => r.index > 0 && r.gold > 0);
        // Gives the rifle durability and makes it the current one, so the screen opens on an item
        // whose button reads as equipped.
        Profile.riffleDurability[rifle.index] = 100;
        Profile.currentRiffleIndex = rifle.index;
        Match.OnChangeItemButton();
        Host.Step(2);

        var screen = Screen!;
        Assert.Equal(StringDatabase.GetString("UI_Equipped"), screen.rifleUseButton!.transform.Find("Label")!.GetComponent<UILabel>()!.text);
        Assert.True(Shown(screen.closeButton));
        Assert.Equal(FMUtil.FormatComma(Profile.gold), screen.userGoldLabel!.text);
        Assert.Equal(MainMenuTab.Rifle, screen.currentMainTab);
        Assert.NotEmpty(screen.itemIconGrid!.GetChildList());
        Assert.False(Match.mainPlayer!.isPlayerControl);
        // The screen stops the stage clock as well as the shooter; closing must undo both, or the
        // match would stay frozen.
        Assert.True(Controller.isRemainTimeStop);

        BackKey();

        Assert.Null(Screen);
        Assert.True(Match.mainPlayer.isPlayerControl);
        Assert.False(Controller.isRemainTimeStop);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void ARifleBoughtAndEquippedOnTheScreenIsInTheShootersHandsOnceItCloses()
    {
        // The level condition keeps the purchase from being refused for a rifle above the player's
        // level.
        var rifle = Data.rifleDatase.Values.First(r => r.index > 0 && r.gold > 0 && r.limitLevel <= Profile.level);
        Match.OnChangeItemButton();
        Host.Step(2);
        var screen = Screen!;
        var cell = screen.itemIconGrid!.GetChildList().Single(t => ItemIconContainer.IndexOf(t.gameObject) == rifle.index).gameObject;

        screen.OnSelectedItem(cell);
        // The second press on the same cell brings up the dialog that OnConfirm answers to buy the
        // rifle.
        screen.OnSelectedItem(cell);
        Dialog!.OnConfirm();
        Host.Step(2);
        Assert.Equal(FMUtil.FormatComma(100000 - rifle.gold), screen.userGoldLabel!.text);
        // Equipping is a call of its own after the purchase, and the new gun is looked for in the
        // shooter's hands once the screen has closed.
        screen.SetEquipItem();
        BackKey();

        Assert.Equal(rifle.index, Profile.currentRiffleIndex);
        // Compares only the start of the name, so a suffix on the created object does not matter.
        Assert.StartsWith(rifle.prefName, Match.mainPlayer!.equipGunController!.gunResourceObject!.name);
        Assert.True(Match.mainPlayer.isPlayerControl);
    }

    [Fact]
    public void TheBackKeyClosesTheShopThenTheAbilityHelpThenTheScreen()
    {
        Match.OnChangeItemButton();
        Host.Step(2);
        var screen = Screen!;
        screen.OnOpenAbilityInfoPopup();
        // The charge type is read from the pressed object's name, so a bare object named after the
        // enum member stands in for the button.
        screen.OnChargeButton(new GameObject(nameof(ShopData.ChargeType._Gold)));
        Host.Step(2);
        var shop = EngineObject.FindObjectOfType<ChargeShopContainer>()!;
        Assert.True(shop.IsOpen);
        Assert.Same(screen.centerPopupAttachUI, shop.transform.parent);

        // The shop was opened over the help popup, so the back key must take it first; each press
        // closes one layer and leaves the ones beneath open.
        BackKey();
        Assert.Null(EngineObject.FindObjectOfType<ChargeShopContainer>());
        Assert.True(Shown(screen.abilityHelpInfoPopup));
        BackKey();
        Assert.False(Shown(screen.abilityHelpInfoPopup));
        Assert.NotNull(Screen);
        BackKey();
        Assert.Null(Screen);
        Assert.Null(Dialog);   // the exit dialog did not open
    }

    [Fact]
    public void ThePreviewCameraDrawsIntoTheModelFrameAndStepsAsideForADialog()
    {
        Match.OnChangeItemButton();
        Host.Step(2);
        var screen = Screen!;
        var camera = EngineObject.FindObjectsOfType<Camera>().Single(c => c.gameObject.name == "PreviewCamera");
        Assert.True(camera.enabled);
        // The width is a fraction of the screen, so a value below 1 means the model is drawn in a
        // part of it and not across the whole.
        Assert.True(camera.rect.width is > 0.2f and < 1f);
        Assert.Equal(ItemPreviewStage.Layer, screen.nowModelInView!.layer);

        screen.OnSelectedItem(screen.itemIconGrid!.GetChildList()[1].gameObject);
        // Pressing the same item twice opens a dialog, and the camera must stop drawing while it
        // is up.
        screen.OnSelectedItem(screen.itemIconGrid.GetChildList()[1].gameObject);
        Host.Step(1);
        Assert.False(camera.enabled);

        screen.OnClose();
        Host.Step(2);
        Assert.True(camera.IsDestroyed);
    }
}
