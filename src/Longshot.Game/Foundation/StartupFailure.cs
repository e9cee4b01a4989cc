namespace Longshot.Game.Foundation;

/// <summary>
/// The words the start-up uses when it cannot go on. They come from the local text table when it could be
/// read, and are plain English otherwise (the table itself may be what is missing).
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
    };

    public static string Title => Local(TitleKey, "The game cannot start");

    public static string Quit => Local(QuitKey, "Quit");

    public static string ProfileNoticeTitle => Local("Intro_ProfileNoticeTitle", "Saved progress");

    public static string Continue => Local("Intro_ProfileNoticeContinue", "Continue");

    /// <summary>The notice for a stored profile that could not be read: what happened, then the reason.</summary>
    public static string ProfileNotice(string problem) =>
        Local("Intro_ProfileNotice", "Your saved progress could not be read. A copy has been kept, and the game goes on with your last good save or a new profile.")
        + "\n" + problem;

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
        return text == LocalStringDatabase.NOT_FOUND_STRING || text.Length == 0 ? english : text;
    }
}
