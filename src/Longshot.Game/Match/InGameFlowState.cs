namespace Longshot.Game.Match;

/// <summary>The states of a match, one at a time in <see cref="InGameManager.gameFlowState"/>.</summary>
public enum InGameFlowState
{
    /// <summary>Reset the match and build the interface for the mode; then <see cref="Start"/>.</summary>
    Initilaize = 0,

    /// <summary>Opening sequence; the single modes then play in this state until the first shot.</summary>
    Start = 1,

    /// <summary>Between two shots of a single mode: end check, aim reset, bonus target.</summary>
    Wait = 2,

    /// <summary>Before every versus shot: set end, shoot-off, next turn.</summary>
    Network_Wait = 3,

    Network_TurnStart = 4,

    /// <summary>A versus turn ran out: a shot that scores 0.</summary>
    Network_TurnTimeOut = 5,

    /// <summary>A bullet is on its way: controls and targets are frozen.</summary>
    FlyBullet = 6,

    /// <summary>The bullet arrived: 2 s, then the next turn.</summary>
    ReachedBullet = 7,

    /// <summary>The result of a single mode.</summary>
    End = 8,

    /// <summary>The versus result.</summary>
    Network_End = 9,

    Size = 10,
}
