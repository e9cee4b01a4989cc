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

    private void BuildMap()
    {
        var stages = GameDataBase.GetInstance().stageDatase;
        stagePoints = new StagePointContainer?[stages.Count];
        Debug.Log("stageDatase===" + stages.Count.ToString(CultureInfo.InvariantCulture));
        var pageTemplate = Common.ResourceLoad(PagePath) as GameObject;
        var pointTemplate = Common.ResourceLoad(PointPath) as GameObject;
        if (pageTemplate is null || pointTemplate is null || ScrollView is null)
        {
            Debug.LogError("Not found stage map templates. : " + PagePath + ", " + PointPath);
            return;
        }

        GameObject? page = null;
        int placed = 0;
        foreach (var stage in stages.Values)
        {
            if (placed >= StageMapPath.MaxStages) break;
            if (page is null || page.name != stage.mapSceneName) page = MakePage(pageTemplate, stage.mapSceneName);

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
            placed++;
        }
        isInitContainer = true;
        Debug.Log("this.stagePoints.Length" + stagePoints.Length.ToString(CultureInfo.InvariantCulture));

        MakeConnectors();
        ScrollToCurrentPage();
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

    private void MakeConnectors()
    {
        if (Common.ResourceLoad(LinePath) is not GameObject template) return;
        int current = StageProgress.CurrentStageIndex;
        for (int j = 0; j < stagePoints.Length - 1 && j <= StageMapPath.LastConnector; j++)
        {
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
