namespace Longshot.Engine.Platform;

/// <summary>How the device reaches the internet.</summary>
public enum NetworkReachability
{
    /// <summary>Not at all.</summary>
    NotReachable,
    /// <summary>Through a mobile data network.</summary>
    ReachableViaCarrierDataNetwork,
    /// <summary>Through a local network.</summary>
    ReachableViaLocalAreaNetwork,
}
