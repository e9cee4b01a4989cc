using System.Collections;

namespace Longshot.Game.Match;

/// <summary>A sequential stage that goes on to the next board of its group while the shooter reloads.</summary>
public class TargetPointInTimeStageController : StageControllerBase
{
    public bool isChangeNextStep;

    /// <summary>True once per reload of the main shooter.</summary>
    public override bool CheckNextTarget()
    {
        var player = Common.InGmaeManager?.mainPlayer;
        if (player is null || player.playerState != PlayerActionState.Reload)
        {
            isChangeNextStep = false;
            return false;
        }
        if (isChangeNextStep) return false;
        isChangeNextStep = true;
        return true;
    }

    public override IEnumerator GoNextTarget()
    {
        if (BoardAt(currentStep) is { } board) StartCoroutine(board.DisapearTargetBoard());
        currentStep++;
        if (CheckEndGame(false)) yield break;
        yield return new WaitForSeconds(nextTargetWaitSec);
        // A group shorter than the steps it reaches has no board to show there.
        if (BoardAt(currentStep) is { } nextBoard) StartCoroutine(nextBoard.SpwanTarget(false));
    }
}
