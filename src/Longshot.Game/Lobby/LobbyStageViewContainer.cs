namespace Longshot.Game.Lobby;

/// <summary>
/// Stand-in for the stage map until it lands: a card with the next stage and its start button, so a stage can
/// be started from the lobby. The stage map replaces this file and its view builder.
/// </summary>
public class LobbyStageViewContainer : Behaviour
{
    public bool isInitContainer;
    public GameObject? stageInfoPopup;
    public StageData? selectedStageData;

    /// <summary>The card's title ("Stage 12").</summary>
    public UILabel? stageTitleLabel;

    public void ResetViewContainer()
    {
        isInitContainer = true;
        var stages = GameDataBase.GetInstance().stageDatase;
        if (stages.Count == 0) return;
        var index = Math.Clamp(Common.mainUserInfo?.currentStageIndex ?? 0, 0, stages.Count - 1);
        if (!stages.TryGetValue(index, out var stage)) return;
        selectedStageData = stage;
        if (stageTitleLabel is not null)
            stageTitleLabel.text = "STAGE " + (stage.index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnStartStage()
    {
        if (selectedStageData is not null && Alive(MainLobbyController._instance))
            MainLobbyController._instance!.OnEnterStage(selectedStageData);
    }

    public void OnCloseStagePopup()
    {
        if (Alive(stageInfoPopup)) stageInfoPopup!.SetActive(false);
    }
}
