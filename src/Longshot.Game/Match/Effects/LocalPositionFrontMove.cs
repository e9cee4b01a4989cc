using Longshot.Game.Foundation;

namespace Longshot.Game.Match;

/// <summary>A short forward glide with a cubic ease-in, from where the object starts to
/// <see cref="frontMoveValue"/> units ahead, over <see cref="frontMoveSpendTime"/> seconds.</summary>
public class LocalPositionFrontMove : Behaviour
{
    public float frontMoveValue;
    public float frontMoveSpendTime = 0.5f;
    public float currentPlayTime;
    public Vector3 targetPosition;
    public Vector3 startPosition;

    private bool arrived;

    protected override void Start()
    {
        startPosition = transform.position;
        targetPosition = startPosition + Vector3.Normalize(transform.forward) * frontMoveValue;
    }

    protected override void Update()
    {
        if (arrived) return;
        var r = frontMoveSpendTime > 0f ? Mathx.Clamp01(currentPlayTime / frontMoveSpendTime) : 1f;
        // The ease runs from 0 to 1 whatever the glide's length, so the object always ends on the target.
        transform.position = Vector3.Lerp(startPosition, targetPosition, EasingCurveCalc.easeInCubic(0f, 1f, r));
        arrived = r >= 1f;
        currentPlayTime += Time.deltaTime;
    }
}
