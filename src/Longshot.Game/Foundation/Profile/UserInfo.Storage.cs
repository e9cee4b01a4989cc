using System.Globalization;

namespace Longshot.Game.Foundation;

public partial class UserInfo
{
    /// <summary>The secure-store key of the player's profile.</summary>
    public const string StoreKey = "Userinfo";

    /// <summary>The last profile that was read back whole, kept in case the current one cannot be read.</summary>
    internal const string BackupKey = "Userinfo_backup";

    /// <summary>Unreadable stored profiles are kept under this prefix followed by the UTC time they were found.</summary>
    internal const string UnreadablePrefix = "Userinfo_unreadable_";

    /// <summary>The clock that names kept-aside entries (tests pin it).</summary>
    internal static Func<DateTime> UtcNow { get; set; } = () => DateTime.UtcNow;

    /// <summary>
    /// Stores the player's profile (<see cref="Common.mainUserInfo"/>, whichever object this is), enciphered.
    /// Only a save that reached the disk is logged as complete; it also becomes the last good profile. A save
    /// that did not is logged as failed and told to the player once; the store keeps it and writes it with the
    /// next save.
    /// </summary>
    public void SaveData()
    {
        var profile = Common.mainUserInfo;
        if (profile == null) return;
        var text = Convert.ToBase64String(ProfileCodec.Encode(profile));
        SecurityPlayerPrefs.SetString(StoreKey, text);
        if (!Written()) return;
        EngineLog.Info("Save complete. (userinfo)");
        RefreshBackup(text);
        SaveFailureNotice.Succeeded();
    }

    private static bool Written()
    {
        if (PlayerPrefs.WriteFault is not { } fault) return true;
        SaveFailureNotice.Failed(fault);
        return false;
    }

    // The copy just written, read back through the store and decoded, becomes the last good profile: a damaged
    // profile then falls back to the latest save, not to the one the game started with.
    private static void RefreshBackup(string written)
    {
        var readBack = SecurityPlayerPrefs.GetString(StoreKey, string.Empty);
        if (readBack != written || !TryDecode(readBack, out _, out _)) return;
        if (SecurityPlayerPrefs.GetString(BackupKey, string.Empty) == written) return;
        SecurityPlayerPrefs.SetString(BackupKey, written);
        Written();
    }

    /// <summary>
    /// Loads the stored profile into <see cref="Common.mainUserInfo"/>, or makes this a new player's profile
    /// when none is stored. A stored profile that cannot be read is kept aside (never overwritten unseen), and
    /// the last good one is used instead; only when that fails too does the player start afresh.
    /// </summary>
    public void LoadData()
    {
        LastLoadProblem = null;
        var text = SecurityPlayerPrefs.GetString(StoreKey, string.Empty);
        if (text.Length == 0 && !HasStoredEntry(StoreKey))
        {
            Common.mainUserInfo = this;
            Init();
            EngineLog.Info("Load complete. (userinfo)");
            return;
        }

        if (TryDecode(text, out var loaded, out var problem))
        {
            Adopt(loaded);
            if (SecurityPlayerPrefs.GetString(BackupKey, string.Empty) != text) SecurityPlayerPrefs.SetString(BackupKey, text);
        }
        else
        {
            var aside = KeepAside(text);
            if (TryDecode(SecurityPlayerPrefs.GetString(BackupKey, string.Empty), out var backup, out _))
            {
                NoteLoadProblem("The stored profile cannot be read (" + problem + "); kept it as \"" + aside
                    + "\" and went back to the last good profile.");
                Adopt(backup);
                SaveData();
            }
            else
            {
                NoteLoadProblem("The stored profile cannot be read (" + problem + ") and there is no good backup; kept it as \""
                    + aside + "\" and started a new profile.");
                Common.mainUserInfo = this;
                Init();
            }
        }
        EngineLog.Info("Load complete. (userinfo)");
    }

    /// <summary>Makes a read profile the player's, bringing it up to the current tables.</summary>
    private static void Adopt(UserInfo loaded)
    {
        Common.mainUserInfo = loaded;
        var changed = loaded.GrowMedals(Data.stageDatase.Count);
        changed |= loaded.MoveBattleStackPoint();
        if (changed) loaded.SaveData();
    }

    /// <summary>Stages added since the profile was stored start without a medal.</summary>
    private bool GrowMedals(int stageCount)
    {
        if (currentMedalTypes.Length >= stageCount) return false;
        var medals = new MedalType[stageCount];
        Array.Fill(medals, MedalType.Size);
        Array.Copy(currentMedalTypes, medals, currentMedalTypes.Length);
        currentMedalTypes = medals;
        return true;
    }

    private static bool TryDecode(string text, out UserInfo profile, out string problem)
    {
        profile = null!;
        if (text.Length == 0)
        {
            problem = "it fails the store's check";
            return false;
        }
        try
        {
            profile = ProfileCodec.Decode(Convert.FromBase64String(text));
            problem = string.Empty;
            return true;
        }
        catch (FormatException e)
        {
            problem = e.Message;
            return false;
        }
    }

    // What the store holds for the profile as it is: the deciphered text when it passed the store's check,
    // else the raw stored entry. Either way it goes to an entry of its own and the original stays until the
    // next save replaces it.
    private static string KeepAside(string readText)
    {
        var kept = readText.Length > 0 ? readText : PlayerPrefs.GetString(SecurityPlayerPrefs.StoredName(StoreKey));
        var name = UnreadablePrefix + UtcNow().ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        SecurityPlayerPrefs.SetString(name, kept);
        return name;
    }

    private static bool HasStoredEntry(string key) => PlayerPrefs.HasKey(SecurityPlayerPrefs.StoredName(key));
}
