namespace Longshot.Engine.Platform;

/// <summary>Whether the network counts as reachable: a setting, on by default; the host may turn it off.</summary>
public static class Reachability
{
    /// <summary>
    /// The setting behind <see cref="internetReachability"/>: on unless a test or the player's set-up turns it off.
    /// </summary>
    public static bool NetworkReachable { get; set; } = true;

    /// <summary>How the device reaches the internet: a local network while reachable, else not at all.</summary>
    public static NetworkReachability internetReachability =>
        NetworkReachable ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
}
