using System.Globalization;

namespace Longshot.Game.Lobby;

/// <summary>
/// One button of the time-race view: the race's picture, name and best score, or a lock with the stage that
/// opens it. A press calls the view back by name with the race.
/// </summary>
public class SingleModeButtonController : Behaviour
{
    public const string PicturePath = "Graphics/Texture/";
    public const string MiniGamePicture = "Stage_MiniGame_0";

    public SingleModeData? singleModeData;
    public GameObject? eventListener;
    public string touchedEventFuncName = string.Empty;
    public UILabel? modeNameLabel;
    public UILabel? bestScoreLabel;
    public UILabel? limitStageLabel;
    public GameObject? lockButton;
    public UITexture? bgTexture;

    /// <summary>Shows a time race: locked until the player's next stage reaches the race's opening stage.</summary>
    public void SetButton(SingleModeData singleModeData)
    {
        this.singleModeData = singleModeData;
        lockButton?.SetActive(true);
        if (limitStageLabel is not null)
            limitStageLabel.text = "STAGE " + singleModeData.limitStage.ToString(CultureInfo.InvariantCulture);
        SetEnabled(false);
        if (StageProgress.CurrentStageIndex >= singleModeData.limitStage)
        {
            lockButton?.SetActive(false);
            SetEnabled(true);
        }
        if (modeNameLabel is not null)
            modeNameLabel.text = StringDatabase.GetString("UI_SingleMode_" + singleModeData.index.ToString(CultureInfo.InvariantCulture));
        if (bestScoreLabel is not null) bestScoreLabel.text = BestScore(singleModeData.index).ToString(CultureInfo.InvariantCulture);
        SetPicture(singleModeData.stagePrefName);
    }

    /// <summary>Shows the mini game: always open, no best score.</summary>
    public void SetMiniGameButton()
    {
        lockButton?.SetActive(false);
        SetEnabled(true);
        if (modeNameLabel is not null) modeNameLabel.text = "MINIGAME";
        bestScoreLabel?.gameObject.SetActive(false);
        SetPicture(MiniGamePicture);
    }

    /// <summary>Bound to the button: calls the view's handler with the race (none for the mini game).</summary>
    public void OnTouchedButton()
    {
        if (!Alive(eventListener)) return;
        eventListener!.SendMessage(touchedEventFuncName, singleModeData, SendMessageOptions.RequireReceiver);
    }

    private static int BestScore(int index)
    {
        var best = Common.mainUserInfo?.singleModeBestScore;
        return best is not null && index >= 0 && index < best.Length ? best[index] : 0;
    }

    private void SetEnabled(bool enabled)
    {
        if (GetComponent<UIButton>() is { } button) button.isEnabled = enabled;
    }

    private void SetPicture(string name)
    {
        if (bgTexture is not null) bgTexture.mainTexture = Common.ResourceLoad(PicturePath + name) as Texture2D;
    }
}
