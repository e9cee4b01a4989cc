/*
 * Exercises EncryptedPlayerPrefs over an in-memory store. A write leaves the plain value plus two
 * companion entries, a digest under "_encryption_check" and a word index under "_used_key", and a
 * read returns the value only while the three agree. The tests write through EncryptedPlayerPrefs,
 * alter entries through plain PlayerPrefs, then read back through the checked getters. The base
 * class sets up an empty store and fresh preference state before each test, so short keys such as
 * "X" can be reused.
 */
using Longshot.Engine.Storage;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

public class EncryptedPlayerPrefsTests : FreshPrefs
{
    [Fact]
    public void IntIsStoredWithItsTwoCompanionsAndReadsBack()
    {
        EncryptedPlayerPrefs.SetInt("X", 5);

        Assert.Equal(5, PlayerPrefs.GetInt("X"));
        Assert.Matches("^[0-9a-f]{32}$", PlayerPrefs.GetString("X_encryption_check"));
        // The -1 fallback lies outside 0 to 4, so a missing index entry fails here instead of
        // passing as index 0.
        Assert.InRange(PlayerPrefs.GetInt("X_used_key", -1), 0, 4);
        Assert.Equal(5, EncryptedPlayerPrefs.GetInt("X", 9));
    }

    [Fact]
    public void ValueChangedOutsideTheGameReadsAsTheDefault()
    {
        EncryptedPlayerPrefs.SetInt("X", 5);
        PlayerPrefs.SetInt("X", 6);

        Assert.Equal(9, EncryptedPlayerPrefs.GetInt("X", 9));
        Assert.Equal(6, PlayerPrefs.GetInt("X")); // the plain value stays
    }

    [Theory]
    [InlineData("digest")]
    [InlineData("word")]
    [InlineData("word out of range")]
    [InlineData("no companions")]
    public void TamperedCompanionsFailTheCheck(string tamper)
    {
        EncryptedPlayerPrefs.SetString("S", "hello");
        switch (tamper)
        {
            case "digest": PlayerPrefs.SetString("S_encryption_check", new string('0', 32)); break;
            // One step modulo 5 stays in range yet differs from the stored index (4 becomes 0), so
            // only the mismatch with the digest can fail the read.
            case "word": PlayerPrefs.SetInt("S_used_key", (PlayerPrefs.GetInt("S_used_key") + 1) % 5); break;
            case "word out of range": PlayerPrefs.SetInt("S_used_key", 5); break;
            case "no companions":
                PlayerPrefs.DeleteKey("S_encryption_check");
                PlayerPrefs.DeleteKey("S_used_key");
                break;
        }

        Assert.Equal("dflt", EncryptedPlayerPrefs.GetString("S", "dflt"));
    }

    [Fact]
    public void FloatIsCheckedThroughItsValueTimesAThousandTakenDown()
    {
        // 1.2345 times 1000 is 1234.5, taken down to 1234. The negative case shows a floor, not a
        // cut: -1.5 becomes -2, where dropping the fraction would give -1.
        Assert.Equal("1234", EncryptedPlayerPrefs.FloatText(1.2345f));
        Assert.Equal("-2", EncryptedPlayerPrefs.FloatText(-0.0015f));

        EncryptedPlayerPrefs.SetFloat("F", 1.2345f);
        PlayerPrefs.SetFloat("F", 1.2349f); // same check text
        // The getter returns the stored float itself, not a number rebuilt from the check text
        // 1234.
        Assert.Equal(1.2349f, EncryptedPlayerPrefs.GetFloat("F", 7f));
        PlayerPrefs.SetFloat("F", 1.2355f); // another check text
        Assert.Equal(7f, EncryptedPlayerPrefs.GetFloat("F", 7f));
    }

    [Fact]
    public void NeverWrittenKeysGiveTheDefaults()
    {
        Assert.Equal(3, EncryptedPlayerPrefs.GetInt("none", 3));
        Assert.Equal(0, EncryptedPlayerPrefs.GetInt("none"));
        Assert.Equal(2.5f, EncryptedPlayerPrefs.GetFloat("none", 2.5f));
        Assert.Equal("", EncryptedPlayerPrefs.GetString("none"));
        Assert.Equal("d", SecurityPlayerPrefs.GetString("none", "d"));
    }

    [Fact]
    public void ReadsDoNotDependOnInitializeHavingRun()
    {
        EncryptedPlayerPrefs.SetInt("X", 5);
        // Drops what the base constructor initialized but keeps the store, so the value must be
        // verified from the stored entries alone.
        Prefs.ResetProcessState(); // a new process that reads before Prefs.Initialize

        Assert.Equal(5, EncryptedPlayerPrefs.GetInt("X", 9));
    }

    [Fact]
    public void DeleteKeyRemovesTheValueAndBothCompanions()
    {
        EncryptedPlayerPrefs.SetString("S", "v");
        EncryptedPlayerPrefs.DeleteKey("S");

        Assert.False(PlayerPrefs.HasKey("S"));
        Assert.False(PlayerPrefs.HasKey("S_encryption_check"));
        Assert.False(PlayerPrefs.HasKey("S_used_key"));
    }

    [Fact]
    public void StringWriteFlushesTheStore()
    {
        // Taken after setup, so saves made by the base constructor do not count.
        var before = Store.SaveCount;
        EncryptedPlayerPrefs.SetString("S", "v");
        Assert.True(Store.SaveCount > before);
    }
}
