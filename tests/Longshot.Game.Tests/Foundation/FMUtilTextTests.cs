/*
 * Pins the text helpers of FMUtil with fixed pairs of input and output: id layout, chat word
 * filter, colour tags, length and character checks, URL, MD5 and Base64 encoding, AES text
 * encryption, distance and JSON lookups. The tests share no state and need no setup, since they
 * call static methods directly. The JSON helpers have one overload for JsonNode and one for
 * JsonElement, and the theories run their cases through both to keep them in step.
 */
using Longshot.Game.Foundation;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Longshot.Game.Tests.Foundation;

public class FMUtilTextTests
{
    /// <summary>
    /// Digits fill three groups of three from the right, and unused places stay empty instead of
    /// being padded with zeros. So 1234 splits into "", "1" and "234", giving "-1-234", where the
    /// first dash is a separator. A real minus sign goes in front of the whole layout.
    /// </summary>
    [Theory]
    [InlineData(123456789L, "123-456-789")]
    [InlineData(1234L, "-1-234")]
    [InlineData(7L, "--7")]
    [InlineData(0L, "--")]
    [InlineData(-123456789L, "-123-456-789")]
    public void SuidLayoutFillsNinePlacesFromTheRight(long remainder, string expected) =>
        Assert.Equal(expected, FMUtil.FormatSuid(remainder));

    [Fact]
    public void IdToSuidIsStableAndNeverOverflows()
    {
        Assert.Equal("387-420-489", FMUtil.idToSuid(1));
        Assert.Equal("-387-420-489", FMUtil.idToSuid(-1));
        // Checks only the shape, an optional sign and at most nine digits, for the largest id.
        Assert.Matches(@"^-?\d{0,3}-\d{0,3}-\d{0,3}$", FMUtil.idToSuid(int.MaxValue));
    }

    /// <summary>
    /// True means the message is clean. A hit counts only when it stands as a word of its own, and
    /// a hit inside another word does not end the search: in "badbad bad" the first two are passed
    /// over and the last one is found. The test puts "zzz" ahead of the word, so the filter must go
    /// on past the first list entry.
    /// </summary>
    [Theory]
    [InlineData("hello", "bad", true)]
    [InlineData("you are bad", "bad", false)]
    [InlineData("bad day", "bad", false)]
    [InlineData("bad", "bad", false)]
    [InlineData("badge and abad", "bad", true)]       // inside other words only
    [InlineData("badbad bad", "bad", false)]          // found again after a non-word hit
    [InlineData("You Are BAD", "bad\r", false)]       // case and carriage returns ignored
    [InlineData("ｂａｄ news", "bad", false)]           // full-width letters fold under NFKC
    [InlineData("anything", "", true)]                // an empty word matches nothing
    public void ChatFilterMatchesWholeWords(string msg, string word, bool clean) =>
        Assert.Equal(clean, FMUtil.CheckChatMsg(msg, new[] { "zzz", word }));

    /// <summary>
    /// The tag changes only if the two numbers differ and the text has the numbered placeholder, a
    /// colour tag before it and a closing tag. If any of these is missing, the text comes back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("[ffffff]{0}[-] gold", 0, 1f, 2f, "[ff0000]", "[ff0000]{0}[-] gold")]
    [InlineData("[ffffff]{0}[-] gold", 0, 1f, 1f, "[ff0000]", "[ffffff]{0}[-] gold")]   // same values
    [InlineData("[ffffff]{0}[-] gold", 1, 1f, 2f, "[ff0000]", "[ffffff]{0}[-] gold")]   // no {1}
    [InlineData("[ffffff]{0} gold", 0, 1f, 2f, "[ff0000]", "[ffffff]{0} gold")]         // no closing tag
    [InlineData("[AAAAAA]a [FFFFFF]{0}[-]", 0, 1f, 2f, "[00ff00]", "[AAAAAA]a [00ff00]{0}[-]")] // the last tag before it
    [InlineData("{0}[-]", 0, 1f, 2f, "[00ff00]", "{0}[-]")]                              // no tag at all
    public void ChangeColorRecoloursTheTagBeforeThePlaceholder(string text, int poz, float a, float b, string color, string expected) =>
        Assert.Equal(expected, FMUtil.ChangeColor(text, poz, a, b, color));

    /// <summary>
    /// The space in the second case shows that not every character has to be a letter or digit,
    /// while text with none at all fails.
    /// </summary>
    [Theory]
    [InlineData("abc", true)]
    [InlineData("한글 7", true)]
    [InlineData("!? ", false)]
    [InlineData("", false)]
    public void AlphabetNumber(string text, bool expected) => Assert.Equal(expected, FMUtil.CheckAlphabetNumber(text));

    /// <summary>
    /// The limit counts kept characters and the dots come on top, so the first result is six long.
    /// Text exactly at the limit is not cut and gets no dots.
    /// </summary>
    [Theory]
    [InlineData("abcdef", 3, true, "abc...")]
    [InlineData("abcdef", 3, false, "abc")]
    [InlineData("abc", 3, true, "abc")]
    public void SplitStringCutsLongTexts(string text, int n, bool dots, string expected) =>
        Assert.Equal(expected, FMUtil.SplitString(text, n, dots));

    [Fact]
    public void EscapeUrlWritesSpacesAsPercentTwenty()
    {
        // A space becomes %20 and not "+", and a literal plus is escaped as %2B, so the two stay
        // distinct.
        Assert.Equal("a%20b%2Bc%26d", FMUtil.EscapeURL("a b+c&d"));
    }

    [Fact]
    public void HashesAndEncodings()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", FMUtil.Md5Sum("abc"));
        // The expected text fixes UTF-8 as the byte form: two Hangul syllables take six bytes,
        // which make eight Base64 characters without padding.
        Assert.Equal("7ZWc6riA", FMUtil.Base64Encode("한글"));
        Assert.Equal("한글", FMUtil.Base64Decode("7ZWc6riA"));
    }

    [Theory]
    [InlineData("0123456789abcdef")]                   // AES-128
    [InlineData("0123456789abcdef01234567")]           // AES-192
    [InlineData("0123456789abcdef0123456789abcdef")]   // AES-256
    public void AesTextCipherRoundTrips(string key)
    {
        // AES has 16-byte blocks for all three key sizes, so the IV stays at 16 characters while
        // the key grows.
        const string iv = "fedcba9876543210";
        var sealedText = FMUtil.Encrypt(key, iv, "gold=1200 ✓");
        Assert.NotEqual("gold=1200 ✓", sealedText);
        Assert.Equal("gold=1200 ✓", FMUtil.Decrypt(key, iv, sealedText));
    }

    /// <summary>
    /// A round trip would still pass if both directions changed together; this fixed result also
    /// pins mode, padding and encoding. One byte pads to a 16-byte block, hence 24 Base64
    /// characters.
    /// </summary>
    [Fact]
    public void AesTextCipherMatchesAKnownVector() =>
        // openssl enc -aes-128-cbc with the same key and IV as hex
        Assert.Equal("MK74j4ZXT+NJMXSFj6Ti1Q==", FMUtil.Encrypt("0123456789abcdef", "fedcba9876543210", "a"));

    /// <summary>
    /// The arguments run x, y, x, y: the differences are 3 and 4, so the distance is 5.
    /// </summary>
    [Fact]
    public void DistanceIsBetweenTheTwoPoints() =>
        Assert.Equal(5f, FMUtil.DistancePlanePoint(1f, 2f, 4f, 6f));

    /// <summary>
    /// A member whose value is null still counts as present. An array or a bare string gives false
    /// instead of throwing, and objects inside an array are not searched.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1}""", "a", true)]
    [InlineData("""{"a":null}""", "a", true)]
    [InlineData("""{"a":1}""", "b", false)]
    [InlineData("""[{"a":1}]""", "a", false)]
    [InlineData("\"a\"", "a", false)]
    public void JsonKeyTest(string json, string key, bool expected)
    {
        Assert.Equal(expected, FMUtil.JsonDataContainsKey(JsonNode.Parse(json), key));
        using var doc = JsonDocument.Parse(json);
        Assert.Equal(expected, FMUtil.JsonDataContainsKey(doc.RootElement, key));
    }

    /// <summary>
    /// The cast picks the JsonNode overload. JsonNode.Parse also returns null for the JSON text
    /// "null", so this case can arise from real input.
    /// </summary>
    [Fact]
    public void JsonKeyTestOnNothingIsFalse() => Assert.False(FMUtil.JsonDataContainsKey((JsonNode?)null, "a"));

    /// <summary>
    /// A number is not converted to text: 3 gives the default, just as a missing member does.
    /// </summary>
    [Theory]
    [InlineData("""{"u":"x"}""", "x")]
    [InlineData("""{"u":3}""", "d")]
    [InlineData("""{"v":"x"}""", "d")]
    public void CheckJsonStringTakesOnlyText(string json, string expected)
    {
        Assert.Equal(expected, FMUtil.checkJsonString(JsonNode.Parse(json), "u", "d"));
        using var doc = JsonDocument.Parse(json);
        Assert.Equal(expected, FMUtil.checkJsonString(doc.RootElement, "u", "d"));
    }
}
