namespace Longshot.Game.Lobby;

public partial class SettingContainer
{
    public void OnGameCloudSave() =>
        AskWhenReachable("UI_CloudGameSaveTitle", "UI_CloudGameSaveDesc", nameof(StartGameCloudSave));

    public void OnGameCloudLoad() =>
        AskWhenReachable("UI_CloudGameLoadTitle", "UI_CloudGameLoadDesc", nameof(StartGameCloudLoad));

    /// <summary>
    /// The cloud save, once confirmed. The game has no cloud store, so it ends at once with a notice: the cover
    /// is never left up with nothing to take it down, and nothing is reported as saved.
    /// </summary>
    public void StartGameCloudSave() => NotAvailableYet.Show();

    /// <summary>The cloud load, once confirmed: the same notice, and the profile on this device stays as it is.</summary>
    public void StartGameCloudLoad() => NotAvailableYet.Show();

    public void StartGoogleLoginCloudSave()
    {
        SetLoading();
        GoogleLoginButtonUpdate();
    }

    public void GoogleLogout() => GoogleLoginButtonUpdate();

    /// <summary>What a cloud service reports when its work is done: the cover goes and the message says so.</summary>
    public void EndCloudSave(string text)
    {
        SetLoading();
        Message("UI_gameRewardSuccessTitle", RewardText(supportRewardRequest) + " \n" + text);
    }

    private void AskWhenReachable(string titleKey, string textKey, string confirmHandler)
    {
        if (Reachability.internetReachability == NetworkReachability.NotReachable)
        {
            Message("UI_DialogTitleMessage", StringDatabase.GetString("SYSTEM_MSG_UnableConnectNetwork"));
            return;
        }
        PopupDialogController.Create(StringDatabase.GetString(titleKey), StringDatabase.GetString(textKey),
            PopupType.MB_OKCancle, gameObject, confirmHandler, "");
    }
}
