namespace Longshot.Game.Match;

/// <summary>
/// What a target part is worth, for the editor's eye: the match scores a part by its collider's name, not by
/// these values.
/// </summary>
public class TargetPointValue : Behaviour
{
    public DamageType damageType = DamageType.None;
    public int scorePoint;
    public string effect = string.Empty;
}
