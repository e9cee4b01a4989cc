namespace Longshot.Game.Lobby;

public partial class MainLobbyController
{
    /// <summary>From this stage index on, the lobby may open a view of its own choosing once per run.</summary>
    public const int RandomMenuFromStage = 15;

    /// <summary>
    /// The view the random choice opens for a draw <paramref name="r"/> from 1 to 99: the first entry of the
    /// probability table that is <paramref name="r"/> or more picks its menu; past the table, none.
    /// </summary>
    public static MainLobbyMenu DrawRandomMenu(int r)
    {
        var limits = Common.randomShowMainMenuProbability;
        for (var i = 0; i < limits.Length && i < Common.randomShowMainMenu.Length; i++)
            if (limits[i] >= r) return Common.randomShowMainMenu[i];
        return MainLobbyMenu.Size;
    }

    /// <summary>
    /// What the lobby opens when it starts: the time race after a time race, the versus view after a versus
    /// match, else what the redirect names; with no redirect, the plain menu (null).
    /// </summary>
    public static SelectedLobbyType? FirstView(GamePlayMode previousMode, MainLobbyMenu redirect, bool sceneHasStageButton)
    {
        if (previousMode == GamePlayMode.Single_Mode || redirect == MainLobbyMenu.TimeRace) return SelectedLobbyType.TimeRace;
        if (IsVersusMode(previousMode) || previousMode == GamePlayMode.OfflineBattle || redirect == MainLobbyMenu.Multi)
            return SelectedLobbyType.Multi;
        if (redirect == MainLobbyMenu.ItemShop) return SelectedLobbyType.Equipment;
        if (redirect == MainLobbyMenu.Size && sceneHasStageButton) return null;
        return SelectedLobbyType.Stage;
    }

    /// <summary>A versus table (not the offline battle).</summary>
    internal static bool IsVersusMode(GamePlayMode mode) => InGameManager.IsVersusTableMode(mode);

    private void OpenFirstView(GamePlayMode previousMode, MainLobbyMenu redirect)
    {
        var view = FirstView(previousMode, redirect, GameObject.Find(nameof(SelectedLobbyType.Stage)) is not null);
        if (view is not { } chosen)
        {
            ShowMenuButtons();
            return;
        }
        // A selection is always made through an object of the view's name, even when the menu has none.
        var named = new GameObject(chosen.ToString());
        SelectedMainLobbyButton(named);
        Destroy(named);
    }

    /// <summary>Opens the view named by <paramref name="button"/>'s name (a <see cref="SelectedLobbyType"/> member).</summary>
    public void SelectedMainLobbyButton(GameObject button)
    {
        if (!Alive(button) || !EnumUtil<SelectedLobbyType>.TryParse(button.name, out var selected)) return;
        if (!stageListReset && selected == selectedLobbyType) return;

        selectedLobbyType = selected;
        if ((int)selected < mainLobbyButtons.Length) UIHelper.ResetReverseTweener(mainLobbyButtons[(int)selected], false);
        SetShown(currentViewTab, false);

        switch (selected)
        {
            case SelectedLobbyType.Stage:
                lobbyViewContainer?.ResetViewContainer();
                OpenView(lobbyViewContainer, "UI_Lobby_Stage");
                selectedLobbyType = SelectedLobbyType.Null;
                CloseMenuButtons();
                SetShown(breakButton, true);
                break;
            case SelectedLobbyType.TimeRace:
                OpenView(timeRaceViewContainer, "UI_Lobby_TimeRace");
                selectedLobbyType = SelectedLobbyType.Null;
                CloseMenuButtons();
                SetShown(breakButton, true);
                break;
            case SelectedLobbyType.Multi:
                OpenView(multiViewContainer, "UI_Lobby_Multi");
                lightMenuTile?.Invoke(SelectedLobbyType.Multi);
                break;
            case SelectedLobbyType.Equipment:
                MirethSdk.Instance?.ShowInterstitial();
                OpenView(equipmentViewContainer, "UI_Lobby_Equipment");
                selectedLobbyType = SelectedLobbyType.Null;
                CloseMenuButtons();
                // The screen has no close button in the lobby: the break button is the way back to the menu.
                SetShown(breakButton, true);
                if (equipmentViewContainer is not null)
                {
                    var rifleTab = GameObject.Find(nameof(MainMenuTab.Rifle));
                    var made = rifleTab is null;
                    rifleTab ??= new GameObject(nameof(MainMenuTab.Rifle));
                    equipmentViewContainer.OnSelectedMainTab(rifleTab);
                    if (made) Destroy(rifleTab);
                }
                break;
        }

        if (IsShown(currentViewTab)) UIHelper.ResetForwardTweener(currentViewTab, true);
        stageListReset = false;
    }

    private void OpenView(Component? view, string titleKey)
    {
        currentViewTab = view?.gameObject;
        if (viewTitleLabel is not null) viewTitleLabel.text = StringDatabase.GetString(titleKey);
        SetShown(currentViewTab, true);
    }

    public void ShowMenuButtons()
    {
        foreach (var button in menuButtons) SetShown(button, true);
        SetShown(breakButton, false);
        lightMenuTile?.Invoke(SelectedLobbyType.Stage);
    }

    public void CloseMenuButtons()
    {
        foreach (var button in menuButtons) SetShown(button, false);
    }

    /// <summary>The break button: closes the open view and brings the menu back.</summary>
    public void BreakMainUI()
    {
        SetShown(currentViewTab, false);
        ShowMenuButtons();
    }
}
