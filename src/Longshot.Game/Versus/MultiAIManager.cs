namespace Longshot.Game.Versus;

/// <summary>The AI rival of the versus mode. Stand-in until the versus mode lands.</summary>
public class MultiAIManager : Behaviour
{
    private static MultiAIManager? _instance;

    public bool isMultiAIStart;

    /// <summary>The player's last score (-1 after the AI's own shot); the AI aims by it.</summary>
    public int mybeforScore;

    public static MultiAIManager Instance => PersistentSingleton.Get(ref _instance, nameof(MultiAIManager));

    public void Initialize() => isMultiAIStart = false;
}
