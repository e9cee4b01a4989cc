namespace Longshot.Game.Match;

/// <summary>The versus top bar. Stand-in until the versus HUD lands.</summary>
public class MultiTurnBaseTopInfoContaier : Behaviour
{
    public GameObject? eventListener;
    public string eventListenerFunction = string.Empty;

    public void Initialize()
    {
    }

    public void ResetTimmer(bool isMyPlayer)
    {
    }

    public void StartTimmer()
    {
    }

    public void PauseTimmer()
    {
    }

    public void ResetScore(bool myPlayer, int addScore)
    {
    }

    public void SetShootOffValue(bool myPlayer, float value)
    {
    }
}
