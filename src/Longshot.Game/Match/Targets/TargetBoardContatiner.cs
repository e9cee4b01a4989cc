namespace Longshot.Game.Match;

/// <summary>
/// The moving or animated holder of one or more boards: carries them along a path of points, opens and closes
/// them with its animator ("Ready", "Open", "Close"), may be destroyed when hit, and can freeze all its motion.
/// </summary>
public class TargetBoardContatiner : Behaviour
{
    public const string ReadyState = "Ready";
    public const string OpenState = "Open";
    public const string CloseState = "Close";

    /// <summary>The object moved along the path.</summary>
    public GameObject? objectPivot;

    /// <summary>Its active descendants are the path points, in hierarchy order.</summary>
    public GameObject? pathContainer;

    public float moveSpeed = 1f;
    public PathEaseType easeType = PathEaseType.linear;
    public PathLoopType loopType = PathLoopType.None;
    public bool isLocalMove;
    public bool isOrienttopath;

    /// <summary>On a hit: 0 destroys at once, above -1 after that many seconds, -1 or less never.</summary>
    public float damagedDestroyTime = -1f;

    public float moveStartDelayTime;

    /// <summary>A hit does not flash the score, and the bullet passes through.</summary>
    public bool isWeakTarget;

    public GameObject? targetHitEffect;
    public string targetHitSoundName = string.Empty;

    /// <summary>Destroy the container when its path completes.</summary>
    public bool isCompleteAutoDestory;

    public Animator? animator;

    /// <summary>After a hit, seconds before the container may be opened again.</summary>
    public float aliveDelayTimeForRandomStage = 10f;

    public List<Transform> pathTrans = new();

    /// <summary>Game-clock time from which the container is ready again.</summary>
    public float lastDisaApearTime;

    // What the freeze stopped, so that the release starts again only those.
    [NonSerialized] private readonly HashSet<UITweener> frozenTweens = new();
    [NonSerialized] private readonly HashSet<PathMover> frozenPaths = new();
    [NonSerialized] private readonly Dictionary<Animator, float> frozenAnimators = new();

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
    }

    protected override void Start()
    {
        ResetMovePotision();
        if (Alive(animator) && animator!.HasState(0, ReadyState)) animator.Play(ReadyState);
    }

    /// <summary>Collects the path points again and starts the path from its first point.</summary>
    public void ResetMovePotision()
    {
        StopMoveTarget(true);
        if (Alive(pathContainer))
        {
            pathTrans.Clear();
            foreach (var point in pathContainer!.GetComponentsInChildren<Transform>())
                if (!ReferenceEquals(point, pathContainer.transform)) pathTrans.Add(point);
            if (pathTrans.Count > 0 && Alive(objectPivot)) StartPath(objectPivot!);
        }
        StopMoveTarget(false);
    }

    private void StartPath(GameObject pivot)
    {
        PathMotion.Stop(pivot);
        var first = pathTrans[0];
        if (isLocalMove && pivot.transform.parent is { } parent) pivot.transform.localPosition = parent.InverseTransformPoint(first.position);
        else pivot.transform.position = first.position;
        PathMotion.MoveAlong(pivot, new PathMotionSettings
        {
            pointTransforms = pathTrans.ToList(),
            speed = moveSpeed,
            loopType = loopType,
            easing = PathEasing.Of(easeType),
            isLocal = isLocalMove,
            delay = moveStartDelayTime,
            orientToPath = isOrienttopath,
            onComplete = nameof(OnCompletePath),
            onCompleteTarget = gameObject,
        });
    }

    /// <summary>
    /// Freezes (true) or releases (false) every tween, path motion and animator on the container and below it.
    /// A release starts again only what the freeze stopped: a tween that had finished, or an animator that was
    /// already still, stays so.
    /// </summary>
    public void StopMoveTarget(bool isStop)
    {
        if (isStop) Freeze();
        else Release();
    }

    private void Freeze()
    {
        foreach (var tween in GetComponentsInChildren<UITweener>(true))
        {
            if (!tween.enabled) continue;
            tween.enabled = false;
            frozenTweens.Add(tween);
        }
        foreach (var mover in GetComponentsInChildren<PathMover>(true))
        {
            if (mover.isPaused || PathMotion.Get(mover.gameObject) != mover) continue;
            mover.isPaused = true;
            frozenPaths.Add(mover);
        }
        foreach (var a in GetComponentsInChildren<Animator>(true))
        {
            if (a.speed == 0f) continue;
            frozenAnimators[a] = a.speed;
            a.speed = 0f;
        }
    }

    private void Release()
    {
        foreach (var tween in frozenTweens)
            if (Alive(tween)) tween.enabled = true;
        foreach (var mover in frozenPaths)
            if (Alive(mover)) mover.isPaused = false;
        foreach (var (a, speed) in frozenAnimators)
            if (Alive(a) && a.speed == 0f) a.speed = speed;
        frozenTweens.Clear();
        frozenPaths.Clear();
        frozenAnimators.Clear();
    }

    /// <summary>The completion call of the path motion, by name.</summary>
    public void OnCompletePath()
    {
        if (isCompleteAutoDestory) Destroy(gameObject);
    }

    public bool OpenTarget()
    {
        if (Alive(animator)) animator!.Play(OpenState);
        return true;
    }

    public void CloseTarget()
    {
        if (Alive(animator)) animator!.Play(CloseState);
    }

    /// <summary>Ready to be opened: not open now, and rested since the last hit.</summary>
    public bool IsReadyTarget()
    {
        if (!Alive(animator)) return true;
        if (animator!.GetCurrentAnimatorStateInfo(0).IsName(OpenState)) return false;
        return Time.time >= lastDisaApearTime;
    }

    /// <summary>
    /// After a hit: destroyed at once (0), destroyed later (above -1), or kept (-1 or less); a container that is
    /// not destroyed at once closes, at full speed even while frozen.
    /// </summary>
    public void DamagedPostProcess()
    {
        if (damagedDestroyTime == 0f)
        {
            Destroy(gameObject);
            return;
        }
        if (damagedDestroyTime > -1f) Destroy(gameObject, MathF.Max(0f, damagedDestroyTime));
        if (!Alive(animator)) return;
        lastDisaApearTime = Time.time + aliveDelayTimeForRandomStage;
        animator!.Play(CloseState);
        animator.speed = 1f;
        frozenAnimators.Remove(animator);
    }
}
