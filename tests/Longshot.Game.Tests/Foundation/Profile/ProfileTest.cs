using Longshot.Engine.Storage;
using Longshot.Game.Foundation;
using Longshot.Game.Tests.Foundation.Data;

namespace Longshot.Game.Tests.Foundation.Profile;

/// <summary>A fresh device store, the small test data file loaded, and a new player's profile in use.</summary>
public abstract class ProfileTest : FreshPrefs
{
    protected ProfileTest()
    {
        Data = DataFile.Load(DataFile.Create());
        Common.mainUserInfo = null;
        UserInfo.UtcNow = () => new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        Common.rivalUserInfo = null;
        new UserInfo().LoadData();
        Player = Common.mainUserInfo!;
    }

    protected GameDataBase Data { get; }

    protected UserInfo Player { get; }

    /// <summary>The raw stored entry of a secure-store key.</summary>
    protected static string StoredText(string key) => PlayerPrefs.GetString(SecurityPlayerPrefs.StoredName(key));

    /// <summary>The stored record decoded as it is, without the fixes a load makes.</summary>
    protected static UserInfo StoredProfile() =>
        ProfileCodec.Decode(Convert.FromBase64String(SecurityPlayerPrefs.GetString(UserInfo.StoreKey, "")));

    /// <summary>The profile as it is stored now, read back by a fresh load.</summary>
    protected static UserInfo Reloaded() => SavedProfile.Reload();
}
