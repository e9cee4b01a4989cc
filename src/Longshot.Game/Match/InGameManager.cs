namespace Longshot.Game.Match;

/// <summary>The match driver of a map scene. Stand-in until the match lands.</summary>
public class InGameManager : Behaviour
{
}
