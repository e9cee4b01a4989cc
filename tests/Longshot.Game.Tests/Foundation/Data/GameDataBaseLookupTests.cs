/*
 * Checks level lookups, missing rows, pack bonuses and repair prices of the game database. The
 * level tests read a thirty-row table that is written into a data file and loaded again on each
 * call, while the pack and repair tests fill a single row object and need no database.
 */
using System.Text.Json.Nodes;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation.Data;

public class GameDataBaseLookupTests : FreshPrefs
{
    // Levels 1 to 30: 0, 100, 250, 450, ... (each span 50 more than the last).
    private static GameDataBase ThirtyLevels()
    {
        var file = DataFile.Create();
        var levels = new JsonArray();
        var exp = 0;
        for (var level = 1; level <= 30; level++)
        {
            levels.Add(new JsonObject { ["index"] = level, ["exp"] = exp });
            // Raised after the row is stored, so level 1 keeps 0.
            exp += 100 + 50 * (level - 1);
        }
        file["LevelData"] = levels;
        return DataFile.Load(file);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(31, true)]
    [InlineData(29, false)]
    [InlineData(1, false)]
    public void TopLevelIsTheLevelStoredUnderTheRowCount(int level, bool isMax) =>
        Assert.Equal(isMax, ThirtyLevels().IsMaxLevel(level));

    [Fact]
    public void ExperienceFiguresAreTheSpanOfTheCurrentLevel()
    {
        var data = ThirtyLevels();

        Assert.Equal(100f, data.DisplayNextExp(1));
        // Level 2 starts at 100, so a total of 180 shows as 80.
        Assert.Equal(80f, data.DisplayExp(2, 180));
        // Level 30 has no next row and repeats the span before it: 100 + 50 * 28 = 1500.
        var lastSpan = data.levelDatase[30].exp - data.levelDatase[29].exp;
        Assert.Equal(lastSpan, data.DisplayNextExp(30));
        Assert.Equal(lastSpan, data.DisplayNextExp(29));
    }

    [Fact]
    public void LookupOfAMissingIndexIsNone()
    {
        var data = DataFile.Load(DataFile.Create());

        Assert.Null(data.GetRifleData(4));
        Assert.Null(data.GetScopeData(-1));
        Assert.Null(data.GetBulletData(3));
        Assert.Null(data.GetArmData(2));
        Assert.Null(data.GetHelpItemData(2));
        // Row 3 exists, so the null for 4 comes from the index and not from an empty table.
        Assert.Equal(3, data.GetRifleData(3)!.index);
    }

    [Theory]
    [InlineData(1000, 15, 150, 1150)]
    [InlineData(999, 15, 149, 1148)]
    [InlineData(500, 0, 0, 500)]
    public void PackBonusIsAWholePercentOfTheValue(int value, int bonus, int bonusValue, int totalValue)
    {
        // The bonus is cut, not rounded: 15% of 999 is 149.85 and gives 149.
        var pack = new ShopData { value = value, bonus = bonus };
        Assert.Equal(bonusValue, pack.bonusValue);
        Assert.Equal(totalValue, pack.totalValue);
    }

    [Theory]
    [InlineData(40, 5, 30, 360)]
    [InlineData(42, 5, 30, 330)]
    [InlineData(100, 5, 30, 0)]
    [InlineData(0, 0, 30, 0)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 5, 0, 0)]
    public void RepairCostsWholeStepsOfWearAtTheStepPrice(int durability, int use, int step, int price)
    {
        // At durability 42 the wear is 58, which holds 11 whole steps of 5, so the price is 11 *
        // 30 = 330. A use of 0 gives price 0 instead of a division by zero.
        var rifle = new RifleData { useDurability = use, repairDurabilityGold = step, repairDurabilityDia = step };
        Assert.Equal(price, rifle.GetRepairPriceGold(durability));
        Assert.Equal(price, rifle.GetRepairPriceDia(durability));
    }
}
