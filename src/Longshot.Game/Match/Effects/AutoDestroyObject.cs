namespace Longshot.Game.Match;

/// <summary>Removes its object <see cref="delayTime"/> game seconds after its first frame.</summary>
public class AutoDestroyObject : Behaviour
{
    public float delayTime;

    protected override void Start() => Destroy(gameObject, delayTime);
}
