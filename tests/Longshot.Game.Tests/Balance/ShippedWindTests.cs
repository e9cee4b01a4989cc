using System.Numerics;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Tools.Balance;
using Longshot.Tools.DataGen;

namespace Longshot.Game.Tests.Balance;

/// <summary>
/// The wind of every shipped stage, through the game's own bullet flight: part of aiming from the tenth stage,
/// growing smoothly to about a board radius, never past what the gauge lets a player judge.
/// </summary>
public class ShippedWindTests
{
    private static GameDataBase Shipped() =>
        ShippedData.Load(RepoPaths.DataFile(RepoPaths.FindRoot(AppContext.BaseDirectory)!));

    [Fact]
    public void EveryShippedStageKeepsTheWindBand()
    {
        var rows = WindTable.Measure(Shipped());

        Assert.Equal(300, rows.Count);
        Assert.Empty(WindBand.Faults(rows));
        // The drift at the strongest wind and the far edge, at the first windy stage, the tenth and the last.
        Assert.InRange(rows[9].FarRadii, 0.16f, 0.3f);
        Assert.InRange(rows[^1].FarRadii, 0.8f, 1.25f);
    }

    [Fact]
    public void EveryTimeRaceAndTheMiniGameKeepTheCeiling()
    {
        var rows = ModeWind.Measure(Shipped());

        Assert.Equal(6, rows.Count);
        Assert.Empty(ModeWind.Faults(rows));
    }

    [Fact]
    public void TheFlightDriftsWithTheWindsStrengthAndDirectionLessWhatTheBulletCuts()
    {
        var one = WindFlight.Fly(300, new Vector2(1f, 0f));
        var two = WindFlight.Fly(300, new Vector2(2f, 0f));
        var slanted = WindFlight.Fly(300, new Vector2(-1f, 1f) / MathF.Sqrt(2f));
        var cut = WindFlight.Fly(300, new Vector2(2f, 0f), windCut: 0.5f);
        var calm = WindFlight.Fly(300, Vector2.Zero);

        Assert.True(one.DriftX > 0.05f && one.DriftY == 0f, "drift " + one);
        Assert.Equal(2 * one.DriftX, two.DriftX, 4);
        Assert.Equal(one.Drift, slanted.Drift, 4);
        Assert.True(slanted.DriftX < 0f && slanted.DriftY > 0f);
        Assert.Equal(one.DriftX, cut.DriftX, 4);
        Assert.Equal(0f, calm.Drift);
        // 30 m a game second, a little less for the first stretch: about a second and a third to 300 m.
        Assert.InRange(one.Seconds, 1.2f, 1.5f);
    }

    public static TheoryData<string, float[], float[], string> BrokenTables => new()
    {
        // stage numbers from 1; far-edge drift in board radii; strongest wind; the fault looked for
        { "calm after ten", Radii(0.2f, 11), Winds(1f, 11, 0f), "no wind after the first ten stages" },
        { "stays in the 10", Radii(0.1f, 10), Winds(1f, 10), "leaves a centre shot in the 10" },
        { "past the ceiling", Ramp(0.2f, 1.6f, 12), Winds(1f, 12), "past 1.5 radii" },
        { "falls", Radii(0.3f, 12, 0.25f), Winds(1f, 12), "drift falls" },
        { "jumps", Radii(0.3f, 12, 0.5f), Winds(1f, 12), "drift jumps" },
        { "last not about one", Radii(0.3f, 12), Winds(1f, 12), "not about one board radius" },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void TheBandCatchesABrokenTable(string what, float[] radii, float[] winds, string fault)
    {
        var rows = radii.Select((r, i) => Row(i, r, winds[i])).ToList();

        var faults = WindBand.Faults(rows);

        Assert.True(faults.Any(f => f.Contains(fault, StringComparison.Ordinal)), what + ": " + string.Join("; ", faults));
    }

    [Fact]
    public void AGoldScoreBeyondAHeldOffShotIsCaught()
    {
        // One radius of drift in a wind of 1: a held-off shot is off by 0.05 + 0.09 of a radius, in the 10.
        var fair = Row(0, 1f, 1f, goldScore: 50);
        var beyond = Row(0, 1f, 1f, goldScore: 51);

        Assert.Equal(10, fair.HeldOffRing);
        Assert.DoesNotContain(WindBand.Faults(new[] { fair }), f => f.Contains("gold score", StringComparison.Ordinal));
        Assert.Contains(WindBand.Faults(new[] { beyond }), f => f.Contains("gold score", StringComparison.Ordinal));
    }

    private static WindTable.Row Row(int index, float radii, float wind, int goldScore = 10)
    {
        var drift = radii * RangeLayout.BoardRadius;
        return new WindTable.Row(index, 200, 300, wind / 2, wind, 5, goldScore,
            new WindFlight.Result(drift, 0f, 1f), new WindFlight.Result(drift / 2, 0f, 0.7f));
    }

    private static float[] Radii(float value, int count, float? last = null)
    {
        var all = Enumerable.Repeat(value, count).ToArray();
        if (last is { } l) all[^1] = l;
        return all;
    }

    private static float[] Ramp(float from, float to, int count) =>
        Enumerable.Range(0, count).Select(i => from + (to - from) * i / (count - 1)).ToArray();

    private static float[] Winds(float value, int count, float? last = null) => Radii(value, count, last);
}
