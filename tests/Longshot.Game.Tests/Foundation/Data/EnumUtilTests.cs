/*
 * Pins down how EnumUtil turns text into an enum member. An exact member name passes silently,
 * anything else writes an error line, and only digits that name an existing member still give a
 * value after that.
 */
using Longshot.Engine.Core;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation.Data;

public class EnumUtilTests
{
    [Fact]
    public void MemberNameGivesTheMemberQuietly()
    {
        using var log = new LogLines();

        Assert.Equal(ShopData.ChargeType._Gold, EnumUtil<ShopData.ChargeType>.Parse("_Gold"));
        Assert.Equal(HelpItemType.Zoom, EnumUtil<HelpItemType>.Parse("Zoom"));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Enum.Parse alone would trim the space, accept any number and combine a comma list, so these
    /// rows show that EnumUtil is stricter. The error line joins type name and text without a
    /// separator, as in "ChargeType7".
    /// </summary>
    [Theory]
    [InlineData("_gold")]
    [InlineData(" _Gold")]
    [InlineData("")]
    [InlineData("7")]
    [InlineData("_Dia,_Gold")]
    public void OtherTextWritesTheErrorLineAndFails(string text)
    {
        using var log = new LogLines();

        Assert.Throws<FormatException>(() => EnumUtil<ShopData.ChargeType>.Parse(text));
        Assert.False(EnumUtil<ShopData.ChargeType>.TryParse(text, out _));
        Assert.Contains("[Error] Not found Enum-Value : ChargeType" + text, log.Errors);
    }

    [Fact]
    public void DigitsNameTheMemberWithThatValueAfterTheErrorLine()
    {
        using var log = new LogLines();

        // The digits give a usable value but still leave exactly one error line, so such data is
        // noticed in the log.
        Assert.Equal(GamePlayMode.Multi_2, EnumUtil<GamePlayMode>.Parse("4"));
        Assert.Equal(new[] { "[Error] Not found Enum-Value : GamePlayMode4" }, log.Errors);
        Assert.Equal(LogLevel.Error, log.Lines.Single().Level);
    }
}
