/*
 * Runs matches to check the wind vector, its display and the two items that change a turn. A test
 * starts a match, uses an item or sets a wind, and reads the result; Shoot followed by NextTurn
 * then shows what the turn change puts back. Item use depends on the flow of the match, on the
 * stock in the profile and on whether the item was already used in the turn. With no stock, an
 * offer dialog holds the player and the clock until it is answered.
 */
using Longshot.Engine.Core;
using Longshot.Engine.Rendering;
using Longshot.Engine.UI;
using Longshot.Game.Content;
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
        // The direction varies from call to call, so many draws are checked. With equal minimum
        // and maximum the length is fixed at 2.
        for (int i = 0; i < 200; i++)
        {
            var wind = Match.CreateWindVector(2f, 2f);
            float angle = Match.GetAngleFromVector(wind);
            Assert.Equal(2f, wind.Length(), 4);
            // Allows 45 degrees to either side of the X axis, in both directions. The first range
            // spans 0, so it takes two comparisons joined by "or".
            Assert.True(angle <= 45f || angle >= 315f || (angle >= 135f && angle <= 225f), $"angle {angle}");
        }
    }

    /// <summary>
    /// Angles run from 0 up to 360, so straight down is 270 and not -90. A zero vector has no
    /// direction and must give 0.
    /// </summary>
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
        Assert.Equal(degrees, Match.GetAngleFromVector(new Vector2(x, y)), 3);
    }

    [Fact]
    public void EachTurnShowsItsWindOnTheDisplayAndTheDriftingParticles()
    {
        StartMatch();
        var particles = GameObject.Find(InGameManager.EnvParticleName)!.GetComponent<ParticleSystem>()!;

        // Straight down at 2.46: the arrow turns to 270 degrees and the label rounds to one
        // decimal, while the particles get the exact value.
        Match.OnChangeWind(new Vector3(0f, -2.46f, 0f));

        var display = Match.windContainer!;
        Assert.True(Shown(display));
        Assert.Equal(270f, Find(display, InGameManager.WindDirArrowName)!.transform.localEulerAngles.Z, 2);
        Assert.Equal("2.5", TextOf(display, InGameManager.WindPowerLabelName));
        Assert.Equal((0f, -2.46f), (particles.velocityOverLifetime.x, particles.velocityOverLifetime.y));
    }

    [Fact]
    public void AStageWithoutWindNeverShowsItWhateverItsMinimum()
    {
        // The minimum is above the maximum on purpose, and both are set before the match starts.
        Stage.windMin = 2f;
        Stage.windMax = 0f;
        StartMatch();

        Match.OnChangeWind(Vector3.Zero);

        Assert.False(Shown(Match.windContainer));
        Assert.Equal(Vector3.Zero, Match.windVector);
    }

    [Fact]
    public void TheNoWindItemCalmsTheShotOncePerTurn()
    {
        StartMatch();
        // Makes sure there is a wind to calm; otherwise the zero vector below would prove nothing.
        Assert.NotEqual(Vector3.Zero, Match.windVector);
        int stock = Profile.noWindItemCount;

        Match.OnUseNoWindItem();
        // The second use in the same turn must cost nothing, so the stock falls by one and not by
        // two.
        Match.OnUseNoWindItem();

        Assert.Equal(Vector3.Zero, Match.windVector);
        Assert.False(Shown(Match.windContainer));
        Assert.Equal(stock - 1, Reloaded().noWindItemCount);
        Assert.Equal((stock - 1).ToString(), TextOf(Match.disableWindUseItemButton, "Value"));
        Assert.False(Match.disableWindUseItemButton!.GetComponent<UIButton>()!.isEnabled);

        // A shot and the turn change bring a new wind and enable the button again.
        Shoot(5);
        NextTurn();
        Assert.True(Match.disableWindUseItemButton.GetComponent<UIButton>()!.isEnabled);
        Assert.NotEqual(Vector3.Zero, Match.windVector);
    }

    [Fact]
    public void TheZoomPullsTheRangeInForOneTurnAndPutsBackExactlyOnlyWhatItMoved()
    {
        StartMatch();
        var board = Level("TargetContainer");
        var sign = Level("MeterSign/600");
        var wall = Level("MeterSign/End Wall");
        float boardZ = board.position.Z;
        // The board stands midway between the stage's two distances, converted to scene units by
        // RangeLayout.Z.
        Assert.Equal(RangeLayout.Z((Stage.distStart + Stage.distEnd) / 2f), boardZ, 4);
        Assert.Equal(60f, sign.position.Z);
        Assert.Equal(RangeLayout.EndWallZ, wall.position.Z);

        Match.OnUseZoomItem();

        // A third of the distance and 33.3 m: the sign at 600 m comes to 233.3 m, the board at 67.5 m to 55.8 m.
        Assert.Equal(23.33f, sign.position.Z, 3);
        Assert.Equal(boardZ / 3f + 3.33f, board.position.Z, 4);
        Assert.Equal(RangeLayout.EndWallZ, wall.position.Z);
        Assert.True(Match.isUsedZoomItemInTurn);
        Assert.False(Match.zoomUseItemButton!.GetComponent<UIButton>()!.isEnabled);

        // A target that appears while the range is pulled in stays where it appeared.
        var late = new GameObject("LateBoard");
        late.transform.SetParent(Controller.transform, false);
        // Undoing the zoom by formula on whatever is in the range would send this board from 40 to
        // about (40 - 3.33) x 3 = 110.
        late.transform.position = new Vector3(0f, 1f, 40f);

        Shoot(5);
        NextTurn();

        // Compared without a tolerance: the old position has to come back exactly, and reversing
        // the division by three could miss it by a rounding error.
        Assert.Equal(boardZ, board.position.Z);
        Assert.Equal(60f, sign.position.Z);
        Assert.Equal(RangeLayout.EndWallZ, wall.position.Z);
        Assert.Equal(40f, late.transform.position.Z);
        Assert.True(Match.zoomUseItemButton.GetComponent<UIButton>()!.isEnabled);
    }

    [Fact]
    public void TheItemsDoNothingBeforeTheOpeningIsOverOrAfterTheEnd()
    {
        // Loads the scene directly instead of through StartMatch, to catch the match in its Start
        // state while isGameStart is still false.
        SceneManager.LoadScene(Stage.mapSceneName);
        Assert.True(Host.StepUntil(() => Common.InGmaeManager is { gameFlowState: InGameFlowState.Start }, 100));
        Assert.False(Match.isGameStart);
        int wind = Profile.noWindItemCount, zoom = Profile.zoomItemCount;

        Match.OnUseNoWindItem();
        Match.OnUseZoomItem();
        Assert.Equal((wind, zoom), (Profile.noWindItemCount, Profile.zoomItemCount));

        Assert.True(Host.StepUntil(() => Match.isGameStart, 300));
        // Raises the score by hand so that one more shot brings the match to its End state.
        Controller.currentScore = 40;
        Shoot(5);
        NextTurn();
        Assert.Equal(InGameFlowState.End, Match.gameFlowState);

        Match.OnUseNoWindItem();
        Match.OnUseZoomItem();
        Assert.Equal((wind, zoom), (Profile.noWindItemCount, Profile.zoomItemCount));
        // Besides leaving the stock alone, a refused use must not open the offer.
        Assert.Null(Dialog);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutStockTheOfferHoldsTheShooterAndTheClock(bool zoom)
    {
        StartMatch();
        // Both stocks are emptied, so either item leads to its offer and the title shows which one
        // was asked for.
        Profile.noWindItemCount = 0;
        Profile.zoomItemCount = 0;
        Assert.True(Match.mainPlayer!.isPlayerControl);

        if (zoom) Match.OnUseZoomItem();
        else Match.OnUseNoWindItem();

        var offer = Dialog;
        Assert.NotNull(offer);
        Assert.Equal(zoom ? "Close Sight" : "Calm Air", offer!.titleLabel!.text);
        Assert.False(Match.mainPlayer.isPlayerControl);
        Assert.True(Controller.isRemainTimeStop);

        // Cancelling gives back control and restarts the clock, and the zoom must not count as
        // used in this turn.
        offer.OnCancel();
        Host.Step(2);

        Assert.True(Match.mainPlayer.isPlayerControl);
        Assert.False(Controller.isRemainTimeStop);
        Assert.False(Match.isUsedZoomItemInTurn);
    }

    [Fact]
    public void TakingTheOfferWithoutTheShopScreenGoesOnWithTheMatch()
    {
        StartMatch();
        Profile.zoomItemCount = 0;
        Match.OnUseZoomItem();

        // Loading the shop screen fails here and logs an error. The match must still release the
        // player and the clock, or it would stay held with no dialog left to close.
        Dialog!.OnConfirm();
        Host.Step(2);

        Assert.True(Log.HasError("Not found resource. : Prefabs/UI/EquipmentViewContainer"));
        Assert.True(Match.mainPlayer!.isPlayerControl);
        Assert.False(Controller.isRemainTimeStop);
    }

    [Fact]
    public void TakingTheOfferOpensTheShopOnItsHelpItemTab()
    {
        // Registers a minimal screen under the path the match loads from; this has to be done
        // before the offer is confirmed.
        Longshot.Engine.Assets.Resources.RegisterTemplate(InGameManager.EquipmentViewContainerPath, () =>
        {
            var screen = new GameObject("EquipmentViewContainer").AddComponent<EquipmentViewContainer>();
            screen.closeButton = new GameObject("CloseButton");
            screen.closeButton.transform.SetParent(screen.transform, false);
            // Starts hidden, so that finding it shown later proves that opening the shop turned it
            // on.
            screen.closeButton.SetActive(false);
            return screen.gameObject;
        });
        StartMatch();
        Profile.noWindItemCount = 0;
        Match.OnUseNoWindItem();

        Dialog!.OnConfirm();
        Host.Step(2);

        var shop = EngineObject.FindObjectOfType<EquipmentViewContainer>()!;
        Assert.Equal(Match.uiPopupCenterPanel!.transform, shop.transform.parent);
        Assert.Equal(new Vector3(0.935f, 0.935f, 1f), shop.transform.localScale);
        Assert.True(Shown(shop.closeButton));
        // The shop is given the match's object and a method name to call on closing, so renaming
        // OnCloseChangeItem means changing this string too.
        Assert.Equal((Match.gameObject, "OnCloseChangeItem"), (shop.closeEventListener, shop.closeEventListenerFuntion));
    }
}
