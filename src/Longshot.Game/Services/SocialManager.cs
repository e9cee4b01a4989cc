namespace Longshot.Game.Services;

/// <summary>The achievement table. Stand-in until the services land.</summary>
public class SocialManager : Behaviour
{
    private static SocialManager? _instance;

    public static SocialManager Instance =>
        Alive(_instance) ? _instance! : PersistentSingleton.Create(ref _instance, nameof(SocialManager));

    public void Initialize() { }

    public void UpdateAchievementDatas() { }

    public void UpdateLeaderBoard(GamePlayMode gamePlayMode) { }
}
