using System.Globalization;
using System.Numerics;
using System.Text;

namespace Longshot.Game.Foundation;

/// <summary>
/// The one place numbers are turned into display text. A pattern is literal text around one number
/// field made of '#', '0', ',' and '.':
/// <list type="bullet">
/// <item>"#,##0": commas between thousands, 0 shows "0"; "#,###" and "#,#": the same, 0 shows nothing.</item>
/// <item>"0.#", "0.##": at most one or two decimals, no trailing zeros; "0.0", "0.000": fixed decimals.</item>
/// <item>"00.00": at least two integer digits.</item>
/// <item>A '%' anywhere in the literal text multiplies by 100 ("0%", "#0%", "+#%", "#%", "#.#%").</item>
/// <item>Any other letters are copied ("x#", "0.##CM", "#.##m").</item>
/// </list>
/// Rounding is half away from zero on the decimal digits of the value (a float keeps its 7 significant
/// digits, so 0.155f in "#%" is 16%). A negative number shows a leading "-"; a leading "+" in the pattern
/// turns into that "-". A value that rounds to zero never shows "-0".
/// </summary>
public static class NumberDisplay
{
    public static string Format(int value, string pattern) => Format((decimal)value, pattern);

    public static string Format(long value, string pattern) => Format((decimal)value, pattern);

    public static string Format(float value, string pattern)
    {
        if (!float.IsFinite(value) || MathF.Abs(value) >= 1e27f) return FormatLarge(value, pattern);
        return Format((decimal)value, pattern); // float→decimal keeps 7 significant digits
    }

    public static string Format(double value, string pattern)
    {
        if (!double.IsFinite(value) || Math.Abs(value) >= 1e27) return FormatLarge(value, pattern);
        return Format((decimal)value, pattern); // double→decimal keeps 15 significant digits
    }

    public static string Format(decimal value, string pattern)
    {
        var p = Pattern.Of(pattern);
        if (p.Percent)
        {
            if (Math.Abs(value) >= 1e26m) return FormatLarge((double)value, pattern);
            value *= 100m;
        }
        value = Math.Round(value, p.MaxFraction, MidpointRounding.AwayFromZero);
        bool negative = value < 0m;
        value = Math.Abs(value);
        var whole = decimal.Truncate(value);
        var fraction = value - whole;
        var intDigits = whole == 0m ? "" : whole.ToString("0", CultureInfo.InvariantCulture);
        var fracDigits = fraction == 0m
            ? ""
            : fraction.ToString("0." + new string('0', p.MaxFraction), CultureInfo.InvariantCulture)[2..];
        return p.Compose(negative, intDigits, fracDigits);
    }

    // Values beyond what decimal holds (the miss marker, infinities) have no fraction worth showing.
    private static string FormatLarge(double value, string pattern)
    {
        if (double.IsNaN(value)) return NumberFormatInfo.InvariantInfo.NaNSymbol;
        if (double.IsPositiveInfinity(value)) return NumberFormatInfo.InvariantInfo.PositiveInfinitySymbol;
        if (double.IsNegativeInfinity(value)) return NumberFormatInfo.InvariantInfo.NegativeInfinitySymbol;
        var p = Pattern.Of(pattern);
        var whole = new BigInteger(Math.Round(p.Percent ? value * 100.0 : value, MidpointRounding.AwayFromZero));
        bool negative = whole.Sign < 0;
        var digits = BigInteger.Abs(whole).ToString(CultureInfo.InvariantCulture);
        return p.Compose(negative, digits == "0" ? "" : digits, "");
    }

    private sealed record Pattern(string Prefix, string Suffix, bool Grouping, int MinInteger, int MinFraction, int MaxFraction, bool Percent)
    {
        // The game uses a handful of patterns, some every frame (the timer): each is read once.
        private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Pattern> Known = new(StringComparer.Ordinal);

        public static Pattern Of(string pattern)
        {
            ArgumentNullException.ThrowIfNull(pattern);
            return Known.TryGetValue(pattern, out var known) ? known : Known.GetOrAdd(pattern, Parse(pattern));
        }

        public static Pattern Parse(string pattern)
        {
            ArgumentNullException.ThrowIfNull(pattern);
            int first = pattern.IndexOfAny(['#', '0']);
            if (first < 0) throw new ArgumentException($"Number pattern without a digit: \"{pattern}\"", nameof(pattern));
            int last = first;
            while (last + 1 < pattern.Length && pattern[last + 1] is '#' or '0' or ',' or '.') last++;
            while (pattern[last] is ',' or '.') last--;
            var field = pattern[first..(last + 1)];
            var prefix = pattern[..first];
            var suffix = pattern[(last + 1)..];

            int dot = field.IndexOf('.');
            var integerPart = dot < 0 ? field : field[..dot];
            var fractionPart = dot < 0 ? "" : field[(dot + 1)..].Replace(",", "");
            return new Pattern(
                prefix,
                suffix,
                integerPart.Contains(','),
                integerPart.Count(c => c == '0'),
                fractionPart.TakeWhile(c => c == '0').Count(),
                fractionPart.Length,
                prefix.Contains('%') || suffix.Contains('%'));
        }

        public string Compose(bool negative, string intDigits, string fracDigits)
        {
            if (intDigits.Length < MinInteger) intDigits = new string('0', MinInteger - intDigits.Length) + intDigits;
            if (Grouping) intDigits = Group(intDigits);
            while (fracDigits.Length < MinFraction) fracDigits += "0";
            while (fracDigits.Length > MinFraction && fracDigits[^1] == '0') fracDigits = fracDigits[..^1];

            var sb = new StringBuilder();
            var prefix = Prefix;
            if (negative)
            {
                sb.Append('-');
                if (prefix.StartsWith('+')) prefix = prefix[1..];
            }
            sb.Append(prefix).Append(intDigits);
            if (fracDigits.Length > 0) sb.Append('.').Append(fracDigits);
            return sb.Append(Suffix).ToString();
        }

        private static string Group(string digits)
        {
            if (digits.Length <= 3) return digits;
            var sb = new StringBuilder(digits.Length + digits.Length / 3);
            int lead = digits.Length % 3;
            if (lead > 0) sb.Append(digits, 0, lead);
            for (int i = lead; i < digits.Length; i += 3)
            {
                if (sb.Length > 0) sb.Append(',');
                sb.Append(digits, i, 3);
            }
            return sb.ToString();
        }
    }
}
