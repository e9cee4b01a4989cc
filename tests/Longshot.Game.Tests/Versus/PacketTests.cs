/*
 * Pins the text format that both sides of a versus match must agree on. PacketJson turns records
 * into JSON and back and reads the header that chooses a handler, while PacketNumber turns floats
 * into text and back. The expected strings are compared character by character, so a change of
 * member order, name or number format fails here.
 */
using System.Globalization;
using Longshot.Game.Versus;

namespace Longshot.Game.Tests.Versus;

/// <summary>The versus packets' JSON form, how a header is read back, and how numbers travel as text.</summary>
public class PacketTests
{
    /// <summary>
    /// The indices are numbers in the JSON, not text, and an index of 0 is still written out.
    /// </summary>
    [Fact]
    public void PlayerInfoIsItsFourIndicesThenTheHeader()
    {
        var packet = new Packet_PlayerInfo { header = nameof(PacketHeader.SendPlayerInfo), rifleIndex = 3, scopeIndex = 1, bulletIndex = 0, armIndex = 12 };

        Assert.Equal("{\"rifleIndex\":3,\"scopeIndex\":1,\"bulletIndex\":0,\"armIndex\":12,\"header\":\"SendPlayerInfo\"}", PacketJson.ToJson(packet));
    }

    [Fact]
    public void ATurnTimeOutIsTheHeaderAlone()
    {
        Assert.Equal("{\"header\":\"TurnTimeOut\"}", PacketJson.ToJson(new Packet_TurnTimeOut { header = nameof(PacketHeader.TurnTimeOut) }));
    }

    /// <summary>
    /// The records are held as JsonPacketBase, so ToJson has to write the members of the actual
    /// type and not just the header of the base.
    /// </summary>
    public static TheoryData<JsonPacketBase, string> OtherRecords => new()
    {
        { new Packet_StartWait { header = "StartWait", windX = "1.5", windY = "-0.25", windZ = "0" },
            "{\"windX\":\"1.5\",\"windY\":\"-0.25\",\"windZ\":\"0\",\"header\":\"StartWait\"}" },
        { new Packet_ShootBullet { header = "ShootBullet", rotX = "1", rotY = "2", rotZ = "3", hitX = "0.03", hitY = "1.475", hitZ = "14.99" },
            "{\"rotX\":\"1\",\"rotY\":\"2\",\"rotZ\":\"3\",\"hitX\":\"0.03\",\"hitY\":\"1.475\",\"hitZ\":\"14.99\",\"header\":\"ShootBullet\"}" },
        { new FirstStartCheck_Packet { header = "FirstStartCheckNo", checkNo = 417, countryCode = "KR" },
            "{\"checkNo\":417,\"countryCode\":\"KR\",\"header\":\"FirstStartCheckNo\"}" },
        { new Packet_EmoticonChat { header = "EmoticonChat", emoticonIndex = 2 }, "{\"emoticonIndex\":2,\"header\":\"EmoticonChat\"}" },
        { new Packet_LoadingCompelte { header = "LoadingComplete" }, "{\"header\":\"LoadingComplete\"}" },
    };

    [Theory]
    [MemberData(nameof(OtherRecords))]
    public void EveryRecordWritesItsOwnMembersInOrderThenTheHeader(JsonPacketBase packet, string json)
    {
        Assert.Equal(json, PacketJson.ToJson(packet));
    }

    [Fact]
    public void AReaderMatchesMembersByNameInAnyOrder()
    {
        // The members come in the reverse of the order in which they are written, each with its
        // own value, so reading by position would mix them up.
        var read = PacketJson.FromJson<Packet_ChangeWeapon>("{\"header\":\"ChangeWeapon\",\"armIndex\":4,\"bulletIndex\":3,\"scopeIndex\":2,\"rifleIndex\":1}");

        Assert.NotNull(read);
        Assert.Equal(("ChangeWeapon", 1, 2, 3, 4), (read!.header, read.rifleIndex, read.scopeIndex, read.bulletIndex, read.armIndex));
    }

    [Fact]
    public void TextThatIsNoRecordReadsAsNothing()
    {
        // The capture has to be open before the read, because the failure shows only as a null
        // result and a logged error, not as an exception.
        using var log = new LogCapture();

        Assert.Null(PacketJson.FromJson<Packet_PlayerInfo>("{\"rifleIndex\":"));
        Assert.Contains(log.Errors, e => e.Contains("Unreadable packet", StringComparison.Ordinal));
    }

    /// <summary>
    /// Only a string that equals a member name, letter case included, is accepted. The text "2" is
    /// refused although a plain enum parse would take it as a value. A missing header, an array or
    /// broken JSON gives null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("{\"header\":\"LoadingComplete\"}", PacketHeader.LoadingComplete)]
    [InlineData("{\"windX\":\"1\",\"header\":\"StartWait\"}", PacketHeader.StartWait)]
    [InlineData("{\"header\":\"FirstStartCheckNo\",\"checkNo\":3}", PacketHeader.FirstStartCheckNo)]
    [InlineData("{\"header\":\"StartPacket\"}", PacketHeader.StartPacket)]
    [InlineData("{\"header\":2}", null)]
    [InlineData("{\"header\":\"2\"}", null)]
    [InlineData("{\"header\":\"loadingcomplete\"}", null)]
    [InlineData("{\"header\":\"Size\"}", null)]
    [InlineData("{\"header\":\"Bogus\"}", null)]
    [InlineData("{\"rifleIndex\":1}", null)]
    [InlineData("[\"LoadingComplete\"]", null)]
    [InlineData("not json", null)]
    public void AHeaderIsReadByTheMemberNameOnly(string json, PacketHeader? expected)
    {
        Assert.Equal(expected, PacketJson.ReadHeader(json));
    }

    /// <summary>
    /// Digits past the seventh are rounded: 1234567.8 becomes 1234568 and 0.123456789 becomes
    /// 0.1234568.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "0.1")]
    [InlineData(-2.25f, "-2.25")]
    [InlineData(14.99f, "14.99")]
    [InlineData(1.5e-5f, "1.5E-05")]
    [InlineData(1234567.8f, "1234568")]
    [InlineData(0.123456789f, "0.1234568")]
    [InlineData(0f, "0")]
    public void AFloatTravelsWithSevenSignificantDigits(float value, string text)
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes the decimal point as a comma, so code that used the current culture would
        // give "0,1" and fail.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Assert.Equal(text, PacketNumber.Format(value));
            Assert.True(PacketNumber.TryParse(text, out var back));
            // Compared with the parsed text and not with the input, since rounding to seven digits
            // can lose part of the value.
            Assert.Equal(float.Parse(text, CultureInfo.InvariantCulture), back);
        }
        finally
        {
            // Restored even when an assertion throws, so later code on this thread does not run
            // with German formats.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// "1,5" must not pass: a parser that allows group separators would skip the comma and read it
    /// as 15.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("1,5")]
    [InlineData("abc")]
    public void TextThatIsNoNumberIsRefused(string? text)
    {
        Assert.False(PacketNumber.TryParse(text, out _));
    }
}
