namespace Longshot.Game.Foundation;

/// <summary>
/// Tells the player when the profile could not be saved: once, in a notice dialog that says why (the disk is
/// full, no permission), until a save reaches the disk again. The progress stays in memory meanwhile and the
/// next save writes it.
/// </summary>
internal static class SaveFailureNotice
{
    public const string TitleKey = "UI_SaveFailTitle";

    private static bool told;

    /// <summary>Whether the player has been told about the failure that goes on now.</summary>
    public static bool Told => told;

    /// <summary>The notice dialog while it is open (tests).</summary>
    public static GameObject? OpenDialog { get; private set; }

    /// <summary>A save did not reach the disk: one error line every time, one notice per run of failures.</summary>
    public static void Failed(StorageFault fault)
    {
        Debug.LogError("The profile could not be saved (" + fault.Reason + "); it is kept in memory and saved again with the next change.");
        if (told) return;
        told = true;
        OpenDialog = PopupDialogController.Create(StringDatabase.GetString(TitleKey), Text(fault.Kind), PopupType.MB_OK,
            null, string.Empty, string.Empty);
    }

    /// <summary>A save reached the disk: a later failure is told again.</summary>
    public static void Succeeded()
    {
        told = false;
        OpenDialog = null;
    }

    /// <summary>The notice's text for a kind of failure.</summary>
    public static string Text(StorageFaultKind kind) => StringDatabase.GetString(kind switch
    {
        StorageFaultKind.DiskFull => "UI_SaveFailDiskFull",
        StorageFaultKind.NoPermission => "UI_SaveFailNoPermission",
        _ => "UI_SaveFailOther",
    });

    /// <summary>A new process (tests): nobody has been told anything.</summary>
    internal static void Reset()
    {
        told = false;
        OpenDialog = null;
    }
}
