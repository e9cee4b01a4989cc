namespace Longshot.Game.Match;

/// <summary>The camera that follows a bullet. Stand-in until the bullet camera lands.</summary>
public class FollowCamera : Behaviour
{
    public Transform? target;
    public Vector3 viewDist;
}
