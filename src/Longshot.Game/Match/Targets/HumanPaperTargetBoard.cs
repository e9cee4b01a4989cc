using System.Collections;

namespace Longshot.Game.Match;

/// <summary>
/// A paper figure that slides in from <see cref="startPosition"/> to <see cref="destPosition"/> as it appears. Its
/// start is where it stands once it is in place: a level's figure where the level put it, a figure created during
/// the stage where it was created (a position kept in the template would send every copy back to the template's
/// own place).
/// </summary>
public class HumanPaperTargetBoard : TargetBoardBase
{
    public const string SpawnCompleteTrigger = "SpawnComplete";

    public Vector3 startPosition = Vector3.Zero;
    public Vector3 destPosition;
    public float moveSpeed;

    internal const float ArriveDistance = 0.1f;

    protected override void Awake()
    {
        startPosition = transform.position;
        transform.position = startPosition;
        base.Awake();
    }

    public override IEnumerator AppearTargetBoard()
    {
        var animator = GetComponent<Animator>();
        transform.position = startPosition;
        animator?.SetTrigger(HumanTargetBoard.SpawnTrigger);
        while (Vector3.Distance(transform.position, destPosition) >= ArriveDistance)
        {
            transform.position = Vector3.Lerp(transform.position, destPosition, Mathx.Clamp01(Time.deltaTime * moveSpeed));
            yield return null;
        }
        transform.position = destPosition;
        animator?.SetTrigger(SpawnCompleteTrigger);
        yield return new WaitForSeconds(0.5f);
    }

    public override IEnumerator DisapearTargetBoard()
    {
        GetComponent<Animator>()?.SetTrigger(HumanTargetBoard.DestroyTrigger);
        yield return null;
    }

    public override void OnDamagedTarget()
    {
    }
}
