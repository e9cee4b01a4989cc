namespace Longshot.Game.Match;

/// <summary>
/// The versus top bar: the two player cards (entry 0 the player's, entry 1 the rival's), the set number and the
/// turn timer, which counts the turn's 20 seconds down in physics steps and tells its listener by name when they
/// are up. The offline battle shows its own display instead of the timer.
/// </summary>
public class MultiTurnBaseTopInfoContaier : Behaviour
{
    public PlayerInfoContainer?[] playerInfos = new PlayerInfoContainer?[2];
    public UISprite? timmerSprite;
    public UILabel? timmerLabel;
    public UILabel? setLabel;
    public UILabel? offlineBattleSetLabel;
    public float currentTime;
    public bool isStartTimmer;
    public GameObject? eventListener;
    public string eventListenerFunction = string.Empty;
    public GameObject? timmer;
    public GameObject? offLineBattleTimmer;

    /// <summary>The timer of a versus match, or the offline battle's display in its place.</summary>
    public void Initialize()
    {
        bool offline = GameManager.Instance.gamePlayMode == GamePlayMode.OfflineBattle;
        Visibility.Set(timmer, !offline);
        Visibility.Set(offLineBattleTimmer, offline);
    }

    public void ResetScore(bool myPlayer, int addScore) => Card(myPlayer)?.ResetScore(addScore);

    public void SetShootOffValue(bool myPlayer, float value) => Card(myPlayer)?.SetShootOffValue(value);

    public void ResetShootOfValue(bool myPlayer) => Card(myPlayer)?.ResetShootOffValue();

    /// <summary>A new turn: the whole time again, stopped, and the highlight on the side whose turn it is.</summary>
    public void ResetTimmer(bool isMyPlayer)
    {
        if (timmerSprite is not null) timmerSprite.fillAmount = 1f;
        if (timmerLabel is not null) timmerLabel.text = NumberDisplay.Format(Common.multiMaxTime, "0");
        isStartTimmer = false;
        currentTime = Common.multiMaxTime;
        Card(true)?.SetTurrn(isMyPlayer);
        Card(false)?.SetTurrn(!isMyPlayer);
    }

    public void StartTimmer() => isStartTimmer = true;

    public void PauseTimmer() => isStartTimmer = false;

    protected override void FixedUpdate()
    {
        if (!isStartTimmer) return;
        currentTime = MathF.Max(0f, currentTime - Time.fixedDeltaTime);
        if (timmerSprite is not null) timmerSprite.fillAmount = currentTime / Common.multiMaxTime;
        if (timmerLabel is not null) timmerLabel.text = TimerText(currentTime);
        if (currentTime > 0f) return;
        isStartTimmer = false;
        if (Alive(eventListener) && !string.IsNullOrEmpty(eventListenerFunction))
            eventListener!.SendMessage(eventListenerFunction, SendMessageOptions.DontRequireReceiver);
    }

    /// <summary>Seconds left as the timer reads them: a second shows until only a tenth of it is left.</summary>
    public static string TimerText(float secondsLeft) => NumberDisplay.Format((double)secondsLeft + 0.4, "0");

    private PlayerInfoContainer? Card(bool myPlayer)
    {
        int index = myPlayer ? 0 : 1;
        return index < playerInfos.Length && Alive(playerInfos[index]) ? playerInfos[index] : null;
    }
}
