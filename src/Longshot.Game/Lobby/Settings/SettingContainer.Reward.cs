using System.Collections;

namespace Longshot.Game.Lobby;

public partial class SettingContainer
{
    public const string RewardFieldId = "idx";
    public const string RewardFieldGame = "gameid";
    public const string RewardReason = "gameReward";

    /// <summary>The supporter-reward button: asks first.</summary>
    public void OnSupportPopUp() =>
        PopupDialogController.Create(StringDatabase.GetString("UI_gameReward"), StringDatabase.GetString("UI_gameRewardDesc"),
            PopupType.MB_OKCancle, gameObject, nameof(OnSendgameRewardCheck), "", StringDatabase.GetString("UI_gameRewardCheck"));

    /// <summary>
    /// Asks the reward endpoint of the data file how much cash this player is owed, under the loading cover, and
    /// credits it. Without an endpoint the check fails at once.
    /// </summary>
    public void OnSendgameRewardCheck()
    {
        supportRewardRequest = 0;
        SetLoading();
        var data = GameDataBase.GetInstance();
        if (string.IsNullOrWhiteSpace(data.mirethGameID_URL))
        {
            // The check is switched off (the shipped data file sets no address): no fault, just no reward.
            RewardFailed(null);
            return;
        }
        csUserUUID = PlayerId();
        var form = new WebForm();
        form.AddField(RewardFieldId, csUserUUID);
        form.AddField(RewardFieldGame, data.MirethGameID);
        StartCoroutine(WaitForReward(WebRequest.Post(data.mirethGameID_URL, form), data.mirethGameRewardMax));
    }

    private IEnumerator WaitForReward(WebRequest request, int bound)
    {
        yield return request;
        if (request.error is { } error)
        {
            RewardFailed(error);
            yield break;
        }
        if (!SupportRewardReply.TryRead(request.text, bound, out var amount))
        {
            // "0" is the endpoint saying nothing is owed; anything else unreadable is a fault worth a log line.
            RewardFailed(request.text.Trim() == "0" ? null
                : "the reply is not an amount from 1 to " + bound.ToString(System.Globalization.CultureInfo.InvariantCulture));
            yield break;
        }
        supportRewardRequest = amount;
        Common.mainUserInfo?.SetUserCash(amount, RewardReason);
        MainLobbyController._instance?.UpdateUserInfo();
        SetLoading();
        Message("UI_gameRewardSuccessTitle", RewardText(amount));
    }

    private void RewardFailed(string? why)
    {
        if (why is not null) Debug.LogError("The supporter reward check failed: " + why);
        SetLoading();
        Message("UI_gameRewardFailTitle", StringDatabase.GetString("UI_gameRewardFailDesc"));
    }

    private static string RewardText(int amount) =>
        MainLobbyController.FormatOrAsIs(StringDatabase.GetString("UI_gameRewardSuccessDesc"), FMUtil.FormatComma(amount));

    /// <summary>This install's player id: made once, kept in the profile.</summary>
    private static string PlayerId()
    {
        if (Common.mainUserInfo is not { } user) return string.Empty;
        if (string.IsNullOrEmpty(user.userUUID))
        {
            user.userUUID = Guid.NewGuid().ToString("N");
            user.SaveData();
        }
        return user.userUUID;
    }
}
