namespace Longshot.Game.Content;

/// <summary>
/// The faces of the versus boards, painted once to the radii of their ring colliders: the body (a red 10 centre in
/// rings alternating black and white out to the 1) and the head (a red 12 in a white 11 ring).
/// </summary>
internal static class VersusBoardArt
{
    private const int Size = 256;

    private static readonly Color32 White = new(255, 255, 255, 255);
    private static readonly Color32 Black = new(24, 24, 28, 255);
    private static readonly Color32 Red = new(220, 38, 38, 255);
    private static readonly Color32 Edge = new(90, 90, 96, 255);
    private static readonly Color32 Clear = new(0, 0, 0, 0);

    private static Texture2D? body;
    private static Texture2D? head;

    public static Texture2D BodyFace() => body is { IsDestroyed: false } ? body : body = Paint("VersusBodyFace", VersusLevels.BodyRadius, 1, 10);

    public static Texture2D HeadFace() => head is { IsDestroyed: false } ? head : head = Paint("VersusHeadFace", VersusLevels.HeadRadius, 11, 12);

    // Each pixel takes the colour of the ring it lies in; the centre ring is red, the others alternate.
    private static Texture2D Paint(string name, float radius, int lowest, int centre)
    {
        var texture = Texture2D.Painted(Size, Size, (pixels, _, _) =>
        {
            float c = (Size - 1) / 2f;
            for (int y = 0; y < Size; y++)
                for (int x = 0; x < Size; x++)
                {
                    float r = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c * radius;
                    pixels[y * Size + x] = Colour(r, lowest, centre);
                }
        }, name);
        texture.wrapMode = TextureWrapMode.Clamp;
        return texture;
    }

    private static Color32 Colour(float r, int lowest, int centre)
    {
        for (int score = centre; score >= lowest; score--)
        {
            float outer = VersusLevels.OuterRadius(score);
            if (r > outer) continue;
            if (score == centre) return Red;
            if (outer - r < 0.003f) return Edge;
            return (centre - score) % 2 == 1 ? (centre == 12 ? White : Black) : White;
        }
        return Clear;
    }
}
