namespace Longshot.Game.Lobby;

/// <summary>
/// Reads the reward endpoint's answer: the cash owed as a plain decimal integer. Only digits are taken (no sign,
/// no spaces inside, no other characters), with line ends or spaces around them allowed; an amount of 0, or one
/// above the data file's bound, is no reward. Nothing here can overflow: an answer longer than the bound's digits
/// is refused before it is read as a number.
/// </summary>
internal static class SupportRewardReply
{
    public static bool TryRead(string? body, int bound, out int amount)
    {
        amount = 0;
        if (body is null || bound < 1) return false;
        var digits = body.Trim(' ', '\t', '\r', '\n');
        var most = bound.ToString(System.Globalization.CultureInfo.InvariantCulture).Length;
        if (digits.Length == 0 || digits.Length > most) return false;
        long value = 0;
        foreach (var c in digits)
        {
            if (c is < '0' or > '9') return false;
            value = value * 10 + (c - '0');
        }
        if (value < 1 || value > bound) return false;
        amount = (int)value;
        return true;
    }
}
