/*
 * Judges a finished simulation report and prints it as text. Faults returns one message per broken
 * rule, so an empty list means that the report passed, and Print lays the same figures out in
 * tables for reading. Both only read the report, so the simulation has to run first, and both
 * format numbers independently of the machine's culture.
 */
using System.Globalization;
using System.Text;

namespace Longshot.Tools.Balance;

/// <summary>What the economy must give a steady player, judged on one simulated pass (<see cref="EconomySim"/>).</summary>
public static class EconomyRules
{
    /// <summary>Every item is payable within this many stages of its unlock.</summary>
    public const int AffordWithin = 15;

    public static IReadOnlyList<string> Faults(EconomySim.Report report)
    {
        var faults = new List<string>();
        // Taking a FormattableString delays the formatting until the invariant culture can be
        // applied; a plain string parameter would arrive already formatted in the current one.
        void Fault(FormattableString what) => faults.Add(what.ToString(CultureInfo.InvariantCulture));

        foreach (var line in report.Items)
        {
            var item = line.Item;
            // An item that was never unlocked also has a null here, so its Unlock of -1 does not
            // reach the subtraction below. Unlocked after stage 20, payable after 35 passes and
            // after 36 is a fault.
            if (line.Affordable is not { } at) Fault($"{item.Kind} {item.Index} ({item.Name}) is never payable");
            else if (at - line.Unlock > AffordWithin)
                Fault($"{item.Kind} {item.Index} ({item.Name}) unlocks after stage {line.Unlock} but is payable only after stage {at}");
            // Tested separately, so a cash item that is never payable gets two messages.
            if (item.ForCash && line.Bought == null) Fault($"{item.Kind} {item.Index} ({item.Name}) for {item.Cash} cash is never bought");
        }

        EconomySim.RifleLine? before = null;
        foreach (var rifle in report.Rifles.OrderBy(r => r.Unlock).ThenBy(r => r.Index))
        {
            // Breaking even counts as a fault too.
            if (rifle.NetAtUnlock <= 0)
                Fault($"rifle {rifle.Index} ({rifle.Name}) costs {rifle.RepairPerShot:0} a shot to repair, more than the {rifle.PayPerShot:0} a shot pays");
            // Equal nets pass. The comparison is with the rifle just before in unlock order, not
            // the best so far: of nets 10, 8 and 9 only the 8 is reported.
            if (before != null && rifle.NetAtUnlock < before.NetAtUnlock)
                Fault($"rifle {rifle.Index} ({rifle.Name}) nets {rifle.NetAtUnlock:0} a shot, less than the {before.NetAtUnlock:0} of rifle {before.Index}");
            before = rifle;
        }
        if (report.GoldLeft < 0 || report.CashLeft < 0) Fault($"the money runs below zero");
        return faults;
    }

    public static string Print(EconomySim.Report r)
    {
        var text = new StringBuilder();
        // The headings are spaced by hand to fit the field widths of the rows below, so change
        // them together.
        text.Append("kind    #  name                   gold   cash  level  unlocks  payable  bought  wait\n");
        foreach (var l in r.Items)
        {
            var i = l.Item;
            var wait = l.Affordable is { } a ? (a - l.Unlock).ToString(CultureInfo.InvariantCulture) : "never";
            // In the bought column "-" marks an item the simulated player does not mean to buy,
            // and "never" one he wanted but did not get.
            text.Append(FormattableString.Invariant(
                $"{i.Kind,-6} {i.Index,2}  {i.Name,-20} {i.Gold,7} {i.Cash,6} {i.Level,6} {l.Unlock,8} {Stage(l.Affordable),8} {(l.WillBuy ? Stage(l.Bought) : "-"),7} {wait,5}\n"));
        }
        text.Append("\nrifle  name                 unlocks  pay/shot  repair/shot  net/shot at unlock   shots  net/shot in use\n");
        foreach (var x in r.Rifles)
            text.Append(FormattableString.Invariant(
                $"{x.Index,5}  {x.Name,-20} {x.Unlock,7} {x.PayPerShot,9:0.0} {x.RepairPerShot,12:0.0} {x.NetAtUnlock,19:0.0} {x.Shots,7} {x.NetInUse,16:0.0}\n"));
        text.Append(FormattableString.Invariant(
            $"\nover {r.Track.Count} stages, about {r.Hours:0.0} hours of play:\n"));
        text.Append(FormattableString.Invariant(
            $"  gold earned {r.GoldEarned:#,0} (stages {r.StageGold:#,0}, bonus boxes {r.BoxGold:#,0}, free coins {r.FreeGold:#,0} from {r.FreeCoins} rewards)\n"));
        text.Append(FormattableString.Invariant(
            $"  gold spent  {r.RepairGold + r.ItemGold:#,0} (repairs {r.RepairGold:#,0}, items {r.ItemGold:#,0}); left {r.GoldLeft:#,0}\n"));
        text.Append(FormattableString.Invariant(
            $"  cash earned {r.CashEarned:0.0} (bonus boxes {r.BoxCash:0.0}, free coins {r.FreeCash:0})\n"));
        text.Append(FormattableString.Invariant(
            $"  cash spent  {r.RepairCash + r.ItemCash:0.0} (repairs {r.RepairCash:0}, items {r.ItemCash:0}); left {r.CashLeft:0.0}\n"));
        text.Append(FormattableString.Invariant($"  one cash buys {r.GoldPerCash:0} gold in the smallest gold pack\n"));
        text.Append("\nstage:   gold    cash  level\n");
        // Prints stages 1 and 10 and the multiples of 25, to keep a long track readable.
        foreach (var (stage, gold, cash, level) in r.Track.Where(t => t.Stage % 25 == 0 || t.Stage == 1 || t.Stage == 10))
            text.Append(FormattableString.Invariant($"{stage,5}: {gold,7:0} {cash,6:0.0} {level,6}\n"));
        return text.ToString();
    }

    private static string Stage(int? stage) => stage?.ToString(CultureInfo.InvariantCulture) ?? "never";
}
