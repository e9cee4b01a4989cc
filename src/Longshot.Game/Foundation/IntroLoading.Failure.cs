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

    /// <summary>
    /// When the stored profile could not be read (it was kept aside and an older or new one is used), tells the
    /// player and waits for the answer before going on.
    /// </summary>
    private IEnumerator NoticeUnreadableProfile()
    {
        if (UserInfo.LastLoadProblem is not { } problem) yield break;
        noticeAnswered = false;
        OpenDialog = PopupDialogController.Create(StartupFailure.ProfileNoticeTitle, StartupFailure.ProfileNotice(problem),
            PopupType.MB_OK, gameObject, nameof(OnProfileNoticeConfirm), string.Empty, StartupFailure.Continue);
        if (OpenDialog is null) yield break;
        yield return new WaitUntil(() => noticeAnswered);
    }

    public void OnProfileNoticeConfirm()
    {
        OpenDialog = null;
        noticeAnswered = true;
    }
}
