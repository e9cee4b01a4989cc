namespace Longshot.Game.Versus;

/// <summary>The AI rival of the versus mode. Stand-in until the versus mode lands.</summary>
public class MultiAIManager : Behaviour
{
    private static MultiAIManager? _instance;

    public bool isMultiAIStart;

    public static MultiAIManager Instance => PersistentSingleton.Get(ref _instance, nameof(MultiAIManager));

    public void Initialize() => isMultiAIStart = false;
}
