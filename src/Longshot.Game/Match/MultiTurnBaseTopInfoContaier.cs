namespace Longshot.Game.Match;

/// <summary>The versus top bar. Stand-in until the versus HUD lands.</summary>
public class MultiTurnBaseTopInfoContaier : Behaviour
{
    public GameObject? eventListener;
    public string eventListenerFunction = string.Empty;

    /// <summary>The two player cards: entry 0 the player's, entry 1 the rival's.</summary>
    public PlayerInfoContainer?[] playerInfos = new PlayerInfoContainer?[2];

    /// <summary>The set number of a versus match and of an offline battle.</summary>
    public UILabel? setLabel;
    public UILabel? offlineBattleSetLabel;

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

    public void ResetShootOfValue(bool myPlayer)
    {
    }
}
