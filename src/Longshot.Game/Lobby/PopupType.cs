namespace Longshot.Game.Lobby;

/// <summary>The popup dialog's button layout.</summary>
public enum PopupType
{
    /// <summary>The confirm button only.</summary>
    MB_OK = 0,

    /// <summary>Confirm and cancel.</summary>
    MB_OKCancle = 1,

    /// <summary>The count; never a layout.</summary>
    Size = 2,
}
