namespace Longshot.Game.Match;

/// <summary>
/// A thrown projectile with a collider that arms after a moment. A player's projectile leaves its impact
/// effect where it meets something; any other is removed by what it meets (a drone lets it through).
/// </summary>
public class BulletHit : Behaviour
{
    internal const float LifeSeconds = 3f;
    internal const float ArmSeconds = 0.1f;
    internal const float ImpactEffectSeconds = 2f;

    public bool isPlayer;
    public GameObject? PF_OnHit;
    public AudioClip?[] Gun_Ricochets = Array.Empty<AudioClip?>();

    private Vector3 lastPosition;

    protected override void Start()
    {
        Destroy(gameObject, LifeSeconds);
        if (GetComponent<Collider>() is { } own) own.enabled = false;
        Invoke(ArmCollider, ArmSeconds);
        lastPosition = transform.position;
    }

    private void ArmCollider()
    {
        if (GetComponent<Collider>() is { } own) own.enabled = true;
    }

    /// <summary>The engine has no contact events: an armed projectile looks along the stretch it moved since the last step.</summary>
    protected override void FixedUpdate()
    {
        var now = transform.position;
        var moved = now - lastPosition;
        lastPosition = now;
        if (GetComponent<Collider>() is not { enabled: true } || moved.LengthSquared() <= 0f) return;
        foreach (var hit in Physics.RaycastAll(now - moved, moved, moved.Length()))
        {
            if (hit.transform.IsChildOf(transform)) continue;
            OnCollisionEnter(hit.collider);
            return;
        }
    }

    public void OnCollisionEnter(Collider other)
    {
        if (isPlayer)
        {
            if (Alive(PF_OnHit)) Destroy(Instantiate(PF_OnHit!, transform.position, Quaternion.Identity), ImpactEffectSeconds);
            return;
        }
        if (other.gameObject.tag != "Enemy_Drone") Destroy(gameObject);
    }

    public void PlayHitSound()
    {
        if (Gun_Ricochets.Length == 0 || GetComponent<AudioSource>() is not { } source) return;
        if (Gun_Ricochets[Rng.Range(0, Gun_Ricochets.Length)] is { } clip)
        {
            source.clip = clip;
            source.Play();
        }
    }
}
