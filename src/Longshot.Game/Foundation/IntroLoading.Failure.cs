using System.Collections;

namespace Longshot.Game.Foundation;

// What the player sees when the start-up cannot go on, or has had to set the stored profile aside.
public partial class IntroLoading
{
    /// <summary>The dialog the start-up opened (failure or notice), while it is open.</summary>
    internal GameObject? OpenDialog { get; private set; }

    private bool noticeAnswered;

    partial void OnStartupFailed(StartupProblem problem, string message)
    {
        if (Alive(loadingLabelDesc)) loadingLabelDesc!.color = new Color(1f, 0.23137255f, 0.1882353f, 1f);
        OpenDialog = PopupDialogController.Create(StartupFailure.Title, message, PopupType.MB_OK, gameObject,
            nameof(OnStartupFailureConfirm), string.Empty, StartupFailure.Quit);
    }

    /// <summary>The failure dialog's button: nothing more can be done, so the game ends (saving as it goes).</summary>
    public void OnStartupFailureConfirm()
    {
        OpenDialog = null;
        ExtraSDKManager.Instance.Release();
        Application.Quit();
    }

    /// <summary>The store the player was last told about, so that a restart of the game does not tell again.</summary>
    private static IPreferenceStore? toldStore;

    /// <summary>
    /// When the saved progress could not be read (the store's file, or the profile in it: kept aside, and an older
    /// or new one is used), tells the player and waits for the answer before going on.
    /// </summary>
    private IEnumerator NoticeUnreadableProfile()
    {
        if (NoticeText() is not { } text) yield break;
        noticeAnswered = false;
        OpenDialog = PopupDialogController.Create(StartupFailure.ProfileNoticeTitle, text,
            PopupType.MB_OK, gameObject, nameof(OnProfileNoticeConfirm), string.Empty, StartupFailure.Continue);
        if (OpenDialog is null) yield break;
        yield return new WaitUntil(() => noticeAnswered);
    }

    private static string? NoticeText()
    {
        var store = PlayerPrefs.Store;
        string? storeNotice = null;
        if (!ReferenceEquals(store, toldStore) && store.Opening != PreferenceStoreOpening.Clean)
        {
            toldStore = store;
            storeNotice = StartupFailure.StoreNotice(store.Opening == PreferenceStoreOpening.StartedEmpty, store.Problems);
        }
        var profileNotice = UserInfo.LastLoadProblem is { } problem ? StartupFailure.ProfileNotice(problem) : null;
        if (storeNotice != null && profileNotice != null) return storeNotice + "\n\n" + profileNotice;
        return storeNotice ?? profileNotice;
    }

    public void OnProfileNoticeConfirm()
    {
        OpenDialog = null;
        noticeAnswered = true;
    }
}
