using System.Globalization;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// The registered scene names as one short line for a message: names that differ only by a trailing number
/// ("StagePreview_1" … "StagePreview_300") are given once as their range, the rest one by one, in order.
/// </summary>
internal static class SceneNameList
{
    public static string Summary(IEnumerable<string> names)
    {
        var singles = new List<string>();
        var numbered = new Dictionary<string, List<int>>(StringComparer.Ordinal);
        foreach (var name in names)
        {
            int cut = name.Length;
            while (cut > 0 && char.IsAsciiDigit(name[cut - 1])) cut--;
            if (cut == 0 || cut == name.Length || cut < name.Length - 9
                || !int.TryParse(name.AsSpan(cut), NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            {
                singles.Add(name);
                continue;
            }
            var prefix = name[..cut];
            if (!numbered.TryGetValue(prefix, out var list)) numbered[prefix] = list = new List<int>();
            list.Add(number);
        }

        var parts = new List<string>(singles);
        foreach (var (prefix, numbers) in numbered)
        {
            if (numbers.Count < 3)
            {
                parts.AddRange(numbers.Select(n => prefix + n.ToString(CultureInfo.InvariantCulture)));
                continue;
            }
            numbers.Sort();
            var range = numbers[^1] - numbers[0] + 1 == numbers.Distinct().Count() ? "" : " (with gaps)";
            parts.Add(prefix + numbers[0].ToString(CultureInfo.InvariantCulture) + " to " + prefix
                + numbers[^1].ToString(CultureInfo.InvariantCulture) + range);
        }
        parts.Sort(StringComparer.Ordinal);
        return string.Join(", ", parts);
    }
}
