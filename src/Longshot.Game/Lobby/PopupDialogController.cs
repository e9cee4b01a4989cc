namespace Longshot.Game.Lobby;

/// <summary>
/// The one modal dialog every screen talks through: a title, a text, a confirm button, an optional cancel
/// button and, on the quit dialog, a more-games button. It is made with a listener object and the names of
/// its confirm and cancel handlers, calls the pressed button's handler on the listener by name, and closes.
/// While open it covers the screen, so nothing behind it takes a press; the newest open dialog is on top and
/// is the one the back key answers (<see cref="HandleBackKey"/>).
/// </summary>
public class PopupDialogController : Behaviour
{
    public const string TemplatePath = "Prefabs/UI/PopupDialogController";
    public const string ConfirmButtonName = "ConfirmButton";
    public const string CancelButtonName = "CancelButton";
    public const string MoreGameButtonName = "MoreGameButton";

    /// <summary>Panel depth of the first dialog; each dialog opened over it sits this much higher.</summary>
    public const int BaseDepth = 1000;
    public const int DepthStep = 10;

    private static long openCounter;

    public GameObject? eventListnerObject;
    public string confirmEventFuncName = "OnConfirm";
    public string cancelEventFuncName = "OnCancel";
    public GameObject? dialogButtons;
    public UILabel? titleLabel;
    public UILabel? contextLabel;
    public PopupType popupType;

    [NonSerialized] private long openOrder;
    [NonSerialized] private bool closing;

    /// <summary>The order in which the dialog was opened (later ones are higher).</summary>
    public long OpenOrder => openOrder;

    /// <summary>True from the press that closes the dialog until it is gone at the end of the frame.</summary>
    public bool IsClosing => closing;

    /// <summary>
    /// Opens a dialog under the scene's interface root and returns its object. The texts are shown as given
    /// (callers look them up first); an empty <paramref name="confirmButtonName"/> shows the usual "OK" text.
    /// Null, with an error line, when the dialog's template cannot be loaded.
    /// </summary>
    public static GameObject? Create(string title, string context, PopupType popupType, GameObject? eventListnerObject,
        string confirmFunction, string cancelFunction, string confirmButtonName = "", bool exitGame = false)
    {
        Content.PopupDialogTemplate.EnsureRegistered();
        if (Common.ResourceLoad(TemplatePath, FileType.template) is not GameObject template)
        {
            Debug.LogError("Not found resource. : " + TemplatePath);
            return null;
        }

        var root = EngineObject.FindObjectOfType<UIRoot>() ?? new GameObject("UI Root").AddComponent<UIRoot>();
        var go = EngineObject.Instantiate(template, root.transform);
        var dialog = go.GetComponent<PopupDialogController>()!;

        dialog.popupType = popupType;
        go.transform.localScale = Vector3.One;
        go.transform.localPosition = Vector3.Zero;
        go.transform.localRotation = Quaternion.Identity;
        dialog.PlaceOnTop();

        var buttons = dialog.dialogButtons?.transform;
        var confirm = buttons?.Find(ConfirmButtonName);
        var cancel = buttons?.Find(CancelButtonName);
        var moreGame = buttons?.Find(MoreGameButtonName);
        confirm?.gameObject.SetActive(true);
        cancel?.gameObject.SetActive(false);
        moreGame?.gameObject.SetActive(exitGame);

        SetButtonText(confirm, string.IsNullOrEmpty(confirmButtonName) ? StringDatabase.GetString("UI_DialogBox_Confirm") : confirmButtonName);
        SetButtonText(cancel, StringDatabase.GetString("UI_DialogBox_Cancel"));
        SetButtonText(moreGame, StringDatabase.GetString("UI_DialogBox_MoreGame"));

        if (popupType == PopupType.MB_OKCancle) cancel?.gameObject.SetActive(true);
        dialog.dialogButtons?.GetComponent<UIGrid>()?.Reposition();

        if (dialog.titleLabel is not null) dialog.titleLabel.text = title ?? "";
        if (dialog.contextLabel is not null) dialog.contextLabel.text = context ?? "";

        dialog.eventListnerObject = eventListnerObject;
        dialog.confirmEventFuncName = confirmFunction ?? "";
        dialog.cancelEventFuncName = cancelFunction ?? "";
        return go;
    }

    /// <summary>The dialog the back key goes to: the most recently opened one that is still open.</summary>
    public static PopupDialogController? GetTopDialog()
    {
        PopupDialogController? top = null;
        foreach (var dialog in FindObjectsOfType<PopupDialogController>())
            if (!dialog.closing && dialog.isActiveAndEnabled && (top is null || dialog.openOrder > top.openOrder))
                top = dialog;
        return top;
    }

    /// <summary>
    /// For every scene's back-key chain: when a dialog is open, the newest one gets the key and the answer is
    /// true (the chain stops there); otherwise false.
    /// </summary>
    public static bool HandleBackKey()
    {
        var top = GetTopDialog();
        top?.AndroidBackKey();
        return top is not null;
    }

    public void OnConfirm() => Close(confirmEventFuncName);

    public void OnCancel() => Close(cancelEventFuncName);

    /// <summary>Only inside the lobby: tells the lobby and closes; elsewhere the button does nothing.</summary>
    public void OnMoreGame()
    {
        if (closing) return;
        var lobby = MainLobbyController._instance;
        if (!Alive(lobby)) return;
        lobby!.OnClickMoreGame();
        closing = true;
        Destroy(gameObject);
    }

    /// <summary>
    /// The back key: a one-button dialog with something to do confirms; every other dialog cancels (a plain
    /// message just closes).
    /// </summary>
    public void AndroidBackKey()
    {
        if (closing) return;
        if (popupType == PopupType.MB_OK && Alive(eventListnerObject) && !string.IsNullOrEmpty(confirmEventFuncName))
        {
            SoundManager.Instance.PlaySFX("sys_button", 0f, false);
            OnConfirm();
        }
        else
        {
            SoundManager.Instance.PlaySFX("sys_back_button", 0f, false);
            OnCancel();
        }
    }

    protected override void OnEnable()
    {
        // The template's tweens bring the panel in from nothing.
        if (GetComponent<UIPanel>() is { } panel) panel.alpha = 0f;
    }

    private void Close(string handler)
    {
        // A second press in the same frame (a button and the back key) must not call a handler twice.
        if (closing) return;
        closing = true;
        try
        {
            if (Alive(eventListnerObject) && !string.IsNullOrEmpty(handler))
                eventListnerObject!.SendMessage(handler, null, SendMessageOptions.RequireReceiver);
        }
        finally
        {
            Destroy(gameObject);
        }
    }

    private void PlaceOnTop()
    {
        int depth = BaseDepth;
        foreach (var other in FindObjectsOfType<PopupDialogController>())
            if (!ReferenceEquals(other, this) && other.GetComponent<UIPanel>() is { } otherPanel)
                depth = Math.Max(depth, otherPanel.depth + DepthStep);
        if (GetComponent<UIPanel>() is { } panel) panel.depth = depth;
        openOrder = ++openCounter;
    }

    private static void SetButtonText(Transform? button, string text)
    {
        var label = button?.GetComponentInChildren<UILabel>(true);
        if (label is not null) label.text = text;
    }
}
