using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

public class VersusMoneyTests
{
    [Theory]
    [InlineData(0, 0.1f, 450)]      // 500 - 50
    [InlineData(0, 0f, 500)]        // no bonus: half the prize
    [InlineData(0, 0.013f, 494)]    // 6.5 rounds to the even 6 (away from zero would give 493)
    [InlineData(0, 0.011f, 494)]    // 500 x 0.011f is exactly 5.5 in single precision (5.49999997 in double)
    [InlineData(4, 0.1f, 2250000)]
    public void StakeIsHalfThePrizeLessTheLoseBonus(int table, float loseBonus, int expected) =>
        Assert.Equal(expected, VersusMoney.Stake(Common.multiPrize[table], loseBonus));

    [Theory]
    [InlineData(1, 0.1f, 10800)]    // fee 200, bonus 1000
    [InlineData(0, 0.1f, 1100)]     // table 0 takes no fee
    [InlineData(0, 0f, 1000)]
    [InlineData(2, 0f, 95000)]
    [InlineData(4, 0.05f, 5000000)] // the bonus pays the fee back exactly
    public void WinIsThePrizeLessTheFeePlusTheWinBonus(int table, float winBonus, int expected) =>
        Assert.Equal(expected, VersusMoney.Win(Common.multiPrize[table], Common.multiPrizeRentalFee[table], winBonus));

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void OnlyTheFiveTablesArePriced(int bettingNo, bool isTable) =>
        Assert.Equal(isTable, VersusMoney.IsTable(bettingNo));
}
