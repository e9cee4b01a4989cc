using System.Collections;
using System.Globalization;

namespace Longshot.Game.Lobby;

public partial class MainLobbyController
{
    /// <summary>Cash and gold the free coins give.</summary>
    public const int FreeCoinsCash = 1;
    public const int FreeCoinsGold = 500;

    /// <summary>Refreshes the top bar: level, experience and money.</summary>
    public void UpdateUserInfo()
    {
        if (Common.mainUserInfo is not { } user) return;
        var data = GameDataBase.GetInstance();
        if (userLevelLabel is not null) userLevelLabel.text = user.level.ToString(CultureInfo.InvariantCulture);
        if (goldLabel is not null) goldLabel.text = FMUtil.FormatComma(user.gold);
        if (cashLabel is not null) cashLabel.text = FMUtil.FormatComma(user.cash);

        if (data.IsMaxLevel(user.level))
        {
            if (userExpLabel is not null) userExpLabel.text = "MAX";
            if (userExpProgressLabel is not null) userExpProgressLabel.value = 1f;
        }
        else
        {
            var exp = data.DisplayExp(user.level, user.expValue);
            var next = data.DisplayNextExp(user.level);
            if (userExpLabel is not null) userExpLabel.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", exp, next);
            if (userExpProgressLabel is not null) userExpProgressLabel.value = next > 0f ? exp / next : 0f;
        }
        UpdateNextStageLine(user, data);
    }

    private void UpdateNextStageLine(UserInfo user, GameDataBase data)
    {
        if (nextStageLabel is null) return;
        var stages = data.stageDatase.Count;
        nextStageLabel.text = stages > 0 && user.currentStageIndex >= stages
            ? StringDatabase.GetString("UI_Lobby_AllStagesCleared")
            : string.Format(CultureInfo.InvariantCulture, StringDatabase.GetString("UI_Lobby_NextStage"), user.currentStageIndex + 1);
    }

    /// <summary>
    /// The free coins' cool-down, every physics step while it runs: the countdown and the mini-game button
    /// while time is left, then the free-coins button again.
    /// </summary>
    private void UpdateFreeCoinsCountdown()
    {
        if (Common.mainUserInfo is not { } user) return;
        var remaining = FreeCoinsCountdown.Remaining(
            user.GetShowRewardVideoTime(), GameDataBase.GetInstance().timePerRewardVideo, Clock.UtcNow);
        if (FreeCoinsCountdown.WholeSeconds(remaining) > 0)
        {
            if (rewardVideoRemainTimeLabel is not null) rewardVideoRemainTimeLabel.text = FreeCoinsCountdown.Text(remaining);
            SetShown(rewardVideoRemainTimeLabel, true);
            SetShown(miniGameButton, true);
            SetShown(freeCoinButton, false);
        }
        else
        {
            isPossibleShowRewardVideo = true;
            SetShown(rewardVideoRemainTimeLabel, false);
            SetShown(miniGameButton, false);
            SetShown(freeCoinButton, true);
        }
    }

    /// <summary>The free-coins button: a rewarded video, whose end pays <see cref="FreeByAd"/>.</summary>
    public void ShowRewardedVideoAd()
    {
        if (!isPossibleShowRewardVideo) return;
        MirethSdk.ShowVideoAd(FreeByAd);
    }

    /// <summary>
    /// The free coins: 1 cash and 500 gold, saved with the profile, and the cool-down starts from now so the
    /// next free coins wait for the data file's period.
    /// </summary>
    public void FreeByAd()
    {
        if (Common.mainUserInfo is not { } user) return;
        user.SetShowRewardVideoTime(Clock.UtcNow);
        user.SetUserCash(FreeCoinsCash, "FreeCashByAd");
        user.SetUserGold(FreeCoinsGold, "FreeGoldByAd");
        if (Alive(_instance))
        {
            _instance!.isPossibleShowRewardVideo = false;
            _instance.UpdateFreeCoinsCountdown();
            _instance.UpdateUserInfo();
        }
    }

    /// <summary>A cool-down reward of <see cref="rewardVideoPrice"/> gold, half a second after the video.</summary>
    public IEnumerator AddRewardAds()
    {
        yield return new WaitForSeconds(0.5f);
        isPossibleShowRewardVideo = false;
        if (Common.mainUserInfo is { } user)
        {
            user.SetShowRewardVideoTime(Clock.UtcNow);
            user.SetUserGold(rewardVideoPrice, "ShowGoldRewardVideo");
        }
        UpdateFreeCoinsCountdown();
        UpdateUserInfo();
    }

    /// <summary>Tells the player how the reward went, with <paramref name="text"/> below.</summary>
    public void RewardAdsEndCloudSave(string text)
    {
        SetShown(loadingTopPanel, false);
        var title = StringDatabase.GetString(isRewardAdsSuccess ? "UI_AdRewardSuccessTitle" : "UI_VideoAdFailTitle");
        var body = StringDatabase.GetString(isRewardAdsSuccess ? "UI_AdRewardSuccessDesc" : "UI_VideoAdFailDesc");
        PopupDialogController.Create(title, FormatOrAsIs(body, FMUtil.FormatComma(rewardVideoPrice)) + " \n" + text,
            PopupType.MB_OK, gameObject, nameof(RewardAdsEndBGMCheck), "");
    }

    public void RewardAdsEndBGMCheck()
    {
    }

    /// <summary>A text with its "{0}" filled in; a text whose braces do not make a format stays as it is.</summary>
    internal static string FormatOrAsIs(string format, string value)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, value);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
