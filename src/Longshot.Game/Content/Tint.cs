namespace Longshot.Game.Content;

/// <summary>Colour variations of the look's palette.</summary>
internal static class Tint
{
    public static Color WithAlpha(this Color c, float alpha) => new(c.r, c.g, c.b, alpha);
}
