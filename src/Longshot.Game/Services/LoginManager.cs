namespace Longshot.Game.Services;

/// <summary>Stands in for a sign-in. Stand-in until the services land.</summary>
public class LoginManager : Behaviour
{
    private static LoginManager? _instance;

    public static LoginManager Instance => PersistentSingleton.Get(ref _instance, nameof(LoginManager));

    public void Initialize() { }
}
