namespace Longshot.Game.Content;

/// <summary>
/// The round scoring board's rings, from the centre out, as fractions of the board's radius: the centre "12"
/// (a head shot), then "10", then 9 down to 1, and the rim "0" (a hit that scores nothing).
/// </summary>
internal static class BoardRings
{
    public readonly record struct Ring(int Score, float Inner, float Outer);

    public const float CentreRadius = 0.07f;
    public const float TenRadius = 0.16f;
    public const float ScoringRadius = 0.93f;

    public static IReadOnlyList<Ring> All { get; } = Build();

    private static IReadOnlyList<Ring> Build()
    {
        var rings = new List<Ring> { new(12, 0f, CentreRadius), new(10, CentreRadius, TenRadius) };
        float step = (ScoringRadius - TenRadius) / 9f;
        for (int score = 9; score >= 1; score--)
        {
            float inner = TenRadius + (9 - score) * step;
            rings.Add(new Ring(score, inner, inner + step));
        }
        rings.Add(new Ring(0, ScoringRadius, 1f));
        return rings;
    }

    /// <summary>The score of a point at <paramref name="fraction"/> of the radius from the centre; -1 off the board.</summary>
    public static int ScoreAt(float fraction)
    {
        foreach (var ring in All)
            if (fraction < ring.Outer) return ring.Score;
        return -1;
    }
}
