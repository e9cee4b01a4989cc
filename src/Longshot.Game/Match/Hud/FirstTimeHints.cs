namespace Longshot.Game.Match;

/// <summary>
/// The one-line hints that explain the stars, the breath and the wind where each first matters, in the hint place
/// of the first stage's lessons. They show while the player plays the newest stage of the map (a replay shows
/// none): the stars as the stage after the lesson begins, the breath when its gauge first shows there, and the wind
/// on the first turn of the first stage with wind. Each shows once a match and goes when the shot flies.
/// </summary>
public class FirstTimeHints : Behaviour
{
    /// <summary>The stage index after the lesson: the first whose medals are the player's own aim, and where breath first runs.</summary>
    public const int StarsAndBreathStage = 1;

    public InGameManager? match;
    public GameObject? starsHint;
    public GameObject? breathHint;
    public GameObject? windHint;

    private bool starsShown;
    private bool breathShown;
    private bool windShown;
    private int windStage = -2;

    /// <summary>The index of the first stage of the table with wind, or -1 when none has any.</summary>
    public static int FirstWindyStage()
    {
        int first = -1;
        foreach (var stage in GameDataBase.GetInstance().stageDatase.Values)
            if (stage.windMax > 0f && (first < 0 || stage.index < first)) first = stage.index;
        return first;
    }

    protected override void Update()
    {
        if (match is null || match.mainPlayer is not { } player) return;
        var state = match.gameFlowState;
        if (state is InGameFlowState.FlyBullet or InGameFlowState.End)
        {
            Hide(starsHint);
            Hide(breathHint);
            Hide(windHint);
            return;
        }
        if (!match.isGameStart || !IsNewestStage(out var index)) return;

        if (index == StarsAndBreathStage)
        {
            if (!starsShown && player.isPlayerControl && player.playerState == PlayerActionState.Wait)
                starsShown = Show(starsHint);
            if (!breathShown && match.remainScopeTimeGameZoomUI is { } gauge && gauge.gameObject.activeInHierarchy)
                breathShown = Show(breathHint);
        }
        if (windStage == -2) windStage = FirstWindyStage();
        if (index == windStage && !windShown && match.windVector != Vector3.Zero
            && match.windContainer is { } wind && wind.activeInHierarchy)
            windShown = Show(windHint);
    }

    private static bool IsNewestStage(out int index)
    {
        index = Common.nowStageData?.index ?? -1;
        return GameManager.Instance.gamePlayMode == GamePlayMode.Single_Stage && index >= 0
            && Common.mainUserInfo?.currentStageIndex == index;
    }

    private static bool Show(GameObject? hint)
    {
        if (hint is null) return false;
        hint.SetActive(true);
        return true;
    }

    private static void Hide(GameObject? hint)
    {
        if (hint is not null && hint.activeSelf) hint.SetActive(false);
    }
}
