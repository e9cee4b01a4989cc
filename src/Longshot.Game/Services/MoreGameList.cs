namespace Longshot.Game.Services;

/// <summary>
/// The local list of our other games: lines in threes (a title, a store package id, a description), an empty
/// line counting for its place. Each whole three makes one entry, so a missing line never shifts the rest onto
/// the wrong game; a three with an empty line or an id that is not a package id is skipped whole.
/// </summary>
internal static class MoreGameList
{
    public readonly record struct Entry(int Position, string Title, string PackageId, string Description);

    public static List<Entry> Parse(string text)
    {
        var lines = text.Replace("\r", string.Empty, StringComparison.Ordinal).Split('\n');
        var entries = new List<Entry>();
        for (var k = 0; 3 * k + 2 < lines.Length; k++)
        {
            var title = lines[3 * k].Trim();
            var package = lines[3 * k + 1].Trim();
            var description = lines[3 * k + 2].Trim();
            if (title.Length == 0 || description.Length == 0 || !package.Contains("com.", StringComparison.Ordinal)
                || !StoreLinks.IsPackageId(package))
                continue;
            entries.Add(new Entry(k, title, package, description));
        }
        return entries;
    }
}
