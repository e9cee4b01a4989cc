namespace Longshot.Engine.Platform;

/// <summary>Whether the network counts as reachable: a setting, on by default; the host may turn it off.</summary>
public static class Reachability
{
    public static bool NetworkReachable { get; set; } = true;

    public static NetworkReachability internetReachability =>
        NetworkReachable ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
}
