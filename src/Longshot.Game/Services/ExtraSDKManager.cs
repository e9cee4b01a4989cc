namespace Longshot.Game.Services;

/// <summary>Where an attribution and analytics client would sit. Stand-in until the services land.</summary>
public class ExtraSDKManager : Behaviour
{
    private static ExtraSDKManager? _instance;

    public bool init;

    public static ExtraSDKManager Instance => PersistentSingleton.Get(ref _instance, nameof(ExtraSDKManager));

    public void Initialize() => init = true;

    public void Release() { }
}
