/*
 * Tests GameManager's stakes and winnings and its life as a single object. The price tests equip a
 * gear row with chosen bonuses, ask for a table's stake, then call MultiWinPrice, which leaves its
 * results in multiStartNeedPrice and multiWinPrice. The lifetime tests load scenes on a GameHost
 * and check that Instance keeps giving the same living object.
 */
using Longshot.Engine.Core;
using Longshot.Game.Foundation;
using Longshot.Game.Tests.Foundation.Profile;

namespace Longshot.Game.Tests.Foundation;

public class GameManagerTests : ProfileTest
{
    private readonly GameHost host = new();

    private GameManager Manager => GameManager.Instance;

    private void EquipGear(float loseBonus, float winBonus)
    {
        // Both steps are needed: the row must be in the table, and the player's index must point
        // to it.
        Data.armDatase[90] = new ArmData { index = 90, loseBonus = loseBonus, winBonus = winBonus };
        Player.currentArmIndex = 90;
    }

    /// <summary>
    /// loseBonus lowers the stake: 450 is 90% of 500. winBonus is a share of twice the stake, not
    /// of the plain win: at table 1 a tenth of 10,000 lifts 9,800 to 10,800.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, 0f, 450, 1000)]
    [InlineData(1, 0f, 0.1f, 5000, 10800)]
    [InlineData(4, 0.05f, 0.05f, 2375000, 5000000)]
    public void TheStakeAndTheWinFollowTheEquippedGear(int table, float loseBonus, float winBonus, int stake, int win)
    {
        EquipGear(loseBonus, winBonus);

        Assert.Equal(stake, Manager.GetMultiPlayBettingPrice(table));
        Manager.MultiWinPrice(table);

        Assert.Equal(stake, Manager.multiStartNeedPrice);
        Assert.Equal(win, Manager.multiWinPrice);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void ATableOutsideThePrizeListCostsAndPaysNothing(int table)
    {
        EquipGear(0.1f, 0.1f);
        // Stale amounts show that the call resets both fields to zero and does not merely leave
        // them alone.
        Manager.multiStartNeedPrice = 99;
        Manager.multiWinPrice = 99;

        Assert.Equal(0, Manager.GetMultiPlayBettingPrice(table));
        Manager.MultiWinPrice(table);

        Assert.Equal(0, Manager.multiStartNeedPrice);
        Assert.Equal(0, Manager.multiWinPrice);
    }

    [Fact]
    public void GearMissingFromTheTableGivesNoBonus()
    {
        Player.currentArmIndex = 31;
        // Guards the premise: if a row 31 is ever added, the test stops here and not at a puzzling
        // price.
        Assert.Null(Data.GetArmData(31));

        Assert.Equal(5000, Manager.GetMultiPlayBettingPrice(1));
        Manager.MultiWinPrice(1);
        Assert.Equal(9800, Manager.multiWinPrice);
    }

    [Fact]
    public void TheManagerIsOneObjectThatSurvivesSceneLoads()
    {
        SceneManager.Register("a", () => { });
        SceneManager.Register("b", () => { });
        var manager = Manager;

        SceneManager.LoadScene("a");
        host.Step();
        SceneManager.LoadScene("b");
        host.Step();

        Assert.Same(manager, GameManager.Instance);
        // A reference can outlive a destroyed object, so sameness alone proves too little; the
        // search below also rules out a second manager.
        Assert.True(EngineObject.Alive(manager));
        Assert.Equal("GameManager", manager.name);
        Assert.Single(EngineObject.FindObjectsOfType<GameManager>());
    }

    [Fact]
    public void AManagerPlacedInTheSceneIsTheOneUsed()
    {
        // Added before this test first reads Instance, which must then find it and not make its
        // own.
        var placed = new GameObject("Placed").AddComponent<GameManager>();
        Assert.Same(placed, GameManager.Instance);
    }
}
