using System.Text.Json.Nodes;
using Longshot.Engine.Core;
using Longshot.Engine.UI;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Tests.Foundation.Data;

namespace Longshot.Game.Tests.Lobby;

/// <summary>
/// The lobby's views over a small data file: 40 stages on two maps of twenty (outdoor, then indoor), eight time
/// races opening at stages 0, 5, 10, … 35, and a new player's profile.
/// </summary>
public abstract class StageMapTest : DialogTest
{
    public const int StageCount = 40;

    protected StageMapTest()
    {
        var file = DataFile.Create();
        var stages = new JsonArray();
        for (int i = 0; i < StageCount; i++)
        {
            var stage = DataFile.Stage(i);
            stage["template"] = "Stage_" + (i + 1).ToString("000", System.Globalization.CultureInfo.InvariantCulture);
            stage["mapname"] = i < 20 ? "OutDoorStadiumMap" : "InDoorStadiumMap";
            stage["reward_exp"] = 1250 + i;
            stage["score0"] = 30;
            stage["score1"] = 60;
            stage["score2"] = 1200;
            stage["reward_gold0"] = 0;
            stages.Add(stage);
        }
        file["StageData"] = stages;
        var modes = new JsonArray();
        var texts = file["languageData"]!.AsArray();
        for (int i = 0; i < 8; i++)
        {
            modes.Add(DataFile.Mode(i, 5 * i));
            texts.Add(DataFile.Text("UI_SingleMode_" + i, "Race " + i));
        }
        texts.Add(DataFile.Text(StageMapPager.PageRangeKey, "STAGE {0} – {1}"));
        file["SingleModeData"] = modes;
        Data = DataFile.Load(file);
        Common.mainUserInfo = null;
        new UserInfo().LoadData();
        Player = Common.mainUserInfo!;
        StageMapTemplates.Register();
        TimeRaceViewBuilder.Register();
    }

    protected GameDataBase Data { get; }

    protected UserInfo Player { get; }

    /// <summary>The player has cleared every stage before <paramref name="next"/>, with the given medals.</summary>
    protected void Progress(int next, params (int Stage, MedalType Medal)[] medals)
    {
        Player.currentStageIndex = next;
        foreach (var (stage, medal) in medals) Player.currentMedalTypes[stage] = medal;
    }

    /// <summary>Builds the map view, then opens it as the lobby does: refresh or build, show, replay its tweens.</summary>
    internal LobbyStageViewContainer OpenMap(LobbyStageViewContainer? view = null)
    {
        view ??= StageMapViewBuilder.Build(LobbyViews.Slot(Root.gameObject, LobbyViews.StageViewName, LobbyLayout.ViewDepth,
            LobbyLayout.FullViewY, LobbyLayout.FullViewHeight));
        view.ResetViewContainer();
        view.gameObject.SetActive(true);
        UIHelper.ResetForwardTweener(view.gameObject, true);
        Host.Step(2);
        return view;
    }

    internal static StagePointContainer Point(LobbyStageViewContainer view, int stage) => view.stagePoints[stage]!;

    protected static T Part<T>(GameObject popup, string path) where T : Component =>
        popup.transform.Find(path)!.GetComponent<T>()!;
}
