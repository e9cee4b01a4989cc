namespace Longshot.Game.Services;

/// <summary>
/// The local promotion of our other games: the list read from a text asset with each game's icon and banner,
/// and the three pages around it (the more-games tiles, the quit page, the pop-up carousel). Every link goes to
/// the store: a listed game's page, this game's own page, or the developer's page. One instance survives scene
/// loads; it must be placed in a scene (the ad service copies it in at start).
/// </summary>
public partial class MoreGames : Behaviour
{
    public const string ClickMarkPrefix = "url_";

    /// <summary>The listed games the pop-up page and the click marks cover.</summary>
    public const int SpecialCount = 3;

    private static MoreGames? _instance;

    public static int count;

    public Texture2D?[] icon_sprite = Array.Empty<Texture2D?>();
    public Texture2D?[] big_sprite = Array.Empty<Texture2D?>();
    public TextAsset? gameInfo;
    public GameObject? moreGameObj;
    public GameObject? quitGameObj;
    public GameObject? popAdObj;

    /// <summary>The interface root of the pages: switched on only while a page shows (see <see cref="LateUpdate"/>).</summary>
    public GameObject? screenRoot;

    public string[] moregame_titles = Array.Empty<string>();
    public string[] moregame_des = Array.Empty<string>();
    public string[] moregame_url = Array.Empty<string>();

    public static MoreGames? Instance
    {
        get
        {
            if (!Alive(_instance)) _instance = FindObjectOfType<MoreGames>();
            return _instance;
        }
    }

    protected override void Awake()
    {
        ReadGameInfo();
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
        if (Alive(_instance) && !ReferenceEquals(_instance, this)) return;
        _instance = this;
        SetShown(moreGameObj, false);
        SetShown(quitGameObj, false);
        SetShown(popAdObj, false);
    }

    /// <summary>The pages' root is on exactly while one of them is, so the scenes' dialogs never take it for theirs.</summary>
    protected override void LateUpdate() => RefreshScreen();

    internal void RefreshScreen() => SetShown(screenRoot, IsOn(moreGameObj) || IsOn(quitGameObj) || IsOn(popAdObj));

    /// <summary>Reads the list; each kept entry keeps the icon and banner of its place in the file.</summary>
    internal void ReadGameInfo()
    {
        var text = gameInfo?.text ?? string.Empty;
        var lines = text.Split('\n');
        if (lines.Length < 3)
        {
            foreach (var line in lines)
                if (line.Trim().Length > 0) Debug.LogError("contents has error.");
            (moregame_titles, moregame_des, moregame_url) = (Array.Empty<string>(), Array.Empty<string>(), Array.Empty<string>());
            (icon_sprite, big_sprite) = (Array.Empty<Texture2D?>(), Array.Empty<Texture2D?>());
            count = 0;
            return;
        }
        var entries = MoreGameList.Parse(text);
        moregame_titles = entries.Select(e => e.Title).ToArray();
        moregame_des = entries.Select(e => e.Description).ToArray();
        moregame_url = entries.Select(e => e.PackageId).ToArray();
        icon_sprite = entries.Select(e => At(icon_sprite, e.Position)).ToArray();
        big_sprite = entries.Select(e => At(big_sprite, e.Position)).ToArray();
        count = moregame_titles.Length;
    }

    /// <summary>This game's own store page.</summary>
    public static void RateCurApp() => UrlOpener.Open(StoreLinks.Details(GameInfo.PackageId));

    public void ClickUrl(int idx)
    {
        if (At(moregame_url, idx) is not { } package || !StoreLinks.IsPackageId(package))
        {
            Debug.LogError("No store page for more-games entry. : " + idx);
            return;
        }
        // Only a page that opened counts as visited: a failed open leaves the game on the pop-up.
        if (UrlOpener.Open(StoreLinks.Details(package))) SaveClickUrlIdx(idx);
    }

    public void ClickSpecialUrl(int idx) => ClickUrl(idx);

    /// <summary>Marks the link of one of the first three games as opened.</summary>
    public static void SaveClickUrlIdx(int idx)
    {
        if (idx is >= 0 and < SpecialCount) PlayerPrefs.SetInt(ClickMarkPrefix + idx, idx + 1);
    }

    /// <summary>Whether every listed game of the first three has had its link opened.</summary>
    public static bool AllClickUrl()
    {
        for (var i = 0; i < Math.Min(SpecialCount, count); i++)
            if (PlayerPrefs.GetInt(ClickMarkPrefix + i, 0) <= 0) return false;
        return true;
    }

    /// <summary>The pop-up page, unless every game on it was visited; false when it stays hidden.</summary>
    public bool ShowLocalAd()
    {
        if (AllClickUrl()) return false;
        SetShown(moreGameObj, false);
        SetShown(quitGameObj, false);
        ShowPage(popAdObj);
        return true;
    }

    /// <summary>The page of tiles, one for each listed game.</summary>
    public void ShowMoreGamePage()
    {
        SetShown(popAdObj, false);
        SetShown(quitGameObj, false);
        ShowPage(moreGameObj);
    }

    public void OpenMoreGames() => MirethSdk.Instance?.OpenMoreGame();

    public void OpenMoreGamesFromQuit() => MirethSdk.Instance?.OpenMoreGame();

    public void OpenQuitGame() => MirethSdk.Instance?.OpenMoreGame();

    public void CloseQuitGame() => SetShown(quitGameObj, false);

    public void ClosePopAd() => SetShown(popAdObj, false);

    /// <summary>The tile page's close button hides it (it would otherwise stay over the game).</summary>
    public void CloseMoreGames() => SetShown(moreGameObj, false);

    public void CloseApp() => AppExit.Quit();

    public Texture2D? GetBannerIconTexture(int idx) => At(icon_sprite, idx);

    public Texture2D? GetNormalIconTexture(int idx) => At(icon_sprite, idx);

    public Texture2D? GetBannerTexture(int idx) => At(big_sprite, idx);

    public string GetBannerTitle(int idx) => At(moregame_titles, idx) ?? string.Empty;

    public string GetMoreGameTitle(int idx) => At(moregame_titles, idx) ?? string.Empty;

    /// <summary>The description in the player's language (the list holds text-table keys).</summary>
    public string GetMoreGameDes(int idx) => At(moregame_des, idx) is { } key ? StringDatabase.GetStringOrOrgString(key) : string.Empty;

    internal void ShowPage(GameObject? page)
    {
        SetShown(page, true);
        RefreshScreen();
    }

    internal static void ResetProcessState()
    {
        _instance = null;
        count = 0;
    }

    private static T? At<T>(T?[] items, int idx) where T : class => idx >= 0 && idx < items.Length ? items[idx] : null;

    private static bool IsOn(GameObject? page) => Alive(page) && page!.activeSelf;

    private static void SetShown(GameObject? target, bool shown) => Visibility.Set(target, shown);
}
