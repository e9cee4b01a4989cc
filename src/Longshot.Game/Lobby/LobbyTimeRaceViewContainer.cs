namespace Longshot.Game.Lobby;

/// <summary>
/// The time-race view: the sum of the player's best time-race scores, and a list of buttons, the mini game first,
/// then the time races of the mode table (at most five), each opening from a stage of the map. Built the first
/// time the view is shown.
/// </summary>
public class LobbyTimeRaceViewContainer : Behaviour
{
    public const string ButtonPath = "Prefabs/UI/SingleModeButton";
    /// <summary>Buttons made after the mini game's: count runs 0 to this.</summary>
    public const int MaxModeButtons = 5;

    public UIScrollView? singleModeScollView;
    public UILabel? totalBestScoreLabel;
    public int count;

    protected override void Start()
    {
        count = 0;
        if (totalBestScoreLabel is not null)
        {
            totalBestScoreLabel.text = Common.mainUserInfo is { } profile
                ? NumberDisplay.Format(profile.GetTotalSingleModeScore(), "#,##0")
                : "0";
        }
        var grid = singleModeScollView?.GetComponentInChildren<UIGrid>(true);
        if (grid is null) return;
        // Off the grid's list only: nothing is destroyed.
        foreach (var child in grid.GetChildList()) grid.RemoveChild(child);

        MakeButton(grid, nameof(OnStartMiniGame))?.SetMiniGameButton();
        foreach (var mode in GameDataBase.GetInstance().singleModeDatase.Values)
        {
            if (count >= MaxModeButtons) break;
            MakeButton(grid, nameof(OnEnterSingleMode))?.SetButton(mode);
            count++;
        }
        grid.enabled = true;
        grid.Reposition();
        singleModeScollView!.ResetPosition();
    }

    /// <summary>A time race's button: remembers the race and asks the lobby to start it.</summary>
    public void OnEnterSingleMode(SingleModeData singleModeData)
    {
        Common.singleModeData = singleModeData;
        MainLobbyController._instance?.OnStartSingleMode();
    }

    /// <summary>The mini game's button.</summary>
    public void OnStartMiniGame() => MainLobbyController._instance?.OnStartMiniGame();

    private SingleModeButtonController? MakeButton(UIGrid grid, string handler)
    {
        if (Common.ResourceLoad(ButtonPath) is not GameObject template) return null;
        var go = Instantiate(template, grid.transform);
        go.transform.localPosition = Vector3.Zero;
        go.transform.localScale = Vector3.One;
        var button = go.GetComponent<SingleModeButtonController>();
        if (button is null) return null;
        button.eventListener = gameObject;
        button.touchedEventFuncName = handler;
        return button;
    }
}
