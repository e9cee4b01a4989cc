using System.Globalization;
using System.Numerics;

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
        // The digits are written on the stack, so a number shown every frame (the timer) makes only its string.
        Span<char> intDigits = stackalloc char[32];
        int intLength = 0;
        if (whole != 0m && !whole.TryFormat(intDigits, out intLength, "0", CultureInfo.InvariantCulture))
            throw new InvalidOperationException("A whole decimal has more than 32 digits.");
        Span<char> fracDigits = stackalloc char[32];
        int fracLength = 0;
        if (fraction != 0m && !fraction.TryFormat(fracDigits, out fracLength, p.FractionFormat, CultureInfo.InvariantCulture))
            throw new InvalidOperationException("A fraction has more than 30 digits.");
        // The fraction reads "0.ddd": its digits start after the point.
        return p.Compose(negative, intDigits[..intLength], fracLength > 2 ? fracDigits[2..fracLength] : default);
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

        /// <summary>"0." and as many zeros as the pattern shows decimals: the format of the fraction's digits.</summary>
        public string FractionFormat { get; } = "0." + new string('0', MaxFraction);

        public string Compose(bool negative, ReadOnlySpan<char> intDigits, ReadOnlySpan<char> fracDigits)
        {
            while (fracDigits.Length > MinFraction && fracDigits[^1] == '0') fracDigits = fracDigits[..^1];
            int fracZeros = Math.Max(0, MinFraction - fracDigits.Length);
            int intZeros = Math.Max(0, MinInteger - intDigits.Length);
            int intCount = intDigits.Length + intZeros;
            int commas = Grouping && intCount > 3 ? (intCount - 1) / 3 : 0;
            var prefix = Prefix.AsSpan();
            if (negative && prefix.StartsWith("+")) prefix = prefix[1..];
            int fracCount = fracDigits.Length + fracZeros;
            int length = (negative ? 1 : 0) + prefix.Length + intCount + commas + (fracCount > 0 ? 1 + fracCount : 0) + Suffix.Length;

            Span<char> text = length <= 128 ? stackalloc char[128] : new char[length];
            int at = 0;
            if (negative) text[at++] = '-';
            prefix.CopyTo(text[at..]);
            at += prefix.Length;
            for (int i = 0; i < intCount; i++)
            {
                if (commas > 0 && i > 0 && (intCount - i) % 3 == 0) text[at++] = ',';
                text[at++] = i < intZeros ? '0' : intDigits[i - intZeros];
            }
            if (fracCount > 0)
            {
                text[at++] = '.';
                fracDigits.CopyTo(text[at..]);
                at += fracDigits.Length;
                for (int i = 0; i < fracZeros; i++) text[at++] = '0';
            }
            Suffix.AsSpan().CopyTo(text[at..]);
            return new string(text[..length]);
        }
    }
}
