namespace Longshot.Game.Lobby;

/// <summary>
/// What a lobby button says while the screen or service behind it is not in the game yet: a plain notice
/// through the popup dialog. With a listener and a handler the notice's OK runs that handler (the lobby uses it
/// to put its menu back).
/// </summary>
public static class NotAvailableYet
{
    public const string TextKey = "UI_NotAvailableYet";

    public static GameObject? Show(GameObject? listener = null, string confirmHandler = "")
    {
        var withAction = Alive(listener) && confirmHandler.Length > 0;
        return PopupDialogController.Create(
            StringDatabase.GetString("UI_DialogTitleMessage"),
            StringDatabase.GetString(TextKey),
            PopupType.MB_OK,
            withAction ? listener : null,
            withAction ? confirmHandler : "OnConfirm",
            withAction ? "" : "OnCancel");
    }

    private static bool Alive(GameObject? go) => EngineObject.Alive(go);
}
