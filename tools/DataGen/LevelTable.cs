using System.Text.Json.Nodes;

namespace Longshot.Tools.DataGen;

/// <summary>
/// The level table: level L is reached at the experience that first clears of the stages up to a point on a
/// gentle curve give, so levels keep pace with the stage map (and with the items they unlock).
/// </summary>
public static class LevelTable
{
    public static IReadOnlyList<int> Build(IReadOnlyList<StageTable.Stage> stages)
    {
        var earned = new double[stages.Count + 1];
        for (var i = 0; i < stages.Count; i++) earned[i + 1] = earned[i] + stages[i].Exp;

        var bend = Math.Log(Rules.TopLevelStage / (double)Rules.SecondLevelStage) / Math.Log(Rules.LevelCount - 1);
        var exp = new List<int> { 0 };
        for (var level = 2; level <= Rules.LevelCount; level++)
        {
            var stage = Rules.TopLevelStage * Math.Pow((level - 1) / (double)(Rules.LevelCount - 1), bend);
            var whole = Math.Min((int)stage, stages.Count - 1);
            var value = earned[whole] + (earned[whole + 1] - earned[whole]) * (stage - whole);
            exp.Add(Math.Max(StageTable.Round(value, 10), exp[^1] + 10));
        }
        return exp;
    }

    public static JsonObject Row(int level, int exp) => new() { ["index"] = level, ["exp"] = exp };
}
