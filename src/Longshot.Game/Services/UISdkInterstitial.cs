using System.Collections;

namespace Longshot.Game.Services;

/// <summary>
/// The pop-up page: a strip of up to three banner pages of our other games, cycling by itself (page 0 for three
/// seconds, a slide to page 1, a slide to page 2 at six seconds, back to page 0 at nine), with the current
/// game's icon and title under it and a button to its store page. It only cycles over the pages that have a
/// game, and shows no review counts.
/// </summary>
public class UISdkInterstitial : Behaviour
{
    public const float PageOffset = 892f;
    public const int Pages = 3;

    private static UISdkInterstitial? _instance;

    /// <summary>The page in view, 0 to 2; never a page without a game.</summary>
    public static int _index;

    public Transform? content;
    public float distance;
    public Vector3 contentVec;
    public float bounceFri = 3000f;
    public float time;
    public UIWidget? dot1;
    public UIWidget? dot2;
    public UIWidget? dot3;
    public UITexture?[] pop_image = Array.Empty<UITexture?>();
    public UITexture? pop_icon;
    public UILabel? pop_name;
    public UILabel? pop_pinglun;

    /// <summary>Review counts of the pages: the game has none to show, so they stay empty.</summary>
    public string[] pinglunNum = { string.Empty, string.Empty, string.Empty };

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);
    private static readonly Color White = new(1f, 1f, 1f, 1f);

    public static UISdkInterstitial? Instance => Alive(_instance) ? _instance : null;

    /// <summary>How many pages have a game: the listed games, at most three.</summary>
    public static int PageCount => Math.Min(Pages, MoreGames.count);

    /// <summary>A page index that exists (0 when none does).</summary>
    public static int ClampIndex(int index) => Math.Clamp(index, 0, Math.Max(0, PageCount - 1));

    protected override void Awake() => _instance = this;

    protected override void OnEnable()
    {
        time = 0f;
        for (var i = 0; i < pinglunNum.Length; i++) pinglunNum[i] = string.Empty;
        Visibility.Set(pop_pinglun, false);
        distance = PageOffset;
        _index = 0;
        Place();
        MarkDot(dot1);
        ShowCurrent();
        StartCoroutine(FillPages());
    }

    protected override void OnDisable()
    {
        _index = 0;
        time = 0f;
    }

    private IEnumerator FillPages()
    {
        yield return new WaitForSeconds(0.1f);
        var games = MoreGames.Instance;
        for (var i = 0; i < pop_image.Length; i++)
        {
            if (pop_image[i] is not { } image) continue;
            image.mainTexture = games?.GetBannerTexture(i);
            Visibility.Set(image, i < PageCount);
        }
        distance = PageOffset;
        _index = 0;
        Place();
        MarkDot(dot1);
    }

    protected override void Update()
    {
        time += Time.deltaTime;
        var step = Time.unscaledDeltaTime;
        if (time > 3f && distance > 0f && PageCount >= 2)
        {
            distance = Math.Max(0f, distance - step * bounceFri);
            MarkDot(dot2);
            _index = 1;
        }
        if (time > 6f && time < 9f && PageCount >= 3)
        {
            distance = Math.Max(-PageOffset, distance - step * bounceFri);
            MarkDot(dot3);
            _index = 2;
        }
        if (time > 9f)
        {
            distance = PageOffset;
            MarkDot(dot1);
            time = 0f;
            _index = 0;
        }
        _index = ClampIndex(_index);
        Place();
        ShowCurrent();
    }

    public void OpenBigURL() => MoreGames.Instance?.ClickSpecialUrl(ClampIndex(_index));

    public void OpenCurBannerUrl(GameObject obj) => OpenBigURL();

    public void QuitGame_BtnNo() => gameObject.SetActive(false);

    public void OnBtnCloseClick(GameObject obj) => gameObject.SetActive(false);

    public void QuitGame_BtnYes() => AppExit.Quit();

    public void QuitGame_BtnMoreGame() => MirethSdk.Instance?.OpenMoreGame();

    public void OnDownloadClick()
    {
    }

    private void Place()
    {
        contentVec = new Vector3(distance, 0f, 0f);
        if (content is not null) content.localPosition = contentVec;
    }

    private void ShowCurrent()
    {
        var games = MoreGames.Instance;
        if (games is null) return;
        if (pop_icon is not null) pop_icon.mainTexture = games.GetBannerIconTexture(_index);
        if (pop_name is not null) pop_name.text = games.GetBannerTitle(_index);
    }

    private void MarkDot(UIWidget? current)
    {
        foreach (var dot in new[] { dot1, dot2, dot3 })
            if (dot is not null) dot.color = ReferenceEquals(dot, current) ? Grey : White;
    }
}
