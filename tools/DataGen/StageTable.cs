/*
 * Turns the curves and constants of Rules into one record per stage, and each record into its JSON
 * row. Build works from the stage index alone, taking distance and wind from the two-part Climb
 * and the other curved figures from their position on the whole map. LevelTable adds up the
 * experience of these records, so changing it moves the player levels too.
 */
using System.Text.Json.Nodes;
using Longshot.Game.Foundation;

namespace Longshot.Tools.DataGen;

/// <summary>The stage rows, from <see cref="Rules"/>.</summary>
public static class StageTable
{
    /// <summary>
    /// Index counts from 0, the suffixes 0, 1 and 2 stand for bronze, silver and gold, winds are in
    /// tenths, and a LimitTime of 0 means untimed.
    /// </summary>
    public sealed record Stage(
        int Index, int DistStart, int DistEnd, string Map, int Gold0, int Gold1, int Gold2, int Exp,
        int Score0, int Score1, int Score2, int Bullets, int LimitTime, int WindMin10, int WindMax10);

    public static IReadOnlyList<Stage> Build()
    {
        var stages = new List<Stage>();
        for (var i = 0; i < Rules.StageCount; i++)
        {
            var t = i / (double)(Rules.StageCount - 1);
            var far = Climb(i, Rules.FarDistanceClimb, Rules.FarDistance);
            var distEnd = Round(far, 5);
            var distStart = Round(far - Rules.DistanceSpan.At(t), 5);
            var bullets = (int)Math.Round(Rules.Bullets.At(t));
            var best = bullets * Rules.BestRing;
            var score0 = (int)Math.Round(best * Rules.BronzeShare.At(t));
            // Adding at least 1 keeps the three medal scores strictly rising even if rounding
            // makes them meet; stage 0 has 5 bullets, so best is 60 and the scores are 24, 33 and
            // 42.
            var score1 = Math.Max(score0 + 1, (int)Math.Round(best * Rules.SilverShare.At(t)));
            var score2 = Math.Max(score1 + 1, (int)Math.Round(best * Rules.GoldShare.At(t)));
            var gold0 = Round(Rules.BronzeGold.At(t), 10);

            var calm = i < Rules.CalmStages;
            var windMax = calm ? 0 : (int)Math.Round(Climb(i, Rules.WindMaxClimb, Rules.WindMax, Rules.CalmStages) * 10);
            var windMin = (int)Math.Round(windMax * Rules.WindMinShare.At(t));

            stages.Add(new Stage(
                i, distStart, distEnd, Rules.Maps[i / Rules.BlockSize % Rules.Maps.Length],
                gold0, Round(gold0 * Rules.SilverGoldFactor, 10), Round(gold0 * Rules.GoldGoldFactor, 10),
                (int)Math.Round(Rules.Experience.At(t)), score0, score1, score2, bullets,
                i < Rules.UntimedStages ? 0 : Round(bullets * Rules.SecondsPerBullet.At(t), 5),
                windMin, windMax));
        }
        return stages;
    }

    public static JsonObject Row(Stage s) => new()
    {
        ["index"] = s.Index,
        ["name"] = "Stage " + (s.Index + 1),
        ["template"] = LevelTemplateNames.Stage(s.Index),
        ["dist_start"] = s.DistStart,
        ["dist_end"] = s.DistEnd,
        ["cradleIndex"] = s.Index % 4,
        ["mapname"] = s.Map,
        ["reward_gold0"] = s.Gold0,
        ["reward_gold1"] = s.Gold1,
        ["reward_gold2"] = s.Gold2,
        ["reward_exp"] = s.Exp,
        ["score0"] = s.Score0,
        ["score1"] = s.Score1,
        ["score2"] = s.Score2,
        ["limit_bullet"] = s.Bullets,
        ["limit_time"] = s.LimitTime,
        ["is_rush"] = 0,
        ["wind_min"] = s.WindMin10,
        ["wind_max"] = s.WindMax10,
    };

    /// <summary>
    /// A value that follows <paramref name="climb"/> from stage <paramref name="first"/> to the last stage of the
    /// climb, then <paramref name="rest"/> to the last stage.
    /// </summary>
    private static double Climb(int index, Curve climb, Curve rest, int first = 0)
    {
        // Both curves meet at index 9, where the climb ends and the rest starts. Wind passes first
        // = 5, so it runs from 6 tenths at index 5 to 16 at index 9.
        var top = Rules.ClimbStages - 1;
        return index <= top
            ? climb.At((index - first) / (double)Math.Max(1, top - first))
            : rest.At((index - top) / (double)(Rules.StageCount - 1 - top));
    }

    /// <summary>
    /// Halves go to the even multiple: 25 in steps of 10 gives 20, but 35 gives 40.
    /// </summary>
    public static int Round(double value, int step) => (int)Math.Round(value / step) * step;
}
