namespace Longshot.Game.Match;

/// <summary>
/// The scale of the match's world: one unit is ten metres of the range (the sign "300" stands at z = 30, the end
/// wall at z = 95). Every measure the match shows the player in metres or centimetres goes through it.
/// </summary>
public static class RangeScale
{
    public const float MetresPerUnit = 10f;

    public const float CentimetresPerUnit = MetresPerUnit * 100f;
}
