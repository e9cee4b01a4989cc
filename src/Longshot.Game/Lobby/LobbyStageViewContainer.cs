using System.Globalization;

namespace Longshot.Game.Lobby;

/// <summary>
/// The stage map: every stage of the stage table as a point on a path that snakes across horizontally scrolling
/// pages, one page per block of twenty. Built the first time the map is opened, refreshed afterwards; a point opens
/// the stage information popup, whose start button starts the stage. Sits on the lobby's stage view; the
/// pages are the children of the scroll view inside it.
/// </summary>
public class LobbyStageViewContainer : Behaviour
{
    public const string PagePath = "Prefabs/UI/StageViewBackground";
    public const string PagePicturePath = "Graphics/MapLobbyBackground/";
    public const string PointPath = "Prefabs/UI/StagePointContainer";
    public const string LinePath = "Prefabs/UI/MapBGLine";
    public const string OpenLineSprite = "lantiao";
    public const string LockedLineSprite = "lantiaodi";
    /// <summary>Pages further than this from the one in view are hidden.</summary>
    public const int ShownPagesAround = 4;

    public bool isInitContainer;
    public StagePointContainer?[] stagePoints = Array.Empty<StagePointContainer?>();
    public List<GameObject> backgrounds = new();
    public GameObject? stageInfoPopup;
    public StageData? selectedStageData;

    // The lobby builds the map before it shows it; a hidden view has no extent to scroll by, so the first
    // scroll waits until the view is shown.
    private bool scrollPending;

    [NonSerialized] private UIScrollView? scrollView;

    // The stages of each page, with their place on the path, and which pages have their points yet.
    [NonSerialized] private readonly List<List<(StageData Stage, int Placed)>> pageStages = new();
    [NonSerialized] private readonly List<bool> pageBuilt = new();
    [NonSerialized] private int pagesLeft;
    [NonSerialized] private GameObject? pointTemplate;

    /// <summary>The scroll view that holds the pages.</summary>
    public UIScrollView? ScrollView => scrollView is { IsDestroyed: false } ? scrollView : scrollView = GetComponentInChildren<UIScrollView>(true);

    protected override void Awake()
    {
        if (ScrollView is { } view) view.onMoved += CheckOnOffStageBG;
    }

    protected override void OnEnable()
    {
        // The lobby fades the map in by replaying its tweens.
        if (GetComponent<UIPanel>() is { } panel) panel.alpha = 0f;
        if (scrollPending) ScrollToCurrentPage();
    }

    /// <summary>Builds the map the first time; afterwards refreshes locks and medals and glides to the current page.</summary>
    public void ResetViewContainer()
    {
        if (!isInitContainer)
        {
            BuildMap();
            return;
        }
        for (int i = 0; i < stagePoints.Length; i++)
        {
            var point = stagePoints[i];
            if (point?.stageData is not { } stage) continue;
            point.RefrashStagePoint(StageProgress.IsLocked(stage), StageProgress.MedalOf(stage));
        }
        if (CurrentPage() is { } page && ScrollView?.GetComponent<UICenterOnChild>() is { } center) center.CenterOn(page.transform);
    }

    /// <summary>Fills and opens the stage information popup for the point pressed (its name is the stage key).</summary>
    public void OnSelectedStage(GameObject point)
    {
        if (!int.TryParse(point.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var key)) return;
        if (!GameDataBase.GetInstance().stageDatase.TryGetValue(key, out var stage)) return;
        selectedStageData = stage;
        if (stageInfoPopup is null) return;

        var medal = StageProgress.MedalOf(stage);
        if (Part<UISprite>("LastMedalSprite") is { } medalSprite)
        {
            medalSprite.gameObject.SetActive(medal != MedalType.Size);
            if (medal != MedalType.Size) medalSprite.spriteName = medal.ToString();
            stageInfoPopup.transform.Find("LastMedalSprite/WinRay")?.gameObject.SetActive(medal == MedalType.GoldMedal);
        }
        SetText("StageTitle", "STAGE " + (stage.index + 1).ToString(CultureInfo.InvariantCulture));
        SetText("GoldScoreLabel", NumberDisplay.Format(stage.score2, "#,#"));
        SetText("SilverScoreLabel", NumberDisplay.Format(stage.score1, "#,#"));
        SetText("BronzeScoreLabel", NumberDisplay.Format(stage.score0, "#,#"));
        SetText("GoldPrizeLabel", NumberDisplay.Format(stage.rewardGold2, "#,#"), true);
        SetText("SilverPrizeLabel", NumberDisplay.Format(stage.rewardGold1, "#,#"), true);
        SetText("BronzePrizeLabel", NumberDisplay.Format(stage.rewardGold0, "#,#"), true);
        foreach (var name in new[] { "GoldCompleteLabel", "SilverCompleteLabel", "BronzeCompleteLabel" })
            stageInfoPopup.transform.Find(name)?.gameObject.SetActive(false);
        // Experience is only given for the first clear.
        bool cleared = StageProgress.IsOpen(stage);
        if (Part<UILabel>("ExpLabel") is { } exp)
        {
            exp.gameObject.SetActive(!cleared);
            if (!cleared) exp.text = NumberDisplay.Format(stage.rewardExp, "+#,#");
        }
        UIHelper.ResetForwardTweener(stageInfoPopup, true);
        stageInfoPopup.SetActive(true);
    }

    /// <summary>The popup's start button.</summary>
    public void OnStartStage()
    {
        if (selectedStageData is not null) MainLobbyController._instance?.OnEnterStage(selectedStageData);
    }

    /// <summary>The popup's close button and the lobby's back key.</summary>
    public void OnCloseStagePopup() => stageInfoPopup?.SetActive(false);

    /// <summary>Shows only the pages near the one in view.</summary>
    public void CheckOnOffStageBG()
    {
        if (ScrollView is not { } view) return;
        int q = (int)(MathF.Abs(view.transform.localPosition.X) / StageMapPath.PageWidth);
        // The pages coming into view get their points before they are seen.
        if (pagesLeft > 0) BuildAround(ViewedPage());
        for (int b = 0; b < backgrounds.Count; b++)
        {
            bool shown = b >= q - ShownPagesAround && b <= q + ShownPagesAround;
            if (backgrounds[b].activeSelf != shown) backgrounds[b].SetActive(shown);
        }
    }

    /// <summary>The page the view opens on: the current stage's, or the last once every stage is cleared.</summary>
    public GameObject? CurrentPage()
    {
        if (backgrounds.Count == 0) return null;
        int stageCount = GameDataBase.GetInstance().stageDatase.Count;
        return backgrounds[StageMapPath.CurrentPage(StageProgress.CurrentStageIndex, stageCount, backgrounds.Count)];
    }

    /// <summary>Whether every page has its points and connectors.</summary>
    public bool IsFullyBuilt => isInitContainer && pagesLeft == 0;

    /// <summary>Whether page <paramref name="page"/> of <see cref="backgrounds"/> has its points and connectors.</summary>
    public bool IsPageBuilt(int page) => page >= 0 && page < pageBuilt.Count && pageBuilt[page];

    protected override void Update()
    {
        // The pages the player has not come near yet are built one a frame, those nearest the view first, so
        // that opening the map never builds all of them in one frame.
        if (pagesLeft == 0 || !isInitContainer) return;
        int viewed = ViewedPage();
        for (int distance = 0; distance < backgrounds.Count; distance++)
        {
            if (BuildPage(viewed + distance) || BuildPage(viewed - distance)) return;
        }
    }

    private void BuildMap()
    {
        var stages = GameDataBase.GetInstance().stageDatase;
        stagePoints = new StagePointContainer?[stages.Count];
        Debug.Log("stageDatase===" + stages.Count.ToString(CultureInfo.InvariantCulture));
        var pageTemplate = Common.ResourceLoad(PagePath) as GameObject;
        pointTemplate = Common.ResourceLoad(PointPath) as GameObject;
        if (pageTemplate is null || pointTemplate is null || ScrollView is null)
        {
            Debug.LogError("Not found stage map templates. : " + PagePath + ", " + PointPath);
            return;
        }

        // Every page is made now (the paging, the dots and the scroll need them); the points on a page and the
        // connectors leaving them are made once the page comes near the view.
        GameObject? page = null;
        int placed = 0;
        foreach (var stage in stages.Values)
        {
            if (placed >= StageMapPath.MaxStages) break;
            if (page is null || page.name != stage.mapSceneName)
            {
                page = MakePage(pageTemplate, stage.mapSceneName);
                pageStages.Add(new List<(StageData, int)>());
                pageBuilt.Add(false);
            }
            pageStages[^1].Add((stage, placed));
            placed++;
        }
        pagesLeft = backgrounds.Count;
        isInitContainer = true;
        Debug.Log("this.stagePoints.Length" + stagePoints.Length.ToString(CultureInfo.InvariantCulture));

        if (CurrentPage() is { } current) BuildAround(backgrounds.IndexOf(current));
        ScrollToCurrentPage();
    }

    /// <summary>Builds the pages next to <paramref name="page"/> and the page itself, where not built yet.</summary>
    private void BuildAround(int page)
    {
        for (int b = page - 1; b <= page + 1; b++) BuildPage(b);
    }

    /// <summary>Makes the points of page <paramref name="b"/> and the connectors leaving them; false when there was nothing to build.</summary>
    private bool BuildPage(int b)
    {
        if (b < 0 || b >= pageBuilt.Count || pageBuilt[b] || pointTemplate is null) return false;
        pageBuilt[b] = true;
        pagesLeft--;
        var page = backgrounds[b];
        foreach (var (stage, placed) in pageStages[b])
        {
            var point = Instantiate(pointTemplate, page.transform);
            point.name = stage.index.ToString(CultureInfo.InvariantCulture);
            point.transform.localScale = Vector3.One;
            point.transform.localPosition = StageMapPath.PointPosition(placed);
            var container = point.GetComponent<StagePointContainer>()!;
            if (point.GetComponent<UIButton>() is { } button)
                UIHelper.AddOnClickEvent(this, button, nameof(OnSelectedStage), point, null);
            container.SetStagePoint(stage, StageProgress.IsLocked(stage), StageProgress.MedalOf(stage), StageProgress.IsCurrent(stage));
            if (stage.index >= 0 && stage.index < stagePoints.Length) stagePoints[stage.index] = container;
            else Debug.LogError("Stage key outside the stage table: " + stage.index.ToString(CultureInfo.InvariantCulture));
        }
        MakeConnectors(pageStages[b]);
        return true;
    }

    private GameObject MakePage(GameObject template, string mapSceneName)
    {
        var page = Instantiate(template, ScrollView!.transform);
        page.name = mapSceneName;
        page.transform.localPosition = StageMapPath.PagePosition(backgrounds.Count);
        page.transform.localScale = Vector3.One;
        if (page.GetComponentInChildren<UITexture>(true) is { } picture)
            picture.mainTexture = Common.ResourceLoad(PagePicturePath + mapSceneName) as Texture2D;
        backgrounds.Add(page);
        return page;
    }

    /// <summary>The connectors leaving the points of one page, in the stage table's order.</summary>
    private void MakeConnectors(List<(StageData Stage, int Placed)> onPage)
    {
        if (Common.ResourceLoad(LinePath) is not GameObject template) return;
        int current = StageProgress.CurrentStageIndex;
        foreach (var (stage, _) in onPage)
        {
            int j = stage.index;
            if (j < 0 || j >= stagePoints.Length - 1 || j > StageMapPath.LastConnector) continue;
            if (stagePoints[j] is not { } point) continue;
            var line = Instantiate(template, point.transform.parent);
            var (offset, upright, length) = StageMapPath.Connector(j);
            line.transform.localPosition = point.transform.localPosition + offset;
            line.transform.localRotation = upright ? Quat.Euler(0f, 0f, 90f) : Quaternion.Identity;
            line.transform.localScale = new Vector3(1f, StageMapPath.LineThickness, 1f);
            if (line.GetComponentInChildren<UISprite>(true) is { } sprite)
            {
                sprite.width = (int)length;
                sprite.spriteName = j + 1 > current ? LockedLineSprite : OpenLineSprite;
            }
        }
    }

    /// <summary>The page nearest the middle of the view.</summary>
    private int ViewedPage()
    {
        if (ScrollView is not { } view || backgrounds.Count == 0) return 0;
        int page = (int)MathF.Round(-view.transform.localPosition.X / StageMapPath.PageWidth);
        return Math.Clamp(page, 0, backgrounds.Count - 1);
    }

    private void ScrollToCurrentPage()
    {
        if (ScrollView is not { } view || CurrentPage() is not { } page) return;
        scrollPending = !gameObject.activeInHierarchy;
        if (scrollPending) return;
        view.ResetPosition();
        // One page has nowhere to scroll to: it stays at its start.
        if (backgrounds.Count > 1)
            view.SetDragAmount(backgrounds.IndexOf(page) / (float)(backgrounds.Count - 1), 0f);
        CheckOnOffStageBG();
    }

    private T? Part<T>(string path) where T : Component =>
        stageInfoPopup?.transform.Find(path)?.GetComponent<T>();

    private void SetText(string path, string text, bool show = false)
    {
        if (Part<UILabel>(path) is not { } label) return;
        label.text = text;
        if (show) label.gameObject.SetActive(true);
    }
}
