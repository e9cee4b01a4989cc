using Longshot.Engine.Core;
using Longshot.Game.Content;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Match;

/// <summary>The development entries "StagePreview_n": stage n on its own map, for a profile that has reached it.</summary>
public class StagePreviewTests : MatchFixture
{
    [Theory]
    [InlineData(10)]
    [InlineData(150)]
    public void AStagePreviewPlaysThatStageOnItsMap(int number)
    {
        SceneManager.LoadScene(MatchPreviewScenes.StagePrefix + number);
        Host.Step(10);

        var stage = Data.stageDatase[number - 1];
        Assert.Same(stage, Common.nowStageData);
        Assert.Equal(stage.mapSceneName, SceneManager.activeSceneName);
        Assert.Equal(number - 1, Common.mainUserInfo!.currentStageIndex);
        Assert.Equal(stage.windMax, Match.windMaxValue);
    }
}
