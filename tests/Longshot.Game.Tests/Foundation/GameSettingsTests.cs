/*
 * Checks how GameSettings reads its JSON of keys and cipher material, from the shipped file
 * through Load and from text through Parse. The failure cases start from one valid text and break
 * a single member, so an error can be traced to it. Neither errors nor ToString may reveal the
 * values, because they are secrets.
 */
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

public class GameSettingsTests
{
    /// <summary>
    /// Keep one member to a line, because the broken cases replace the rest of a line. They also
    /// end it with a comma, so the last member, crossPromotionURL, cannot be broken this way
    /// without spoiling the JSON itself.
    /// </summary>
    private const string Valid = """
        {
          "prefsPrivateKey": "abcdefghijklmnopqrstuvwxyz0",
          "prefsWords": ["w0", "w1", "w2", "w3", "w4"],
          "secureSaltHex": "0102030405060708",
          "secureKeyNamePassword": "0123456789abcdef0123456789abcdef",
          "secureValuePassword": "fedcba9876543210fedcba9876543210",
          "assetCipherKey": "8charkey",
          "crossPromotionURL": "https://example.org/x"
        }
        """;

    [Fact]
    public void ShippedFileParses()
    {
        var settings = GameSettings.Load();

        // Only sizes are checked, so the shipped values can change without touching this test.
        Assert.Equal(27, settings.PrefsPrivateKey.Length);
        Assert.Equal(5, settings.PrefsWords.Count);
        Assert.Equal(8, settings.SecureSalt.Length);
        Assert.Equal(8, settings.AssetCipherKeyBytes.Length);
    }

    [Fact]
    public void ValidTextGivesEveryValueAndHidesThemFromToString()
    {
        var settings = GameSettings.Parse(Valid);

        Assert.Equal(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 }, settings.SecureSalt);
        Assert.Equal("w3", settings.PrefsWords[3]);
        Assert.Equal("https://example.org/x", settings.GetText("crossPromotionURL"));
        Assert.Null(settings.GetText("missing"));
        Assert.DoesNotContain("abcdefghijklmnopqrstuvwxyz0", settings.ToString());
    }

    /// <summary>
    /// The bad values are a number where text belongs, two words instead of five, four salt bytes
    /// instead of eight, upper-case hex of the right length, and a ten-character key instead of
    /// eight.
    /// </summary>
    [Theory]
    [InlineData("prefsPrivateKey", "12345")]
    [InlineData("prefsWords", "[\"a\",\"b\"]")]
    [InlineData("secureSaltHex", "\"01020304\"")]
    [InlineData("secureKeyNamePassword", "\"0123456789ABCDEF0123456789ABCDEF\"")]
    [InlineData("secureValuePassword", "12")]
    [InlineData("assetCipherKey", "\"toolongkey\"")]
    public void BrokenMemberIsNamedButItsValueNeverShown(string member, string badValue)
    {
        var text = System.Text.RegularExpressions.Regex.Replace(
            Valid, "\"" + member + "\": [^\\n]*", "\"" + member + "\": " + badValue + ",");

        var error = Assert.Throws<InvalidDataException>(() => GameSettings.Parse(text));
        Assert.Contains(member, error.Message);
        // The member name may appear in the message, so it is removed before the search for the
        // value.
        Assert.DoesNotContain(badValue.Trim('"'), error.Message.Replace(member, ""));
    }

    [Fact]
    public void MalformedJsonDoesNotQuoteTheFile()
    {
        // The text breaks off inside a string, so parsing fails before any member can be checked.
        var error = Assert.Throws<InvalidDataException>(() => GameSettings.Parse("{\"prefsPrivateKey\": \"secret"));
        Assert.DoesNotContain("secret", error.Message);
    }
}
