using System.Globalization;

namespace Longshot.Game.Lobby;

/// <summary>
/// Paging for the stage map on the desktop: the arrow buttons, the arrow and page keys and the mouse wheel turn
/// one page; the strip under the map names the stages of the page in view and shows a dot per page, the page in
/// view larger, the current stage's page as a target. A dot takes the map to its page. The arrow that would
/// lead past the first or the last page is hidden.
/// </summary>
public class StageMapPager : Behaviour
{
    public const string DotSprite = "circle";
    public const string CurrentDotSprite = "target_icon";
    /// <summary>The page label's text: "STAGE {0} – {1}".</summary>
    public const string PageRangeKey = "UI_StageMap_PageRange";
    /// <summary>Seconds before the wheel turns another page.</summary>
    public const float WheelRepeat = 0.25f;

    public LobbyStageViewContainer? map;
    public UILabel? pageLabel;
    /// <summary>The arrow tabs: to the page before, to the page after.</summary>
    public GameObject? prevTab;
    public GameObject? nextTab;
    /// <summary>Holds one dot per page, made when the map has its pages.</summary>
    public Transform? dotRow;
    public float dotStep = 22f;
    public int dotSize = 12;
    public int viewedDotSize = 18;
    public int currentDotSize = 26;
    public int dotDepth = 2;

    private readonly List<UISprite> dots = new();
    private int targetPage = -1;
    private int shownPage = -1;
    private int shownCurrent = -1;
    private float nextWheelTime;

    /// <summary>The page nearest the middle of the view.</summary>
    public int ViewedPage
    {
        get
        {
            if (map?.ScrollView is not { } view || map.backgrounds.Count == 0) return 0;
            int page = (int)MathF.Round(-view.transform.localPosition.X / StageMapPath.PageWidth);
            return Math.Clamp(page, 0, map.backgrounds.Count - 1);
        }
    }

    private bool Gliding => map?.ScrollView?.GetComponent<SpringPanel>() is { enabled: true };

    /// <summary>Glides the map to a page (kept within the map).</summary>
    public void GoToPage(int page)
    {
        if (map is null || map.backgrounds.Count == 0) return;
        targetPage = Math.Clamp(page, 0, map.backgrounds.Count - 1);
        map.ScrollView?.GetComponent<UICenterOnChild>()?.CenterOn(map.backgrounds[targetPage].transform);
    }

    public void OnPrevPage() => GoToPage(FromPage() - 1);

    public void OnNextPage() => GoToPage(FromPage() + 1);

    /// <summary>A page dot: its name is the page number.</summary>
    public void OnDot(GameObject dot)
    {
        if (int.TryParse(dot.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var page)) GoToPage(page);
    }

    protected override void Update()
    {
        if (map is null || !map.isInitContainer) return;
        if (map.stageInfoPopup is not { activeSelf: true })
        {
            if (Input.GetKeyDown(KeyCode.LeftArrow) || Input.GetKeyDown(KeyCode.PageUp)) OnPrevPage();
            else if (Input.GetKeyDown(KeyCode.RightArrow) || Input.GetKeyDown(KeyCode.PageDown)) OnNextPage();
            else if (Input.GetKeyDown(KeyCode.Home) && map.CurrentPage() is { } current) GoToPage(map.backgrounds.IndexOf(current));
            float wheel = Input.mouseScrollDelta.Y;
            if (wheel != 0f && Time.unscaledTime >= nextWheelTime)
            {
                nextWheelTime = Time.unscaledTime + WheelRepeat;
                if (wheel < 0f) OnNextPage(); else OnPrevPage();
            }
        }
        ShowPage();
    }

    /// <summary>Where the next page turn counts from: the page being glided to, else the page in view.</summary>
    private int FromPage() => Gliding && targetPage >= 0 ? targetPage : ViewedPage;

    private void ShowPage()
    {
        if (map is null) return;
        if (dots.Count != map.backgrounds.Count) MakeDots();
        // The page the map is at or gliding to: an arrow goes as soon as a turn heads for the end.
        int from = FromPage();
        SetShown(prevTab, from > 0);
        SetShown(nextTab, from < map.backgrounds.Count - 1);
        int viewed = ViewedPage;
        int current = map.CurrentPage() is { } page ? map.backgrounds.IndexOf(page) : -1;
        if (viewed == shownPage && current == shownCurrent) return;
        shownPage = viewed;
        shownCurrent = current;
        if (pageLabel is not null) pageLabel.text = PageText(viewed);
        for (int i = 0; i < dots.Count; i++)
        {
            var dot = dots[i];
            bool isCurrent = i == current;
            dot.spriteName = isCurrent ? CurrentDotSprite : DotSprite;
            int size = isCurrent ? currentDotSize : i == viewed ? viewedDotSize : dotSize;
            dot.SetDimensions(size, size);
            dot.color = isCurrent ? Color.white : i == viewed ? Color.FromHex("FFB800") : Color.FromHex("5A6B80");
        }
    }

    /// <summary>"STAGE 21 – 40" in the player's language: the first and last stage numbers on the page.</summary>
    private string PageText(int page)
    {
        if (map is null || page >= map.backgrounds.Count) return string.Empty;
        int first = int.MaxValue, last = int.MinValue;
        foreach (var point in map.backgrounds[page].GetComponentsInChildren<StagePointContainer>(true))
        {
            if (point.stageData is not { } stage) continue;
            first = Math.Min(first, stage.index + 1);
            last = Math.Max(last, stage.index + 1);
        }
        if (first > last) return string.Empty;
        return string.Format(CultureInfo.InvariantCulture, StringDatabase.GetString(PageRangeKey), first, last);
    }

    private void MakeDots()
    {
        if (map is null || dotRow is null) return;
        foreach (var old in dots) Destroy(old.gameObject);
        dots.Clear();
        int count = map.backgrounds.Count;
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject(i.ToString(CultureInfo.InvariantCulture)) { layer = dotRow.gameObject.layer };
            go.transform.SetParent(dotRow, false);
            go.transform.localPosition = new Vector3((i - (count - 1) / 2f) * dotStep, 0f, 0f);
            // A tall, page-wide hit area around a small dot.
            var hit = go.AddComponent<UIWidget>();
            hit.SetDimensions((int)dotStep, 56);
            hit.depth = dotDepth;
            hit.raycastTarget = true;
            var button = go.AddComponent<UIButton>();
            UIHelper.AddOnClickEvent(this, button, nameof(OnDot), go, null);
            var dot = new GameObject("Dot") { layer = go.layer };
            dot.transform.SetParent(go.transform, false);
            var sprite = dot.AddComponent<UISprite>();
            sprite.atlas = "UI";
            sprite.spriteName = DotSprite;
            sprite.depth = dotDepth;
            sprite.SetDimensions(dotSize, dotSize);
            dots.Add(sprite);
        }
        shownPage = shownCurrent = -1;
    }

    private static void SetShown(GameObject? tab, bool shown)
    {
        if (tab is not null && tab.activeSelf != shown) tab.SetActive(shown);
    }
}
