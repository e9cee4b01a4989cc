namespace Longshot.Game.Foundation;

/// <summary>
/// What is being played. The data file names modes by these member names. The versus tables are
/// <see cref="Multi_1"/> to <see cref="Multi_5"/>; the table number is the mode minus 3.
/// </summary>
public enum GamePlayMode
{
    /// <summary>A stage of the stage map.</summary>
    Single_Stage = 0,

    /// <summary>Time race.</summary>
    Single_Mode = 1,

    /// <summary>The mini game.</summary>
    Single_Mini = 2,

    Multi_1 = 3,
    Multi_2 = 4,
    Multi_3 = 5,
    Multi_4 = 6,
    Multi_5 = 7,

    /// <summary>Versus against oneself on one device; no stake.</summary>
    OfflineBattle = 8,

    /// <summary>None: the lobby sets it when a versus room is left.</summary>
    Size = 9,
}
