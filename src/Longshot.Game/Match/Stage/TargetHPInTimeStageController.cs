using System.Collections;

namespace Longshot.Game.Match;

/// <summary>A sequential stage that moves to a different board, picked at random, after each one.</summary>
public class TargetHPInTimeStageController : StageControllerBase
{
    public override bool CheckNextTarget() => false;

    public override IEnumerator GoNextTarget()
    {
        if (BoardAt(currentStep) is { } board) StartCoroutine(board.DisapearTargetBoard());
        // With fewer than two boards there is no other board to go to: the stage only ends.
        if (stageTarget_Group.Length >= 2)
        {
            int next;
            do next = Rng.Range(0, stageTarget_Group.Length); while (next == currentStep);
            currentStep = next;
        }
        if (CheckEndGame(false) || stageTarget_Group.Length < 2) yield break;
        yield return new WaitForSeconds(nextTargetWaitSec);
        if (BoardAt(currentStep) is { } nextBoard) StartCoroutine(nextBoard.SpwanTarget(false));
    }
}
