using System.Globalization;

namespace Longshot.Game.Lobby;

/// <summary>
/// One stage on the stage map: its number on a framed point, a lock while the stage is locked, the best medal
/// and its stars once cleared, and the ray and burst that mark the current stage.
/// </summary>
public class StagePointContainer : Behaviour
{
    public const string GroundSprite = "2kuangzi";
    public const string FrameSprite = "2kuangzi2";
    public const float LockedGroundAlpha = 0.25f;
    public const string NowStageRayPath = "Prefabs/UI/NowStageRay";
    public const string StarBangEffectPath = "Prefabs/UI/StarBangEffect";

    public StageData? stageData;
    public UILabel? stageIndex;
    public UISprite? credleSprite;
    public UISprite? credleGroundSprite;
    public UISprite? clearMedalSprite;
    public UISprite? lockSprite;
    public GameObject? nowStageRay;
    public GameObject[] allStar = Array.Empty<GameObject>();

    private static readonly Color OpenFrame = Color.FromHex("FFFFFF");
    private static readonly Color CurrentFrame = Color.FromHex("FFB800");
    private static readonly Color LockedFrame = Color.FromHex("5A6B80");

    /// <summary>
    /// Shows the stage: number, frame, lock, medal with its stars and the button's state; the current stage
    /// (<paramref name="isLastStage"/>) also gets its ray and burst. The medal is read from the profile.
    /// </summary>
    public void SetStagePoint(StageData stageData, bool isLock, MedalType medalType, bool isLastStage)
    {
        this.stageData = stageData;
        if (stageIndex is not null)
        {
            stageIndex.text = (stageData.index + 1).ToString(CultureInfo.InvariantCulture);
            stageIndex.color = Color.white;
        }
        if (credleGroundSprite is not null) credleGroundSprite.spriteName = GroundSprite;
        if (credleSprite is not null) credleSprite.spriteName = FrameSprite;
        ShowState(isLock, isLastStage);
        var medal = StageProgress.MedalOf(stageData);
        ShowMedal(medal);
        if (medal != MedalType.Size) ResetStar(medal.ToString());
        if (isLastStage) MarkCurrent();
    }

    /// <summary>Lock, ground, medal and button again after the profile changed; the stars keep what they showed.</summary>
    public void RefrashStagePoint(bool isLock, MedalType medalType)
    {
        ShowState(isLock, stageData is not null && StageProgress.IsCurrent(stageData));
        if (stageData is not null) ShowMedal(StageProgress.MedalOf(stageData));
    }

    /// <summary>Stars for a medal: three for gold, two for silver, one for bronze (of three); none otherwise.</summary>
    public void ResetStar(string medalName)
    {
        foreach (var star in allStar) star.SetActive(false);
        int shown = medalName switch
        {
            nameof(MedalType.GoldMedal) => allStar.Length,
            nameof(MedalType.SilverMedal) => allStar.Length - 1,
            nameof(MedalType.BronzeMedal) => allStar.Length - 2,
            _ => 0,
        };
        for (int i = 0; i < shown; i++) allStar[i].SetActive(true);
    }

    protected override void LateUpdate()
    {
        if (Alive(nowStageRay)) nowStageRay!.transform.position = transform.position;
    }

    private void ShowState(bool isLock, bool isCurrent)
    {
        if (credleGroundSprite is not null) credleGroundSprite.alpha = isLock ? LockedGroundAlpha : 1f;
        if (credleSprite is not null) credleSprite.color = isLock ? LockedFrame : isCurrent ? CurrentFrame : OpenFrame;
        lockSprite?.gameObject.SetActive(isLock);
        stageIndex?.gameObject.SetActive(!isLock);
        if (GetComponent<UIButton>() is { } button) button.isEnabled = !isLock;
    }

    private void ShowMedal(MedalType medal)
    {
        if (clearMedalSprite is null) return;
        clearMedalSprite.gameObject.SetActive(medal != MedalType.Size);
        if (medal != MedalType.Size) clearMedalSprite.spriteName = medal.ToString();
    }

    /// <summary>The ray stands on the page behind every point; the burst rides on the point itself.</summary>
    private void MarkCurrent()
    {
        var page = transform.parent;
        if (Common.ResourceLoad(NowStageRayPath) is GameObject ray)
        {
            nowStageRay = Instantiate(ray, transform.position, Quaternion.Identity, page);
        }
        if (Common.ResourceLoad(StarBangEffectPath) is GameObject burst)
        {
            nowStageRay = Instantiate(burst, transform.position, Quaternion.Identity, transform);
        }
    }
}
