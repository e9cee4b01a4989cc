using System.Globalization;

namespace Longshot.Game.Foundation;

public static partial class FMUtil
{
    // Any fixed nine-digit multiplier spreads ids over the nine display places.
    private const long SuidMultiplier = 387_420_489;

    /// <summary>"#,##0": 0 gives "0", 1234567 gives "1,234,567", -1500 gives "-1,500".</summary>
    public static string FormatComma(int number) => NumberDisplay.Format(number, "#,##0");

    /// <summary>
    /// The id shown as "###-###-###": the digits of (id × multiplier) mod 10^9 fill the nine places from
    /// the right, empty leading places print nothing while both dashes always print (1234 → "-1-234").
    /// </summary>
    public static string idToSuid(int id)
    {
        return FormatSuid(id * SuidMultiplier % 1_000_000_000L);
    }

    internal static string FormatSuid(long remainder)
    {
        var digits = Math.Abs(remainder).ToString(CultureInfo.InvariantCulture);
        digits = digits == "0" ? "" : digits;
        digits = digits.PadLeft(9, ' ');
        var text = $"{digits[..3]}-{digits[3..6]}-{digits[6..]}".Replace(" ", "");
        return remainder < 0 ? "-" + text : text;
    }

    /// <summary>The straight-line distance between two points of a plane.</summary>
    public static float DistancePlanePoint(float startX, float startY, float endX, float endY)
    {
        float dx = endX - startX;
        float dy = endY - startY;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    public static float GetEaseOutBounce(float start, float end, float value) => EasingCurveCalc.easeOutBounce(start, end, value);

    public static float GetEaseInOutQuint(float start, float end, float value) => EasingCurveCalc.easeInOutQuint(start, end, value);

    public static float GetEaseOutCirc(float start, float end, float value) => EasingCurveCalc.easeOutCirc(start, end, value);

    public static float GetEaseOutCubic(float start, float end, float value) => EasingCurveCalc.easeOutCubic(start, end, value);
}
