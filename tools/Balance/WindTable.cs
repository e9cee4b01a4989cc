using System.Globalization;
using System.Numerics;
using System.Text;
using Longshot.Game.Content;
using Longshot.Game.Foundation;

namespace Longshot.Tools.Balance;

/// <summary>
/// The wind of every stage as the player meets it: a centre shot flown at the far and the near end of the
/// stage's range in its strongest cross wind, and what that drift means on the board and in the scope.
/// </summary>
public static class WindTable
{
    /// <summary>One stage: its range and wind, and the drift of a centre shot at the strongest wind.</summary>
    public sealed record Row(int Index, int DistStart, int DistEnd, float WindMin, float WindMax, int Bullets,
        int GoldScore, WindFlight.Result Far, WindFlight.Result Near)
    {
        public int Stage => Index + 1;

        public float FarRadii => Far.Drift / RangeLayout.BoardRadius;

        public float NearRadii => Near.Drift / RangeLayout.BoardRadius;

        /// <summary>Milliradians of hold-off at the far end.</summary>
        public float FarMils => Far.Drift / RangeLayout.Z(DistEnd) * 1000f;

        /// <summary>The ring a centre shot lands in at the far end without hold-off (-1 off the board).</summary>
        public int FarRing => BoardRings.ScoreAt(FarRadii);

        /// <summary>Half the default scope's picture at the far end, in board radii.</summary>
        public float HalfScopeRadii => WindBand.HalfScopeWindow(DistEnd) / RangeLayout.BoardRadius;

        /// <summary>The ring a shot held off by the gauge lands in at the far end (see <see cref="WindBand.HeldOffMiss"/>).</summary>
        public int HeldOffRing => BoardRings.ScoreAt(WindBand.HeldOffMiss(this) / RangeLayout.BoardRadius);
    }

    public static IReadOnlyList<Row> Measure(GameDataBase data) =>
        data.stageDatase.Values.OrderBy(s => s.index).Select(Measure).ToList();

    public static Row Measure(StageData stage)
    {
        var wind = new Vector2(stage.windMax, 0f);
        return new Row(stage.index, stage.distStart, stage.distEnd, stage.windMin, stage.windMax, stage.limitBullet,
            stage.score2, WindFlight.Fly(stage.distEnd, wind), WindFlight.Fly(stage.distStart, wind));
    }

    public const string Header =
        "stage  range m    wind      far: drift m  radii  ring  mils  flight s   near: radii  ring   held off: ring  gold/shot";

    public static string Format(Row r) => string.Create(CultureInfo.InvariantCulture,
        $"{r.Stage,5}  {r.DistStart,4}-{r.DistEnd,-4}  {r.WindMin,3:0.0}-{r.WindMax,-3:0.0}  {r.Far.Drift * RangeLayout.MetresPerUnit,13:0.00}  {r.FarRadii,5:0.00}  {Ring(r.FarRing),4}  {r.FarMils,4:0.0}  {r.Far.Seconds,8:0.00}  {r.NearRadii,11:0.00}  {Ring(Near(r)),4}  {Ring(r.HeldOffRing),15}  {r.GoldScore / (float)r.Bullets,9:0.0}");

    private static int Near(Row r) => BoardRings.ScoreAt(r.NearRadii);

    private static string Ring(int ring) => ring < 0 ? "off" : ring.ToString(CultureInfo.InvariantCulture);

    public static string Print(IReadOnlyList<Row> rows, IEnumerable<int>? stages = null)
    {
        var text = new StringBuilder(Header).Append('\n');
        var only = stages?.ToHashSet();
        foreach (var r in rows.Where(r => only is null || only.Contains(r.Stage))) text.Append(Format(r)).Append('\n');
        return text.ToString();
    }
}
