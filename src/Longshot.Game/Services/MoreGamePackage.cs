namespace Longshot.Game.Services;

/// <summary>One promoted game of the remote more-games list. Stand-in until the promotion lands.</summary>
public class MoreGamePackage
{
}
