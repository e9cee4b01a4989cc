using Longshot.Engine.Core;
using Longshot.Game.Content;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Content.Art;

/// <summary>The painted board face: its rings where the ring colliders score, the same in every quarter.</summary>
public sealed class BoardFaceTests
{
    private static readonly Color32[] Pixels = TextureArt.BoardFace().GetPixels32();
    private const int Size = 512;
    private const float Centre = (Size - 1) / 2f;

    private static Color32 At(int x, int y) => Pixels[y * Size + x];

    [Fact]
    public void EachRingShowsItsOwnColourOnTheDiagonal()
    {
        foreach (var ring in BoardRings.All)
        {
            // The middle of the band, away from the numbers (on the axes) and the edge lines.
            float r = (ring.Inner + ring.Outer) / 2f * Centre / MathF.Sqrt(2f);
            var p = At((int)MathF.Round(Centre + r), (int)MathF.Round(Centre + r));
            string what = $"ring {ring.Score}: {p}";
            if (ring.Score == 12) Assert.True(p.r > 200 && p.g < 60, what);
            else if (ring.Score is 10 or 8 or 6 or 4 or 2) Assert.True(p.r < 40 && p.g < 40, what);
            else if (ring.Score == 0) Assert.True(p.r == 200 && p.g == 200, what);
            else Assert.True(p.r == 255 && p.g == 255, what);
        }
        Assert.Equal(0, At(0, 0).a); // outside the board
    }

    [Fact]
    public void TheFaceIsMirroredAcrossBothAxesOutsideTheNumbers()
    {
        for (int y = 0; y < Size / 2; y += 7)
        for (int x = 0; x < Size / 2; x += 5)
        {
            // The numbers sit on the axes; leave a band round them out.
            if (MathF.Abs(x - Centre) < 24 || MathF.Abs(y - Centre) < 24) continue;
            var p = At(x, y);
            Assert.Equal(p, At(Size - 1 - x, y));
            Assert.Equal(p, At(x, Size - 1 - y));
            Assert.Equal(p, At(Size - 1 - x, Size - 1 - y));
        }
    }
}
