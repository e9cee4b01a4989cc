namespace Longshot.Game.Foundation;

public static partial class Common
{
    /// <summary>Back to the values of a process that has just started (tests run many "processes" in one).</summary>
    internal static void ResetProcessState()
    {
        mainUserInfo = null;
        rivalUserInfo = null;
        nowStageData = null;
        singleModeData = null;
        isRandomShowedMainMenu = false;
        userCountryCode = "none";
        gdprCountryCode = "none";
        isGDPRCountry = false;
        _ingameManager = null;
        _mainCamera = null;
        _mainUICamera = null;
        _attachTargetObject = null;
        _objectPool.Clear();
        NetworkManager.ResetProcessState();
        MirethSdk.ResetProcessState();
        MoreGames.ResetProcessState();
    }
}
