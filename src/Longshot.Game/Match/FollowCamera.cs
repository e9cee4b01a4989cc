namespace Longshot.Game.Match;

/// <summary>
/// The camera that shows a bullet in flight. The bullet picks the mode every physics step through three flags:
/// a close orbit at launch, a chase from ahead, a turn on the spot, and at a scoring hit a closing zoom behind
/// the bullet. Any mode can carry a short shake.
/// </summary>
public class FollowCamera : Behaviour
{
    /// <summary>How far the close orbit swings out, and over how many seconds.</summary>
    internal static readonly Vector3 OrbitOffset = new(-1f, 1f, 1.5f);
    internal const float OrbitSeconds = 1.5f;

    /// <summary>The chase runs this far ahead of the bullet in world z, looking back at it.</summary>
    internal static readonly Vector3 ChaseLead = new(0f, 0f, 2f);

    internal const float ShakeAmplitude = 0.1f;

    public Transform? target;
    public float positionDamping = 3f;
    public float rotationDamping = 100f;
    public Vector3 viewDist;
    public bool isZoomView;
    public bool isSlowFollow;
    public bool isStaticMove;
    public float zoomTime = 1f;
    public Transform? zoomTarget;
    public float currentZoomTime;
    public float currentStaticMoveTime;
    public float currentShakeTime;

    /// <summary>Clears the modes and their clocks; the targets stay.</summary>
    public void ResetCamera()
    {
        currentZoomTime = 0f;
        currentStaticMoveTime = 0f;
        isStaticMove = false;
        isZoomView = false;
        isSlowFollow = false;
    }

    public void ShakeCamera(float shakeTime) => currentShakeTime = shakeTime;

    protected override void FixedUpdate()
    {
        if (!Alive(target)) return;
        var dt = Time.deltaTime;
        var follow = target!;
        if (isStaticMove)
        {
            var offset = Vec3.Lerp(Vector3.Zero, OrbitOffset, currentStaticMoveTime / OrbitSeconds);
            transform.position = Vec3.Lerp(transform.position, follow.position + offset, dt * 8f);
            transform.LookAt(follow.position);
            currentStaticMoveTime += dt;
        }
        else if (isZoomView)
        {
            if (!Alive(zoomTarget)) return;
            var e = EasingCurveCalc.easeInQuad(0f, 1f, currentZoomTime / zoomTime);
            transform.position = Vec3.Lerp(transform.position, zoomTarget!.TransformPoint(new Vector3(0f, 0f, -2f)), e);
            currentZoomTime += dt;
            var look = Quat.LookRotation(zoomTarget.position - transform.position, zoomTarget.up);
            transform.rotation = Quat.Slerp(zoomTarget.rotation, look, dt * rotationDamping);
        }
        else if (!isSlowFollow)
        {
            TurnToTarget(follow, dt);
        }
        else if (!Alive(zoomTarget))
        {
            TurnToTarget(follow, dt);
            transform.position = Vec3.Lerp(transform.position, follow.position + ChaseLead, dt * positionDamping);
        }
        else
        {
            transform.position = follow.position + viewDist;
            transform.LookAt(follow.position, follow.up);
        }
        Shake(follow, dt);
    }

    private void TurnToTarget(Transform follow, float dt)
    {
        var look = Quat.LookRotation(follow.position - transform.position, follow.up);
        transform.rotation = Quat.Slerp(transform.rotation, look, dt * rotationDamping);
    }

    private void Shake(Transform follow, float dt)
    {
        if (currentShakeTime <= 0f) return;
        currentShakeTime -= dt;
        var r = new Vector3(Rng.Range(-ShakeAmplitude, ShakeAmplitude), Rng.Range(-ShakeAmplitude, ShakeAmplitude),
            Rng.Range(-ShakeAmplitude, ShakeAmplitude));
        transform.localPosition += r;
        transform.LookAt(follow.position + r);
    }
}
