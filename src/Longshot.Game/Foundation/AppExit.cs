namespace Longshot.Game.Foundation;

/// <summary>
/// The game's way out from its own quit buttons: the analytics stand-in is released, the profile and every
/// preference are written to the disk, then the engine leaves the loop. Nothing is left unwritten.
/// </summary>
public static class AppExit
{
    public static void Quit()
    {
        ExtraSDKManager.Instance.Release();
        Common.mainUserInfo?.SaveData();
        PlayerPrefs.Save();
        Application.Quit();
    }
}
