namespace Longshot.Game.Match;

/// <summary>Animation event that lets an arrow fly: a copy of the template at this spot, gone after 4 s.</summary>
public class ArrowShot : Behaviour
{
    public const float ArrowLifeTime = 4f;

    public GameObject? arrow;

    public void End()
    {
        if (!Alive(arrow)) return;
        var copy = Instantiate(arrow!, transform.position, Quaternion.Identity);
        Destroy(copy, ArrowLifeTime);
    }
}
