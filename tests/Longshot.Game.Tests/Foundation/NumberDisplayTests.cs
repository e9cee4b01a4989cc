/*
 * Tables of expected output for NumberDisplay.Format, which writes int, float and double values by
 * a number pattern. They fix the rules for displayed numbers: "#" drops a digit that is not needed
 * while "0" keeps it, a comma groups thousands, "%" multiplies by 100, and halves round away from
 * zero. Other characters in the pattern are copied as they are. Separate tests cover extreme
 * values, a pattern without digits and the FMUtil.FormatComma shortcut.
 */
using Longshot.Game.Foundation;
namespace Longshot.Game.Tests.Foundation;

public class NumberDisplayTests
{
    /// <summary>
    /// Zero shows as "0" only when the pattern ends in 0; with "#,###" or "#,#" it leaves nothing,
    /// and "x#" leaves just the "x". int.MinValue is included because its positive counterpart does
    /// not fit in an int.
    /// </summary>
    [Theory]
    [InlineData(0, "#,##0", "0")]
    [InlineData(999, "#,##0", "999")]
    [InlineData(1000, "#,##0", "1,000")]
    [InlineData(-1500, "#,##0", "-1,500")]
    [InlineData(1234567, "#,##0", "1,234,567")]
    [InlineData(int.MinValue, "#,##0", "-2,147,483,648")]
    [InlineData(int.MaxValue, "#,##0", "2,147,483,647")]
    [InlineData(0, "#,###", "")]
    [InlineData(999, "#,###", "999")]
    [InlineData(1000, "#,###", "1,000")]
    [InlineData(-1500, "#,###", "-1,500")]
    [InlineData(int.MinValue, "#,###", "-2,147,483,648")]
    [InlineData(0, "#,#", "")]
    [InlineData(1000, "#,#", "1,000")]
    [InlineData(-1500, "#,#", "-1,500")]
    [InlineData(30, "x#", "x30")]
    [InlineData(0, "x#", "x")]
    public void WholeNumbers(int value, string pattern, string expected) =>
        Assert.Equal(expected, NumberDisplay.Format(value, pattern));

    /// <summary>
    /// Rounding comes first and optional zeros are dropped after it: 1.96 rounds to 2.0 and shows
    /// as "2". Padding applies to the digits without the sign, so -3.2 becomes "-03.20". With "#"
    /// before the point a leading zero disappears, as in ".25m". 0.005f is stored slightly below
    /// 0.005, yet gives 0.01, because rounding works on the short decimal form.
    /// </summary>
    [Theory]
    [InlineData(0f, "0.#", "0")]
    [InlineData(1.25f, "0.#", "1.3")]
    [InlineData(1.96f, "0.#", "2")]
    [InlineData(-0.04f, "0.#", "0")] // never "-0"
    [InlineData(12.5f, "0.##", "12.5")]
    [InlineData(3.14159f, "0.##", "3.14")]
    [InlineData(0.005f, "0.##", "0.01")]
    [InlineData(-1.5f, "0.##", "-1.5")]
    [InlineData(2f, "0.0", "2.0")]
    [InlineData(0f, "0.000", "0.000")]
    [InlineData(1.23456f, "0.000", "1.235")]
    [InlineData(5.5f, "00.00", "05.50")]
    [InlineData(0f, "00.00", "00.00")]
    [InlineData(123.456f, "00.00", "123.46")]
    [InlineData(-3.2f, "00.00", "-03.20")]
    [InlineData(12.345f, "0.##CM", "12.35CM")]
    [InlineData(0f, "0.##CM", "0CM")]
    [InlineData(1.5f, "#.##m", "1.5m")]
    [InlineData(0.25f, "#.##m", ".25m")]
    public void Decimals(float value, string pattern, string expected) =>
        Assert.Equal(expected, NumberDisplay.Format(value, pattern));

    // The turn timer's "0": seconds left plus 0.4, in double, taken to the nearest whole second.
    [Theory]
    [InlineData(0.5, "1")]
    [InlineData(2.5, "3")]     // not to the even neighbour
    [InlineData(-0.5, "-1")]
    [InlineData(9.1 + 0.4, "10")]
    [InlineData(9.09 + 0.4, "9")]
    [InlineData(0.4 + 0.4, "1")]
    [InlineData(0.0, "0")]
    public void ZeroRoundsHalvesAwayFromZero(double value, string expected) =>
        Assert.Equal(expected, NumberDisplay.Format(value, "0"));

    /// <summary>
    /// The value is scaled before it is rounded: 0.126 becomes 12.6, then 13%. With "#" a zero
    /// leaves no digit, so only the literal characters remain, as in "+%". A share below one
    /// percent loses its leading zero: 0.004 becomes 0.4 and shows as ".4%".
    /// </summary>
    [Theory]
    [InlineData(0f, "0%", "0%")]
    [InlineData(0.5f, "0%", "50%")]
    [InlineData(0.126f, "#0%", "13%")]
    [InlineData(0f, "#0%", "0%")]
    [InlineData(0.15f, "+#%", "+15%")]
    [InlineData(0.125f, "+#%", "+13%")] // halves away from zero
    [InlineData(0.135f, "+#%", "+14%")]
    [InlineData(0.155f, "#%", "16%")]   // on the float's own digits, not its binary tail
    [InlineData(-0.125f, "#%", "-13%")]
    [InlineData(-0.15f, "+#%", "-15%")] // the plus gives way to the minus
    [InlineData(0f, "+#%", "+%")]
    [InlineData(0f, "#%", "%")]
    [InlineData(1.5f, "#%", "150%")]
    [InlineData(0.456f, "#.#%", "45.6%")]
    [InlineData(0.9f, "#.#%", "90%")]
    [InlineData(0f, "#.#%", "%")]
    [InlineData(0.004f, "#.#%", ".4%")]
    [InlineData(1f, "#.#%", "100%")]
    public void Percentages(float value, string pattern, string expected) =>
        Assert.Equal(expected, NumberDisplay.Format(value, pattern));

    [Fact]
    public void TheMissMarkerFormatsWithoutOverflow()
    {
        // float.MaxValue has 39 digits, far beyond long and decimal, so a conversion to either
        // would fail. The expected digits are its exact value, not its short form filled up with
        // zeros.
        Assert.Equal("340,282,346,638,528,859,811,704,183,484,516,925,440", NumberDisplay.Format(float.MaxValue, "#,##0"));
        Assert.Equal("-340282346638528859811704183484516925440", NumberDisplay.Format(-float.MaxValue, "0.##"));
    }

    /// <summary>
    /// The double nearest 2.675 lies slightly below it, so rounding the binary value would give
    /// 2.67.
    /// </summary>
    [Fact]
    public void DoublesRoundOnTheirDecimalDigits() =>
        Assert.Equal("2.68", NumberDisplay.Format(2.675, "0.##"));

    /// <summary>
    /// Without "#" or "0" the pattern has no place for the number, so it throws instead of
    /// returning bare text.
    /// </summary>
    [Fact]
    public void PatternWithoutDigitIsRefused() =>
        Assert.Throws<ArgumentException>(() => NumberDisplay.Format(1, "abc"));

    [Fact]
    public void FormatCommaUsesTheGroupedPattern()
    {
        // Zero tells the patterns apart: "#,##0" gives "0", while "#,###" would give an empty
        // text.
        Assert.Equal("0", FMUtil.FormatComma(0));
        Assert.Equal("-2,147,483,648", FMUtil.FormatComma(int.MinValue));
    }
}
