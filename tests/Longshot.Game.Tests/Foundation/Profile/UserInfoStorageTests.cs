/*
 * Checks how a profile is created, saved, loaded, upgraded from older records and recovered after
 * damage. SaveData writes the record under StoreKey and a good copy under BackupKey; LoadData
 * leaves its result in Common.mainUserInfo. StoredProfile decodes the record as it lies in the
 * store, while Reloaded runs a full load, so comparing them shows whether a load also wrote its
 * corrections back. Damage spoils the stored record in one of three ways for the recovery tests.
 */
using System.Reflection;
using Longshot.Engine.Core;
using Longshot.Engine.Storage;
using Longshot.Game.Foundation;
using Longshot.Game.Tests.Foundation.Data;

namespace Longshot.Game.Tests.Foundation.Profile;

public class UserInfoStorageTests : ProfileTest
{
    [Fact]
    public void NewPlayerOwnsTheDefaultsOfEachKindAndIsSaved()
    {
        Assert.Equal(1, Player.level);
        Assert.Equal(100, Player.riffleDurability[0]);
        // -1 means not owned; 0 would be an owned but broken rifle.
        Assert.All(Player.riffleDurability[1..], d => Assert.Equal(-1, d));
        Assert.Equal(new[] { true }.Concat(Enumerable.Repeat(false, 31)), Player.scope);
        Assert.Equal(new[] { true }.Concat(Enumerable.Repeat(false, 31)), Player.arm);
        Assert.Equal(new[] { 100 }.Concat(Enumerable.Repeat(0, 31)), Player.bulletCount);
        // There is one entry for each stage in the loaded data, and Size stands for no medal.
        Assert.Equal(new[] { MedalType.Size, MedalType.Size }, Player.currentMedalTypes);
        Assert.Equal((3, 2), (Player.noWindItemCount, Player.zoomItemCount));
        Assert.Equal("UN", Player.countryCode);
        Assert.Equal(32, Player.singleModeBestScore.Length);
        // No test code has called SaveData here: the first load saves the new profile itself.
        Assert.NotEmpty(StoredText(UserInfo.StoreKey));
        Assert.Equal(100, Reloaded().riffleDurability[0]);
    }

    [Fact]
    public void LoadingAStoredProfileReplacesTheFreshObject()
    {
        Player.gold = 777;
        Player.SaveData();
        var fresh = new UserInfo();
        // LoadData does not fill the object it is called on when a record exists. It puts a new
        // object in Common.mainUserInfo, so references taken earlier, such as Player, go stale.
        Common.mainUserInfo = fresh;

        fresh.LoadData();

        Assert.NotSame(fresh, Common.mainUserInfo);
        Assert.Equal(777, Common.mainUserInfo!.gold);
    }

    [Fact]
    public void EveryFieldSurvivesTheRoundTrip()
    {
        // Reflection picks up fields added later as well, so one that the codec does not carry
        // fails here, by its value or by the count.
        var fields = typeof(UserInfo).GetFields(BindingFlags.Public | BindingFlags.Instance);
        var seed = 1;
        // The values also avoid the corrections of a load: both versus point fields are non-zero,
        // so no points move, and the two medals match the number of stages.
        foreach (var field in fields) field.SetValue(Player, Distinct(field.FieldType, seed++));
        Player.SaveData();

        var loaded = Reloaded();

        foreach (var field in fields) Assert.Equal(field.GetValue(Player), field.GetValue(loaded));
        Assert.Equal(ProfileCodec.FieldCount, fields.Length);
    }

    [Fact]
    public void RecordWrittenBeforeTheTrailingFieldsExistedStillLoads()
    {
        Player.gold = 4321;
        Player.battleStackPoint = 900;
        Player.singleModeBestScore[3] = 55;
        Player.battleStackPointTypeLong = 123;
        // Leaves out the last two fields, the best scores and the 64-bit total, as an older record
        // would.
        var older = ProfileCodec.Encode(Player, ProfileCodec.FieldCount - 2);
        SecurityPlayerPrefs.SetString(UserInfo.StoreKey, Convert.ToBase64String(older));

        var loaded = Reloaded();

        Assert.Equal(4321, loaded.gold);
        // The 55 set above was not written, and the missing array comes back as 32 zeros, not as
        // null.
        Assert.Equal(new int[32], loaded.singleModeBestScore);
        // The points of the 32-bit field move into the 64-bit total that the old record lacked.
        Assert.Equal((0, 900L), (loaded.battleStackPoint, loaded.battleStackPointTypeLong));
    }

    [Fact]
    public void MedalsOfStagesAddedSinceTheSaveStartWithout()
    {
        var forty = Enumerable.Range(0, 40).Select(i => (MedalType)(i % 4)).ToArray();
        Player.currentMedalTypes = forty;
        Player.SaveData();
        // The longer stage list is loaded only after the save, so 40 stored medals meet 45 stages
        // and the last five are filled with Size.
        var file = DataFile.Create();
        var stages = file["StageData"]!.AsArray();
        stages.Clear();
        for (var i = 0; i < 45; i++) stages.Add(DataFile.Stage(i));
        DataFile.Load(file);

        var loaded = Reloaded();

        Assert.Equal(forty.Concat(Enumerable.Repeat(MedalType.Size, 5)), loaded.currentMedalTypes);
        // The decode makes no corrections, so a length of 45 proves that the load saved the
        // extended list.
        Assert.Equal(45, StoredProfile().currentMedalTypes.Length);
    }

    /// <summary>
    /// Points move only while the 64-bit total is 0, which is why 1200 and 500 both stay. -5 is
    /// read as unsigned: 4294967296 - 5 = 4294967291.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 0, 4294967291L)]
    [InlineData(1200, 0, 0, 1200L)]
    [InlineData(1200, 500, 1200, 500L)]
    [InlineData(0, 800, 0, 800L)]
    public void EarlierVersusPointsMoveIntoTheLongTotal(int stored, long storedLong, int leftInOld, long total)
    {
        Player.battleStackPoint = stored;
        Player.battleStackPointTypeLong = storedLong;
        Player.SaveData();

        var loaded = Reloaded();

        Assert.Equal((leftInOld, total), (loaded.battleStackPoint, loaded.battleStackPointTypeLong));
        Assert.Equal((leftInOld, total), (StoredProfile().battleStackPoint, StoredProfile().battleStackPointTypeLong));
    }

    [Theory]
    [InlineData("cut by one")]
    [InlineData("not the store's cipher")]
    [InlineData("passes the check but is no profile")]
    public void DamagedProfileIsKeptAsideAndTheLastGoodOneIsUsed(string damage)
    {
        // Two different amounts are saved in turn, so recovering 2500 shows that the backup is the
        // latest save and not the first.
        Player.gold = 1000;
        Player.SaveData();
        Reloaded();
        Player.gold = 2500;
        Player.SaveData();              // each good save is also the new backup
        var stored = StoredText(UserInfo.StoreKey);
        Damage(damage, stored);
        // Taken before the load, which replaces the damaged entry.
        var damagedEntry = StoredText(UserInfo.StoreKey);
        using var log = new LogLines();

        var loaded = Reloaded();

        Assert.Equal(2500, loaded.gold);
        // The name ends in the UTC time of the load, which ProfileTest fixes at 2024-05-06
        // 07:08:09.
        var aside = "Userinfo_unreadable_20240506070809";
        var keptText = SecurityPlayerPrefs.GetString(aside, "");
        // In the third case the secure store can still read the entry, so its decoded text is
        // kept. In the other two the store itself fails, and the raw entry is kept as it was.
        Assert.Equal(damage == "passes the check but is no profile" ? "bm90IGEgcHJvZmlsZQ==" : damagedEntry, keptText);
        Assert.Contains(log.Errors, l => l.Contains("cannot be read") && l.Contains(aside) && l.Contains("last good profile"));
        // A second load gives the same amount, so the recovered profile has taken the place of the
        // damaged one.
        Assert.Equal(2500, Reloaded().gold);
    }

    [Fact]
    public void TheBackupFollowsEverySaveThatReachedTheStore()
    {
        var backups = new List<int>();
        foreach (var gold in new[] { 300, 800, 1200 })
        {
            Player.gold = gold;
            Player.SaveData();
            // Reads the backup directly, without a load, so only the save itself can have updated
            // it.
            var backup = ProfileCodec.Decode(Convert.FromBase64String(SecurityPlayerPrefs.GetString(UserInfo.BackupKey, "")));
            backups.Add(backup.gold);
        }

        Assert.Equal(new[] { 300, 800, 1200 }, backups);
        PlayerPrefs.SetString(SecurityPlayerPrefs.StoredName(UserInfo.StoreKey), "damaged");
        Assert.Equal(1200, Reloaded().gold);
    }

    [Fact]
    public void DamagedProfileWithoutABackupIsKeptAsideAndANewOneStarts()
    {
        Player.gold = 2500;
        Player.SaveData();
        SecurityPlayerPrefs.DeleteKey(UserInfo.BackupKey); // a store from before the backup was kept
        Damage("cut by one", StoredText(UserInfo.StoreKey));
        var damagedEntry = StoredText(UserInfo.StoreKey);
        using var log = new LogLines();

        var loaded = Reloaded();

        Assert.Equal(0, loaded.gold);
        Assert.Equal(100, loaded.riffleDurability[0]);
        Assert.Equal(damagedEntry, SecurityPlayerPrefs.GetString("Userinfo_unreadable_20240506070809", ""));
        Assert.Contains(log.Errors, l => l.Contains("started a new profile"));
        Assert.Equal(0, Reloaded().gold);
        // The new profile must have been written over the damaged entry, or the next start would
        // go through the recovery again.
        Assert.NotEqual(damagedEntry, StoredText(UserInfo.StoreKey));
    }

    private static void Damage(string how, string stored)
    {
        // The first two cases write under the stored name and so bypass the secure store. The last
        // goes through it, so the entry passes the store's check and only ProfileCodec can reject
        // it.
        var name = SecurityPlayerPrefs.StoredName(UserInfo.StoreKey);
        switch (how)
        {
            case "cut by one": PlayerPrefs.SetString(name, stored[..^1]); break;
            case "not the store's cipher": PlayerPrefs.SetString(name, Convert.ToBase64String(new byte[48])); break;
            default: SecurityPlayerPrefs.SetString(UserInfo.StoreKey, "bm90IGEgcHJvZmlsZQ=="); break; // "not a profile"
        }
    }

    // A value unlike the field's new-object value and unlike every other field's.
    private static object Distinct(Type type, int seed)
    {
        if (type == typeof(int)) return 1000 + seed;
        // Larger than 32 bits can hold, so a codec that cuts a long down to an int is caught.
        if (type == typeof(long)) return 5_000_000_000L + seed;
        if (type == typeof(bool)) return true;
        if (type == typeof(string)) return "S" + seed;
        if (type == typeof(int[])) return Enumerable.Range(seed, 32).ToArray();
        if (type == typeof(bool[])) return Enumerable.Range(0, 32).Select(i => (i + seed) % 3 == 0).ToArray();
        if (type == typeof(MedalType[])) return new[] { MedalType.GoldMedal, MedalType.BronzeMedal };
        // A field of a new type fails loudly here until it is given a test value.
        throw new InvalidOperationException("no test value for " + type);
    }
}
