using System.Collections;

namespace Longshot.Game.Versus;

/// <summary>The versus result panel. Stand-in until the versus mode lands.</summary>
public class MultiResultController : Behaviour
{
    public GameObject? CloseButton;

    public IEnumerator ShowResult(bool isMainPlayerWin, int[] winSetTrophy, bool isRivalDisconnected)
    {
        yield break;
    }

    public IEnumerator ShowResultOfflineBattle(bool isMainPlayerWin, int[] winSetTrophy)
    {
        yield break;
    }
}
