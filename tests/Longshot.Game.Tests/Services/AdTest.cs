using Longshot.Engine.Platform;
using Longshot.Game.Services;
using Longshot.Game.Tests.Lobby;

namespace Longshot.Game.Tests.Services;

/// <summary>
/// The game from its entry with our in-game ad network behind the ad service: ads load half a second after a
/// request and a rewarded video runs three seconds. Each network can be given its own settings.
/// </summary>
public abstract class AdTest : LobbyTest
{
    protected static readonly StandInAdSettings Quick = new(true, 0.5f, 3f);
    protected static readonly StandInAdSettings Empty = new(false, 0.5f, 3f);

    protected StandInAdClients Ads => (StandInAdClients)AdServices.Clients;

    protected StandInAdScreen AdScreen => StandInAdScreen.Instance;

    protected override IAdClients NewAdClients() => new StandInAdClients(() => Quick);

    /// <summary>The lobby, with every ad the start-up asked for loaded.</summary>
    protected void RunToLobbyWithAdsLoaded()
    {
        RunToLobby();
        Host.StepSeconds(Quick.LoadSeconds + 0.1f);
    }

    protected void ClickOnAd(string name) => Click(AdScreen.screenRoot!.transform.Find("Panel/" + name)!.gameObject);
}
