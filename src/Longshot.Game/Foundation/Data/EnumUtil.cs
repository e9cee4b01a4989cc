using System.Globalization;

namespace Longshot.Game.Foundation;

/// <summary>
/// Turns member names written in the data file and the preferences into enumeration values. Names match exactly
/// (case included). An unknown name writes an error line; a text of decimal digits is then still taken as the
/// member with that value, anything else fails.
/// </summary>
public static class EnumUtil<T>
    where T : struct, Enum
{
    private static readonly Dictionary<string, T> Members = BuildMembers();

    /// <summary>The member named <paramref name="text"/>; throws <see cref="FormatException"/> when there is none.</summary>
    public static T Parse(string text)
    {
        if (TryParse(text, out var value)) return value;
        throw new FormatException("\"" + text + "\" is not a member of " + typeof(T).Name + ".");
    }

    /// <summary>As <see cref="Parse"/>, answering false instead of throwing.</summary>
    public static bool TryParse(string? text, out T value)
    {
        text ??= string.Empty;
        if (Members.TryGetValue(text, out value)) return true;

        EngineLog.Error("Not found Enum-Value : " + typeof(T).Name + text);
        if (text.Length > 0 && text.All(char.IsAsciiDigit)
            && long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            foreach (var member in Members.Values)
            {
                if (Convert.ToInt64(member, CultureInfo.InvariantCulture) == number)
                {
                    value = member;
                    return true;
                }
            }
        }
        value = default;
        return false;
    }

    private static Dictionary<string, T> BuildMembers()
    {
        var members = new Dictionary<string, T>(StringComparer.Ordinal);
        foreach (var value in Enum.GetValues<T>()) members[Enum.GetName(value)!] = value;
        return members;
    }
}
