using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation.Profile;

/// <summary>The saved profile as the game would find it on its next start.</summary>
internal static class SavedProfile
{
    /// <summary>The profile as it is stored now, read back by a fresh load; the game's current profile stays.</summary>
    public static UserInfo Reload()
    {
        var current = Common.mainUserInfo;
        new UserInfo().LoadData();
        var loaded = Common.mainUserInfo!;
        Common.mainUserInfo = current;
        return loaded;
    }
}
