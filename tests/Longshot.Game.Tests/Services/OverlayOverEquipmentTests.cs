using Longshot.Engine.Core;
using Longshot.Engine.Rendering;
using Longshot.Game.Services;

namespace Longshot.Game.Tests.Services;

/// <summary>
/// The equipment screen draws its item model in front of the interface, so it must step aside for the screens
/// the services lay over everything: the interstitial its own tab asks for, the rewarded video and the pop-up
/// of our other games.
/// </summary>
public class OverlayOverEquipmentTests : AdTest
{
    private static Camera PreviewCamera() =>
        EngineObject.FindObjectsOfType<Camera>().Single(c => c.gameObject.name == "PreviewCamera");

    [Theory]
    [InlineData("interstitial")]
    [InlineData("video")]
    [InlineData("our games")]
    public void TheItemModelIsNotDrawnOverAServiceScreenAndComesBackWhenItCloses(string overlay)
    {
        RunToLobbyWithAdsLoaded();
        Click("Equipment");   // the first ask only requests the interstitial
        Host.StepSeconds(Quick.LoadSeconds + 0.1f);
        Assert.True(PreviewCamera().isActiveAndEnabled);

        Action close;
        switch (overlay)
        {
            case "interstitial":
                MirethSdk.Instance!.ShowInterstitial();
                close = () => ClickOnAd("Interstitial/CloseButton");
                break;
            case "video":
                MirethSdk.PlayVideo(null);
                close = () => ClickOnAd("Video/SkipButton");
                break;
            default:
                Assert.True(MoreGames.Instance!.ShowLocalAd());
                close = () => MoreGames.Instance!.ClosePopAd();
                break;
        }
        Host.Step(2);

        Assert.False(PreviewCamera().enabled);

        close();
        Host.Step(2);
        Assert.True(PreviewCamera().enabled);
    }
}
