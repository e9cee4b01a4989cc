namespace Longshot.Game.Foundation;

/// <summary>
/// Tells the player when the profile could not be saved: once, in a notice dialog that says why (the disk is
/// full, no permission), until a save reaches the disk again. The progress stays in memory meanwhile and the
/// next save writes it. A notice that a scene change took away before it was answered comes back in the next
/// scene, so a failure during the start-up is still read in the lobby.
/// </summary>
internal sealed class SaveFailureNotice : Behaviour
{
    public const string TitleKey = "UI_SaveFailTitle";

    private static bool told;
    private static StorageFaultKind kind;
    private static SaveFailureNotice? keeper;

    [NonSerialized] private GameObject? dialog;
    [NonSerialized] private bool answered;

    /// <summary>Whether the player has been told about the failure that goes on now.</summary>
    public static bool Told => told;

    /// <summary>The notice dialog while it is open.</summary>
    public static GameObject? OpenDialog => Alive(keeper) && Alive(keeper!.dialog) ? keeper.dialog : null;

    /// <summary>A save did not reach the disk: one error line every time, one notice per run of failures.</summary>
    public static void Failed(StorageFault fault)
    {
        Debug.LogError("The profile could not be saved (" + fault.Reason + "); it is kept in memory and saved again with the next change.");
        if (told) return;
        told = true;
        kind = fault.Kind;
        if (!Alive(keeper))
        {
            var holder = new GameObject("SaveFailureNotice");
            DontDestroyOnLoad(holder);
            keeper = holder.AddComponent<SaveFailureNotice>();
        }
        keeper!.answered = false;
        keeper.Show();
    }

    /// <summary>A save reached the disk: a later failure is told again.</summary>
    public static void Succeeded() => told = false;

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
        keeper = null;
    }

    /// <summary>The notice's button.</summary>
    public void OnSaveNoticeConfirm()
    {
        answered = true;
        dialog = null;
    }

    protected override void Update()
    {
        if (!answered && !Alive(dialog)) Show();
    }

    private void Show()
    {
        dialog = PopupDialogController.Create(StringDatabase.GetString(TitleKey), Text(kind), PopupType.MB_OK,
            gameObject, nameof(OnSaveNoticeConfirm), string.Empty);
        // Without its template there is nothing to show; say it once in the log (Create did) and stop trying.
        if (dialog is null) answered = true;
    }
}
