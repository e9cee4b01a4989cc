namespace Longshot.Game.Foundation;

public partial class UserInfo
{
    /// <summary>
    /// What the last <see cref="LoadData"/> had to do about a stored profile it could not read (the same words it
    /// logged), or null when the load was clean. The start-up tells the player.
    /// </summary>
    public static string? LastLoadProblem { get; private set; }

    private static void NoteLoadProblem(string message)
    {
        LastLoadProblem = message;
        Debug.LogError(message);
    }
}
