using System.Collections;

namespace Longshot.Game.Match;

/// <summary>
/// The controller at the root of every level template: the stage's score and end state, the countdown of its
/// time limit, the random appearance of targets, the end test, and freezing or restarting every moving target
/// container under it.
/// </summary>
public class StageControllerBase : Behaviour
{
    public StageData? stageData;
    public StageEndState stageEndState = StageEndState.NotYet;
    public int currentScore;

    /// <summary>Index of the current board in <see cref="stageTarget_Group"/>.</summary>
    public int currentStep;

    public float nextTargetWaitSec;
    public TargetBoardBase?[] stageTarget_Group = Array.Empty<TargetBoardBase?>();

    /// <summary>Seconds left below which the time display turns red and ticks.</summary>
    public float waringRemainTime = 10f;

    public float remainTime;
    public bool isTimeOut;

    /// <summary>The match ends the stage as soon as the end test allows, without waiting for a shot.</summary>
    public bool isCheckNoTarget;

    /// <summary>The countdown is held (help-item offer, equipment screen).</summary>
    public bool isRemainTimeStop;

    public bool isRandomStage;
    public float apearDelayTime = 1f;
    public int randomMaxCount = 5;
    public float minDist;
    public float maxDist;
    public float randomWidth = 1f;
    public GameObject? randomTargetResource;
    public GameObject?[] randomFixTargetResources = Array.Empty<GameObject?>();

    /// <summary>Game-clock time before which nothing new appears.</summary>
    public float lastApearTime;

    public int nowRandomIndex;

    public void Initialize()
    {
        currentStep = 0;
        stageEndState = StageEndState.NotYet;
        currentScore = 0;
        remainTime = stageData?.limitTime ?? 0;
    }

    public IEnumerator ReadyGame()
    {
        currentStep = 0;
        yield return null;
    }

    public virtual bool CheckNextTarget() => false;

    public virtual IEnumerator GoNextTarget()
    {
        yield return null;
    }

    /// <summary>
    /// Whether the stage is over, and if so how (<see cref="stageEndState"/>). A stage goes on while the time is up
    /// and the check is not forced; with bullets and time left it ends early only on reaching the gold score, or
    /// when a placed stage has no target left; otherwise it is graded by the bronze score. A time race ends only
    /// when its gun is empty (its time limit ends it otherwise).
    /// </summary>
    public virtual bool CheckEndGame(bool isForceCheck)
    {
        bool bulletsLeft = MainGunBullets() > 0;
        if (GameManager.Instance.gamePlayMode == GamePlayMode.Single_Mode)
        {
            if (bulletsLeft) return false;
            return Grade();
        }
        if (isTimeOut && !isForceCheck) return false;
        if (bulletsLeft && !isTimeOut)
        {
            int gold = stageData?.score2 ?? 0;
            if (gold > 0 && currentScore >= gold)
            {
                stageEndState = StageEndState.Success;
                return true;
            }
            if (isRandomStage || HasActiveContainer()) return false;
        }
        return Grade();
    }

    private bool Grade()
    {
        stageEndState = currentScore < (stageData?.score0 ?? 0) ? StageEndState.Fail : StageEndState.Success;
        return true;
    }

    private bool HasActiveContainer() => GetComponentsInChildren<TargetBoardContatiner>().Length > 0;

    internal static int MainGunBullets() =>
        Common.InGmaeManager?.mainPlayer?.equipGunController?.remainBulletCount ?? 0;

    /// <summary>The stage's per-frame work: the countdown and the random appearances.</summary>
    public IEnumerator LogicUpdate()
    {
        while (true)
        {
            if (PlayerManager.IsTutorial) yield break;
            if (stageEndState == StageEndState.NotYet) StepLogic();
            yield return null;
        }
    }

    private void StepLogic()
    {
        if (stageData is { limitTime: not 0 } && !isRemainTimeStop)
        {
            remainTime -= Time.deltaTime;
            isTimeOut = remainTime <= 0f;
        }
        var state = Common.InGmaeManager?.gameFlowState ?? InGameFlowState.Start;
        bool between = state is InGameFlowState.Wait or InGameFlowState.Start;
        bool hasFixed = randomFixTargetResources.Length > 0;
        if (!between) lastApearTime += Time.deltaTime;
        else if (isRandomStage && !hasFixed) SpawnRandomTarget();
        if (isRandomStage && hasFixed) OpenRandomTarget();
    }

    private void SpawnRandomTarget()
    {
        if (!Alive(randomTargetResource)) return;
        if (GetComponentsInChildren<TargetBoardBase>().Length >= randomMaxCount) return;
        if (!(lastApearTime < Time.time)) return;
        float half = randomWidth / 2f;
        var position = new Vector3(Rng.Range(-half, half), 0f, Rng.Range(minDist, maxDist));
        Instantiate(randomTargetResource!, position, Quaternion.Identity, transform);
        lastApearTime = Time.time + apearDelayTime;
    }

    private void OpenRandomTarget()
    {
        if (!(lastApearTime < Time.time)) return;
        var ready = new List<TargetBoardContatiner>();
        int busy = 0;
        foreach (var entry in randomFixTargetResources)
        {
            var container = ContainerOf(entry);
            if (container is null) continue;
            if (container.IsReadyTarget()) ready.Add(container);
            else busy++;
        }
        if (ready.Count == 0 || busy >= randomMaxCount) return;
        ready[Rng.Range(0, ready.Count)].OpenTarget();
        lastApearTime = Time.time + apearDelayTime;
    }

    private static TargetBoardContatiner? ContainerOf(GameObject? entry)
    {
        if (!Alive(entry)) return null;
        var container = entry!.GetComponent<TargetBoardContatiner>() ?? entry.GetComponentInChildren<TargetBoardContatiner>(true);
        return Alive(container) ? container : null;
    }

    /// <summary>Freezes (true) or releases (false) every target container under the controller.</summary>
    public void AllStopMoveTarget(bool isStop)
    {
        foreach (var container in GetComponentsInChildren<TargetBoardContatiner>(true))
            container.StopMoveTarget(isStop);
    }

    /// <summary>Every container under the controller restarts its path from the start.</summary>
    public void ResetTargetBoardMovePosition() => ResetTargetBoardMovePosition(transform);

    public void ResetTargetBoardMovePosition(Transform rootTrans)
    {
        for (int i = 0; i < rootTrans.childCount; i++)
        {
            var child = rootTrans.GetChild(i);
            child.GetComponent<TargetBoardContatiner>()?.ResetMovePotision();
            ResetTargetBoardMovePosition(child);
        }
    }

    /// <summary>The board at <paramref name="step"/>, or null outside the group.</summary>
    protected TargetBoardBase? BoardAt(int step) =>
        step >= 0 && step < stageTarget_Group.Length && Alive(stageTarget_Group[step]) ? stageTarget_Group[step] : null;
}
