/*
 * Holds the equipment catalogues and turns them into data file rows and display strings. An item's
 * place in its array is its index: the row methods number their rows with it, and Names builds the
 * string keys from the same number, which is how a row and its text belong together. Inserting or
 * moving an entry therefore renumbers the ones behind it in both outputs. Item fills the columns
 * that the kinds share, and each row method adds its own.
 */
using System.Text.Json.Nodes;

namespace Longshot.Tools.DataGen;

/// <summary>
/// The equipment on sale. Index 0 of each kind is the free default every player owns. Prices are in gold
/// (the "Standard" tab) or in cash (the "Premium" tab), never both; the level is the one that unlocks the item.
/// Each step up trades money (and, for rifles, wear and repair) for an ability: rifles give bullet speed and a
/// faster reload, scopes zoom, bullets cut the wind or fly faster, gear changes the versus stake and prize.
/// </summary>
public static class ItemTables
{
    /// <summary>Power and reload are in hundredths, as the data file stores them.</summary>
    public sealed record Rifle(string Name, string Sound, int Gold, int Cash, int Level, int Durability, int Wear,
        int RepairGold, int RepairCash, int Power, int Reload);

    /// <summary>Zoom in tenths.</summary>
    public sealed record Scope(string Name, int Gold, int Cash, int Level, int Zoom);

    /// <summary>Wind cut and power in hundredths; Count rounds a purchase gives.</summary>
    public sealed record Bullet(string Name, int Gold, int Cash, int Level, int WindCut, int Power, int Count);

    /// <summary>Bonuses in hundredths.</summary>
    public sealed record Gear(string Name, int Gold, int Cash, int Level, int LoseBonus, int WinBonus);

    /// <summary>
    /// Kind is written out unchanged as the row's template, so changing its spelling here changes
    /// the data file.
    /// </summary>
    public sealed record HelpItem(string Name, string Description, string Kind, int Gold, int Cash, int Level, int Count);

    /// <summary>
    /// Goes into the durability column in place of the usual 100; the rifle that uses it also has
    /// zero wear and zero repair prices.
    /// </summary>
    private const int NeverBreaks = -1;

    /// <summary>
    /// The numbers are positional and all ints, so two swapped columns still compile. Scout Bolt
    /// reads: 800 gold, no cash, level 3, durability 100, wear 2, repair for 2 gold and no cash,
    /// power 10 and reload 10, which are 0.10 each.
    /// </summary>
    public static readonly Rifle[] Rifles =
    {
        new("Field Carbine", "gun_shot_light", 0, 0, 1, 100, 0, 0, 0, 0, 0),
        new("Scout Bolt", "gun_shot_light", 800, 0, 3, 100, 2, 2, 0, 10, 10),
        new("Ranger .308", "gun_shot_light", 1200, 0, 7, 100, 2, 6, 0, 20, 15),
        new("Falcon Semi-Auto", "gun_shot_medium", 0, 3, 10, 100, 4, 8, 0, 25, 40),
        new("Marksman M24", "gun_shot_medium", 2400, 0, 15, 100, 3, 15, 0, 35, 20),
        new("Heron Precision", "gun_shot_medium", 4000, 0, 22, 100, 3, 28, 0, 45, 30),
        new("Iron Oak", "gun_shot_heavy", 0, 4, 28, NeverBreaks, 0, 0, 0, 40, 25),
        new("Northwind LR", "gun_shot_heavy", 15000, 0, 35, 100, 4, 45, 0, 60, 35),
        new("Kestrel Tactical", "gun_shot_heavy", 25000, 0, 45, 100, 4, 65, 0, 75, 50),
        new("Vanguard .50", "gun_shot_magnum", 0, 6, 55, 100, 2, 75, 0, 90, 40),
        new("Longshot Custom", "gun_shot_magnum", 60000, 0, 65, 100, 5, 100, 0, 100, 60),
        new("Apex Eagle", "gun_shot_magnum", 100000, 0, 80, 100, 5, 140, 0, 125, 75),
    };

    /// <summary>
    /// The magnification in a name is only text and is not derived from Zoom: Hunter 6x stores 5,
    /// which is 0.5.
    /// </summary>
    public static readonly Scope[] Scopes =
    {
        new("Iron 4x", 0, 0, 1, 0),
        new("Hunter 6x", 400, 0, 2, 5),
        new("Field 8x", 1000, 0, 6, 10),
        new("Tactical 10x", 1800, 0, 12, 16),
        new("Clarity 12x", 0, 3, 18, 22),
        new("Sniper 16x", 8000, 0, 30, 29),
        new("Eagle Eye 20x", 15000, 0, 45, 36),
        new("Observatory 25x", 0, 6, 60, 44),
    };

    /// <summary>
    /// Wind cut and power are traded against each other, so a later row is not better in both:
    /// Heavy Ball cuts 0.10 with power 0.35, while the cheaper Boat-Tail cuts 0.20 with power 0.10.
    /// </summary>
    public static readonly Bullet[] Bullets =
    {
        new("Standard FMJ", 0, 0, 1, 0, 0, 100),
        new("Match Grade", 300, 0, 4, 10, 5, 30),
        new("Boat-Tail", 600, 0, 9, 20, 10, 30),
        new("Heavy Ball", 1500, 0, 14, 10, 35, 25),
        new("Polymer Tip", 0, 1, 18, 30, 15, 25),
        new("Long Range", 4000, 0, 30, 40, 20, 20),
        new("Wind Cutter", 0, 2, 40, 55, 10, 15),
        new("Hypersonic", 12000, 0, 55, 45, 50, 15),
    };

    /// <summary>
    /// The lose bonus comes before the win bonus: Padded Jacket has 5 and 0, Shooting Gloves 0 and
    /// 5.
    /// </summary>
    public static readonly Gear[] Gears =
    {
        new("Range Vest", 0, 0, 1, 0, 0),
        new("Padded Jacket", 800, 0, 4, 5, 0),
        new("Shooting Gloves", 1200, 0, 8, 0, 5),
        new("Field Kit", 2500, 0, 14, 5, 5),
        new("Pro Harness", 0, 2, 22, 10, 5),
        new("Champion Set", 15000, 0, 35, 10, 10),
        new("Elite Ghillie", 0, 4, 50, 15, 20),
    };

    /// <summary>
    /// Two kinds in two pack sizes, the small packs for gold and the large for cash. The uses
    /// stated in the name and description are typed by hand and must agree with the count in the
    /// last column.
    /// </summary>
    public static readonly HelpItem[] HelpItems =
    {
        new("Calm Air x3", "Stops the wind for one shot. Three uses.", "DiableWind", 900, 0, 1, 3),
        new("Close Sight x3", "Brings the targets closer for one shot. Three uses.", "Zoom", 900, 0, 1, 3),
        new("Calm Air x10", "Stops the wind for one shot. Ten uses.", "DiableWind", 0, 2, 5, 10),
        new("Close Sight x10", "Brings the targets closer for one shot. Ten uses.", "Zoom", 0, 2, 5, 10),
    };

    /// <summary>
    /// Returns a new object on each call, which the callers then extend. The cash price is stored
    /// under "dia", and a price of 0 means the item is not sold for that currency.
    /// </summary>
    public static JsonObject Item(int index, string name, string template, int gold, int cash, int level) => new()
    {
        ["index"] = index, ["name"] = name, ["template"] = template, ["gold"] = gold, ["dia"] = cash, ["limitlevel"] = level,
    };

    /// <summary>
    /// The query is lazy, so each enumeration builds new row objects that can be attached to a JSON
    /// array of their own.
    /// </summary>
    public static IEnumerable<JsonObject> RifleRows() => Rifles.Select((r, i) =>
    {
        // The template carries the index too, so the fourth rifle gets index 3 and template
        // "Rifle_3".
        var row = Item(i, r.Name, "Rifle_" + i, r.Gold, r.Cash, r.Level);
        row["shotsoundname"] = r.Sound;
        row["durability"] = r.Durability;
        row["power"] = r.Power;
        row["reloadspeed"] = r.Reload;
        row["usedurability"] = r.Wear;
        row["repairdurabilitygold"] = r.RepairGold;
        row["repairdurabilitydia"] = r.RepairCash;
        return row;
    });

    public static IEnumerable<JsonObject> ScopeRows() => Scopes.Select((s, i) =>
    {
        var row = Item(i, s.Name, "Scope_" + i, s.Gold, s.Cash, s.Level);
        row["zoom"] = s.Zoom;
        return row;
    });

    public static IEnumerable<JsonObject> BulletRows() => Bullets.Select((b, i) =>
    {
        var row = Item(i, b.Name, "Bullet_" + i, b.Gold, b.Cash, b.Level);
        // Stored as whole hundredths: Wind Cutter's 55 is a cut of 0.55, which leaves 0.45 of the
        // wind.
        row["decwind"] = b.WindCut;
        row["power"] = b.Power;
        row["count"] = b.Count;
        return row;
    });

    public static IEnumerable<JsonObject> GearRows() => Gears.Select((g, i) =>
    {
        var row = Item(i, g.Name, "Arm_" + i, g.Gold, g.Cash, g.Level);
        row["losebonus"] = g.LoseBonus;
        row["winbonus"] = g.WinBonus;
        return row;
    });

    public static IEnumerable<JsonObject> HelpItemRows() => HelpItems.Select((h, i) =>
    {
        // Unlike the other kinds, the template here comes from Kind and not from the index, so the
        // packs of three and of ten share one.
        var row = Item(i, h.Name, h.Kind, h.Gold, h.Cash, h.Level);
        row["count"] = h.Count;
        return row;
    });

    /// <summary>The shown names ("RIFLE_3") and the help items' descriptions, in English.</summary>
    public static IEnumerable<(string Key, string English)> Names()
    {
        foreach (var (r, i) in Rifles.Select((r, i) => (r, i))) yield return ("RIFLE_" + i, r.Name);
        // The key prefixes differ from the template prefixes for some kinds: scopes are "SIGHTS_"
        // here but "Scope_" in their rows, and gear is "GEAR_" here but "Arm_" there.
        foreach (var (s, i) in Scopes.Select((s, i) => (s, i))) yield return ("SIGHTS_" + i, s.Name);
        foreach (var (b, i) in Bullets.Select((b, i) => (b, i))) yield return ("BULLET_" + i, b.Name);
        foreach (var (g, i) in Gears.Select((g, i) => (g, i))) yield return ("GEAR_" + i, g.Name);
        foreach (var (h, i) in HelpItems.Select((h, i) => (h, i)))
        {
            // Each help item yields two strings under the same number, so the four items give
            // eight entries.
            yield return ("HELP_" + i, h.Name);
            yield return ("HELP_DESC_" + i, h.Description);
        }
    }
}
