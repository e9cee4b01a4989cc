using Longshot.Engine.Core;
using Longshot.Engine.Rendering;
using Longshot.Engine.UI;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Match;
using System.Numerics;

namespace Longshot.Game.Tests.Match;

/// <summary>The wind of each turn and the no-wind and zoom items.</summary>
public class WindAndItemTests : MatchFixture
{
    private Transform Level(string path) => Controller.transform.Find(path)!;

    [Fact]
    public void AWindOfFixedStrengthBlowsAcrossTheRange()
    {
        StartMatch();
        for (int i = 0; i < 200; i++)
        {
            var wind = Manager.CreateWindVector(2f, 2f);
            float angle = Manager.GetAngleFromVector(wind);
            Assert.Equal(2f, wind.Length(), 4);
            Assert.True(angle <= 45f || angle >= 315f || (angle >= 135f && angle <= 225f), $"angle {angle}");
        }
    }

    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(1f, 1f, 45f)]
    [InlineData(0f, 1f, 90f)]
    [InlineData(-1f, 0f, 180f)]
    [InlineData(0f, -1f, 270f)]
    [InlineData(1f, -1f, 315f)]
    [InlineData(0f, 0f, 0f)]
    public void TheWindAngleRunsCounterClockwiseFromX(float x, float y, float degrees)
    {
        StartMatch();
        Assert.Equal(degrees, Manager.GetAngleFromVector(new Vector2(x, y)), 3);
    }

    [Fact]
    public void EachTurnShowsItsWindOnTheDisplayAndTheDriftingParticles()
    {
        StartMatch();
        var particles = GameObject.Find(InGameManager.EnvParticleName)!.GetComponent<ParticleSystem>()!;

        Manager.OnChangeWind(new Vector3(0f, -2.46f, 0f));

        var display = Manager.windContainer!;
        Assert.True(Shown(display));
        Assert.Equal(270f, Find(display, InGameManager.WindDirArrowName)!.transform.localEulerAngles.Z, 2);
        Assert.Equal("2.5", TextOf(display, InGameManager.WindPowerLabelName));
        Assert.Equal((0f, -2.46f), (particles.velocityOverLifetime.x, particles.velocityOverLifetime.y));
    }

    [Fact]
    public void AStageWithoutWindNeverShowsItWhateverItsMinimum()
    {
        Stage.windMin = 2f;
        Stage.windMax = 0f;
        StartMatch();

        Manager.OnChangeWind(Vector3.Zero);

        Assert.False(Shown(Manager.windContainer));
        Assert.Equal(Vector3.Zero, Manager.windVector);
    }

    [Fact]
    public void TheNoWindItemCalmsTheShotOncePerTurn()
    {
        StartMatch();
        Assert.NotEqual(Vector3.Zero, Manager.windVector);
        int stock = Player.noWindItemCount;

        Manager.OnUseNoWindItem();
        Manager.OnUseNoWindItem();

        Assert.Equal(Vector3.Zero, Manager.windVector);
        Assert.False(Shown(Manager.windContainer));
        Assert.Equal(stock - 1, Reloaded().noWindItemCount);
        Assert.Equal((stock - 1).ToString(), TextOf(Manager.disableWindUseItemButton, "Value"));
        Assert.False(Manager.disableWindUseItemButton!.GetComponent<UIButton>()!.isEnabled);

        Shoot(5);
        NextTurn();
        Assert.True(Manager.disableWindUseItemButton.GetComponent<UIButton>()!.isEnabled);
        Assert.NotEqual(Vector3.Zero, Manager.windVector);
    }

    [Fact]
    public void TheZoomPullsTheRangeInForOneTurnAndPutsBackOnlyWhatItMoved()
    {
        StartMatch();
        var board = Level("Board60");
        var sign = Level("MeterSign/80");
        var wall = Level("MeterSign/End Wall");

        Manager.OnUseZoomItem();

        Assert.Equal(23.33f, board.position.Z, 3);
        Assert.Equal(80f / 3f + 3.33f, sign.position.Z, 3);
        Assert.Equal(100f, wall.position.Z);
        Assert.True(Manager.isUsedZoomItemInTurn);
        Assert.False(Manager.zoomUseItemButton!.GetComponent<UIButton>()!.isEnabled);

        // A target that appears while the range is pulled in stays where it appeared.
        var late = new GameObject("LateBoard");
        late.transform.SetParent(Controller.transform, false);
        late.transform.position = new Vector3(0f, 1f, 40f);

        Shoot(5);
        NextTurn();

        Assert.Equal(60f, board.position.Z, 3);
        Assert.Equal(80f, sign.position.Z, 3);
        Assert.Equal(100f, wall.position.Z);
        Assert.Equal(40f, late.transform.position.Z);
        Assert.True(Manager.zoomUseItemButton.GetComponent<UIButton>()!.isEnabled);
    }

    [Fact]
    public void TheItemsDoNothingBeforeTheOpeningIsOverOrAfterTheEnd()
    {
        SceneManager.LoadScene(Stage.mapSceneName);
        Assert.True(Host.StepUntil(() => Common.InGmaeManager is { gameFlowState: InGameFlowState.Start }, 100));
        Assert.False(Manager.isGameStart);
        int wind = Player.noWindItemCount, zoom = Player.zoomItemCount;

        Manager.OnUseNoWindItem();
        Manager.OnUseZoomItem();
        Assert.Equal((wind, zoom), (Player.noWindItemCount, Player.zoomItemCount));

        Assert.True(Host.StepUntil(() => Manager.isGameStart, 300));
        Controller.currentScore = 40;
        Shoot(5);
        NextTurn();
        Assert.Equal(InGameFlowState.End, Manager.gameFlowState);

        Manager.OnUseNoWindItem();
        Manager.OnUseZoomItem();
        Assert.Equal((wind, zoom), (Player.noWindItemCount, Player.zoomItemCount));
        Assert.Null(Dialog);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutStockTheOfferHoldsTheShooterAndTheClock(bool zoom)
    {
        StartMatch();
        Player.noWindItemCount = 0;
        Player.zoomItemCount = 0;
        Assert.True(Manager.mainPlayer!.isPlayerControl);

        if (zoom) Manager.OnUseZoomItem();
        else Manager.OnUseNoWindItem();

        var offer = Dialog;
        Assert.NotNull(offer);
        Assert.Equal(zoom ? "Close Sight" : "Calm Air", offer!.titleLabel!.text);
        Assert.False(Manager.mainPlayer.isPlayerControl);
        Assert.True(Controller.isRemainTimeStop);

        offer.OnCancel();
        Host.Step(2);

        Assert.True(Manager.mainPlayer.isPlayerControl);
        Assert.False(Controller.isRemainTimeStop);
        Assert.False(Manager.isUsedZoomItemInTurn);
    }

    [Fact]
    public void TakingTheOfferWithoutTheShopScreenGoesOnWithTheMatch()
    {
        StartMatch();
        Player.zoomItemCount = 0;
        Manager.OnUseZoomItem();

        Dialog!.OnConfirm();
        Host.Step(2);

        Assert.True(Log.HasError("Not found resource. : Prefabs/UI/EquipmentViewContainer"));
        Assert.True(Manager.mainPlayer!.isPlayerControl);
        Assert.False(Controller.isRemainTimeStop);
    }

    [Fact]
    public void TakingTheOfferOpensTheShopOnItsHelpItemTab()
    {
        Longshot.Engine.Assets.Resources.RegisterTemplate(InGameManager.EquipmentViewContainerPath, () =>
        {
            var screen = new GameObject("EquipmentViewContainer").AddComponent<EquipmentViewContainer>();
            screen.closeButton = new GameObject("CloseButton");
            screen.closeButton.transform.SetParent(screen.transform, false);
            screen.closeButton.SetActive(false);
            return screen.gameObject;
        });
        StartMatch();
        Player.noWindItemCount = 0;
        Manager.OnUseNoWindItem();

        Dialog!.OnConfirm();
        Host.Step(2);

        var shop = EngineObject.FindObjectOfType<EquipmentViewContainer>()!;
        Assert.Equal(Manager.uiPopupCenterPanel!.transform, shop.transform.parent);
        Assert.Equal(new Vector3(0.935f, 0.935f, 1f), shop.transform.localScale);
        Assert.True(Shown(shop.closeButton));
        Assert.Equal((Manager.gameObject, "OnCloseChangeItem"), (shop.closeEventListener, shop.closeEventListenerFuntion));
    }
}
