/*
 * Measures how far the wind carries a centre shot in each time race and in the mini game, at the
 * far end of the range in the strongest cross wind. Measure does the flights, and Print and Faults
 * only read its finished rows, so the table and the rule check can work from the same list.
 */
using System.Numerics;
using System.Text;
using Longshot.Game.Content;
using Longshot.Game.Foundation;

namespace Longshot.Tools.Balance;

/// <summary>The time races and the mini game, measured like the stages: they keep to the same ceiling.</summary>
public static class ModeWind
{
    public sealed record Row(string Name, int DistEnd, float WindMax, WindFlight.Result Far)
    {
        public float FarRadii => Far.Drift / RangeLayout.BoardRadius;
    }

    public static IReadOnlyList<Row> Measure(GameDataBase data)
    {
        var modes = data.singleModeDatase.Values.OrderBy(m => m.index).Select(m => ("time race " + m.index, m)).ToList();
        if (data.singleMiniDatase is { } mini) modes.Add(("mini game", mini));
        return modes.Select(x => new Row(x.Item1, x.m.distEnd, x.m.windMax,
            WindFlight.Fly(x.m.distEnd, new Vector2(x.m.windMax, 0f)))).ToList();
    }

    public static string Print(IReadOnlyList<Row> rows)
    {
        var text = new StringBuilder("\nmode          far m  wind max  drift radii\n");
        foreach (var r in rows)
            text.Append(FormattableString.Invariant($"{r.Name,-12}  {r.DistEnd,5}  {r.WindMax,8:0.0}  {r.FarRadii,11:0.00}\n"));
        return text.ToString();
    }

    /// <summary>
    /// Either ceiling alone puts a row in the list: MaxRadii is compared in board radii, half the
    /// scope's picture in world units at the row's own far distance.
    /// </summary>
    public static IReadOnlyList<string> Faults(IReadOnlyList<Row> rows) => rows
        .Where(r => r.FarRadii > WindBand.MaxRadii || r.Far.Drift > WindBand.HalfScopeWindow(r.DistEnd))
        .Select(r => FormattableString.Invariant($"{r.Name}: drift {r.FarRadii:0.00} radii is past {WindBand.MaxRadii} radii"))
        .ToList();
}
