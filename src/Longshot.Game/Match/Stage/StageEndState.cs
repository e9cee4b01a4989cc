namespace Longshot.Game.Match;

/// <summary>How a stage ended.</summary>
public enum StageEndState
{
    NotYet = 0,
    Success = 1,
    Fail = 2,
    Size = 3,
}
