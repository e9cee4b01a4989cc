using Longshot.Game.Foundation;
using Longshot.Tools.Balance;
using Longshot.Tools.DataGen;

namespace Longshot.Game.Tests.Balance;

/// <summary>
/// The economy of the shipped data file, played through by the simulator's steady player: every item payable
/// soon after it unlocks, every better rifle earning at least as much a shot after repairs, every cash item bought.
/// </summary>
public class ShippedEconomyTests
{
    private static GameDataBase Shipped() =>
        ShippedData.Load(RepoPaths.DataFile(RepoPaths.FindRoot(AppContext.BaseDirectory)!));

    [Fact]
    public void TheShippedEconomyKeepsEveryRule()
    {
        var data = Shipped();

        var report = new EconomySim(data).Run();

        Assert.Empty(EconomyRules.Faults(report));
        Assert.Equal(300, report.Track.Count);
        Assert.Equal(data.stageDatase.Values.Sum(s => s.rewardGold1), report.StageGold);
        // Cash comes from the boxes and from free coins every ten minutes of play, and the cash items take most of it.
        Assert.True(report.FreeCoins > 30 && report.BoxCash > 10, report.FreeCoins + " free coins, " + report.BoxCash + " box cash");
        Assert.All(report.Items.Where(i => i.Item.ForCash), i => Assert.NotNull(i.Bought));
        Assert.InRange(report.ItemCash, report.CashEarned * 0.3, report.CashEarned);
    }

    public static TheoryData<string, Action<GameDataBase>, string> BrokenTables => new()
    {
        { "a rifle out of reach", d => d.rifleDatase[11].gold = 3_000_000, "rifle 11 (Apex Eagle) is never payable" },
        { "a rifle paid late", d => d.rifleDatase[7].gold = 60_000, "rifle 7 (Northwind LR) unlocks after stage" },
        { "a repair dearer than the pay", d => d.rifleDatase[8].repairDurabilityGold = 400, "rifle 8 (Kestrel Tactical) costs" },
        { "a better rifle that nets less", d => d.rifleDatase[5].repairDurabilityGold = 60, "rifle 5 (Heron Precision) nets" },
        { "a cash item never bought", d => d.armDatase[6].dia = 500, "gear 6 (Elite Ghillie) for 500 cash is never bought" },
        { "a repair in cash, dear at the gold a cash buys", d => d.rifleDatase[4].repairDurabilityDia = 1, "rifle 4 (Marksman M24) costs 500 a shot" },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void TheRulesCatchABrokenTable(string what, Action<GameDataBase> breakIt, string fault)
    {
        var data = Shipped();
        breakIt(data);

        var faults = EconomyRules.Faults(new EconomySim(data).Run());

        Assert.True(faults.Any(f => f.Contains(fault, StringComparison.Ordinal)), what + ": " + string.Join("; ", faults));
    }
}
