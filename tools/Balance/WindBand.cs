using System.Globalization;
using Longshot.Engine.Core;
using Longshot.Game.Content;
using Longshot.Game.Foundation;

namespace Longshot.Tools.Balance;

/// <summary>
/// What the stage table's wind must do, judged on the drift of a centre shot at the strongest wind and the far
/// end of each stage's range: it is part of aiming from the tenth stage on, grows smoothly, and never asks for
/// more than a player can judge from the gauge.
/// </summary>
public static class WindBand
{
    /// <summary>From this stage on every stage has wind, and its strongest wind carries a centre shot out of the 10.</summary>
    public const int FirstWindyStage = 10;

    /// <summary>The drift never passes this many board radii.</summary>
    public const float MaxRadii = 1.5f;

    /// <summary>The last stage's drift is about one board radius.</summary>
    public const float LastStageMinRadii = 0.8f;
    public const float LastStageMaxRadii = 1.25f;

    /// <summary>From one stage to the next (from <see cref="FirstWindyStage"/> on) the drift never falls and grows by at most this share.</summary>
    public const float MaxGrowthPerStage = 0.12f;

    /// <summary>The gauge shows the strength to a tenth, so a player's reading is off by at most half of one.</summary>
    public const float GaugeReadingError = 0.05f;

    /// <summary>How far off the arrow's direction a player judges the wind, in degrees.</summary>
    public const float DirectionErrorDegrees = 5f;

    /// <summary>Half the radius of the default scope's picture at <paramref name="metres"/>, in world units.</summary>
    public static float HalfScopeWindow(int metres) =>
        RangeLayout.Z(metres) * MathF.Tan(Common.defaultZoomValue * 0.5f * Mathx.Deg2Rad) / 2f;

    /// <summary>
    /// Where a shot held off by the gauge lands from the centre at the far end (world units): the strength read
    /// to the shown tenth and the direction judged from the arrow, both at their worst. Aiming itself is perfect.
    /// </summary>
    public static float HeldOffMiss(WindTable.Row r)
    {
        if (r.WindMax <= 0f) return 0f;
        var perWind = r.Far.Drift / r.WindMax;
        return perWind * GaugeReadingError + r.Far.Drift * MathF.Sin(DirectionErrorDegrees * Mathx.Deg2Rad);
    }

    /// <summary>Every broken rule, one line each; empty when the table keeps them all.</summary>
    public static IReadOnlyList<string> Faults(IReadOnlyList<WindTable.Row> rows)
    {
        var faults = new List<string>();
        void Fault(WindTable.Row r, string what) =>
            faults.Add(string.Create(CultureInfo.InvariantCulture, $"stage {r.Stage}: {what}"));

        for (var i = 0; i < rows.Count; i++)
        {
            var r = rows[i];
            var radii = r.FarRadii;
            if (r.Stage > FirstWindyStage && r.WindMax <= 0f) Fault(r, "no wind after the first ten stages");
            if (r.Stage >= FirstWindyStage && radii <= BoardRings.TenRadius)
                Fault(r, $"the strongest wind leaves a centre shot in the 10 ({radii:0.00} radii)");
            if (radii > MaxRadii) Fault(r, $"drift {radii:0.00} radii is past {MaxRadii} radii");
            if (r.Far.Drift > HalfScopeWindow(r.DistEnd)) Fault(r, $"drift {radii:0.00} radii is past half the scope's picture");
            var heldOff = r.HeldOffRing;
            if (r.GoldScore > heldOff * r.Bullets)
                Fault(r, $"the gold score {r.GoldScore} needs more than the {heldOff} a held-off shot scores");
            if (i == 0) continue;
            var before = rows[i - 1].FarRadii;
            if (radii < before - 1e-4f) Fault(r, $"drift falls from {before:0.000} to {radii:0.000} radii");
            if (r.Stage > FirstWindyStage && radii > before * (1f + MaxGrowthPerStage))
                Fault(r, $"drift jumps from {before:0.000} to {radii:0.000} radii");
        }
        var last = rows[^1].FarRadii;
        if (last < LastStageMinRadii || last > LastStageMaxRadii)
            faults.Add(string.Create(CultureInfo.InvariantCulture,
                $"the last stage's drift {last:0.00} radii is not about one board radius"));
        return faults;
    }
}
