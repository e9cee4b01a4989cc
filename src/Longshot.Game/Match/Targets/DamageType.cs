namespace Longshot.Game.Match;

/// <summary>The kind of part a target part is; carried by <see cref="TargetPointValue"/>, read by no scoring rule.</summary>
public enum DamageType
{
    None = 0,
    NormalShot = 1,
    HeartShot = 2,
    HeadShot = 3,
    GreatShot = 4,
    Size = 5,
}
