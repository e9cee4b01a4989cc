/*
 * Checks how SecurityPlayerPrefs keeps values in PlayerPrefs: under a digest-like name instead of
 * the key, and as text that does not show the value. Stored text that fails to decode, or decodes
 * without a matching digest tail, reads as the caller's default. Several tests go past the class
 * and read or write the raw entry through StoredName, so they depend on the entry name and the
 * text format as well as on the public calls.
 */
using Longshot.Engine.Storage;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

public class SecurityPlayerPrefsTests : FreshPrefs
{
    private const string Key = "Userinfo";

    private static string StoredName => SecurityPlayerPrefs.StoredName(Key);

    [Fact]
    public void EntryNameIsADigestThatHidesTheKey()
    {
        SecurityPlayerPrefs.SetString(Key, "profile bytes");

        Assert.Matches("^[0-9a-f]{32}$", StoredName);
        Assert.DoesNotContain(Key, StoredName, StringComparison.OrdinalIgnoreCase);
        Assert.True(PlayerPrefs.HasKey(StoredName));
        Assert.False(PlayerPrefs.HasKey(Key));
        Assert.DoesNotContain("profile", PlayerPrefs.GetString(StoredName));
        Assert.Equal("profile bytes", SecurityPlayerPrefs.GetString(Key, ""));
    }

    [Fact]
    public void SameValueTwiceGivesTheSameStoredText()
    {
        SecurityPlayerPrefs.SetString(Key, "abc");
        var first = PlayerPrefs.GetString(StoredName);
        SecurityPlayerPrefs.SetString(Key, "abc");

        // A random part added on each write would make the two texts differ, so this pins a
        // repeatable format.
        Assert.Equal(first, PlayerPrefs.GetString(StoredName));
    }

    [Theory]
    [InlineData("cut by one")]
    [InlineData("not base64")]
    [InlineData("wrong block length")]
    public void DamagedStoredTextReadsAsEmptyAndStays(string damage)
    {
        SecurityPlayerPrefs.SetString(Key, "a profile long enough to span blocks");
        var stored = PlayerPrefs.GetString(StoredName);
        // Each case breaks a different step. Dropping one character leaves a length that is not a
        // multiple of four, "#" is outside the Base64 alphabet, and dropping three decoded bytes
        // gives valid Base64 whose byte count no longer fills whole blocks.
        var damaged = damage switch
        {
            "cut by one" => stored[..^1],
            "not base64" => "#" + stored[1..],
            _ => Convert.ToBase64String(Convert.FromBase64String(stored)[..^3]),
        };
        PlayerPrefs.SetString(StoredName, damaged);

        Assert.Equal("fallback", SecurityPlayerPrefs.GetString(Key, "fallback"));
        Assert.Equal(damaged, PlayerPrefs.GetString(StoredName)); // nothing is deleted
    }

    [Theory]
    [InlineData("value0123456789abcdef0123456789abcdef")] // a tail that is not the digest of the rest
    [InlineData("short plain text")]                      // fewer than 32 characters
    [InlineData("")]
    public void CipherTextWithoutAMatchingDigestTailReadsAsEmpty(string plain)
    {
        // Encrypted directly, without a digest tail being added, so decryption succeeds and the
        // tail check is what has to refuse the text.
        PlayerPrefs.SetString(StoredName, SecurityPlayerPrefs.Encrypt(plain));
        Assert.Equal("fallback", SecurityPlayerPrefs.GetString(Key, "fallback"));
    }

    [Fact]
    public void NumbersRoundTripAndBadTextGivesTheDefault()
    {
        SecurityPlayerPrefs.SetInt("i", -42);
        // A double cannot hold this value exactly, so a round trip through floating point would
        // show.
        SecurityPlayerPrefs.SetLong("l", long.MaxValue);
        SecurityPlayerPrefs.SetFloat("f", 0.1f);
        SecurityPlayerPrefs.SetString("t", "1.5");

        Assert.Equal(-42, SecurityPlayerPrefs.GetInt("i", 0));
        Assert.Equal(long.MaxValue, SecurityPlayerPrefs.GetLong("l", 0));
        Assert.Equal(0.1f, SecurityPlayerPrefs.GetFloat("f", 0));
        // "1.5" reads back as text but is not an integer, so the caller's 7 is returned instead of
        // 1 or an exception.
        Assert.Equal(7, SecurityPlayerPrefs.GetInt("t", 7));
    }

    [Fact]
    public void DeleteKeyAndDeleteAll()
    {
        SecurityPlayerPrefs.SetString(Key, "v");
        PlayerPrefs.SetInt("unrelated", 1);
        SecurityPlayerPrefs.DeleteKey(Key);
        Assert.False(PlayerPrefs.HasKey(StoredName));
        Assert.True(PlayerPrefs.HasKey("unrelated"));

        // Unlike DeleteKey, this also removes entries that were written straight to PlayerPrefs.
        SecurityPlayerPrefs.DeleteAll();
        Assert.False(PlayerPrefs.HasKey("unrelated"));
    }
}
