using System.Globalization;

namespace Longshot.Game.Versus;

/// <summary>
/// How the text members of a packet carry single-precision numbers: the general decimal form with up to seven
/// significant digits, a period for the decimal point and the exponent form for very small or large values
/// ("1.5E-05"), read back with the matching invariant parse.
/// </summary>
public static class PacketNumber
{
    public static string Format(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
