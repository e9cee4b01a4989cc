namespace Longshot.Game.Match;

/// <summary>The bullet in flight. Stand-in until the bullet lands: what the shot result reads of it.</summary>
public class BulletController : Behaviour
{
    /// <summary>The scoring object hit last, or null.</summary>
    public GameObject? beforeHitObject;

    /// <summary>The scored hit point.</summary>
    public Vector3 hittedPosition;

    /// <summary>The forced aim point plus (6, 0, 0); exactly (6, 0, 0) for a free flight.</summary>
    public Vector3 lastHitPosition = new(6f, 0f, 0f);
}
