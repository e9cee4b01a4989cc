namespace Longshot.Game.Match;

/// <summary>One spent casing: thrown out spinning, it rings once when it first lands on the ground, then goes.</summary>
public class CasingScript : Behaviour
{
    public bool hitGround;
    public float minimumXForce;
    public float maximumXForce;
    public float minimumYForce;
    public float maximumYForce;
    public float minimumZForce;
    public float maximumZForce;
    public float rotateSpeed;
    public float despawnTime;
    public string groundTag = string.Empty;
    public string shellCasingSoundName = string.Empty;

    private Vector3 lastPosition;

    protected override void Start()
    {
        hitGround = false;
        Destroy(gameObject, despawnTime);
        lastPosition = transform.position;
        var body = GetComponent<Rigidbody>();
        body?.AddRelativeForce(new Vector3(
            Rng.Range(minimumXForce, maximumXForce),
            Rng.Range(minimumYForce, maximumYForce),
            Rng.Range(minimumZForce, maximumZForce) * Time.deltaTime * 350f));
    }

    protected override void Update()
    {
        if (!hitGround) transform.Rotate(new Vector3(0f, Time.deltaTime * rotateSpeed, 0f));
    }

    /// <summary>The engine has no contact events: a casing looks along the stretch it moved since the last step.</summary>
    protected override void FixedUpdate()
    {
        var now = transform.position;
        var moved = now - lastPosition;
        lastPosition = now;
        if (hitGround || moved.LengthSquared() <= 0f) return;
        if (Physics.Raycast(now - moved, moved, out var hit, moved.Length() + 0.01f)) OnCollisionEnter(hit.collider);
    }

    public void OnCollisionEnter(Collider other)
    {
        if (hitGround || other.gameObject.tag != groundTag) return;
        hitGround = true;
        SoundManager.Instance.PlaySFX(shellCasingSoundName, 0f, false);
    }
}
