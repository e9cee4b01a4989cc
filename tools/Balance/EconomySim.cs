using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;

namespace Longshot.Tools.Balance;

/// <summary>
/// One pass over the stage map by a steady player, on the data file's figures: each stage cleared once with a
/// silver medal, every bullet of the stage shot, the rifle repaired when it has worn out, each rifle and scope bought
/// as soon as it is unlocked and paid for, the cash-priced items of the other kinds too. Cash comes from the bonus
/// boxes (at the chance the match gives them, each one hit) and from the lobby's free coins, taken whenever their
/// cool-down is over.
/// </summary>
public sealed class EconomySim
{
    /// <summary>How long the player takes: seconds a shot (aim, flight, result) and seconds around a stage (map, loading, result panel).</summary>
    public const double ShotSeconds = 10;
    public const double StageSeconds = 40;

    public sealed record Item(string Kind, int Index, string Name, int Gold, int Cash, int Level)
    {
        public bool ForCash => Gold <= 0 && Cash > 0;
    }

    /// <summary>An item's stages: unlocked after the first clear of <see cref="Unlock"/> (0: from the start), first
    /// payable after <see cref="Affordable"/>, bought after <see cref="Bought"/>; null when never.</summary>
    public sealed record ItemLine(Item Item, int Unlock, int? Affordable, int? Bought, bool WillBuy);

    /// <summary>A rifle's earnings per shot, in gold: the silver medal's gold per bullet at the stage it unlocks, its repair per
    /// shot (a cash price counted at the gold a cash buys), and what it netted over the shots the player fired with it.</summary>
    public sealed record RifleLine(int Index, string Name, int Unlock, double PayPerShot, double RepairPerShot, int Shots, double NetInUse)
    {
        public double NetAtUnlock => PayPerShot - RepairPerShot;
    }

    public sealed record Report(
        IReadOnlyList<ItemLine> Items, IReadOnlyList<RifleLine> Rifles,
        double StageGold, double BoxGold, double FreeGold, double RepairGold, double ItemGold,
        double BoxCash, double FreeCash, double RepairCash, double ItemCash, int FreeCoins, double Hours,
        double GoldPerCash, IReadOnlyList<(int Stage, double Gold, double Cash, int Level)> Track)
    {
        public double GoldEarned => StageGold + BoxGold + FreeGold;

        public double CashEarned => BoxCash + FreeCash;

        public double GoldLeft => GoldEarned - RepairGold - ItemGold;

        public double CashLeft => CashEarned - RepairCash - ItemCash;
    }

    private readonly GameDataBase data;

    public EconomySim(GameDataBase data) => this.data = data;

    /// <summary>Every item on sale (the free defaults left out), in the order the player buys them when several are payable.</summary>
    public IReadOnlyList<Item> ItemsOnSale()
    {
        var all = new List<Item>();
        all.AddRange(data.rifleDatase.Values.Select(r => new Item("rifle", r.index, r.name, r.gold, r.dia, r.limitLevel)));
        all.AddRange(data.scopeDatase.Values.Select(s => new Item("scope", s.index, s.name, s.gold, s.dia, s.limitLevel)));
        all.AddRange(data.bulletDatase.Values.Select(b => new Item("bullet", b.index, b.name, b.gold, b.dia, b.limitLevel)));
        all.AddRange(data.armDatase.Values.Select(g => new Item("gear", g.index, g.name, g.gold, g.dia, g.limitLevel)));
        all.AddRange(data.helpItemDatase.Values.Select(h => new Item("help", h.index, h.name, h.gold, h.dia, h.limitLevel)));
        return all.Where(i => i.Gold > 0 || i.Cash > 0).OrderBy(i => i.Level).ThenBy(i => i.Kind != "rifle").ThenBy(i => i.Index).ToList();
    }

    /// <summary>A gold pack gives a tenth of its stored value in gold.</summary>
    public const int GoldPackValuePerGold = 10;

    /// <summary>Gold that one cash buys in the smallest gold pack on show.</summary>
    public double GoldPerCash() =>
        data.shopDatase.Values.Where(p => p.isShow && p.type == ShopData.ChargeType._Gold && p.price > 0)
            .OrderBy(p => p.price).Select(p => p.totalValue / GoldPackValuePerGold / (double)p.price).FirstOrDefault();

    /// <summary>A full repair spread over the shots from full to worn out, in gold (cash at the gold a cash buys).</summary>
    public static double RepairPerShot(RifleData r, double goldPerCash)
    {
        if (r.durability == RifleData.NeverBreaks || r.useDurability <= 0) return 0;
        var shots = 0;
        for (var d = r.durability; d >= 1; d = Math.Max(0, d - r.useDurability)) shots++;
        return (r.GetRepairPriceGold(0) + r.GetRepairPriceDia(0) * goldPerCash) / shots;
    }

    public Report Run()
    {
        var stages = data.stageDatase.Values.OrderBy(s => s.index).ToList();
        var items = ItemsOnSale();
        var unlock = items.ToDictionary(i => i, _ => -1);
        var affordable = items.ToDictionary(i => i, _ => (int?)null);
        var bought = items.ToDictionary(i => i, _ => (int?)null);
        bool WillBuy(Item i) => i.Kind is "rifle" or "scope" || i.ForCash;

        double gold = 0, cash = 0, clock = 0, nextFreeCoins = 0;
        double stageGold = 0, boxGold = 0, freeGold = 0, repairGold = 0, itemGold = 0;
        double boxCash = 0, freeCash = 0, repairCash = 0, itemCash = 0;
        int freeCoins = 0, level = 1, exp = 0;
        var ownedRifles = new SortedSet<int> { 0 };
        var durability = new Dictionary<int, int> { [0] = data.rifleDatase[0].durability };
        var shots = new Dictionary<int, int>();
        var repairsOf = new Dictionary<int, double>();
        var earnedWith = new Dictionary<int, double>();
        var track = new List<(int, double, double, int)>();
        var goldPerCash = GoldPerCash();
        var boxChance = Common.apearBonusTargetPer / 100.0;
        var cashShare = Common.apearCashTargetPer / 100.0;
        var coolDown = data.timePerRewardVideo;

        void Lobby(int stage)
        {
            if (clock >= nextFreeCoins)
            {
                freeCoins++;
                gold += MainLobbyController.FreeCoinsGold;
                freeGold += MainLobbyController.FreeCoinsGold;
                cash += MainLobbyController.FreeCoinsCash;
                freeCash += MainLobbyController.FreeCoinsCash;
                nextFreeCoins = clock + coolDown;
            }
            foreach (var item in items)
            {
                if (level < item.Level || bought[item] != null) continue;
                if (unlock[item] < 0) unlock[item] = stage;
                var payable = item.Gold > 0 ? gold >= item.Gold : cash >= item.Cash;
                if (!payable) continue;
                if (!WillBuy(item))
                {
                    affordable[item] ??= stage;
                    continue;
                }
                affordable[item] ??= stage;
                bought[item] = stage;
                if (item.Gold > 0) { gold -= item.Gold; itemGold += item.Gold; }
                else { cash -= item.Cash; itemCash += item.Cash; }
                if (item.Kind == "rifle")
                {
                    ownedRifles.Add(item.Index);
                    durability[item.Index] = data.rifleDatase[item.Index].durability;
                }
            }
            // Items not bought are payable whenever the money is there (after this visit's purchases).
            foreach (var item in items.Where(i => !WillBuy(i) && level >= i.Level && affordable[i] == null))
                if (item.Gold > 0 ? gold >= item.Gold : cash >= item.Cash) affordable[item] = stage;
        }

        Lobby(0);
        foreach (var stage in stages)
        {
            var number = stage.index + 1;
            var rifleIndex = ownedRifles.Max;
            var rifle = data.rifleDatase[rifleIndex];
            // Repaired at the start of the match once it has worn out, in cash first when it has a cash price.
            if (rifle.durability != RifleData.NeverBreaks && durability[rifleIndex] <= 0)
            {
                var cashPrice = rifle.GetRepairPriceDia(durability[rifleIndex]);
                var goldPrice = rifle.GetRepairPriceGold(durability[rifleIndex]);
                if (cashPrice > 0 && cash >= cashPrice)
                {
                    cash -= cashPrice; repairCash += cashPrice;
                    repairsOf[rifleIndex] = repairsOf.GetValueOrDefault(rifleIndex) + cashPrice * goldPerCash;
                    durability[rifleIndex] = rifle.durability;
                }
                else if (goldPrice > 0 && gold >= goldPrice)
                {
                    gold -= goldPrice; repairGold += goldPrice;
                    repairsOf[rifleIndex] = repairsOf.GetValueOrDefault(rifleIndex) + goldPrice;
                    durability[rifleIndex] = rifle.durability;
                }
            }
            for (var shot = 0; shot < stage.limitBullet; shot++)
            {
                if (rifleIndex >= 1 && durability[rifleIndex] >= 1)
                    durability[rifleIndex] = Math.Max(0, durability[rifleIndex] - rifle.useDurability);
            }
            shots[rifleIndex] = shots.GetValueOrDefault(rifleIndex) + stage.limitBullet;

            var boxes = stage.limitBullet * boxChance;
            var gotGold = stage.rewardGold1 + boxes * (1 - cashShare) * BonusTargets.CoinAmount;
            var gotCash = boxes * cashShare * BonusTargets.CashAmount;
            gold += gotGold; stageGold += stage.rewardGold1; boxGold += gotGold - stage.rewardGold1;
            cash += gotCash; boxCash += gotCash;
            earnedWith[rifleIndex] = earnedWith.GetValueOrDefault(rifleIndex) + stage.rewardGold1;

            // A first clear's experience, one level at most at a time, as the profile takes it.
            if (!data.IsMaxLevel(level))
            {
                if (data.levelDatase.TryGetValue(level + 1, out var next) && exp + stage.rewardExp >= next.exp) level++;
                exp += stage.rewardExp;
            }
            clock += (stage.limitBullet * ShotSeconds + StageSeconds) / 60.0;
            Lobby(number);
            track.Add((number, gold, cash, level));
        }

        var lines = items.Select(i => new ItemLine(i, unlock[i], affordable[i], bought[i], WillBuy(i))).ToList();
        var rifles = data.rifleDatase.Values.OrderBy(r => r.index).Select(r =>
        {
            var at = r.index == 0 ? 0 : Math.Max(0, unlock.FirstOrDefault(u => u.Key.Kind == "rifle" && u.Key.Index == r.index).Value);
            var stage = stages[Math.Min(stages.Count - 1, at)];
            var repair = RepairPerShot(r, goldPerCash);
            var fired = shots.GetValueOrDefault(r.index);
            var net = fired == 0 ? 0 : (earnedWith.GetValueOrDefault(r.index) - repairsOf.GetValueOrDefault(r.index)) / fired;
            return new RifleLine(r.index, r.name, at, stage.rewardGold1 / (double)stage.limitBullet, repair, fired, net);
        }).ToList();
        return new Report(lines, rifles, stageGold, boxGold, freeGold, repairGold, itemGold, boxCash, freeCash, repairCash,
            itemCash, freeCoins, clock / 60.0, goldPerCash, track);
    }
}
