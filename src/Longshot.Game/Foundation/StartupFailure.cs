namespace Longshot.Game.Foundation;

/// <summary>
/// The words the start-up uses when it cannot go on, or has to tell the player about the saved progress. They
/// come from the local text table, else from the game's text table, and are plain English when neither has them
/// (the tables themselves may be what is missing).
/// </summary>
internal static class StartupFailure
{
    public const string TitleKey = "Intro_LoadFailTitle";
    public const string QuitKey = "Intro_LoadFailQuit";

    private static readonly Dictionary<StartupProblem, (string Key, string English)> Leads = new()
    {
        [StartupProblem.LocalStrings] = ("", "The game's loading texts could not be read."),
        [StartupProblem.CountryList] = ("Intro_LoadFailCountry", "The country list could not be read."),
        [StartupProblem.DataFile] = ("Intro_LoadFailData", "The game data could not be read."),
        [StartupProblem.Profile] = ("Intro_LoadFailProfile", "Your saved progress could not be read. It has been left as it was."),
        [StartupProblem.DataFolder] = ("Intro_LoadFailFolder", "The game cannot save your progress: its data folder cannot be used."),
    };

    public static string Title => Local(TitleKey, "The game cannot start");

    public static string Quit => Local(QuitKey, "Quit");

    public static string ProfileNoticeTitle => Local("Intro_ProfileNoticeTitle", "Saved progress");

    public static string Continue => Local("Intro_ProfileNoticeContinue", "Continue");

    /// <summary>The notice for a stored profile that could not be read: what happened, then the reason.</summary>
    public static string ProfileNotice(string problem) =>
        Local("Intro_ProfileNotice", "Your saved progress could not be read. A copy has been kept, and the game goes on with your last good save or a new profile.")
        + "\n" + problem;

    /// <summary>
    /// The notice for saved progress the preference store could not read when it opened: a new one was started
    /// (<paramref name="lost"/>) or the last good copy was read. The store's own lines follow.
    /// </summary>
    public static string StoreNotice(bool lost, IReadOnlyList<string> problems)
    {
        var lead = lost
            ? Local("Intro_ProgressLostNotice", "Your saved progress could not be read, so a new one was started. The damaged files have been kept.")
            : Local("Intro_ProgressFromBackupNotice", "Your saved progress could not be read, so the last good copy was used. The damaged file has been kept.");
        return problems.Count == 0 || problems[0].Length == 0 ? lead : lead + "\n" + Sentence(problems[0]);
    }

    // The store's lines are written for the log, starting in lower case; under the lead they read as a sentence.
    private static string Sentence(string line) => char.ToUpperInvariant(line[0]) + line[1..];

    /// <summary>One line that says what could not be read, then the reason as the loader gave it.</summary>
    public static string Describe(StartupProblem problem, Exception cause)
    {
        var (key, english) = Leads[problem];
        var lead = problem == StartupProblem.LocalStrings ? english : Local(key, english);
        var reason = cause.Message.Trim();
        return reason.Length == 0 ? lead : lead + "\n" + reason;
    }

    private static string Local(string key, string english)
    {
        var text = LocalStringDatabase.GetString(key);
        if (Found(text)) return text;
        text = StringDatabase.GetString(key);
        return Found(text) ? text : english;
    }

    private static bool Found(string text) => text != LocalStringDatabase.NOT_FOUND_STRING && text.Length > 0;
}
