/*
 * Reads the pixels of each scoring ring's flash texture and compares them with the ring's inner
 * and outer radii in BoardRings, given as fractions of the half width.
 */
using Longshot.Game.Content;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Content.Art;

/// <summary>The flash of a scoring ring: its edges solid, its band lightly filled, the rest clear, the same in every quarter.</summary>
public sealed class AlertRingTests
{
    private const int Size = 256;
    private const float Centre = (Size - 1) / 2f;

    public static TheoryData<int> Scores() => new(BoardRings.All.Select(r => r.Score));

    [Theory]
    [MemberData(nameof(Scores))]
    public void TheLitRingShowsOnTheDiagonalAndIsMirroredAcrossBothAxes(int score)
    {
        // Single also requires that no two rings share a score.
        var ring = BoardRings.All.Single(r => r.Score == score);
        var px = TextureArt.AlertRing(score)!.GetPixels32();
        // Samples on the diagonal: a step of r / sqrt(2) along both axes lies r from the centre. A
        // fraction of 1 gives 127.5 + 90.2, so pixel 218.
        byte AlphaAt(float fraction)
        {
            int d = (int)MathF.Round(Centre + fraction * Centre / MathF.Sqrt(2f));
            return px[d * Size + d].a;
        }

        Assert.True(AlphaAt(ring.Outer) > 200, $"outer edge of {score}");
        // In a thinner band the middle lies too close to the edge lines to expect the plain fill.
        if (ring.Outer - ring.Inner > 0.1f) Assert.Equal(70, AlphaAt((ring.Inner + ring.Outer) / 2f));
        // Near the rim there is no room for a sample 0.08 further out.
        if (ring.Outer < 0.9f) Assert.Equal(0, AlphaAt(ring.Outer + 0.08f));
        for (int y = 0; y < Size / 2; y += 3)
        for (int x = 0; x < Size / 2; x += 5)
        {
            var p = px[y * Size + x];
            Assert.Equal(p, px[y * Size + Size - 1 - x]);
            Assert.Equal(p, px[(Size - 1 - y) * Size + x]);
            Assert.Equal(p, px[(Size - 1 - y) * Size + Size - 1 - x]);
        }
    }
}
