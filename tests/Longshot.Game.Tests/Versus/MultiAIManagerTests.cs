/*
 * Pins down the AI rival's aim by feeding it scripted random numbers. Draw sets the table, the
 * last score and the shoot-off flag on the shared singletons, then asks MultiAIManager for a
 * point; the tests compare the ring, the point and the order of the draws. Because Rng hands out
 * queued values in sequence, a changed draw order in the manager breaks these tests even when the
 * odds stay the same. One test uses a seeded generator instead, to see which rings come up over
 * many shots.
 */
using Longshot.Engine.Core;
using Longshot.Engine.Platform;
using Longshot.Game.Foundation;
using Longshot.Game.Versus;
using System.Numerics;

namespace Longshot.Game.Tests.Versus;

/// <summary>Where the AI rival's shots land: the draws in order, the ring by table and last score, the offsets, the rounding, the depth.</summary>
public class MultiAIManagerTests : IDisposable
{
    private readonly GameHost host = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so this runs before each one and clears what
    /// the last case left in the singletons.
    /// </summary>
    public MultiAIManagerTests()
    {
        Common.ResetProcessState();
        AI.Initialize();
    }

    /// <summary>
    /// The random source and the game mode are static and outlive this class, so both are set again
    /// for the tests that follow.
    /// </summary>
    public void Dispose()
    {
        Rng.InitState(1);
        GameManager.Instance.gamePlayMode = GamePlayMode.Single_Stage;
        GC.SuppressFinalize(this);
    }

    private static MultiAIManager AI => MultiAIManager.Instance;

    /// <summary>
    /// GetAiTargetPosition takes no arguments and reads its inputs from three singletons. Setting
    /// the three on each call keeps a value from an earlier draw from slipping in.
    /// </summary>
    private static Vector3 Draw(GamePlayMode mode, int before, bool shootOff = false)
    {
        GameManager.Instance.gamePlayMode = mode;
        NetworkManager.Instance.isDeathMatch = shootOff;
        AI.mybeforScore = before;
        return AI.GetAiTargetPosition();
    }

    /// <summary>
    /// The rows show when draws are left out. A last score of 11, or a shoot-off, draws no ring and
    /// goes straight to the offsets; a ring of 10 or less draws no units, since its offset follows
    /// from the ring.
    /// </summary>
    [Theory]
    [InlineData(GamePlayMode.Multi_2, 0, false, 10, "int 0-1, int 0-1, int 8-10")]
    [InlineData(GamePlayMode.Multi_1, 12, false, 12, "int 0-1, int 0-1, int 8-12, unit, unit")]
    [InlineData(GamePlayMode.Multi_3, 10, false, 11, "int 0-1, int 0-1, int 10-12, unit, unit")]
    [InlineData(GamePlayMode.Multi_4, 11, false, 0, "int 0-1, int 0-1, unit, unit")]
    [InlineData(GamePlayMode.Multi_1, 0, true, 0, "int 0-1, int 0-1, unit, unit")]
    public void TheTwoCoinFlipsAreDrawnFirstOnEveryCall(GamePlayMode mode, int before, bool shootOff, int ring, string draws)
    {
        var recorder = new RecordingRandom(new ScriptedRandom().QueueInts(1, 0, ring));
        Rng.Source = recorder;

        Draw(mode, before, shootOff);

        Assert.Equal(draws, string.Join(", ", recorder.Calls));
    }

    // Queued draws: the two coin flips a and b, then the ring when one is drawn; units for the offsets (0 the low end, 1 the high).
    [Theory]
    [InlineData(GamePlayMode.Multi_1, 0, new[] { 1, 1, 9 }, new float[0], 9, 0.03f, 1.475f, 14.99f)]
    [InlineData(GamePlayMode.Multi_2, 0, new[] { 0, 1, 8 }, new float[0], 8, 0.06f, 1.325f, 20.28f)]
    [InlineData(GamePlayMode.Multi_3, 0, new[] { 1, 0, 8 }, new float[0], 8, -0.06f, 1.525f, 29.99f)]
    [InlineData(GamePlayMode.Multi_5, 0, new[] { 0, 0, 10 }, new float[0], 10, 0f, 1.425f, 29.99f)]
    [InlineData(GamePlayMode.Multi_5, 11, new[] { 0, 0 }, new[] { 0.5f, 0.5f }, 12, 0f, 2.4f, 29.99f)]
    [InlineData(GamePlayMode.Multi_4, 10, new[] { 0, 0, 11 }, new[] { 1f, 0f }, 11, 0.05f, 2.33f, 29.99f)]
    [InlineData(GamePlayMode.Multi_2, 10, new[] { 0, 0, 12 }, new[] { 0f, 1f }, 12, -0.05f, 2.47f, 20.28f)]
    [InlineData(GamePlayMode.Multi_1, 12, new[] { 0, 0, 11 }, new[] { 1f, 1f }, 11, 0.03f, 2.45f, 14.99f)]
    [InlineData(GamePlayMode.Multi_1, 12, new[] { 0, 0, 12 }, new[] { 0f, 0.25f }, 12, -0.03f, 2.375f, 14.99f)]
    public void TheRingAndThePointFollowTheTableAndTheLastScore(GamePlayMode mode, int before, int[] ints, float[] units,
        int ring, float x, float y, float z)
    {
        // The first coin gives the sign of y and the second that of x: ring 8 with coins 0 and 1
        // lands at +0.06 and 1.425 - 0.10 = 1.325. For the head, the first unit spreads x and the
        // second y: on Multi_1, 0.25 gives 2.35 + 0.25 × 0.10 = 2.375.
        Rng.Source = new ScriptedRandom().QueueInts(ints).QueueUnits(units);

        var point = Draw(mode, before);

        Assert.Equal(ring, AI.targetNo);
        // Rings 11 and 12 both aim at the head around y 2.4. GetTargetNo reports 11 as 12, while
        // targetNo keeps the ring as drawn.
        Assert.Equal(ring == 11 ? 12 : ring, AI.GetTargetNo());
        Assert.Equal(new Vector3(x, y, z), point);
    }

    [Theory]
    [InlineData(GamePlayMode.Multi_1)]
    [InlineData(GamePlayMode.Multi_3)]
    public void InTheShootOffTheHeadIsHitWithTheSmallOffsetOnEveryTable(GamePlayMode mode)
    {
        // No ring is queued, because the shoot-off fixes it at 12. Units 0 and 1 reach the corners
        // of the small spread, 0.03 across and 0.05 up or down, which Multi_3 would otherwise
        // widen to 0.05 and 0.07.
        Rng.Source = new ScriptedRandom().QueueInts(1, 1).QueueUnits(0f, 1f);
        var low = Draw(mode, 10, shootOff: true);
        Rng.Source = new ScriptedRandom().QueueInts(1, 1).QueueUnits(1f, 0f);
        var high = Draw(mode, 10, shootOff: true);

        Assert.Equal(12, AI.targetNo);
        Assert.Equal((-0.03f, 2.45f), (low.X, low.Y));
        Assert.Equal((0.03f, 2.35f), (high.X, high.Y));
        Assert.Equal(mode == GamePlayMode.Multi_1 ? 14.99f : 29.99f, low.Z);
    }

    [Theory]
    [InlineData(GamePlayMode.Multi_1, 0, new[] { 8, 9, 10 })]
    [InlineData(GamePlayMode.Multi_1, 8, new[] { 8 })]
    [InlineData(GamePlayMode.Multi_1, 12, new[] { 8, 9, 10, 11, 12 })]
    [InlineData(GamePlayMode.Multi_1, -1, new[] { 8, 9, 10 })]
    [InlineData(GamePlayMode.Multi_2, 10, new[] { 10, 11, 12 })]
    [InlineData(GamePlayMode.Multi_5, 9, new[] { 8, 9, 10 })]
    [InlineData(GamePlayMode.Multi_3, 12, new[] { 12 })]
    public void OverManyShotsEveryAllowedRingComesUpAndNoOther(GamePlayMode mode, int before, int[] rings)
    {
        // The fixed seed makes the run repeatable, and 400 shots are ample for at most five rings
        // to appear.
        Rng.InitState(77);
        var seen = new SortedSet<int>();
        for (int i = 0; i < 400; i++)
        {
            var p = Draw(mode, before);
            seen.Add(AI.targetNo);
            // Both offsets are rounded to three decimals.
            Assert.Equal(Math.Round(p.X, 3), p.X, 1e-6);
            Assert.Equal(Math.Round(p.Y, 3), p.Y, 1e-6);
            if (AI.targetNo >= 11)
            {
                float reachX = mode == GamePlayMode.Multi_1 ? 0.03f : 0.05f, reachY = mode == GamePlayMode.Multi_1 ? 0.05f : 0.07f;
                Assert.InRange(p.X, -reachX - 1e-6f, reachX + 1e-6f);
                Assert.InRange(p.Y, 2.4f - reachY - 1e-6f, 2.4f + reachY + 1e-6f);
            }
            else
            {
                // The distance from ring 10 scales the offset: ring 8 gives 2, so 0.06 across and
                // 0.10 up or down, and ring 10 gives 0, the exact centre. The coins choose the
                // signs, hence the absolute values.
                int e = 10 - AI.targetNo;
                Assert.Equal(e * 0.03f, MathF.Abs(p.X), 1e-5f);
                Assert.Equal(e * 0.05f, MathF.Abs(p.Y - 1.425f), 1e-5f);
            }
        }
        // The sorted set lists the rings upwards, like the rows, so a missing ring and an extra
        // one both fail.
        Assert.Equal(rings, seen);
    }

    [Fact]
    public void AResetKeepsTheLastRingAndTheStartForgetsIt()
    {
        // Coins 0 and 0 and then ring 9 leave a targetNo that is not zero, so the test can tell
        // Reset, which keeps it, from Initialize, which clears it.
        Rng.Source = new ScriptedRandom().QueueInts(0, 0, 9);
        Draw(GamePlayMode.Multi_2, 0);
        AI.isMultiAIStart = true;
        AI.mybeforScore = 10;

        AI.Reset();
        Assert.Equal((false, 0, 9), (AI.isMultiAIStart, AI.mybeforScore, AI.targetNo));

        AI.Initialize();
        Assert.Equal(0, AI.targetNo);
    }

    [Fact]
    public void TheNamesAndCountriesAreDrawnByPosition()
    {
        var names = AI.aiPlayerNames;
        Assert.Equal(60, names.Length);
        // Two names occur twice, at positions 1 and 3 and at 15 and 17. Removing the repeats would
        // shift the names behind them and change which one a given draw picks.
        Assert.Equal(58, names.Distinct().Count());
        Assert.Equal((names[1], names[15]), (names[3], names[17]));

        // The queue is used up in call order: 59 picks the last name, 0 the country UN and 1 the
        // country US. Swapping the calls below would hand them the wrong numbers.
        Rng.Source = new ScriptedRandom().QueueInts(59, 0, 1, 9);
        Assert.Equal(names[59], AI.GetAIPlaterName());
        Assert.Equal("UN", AI.GetAIPlaterCountryCode());
        Assert.Equal("US", AI.GetAIPlaterCountryCode());
        Assert.Null(AI.GetAIPlaterIcon());
        Assert.Equal(15, AI.multiAIWaitingTime);
    }

    /// <summary>Notes every draw asked for, then hands it to <paramref name="inner"/>.</summary>
    private sealed class RecordingRandom(IRandomSource inner) : IRandomSource
    {
        public List<string> Calls { get; } = new();

        public int NextInt(int minInclusive, int maxExclusive)
        {
            // The upper bound is exclusive, so one is taken off to note the range as the values
            // that can come up: a call with 8 and 11 is written as 8-10.
            Calls.Add($"int {minInclusive}-{maxExclusive - 1}");
            return inner.NextInt(minInclusive, maxExclusive);
        }

        public float NextUnit()
        {
            Calls.Add("unit");
            return inner.NextUnit();
        }
    }
}
