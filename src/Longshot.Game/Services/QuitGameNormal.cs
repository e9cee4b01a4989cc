namespace Longshot.Game.Services;

/// <summary>The quit panel: rate this game, our other games, or quit. One instance survives scene loads.</summary>
public class QuitGameNormal : Behaviour
{
    private static QuitGameNormal? _instance;

    public GameObject? quitgameObj;

    /// <summary>The instance that registered itself, or null (it is never looked for or made).</summary>
    public static QuitGameNormal? Instance => Alive(_instance) ? _instance : null;

    protected override void Awake()
    {
        if (Alive(_instance) && !ReferenceEquals(_instance, this))
        {
            Destroy(gameObject);
            return;
        }
        _instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        if (!Alive(_instance)) _instance = this;
    }

    public void ShowUI()
    {
        if (quitgameObj is null) return;
        if (MoreGames.Instance is { } games) games.ShowPage(quitgameObj);
        else quitgameObj.SetActive(true);
    }

    public void UnShowUI() => Visibility.Set(quitgameObj, false);

    public void RateApp() => MirethSdk.Instance?.RateApp();

    public void MoreGame() => MirethSdk.Instance?.OpenMoreGame();

    public void QuitGame() => AppExit.Quit();
}
