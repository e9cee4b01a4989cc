using Longshot.Engine.Core;

namespace Longshot.Engine.Platform;

/// <summary>Puts a host's platform services where the engine's static front doors find them.</summary>
public static class PlatformServices
{
    static PlatformServices()
    {
        EngineLoop.FrameStarted += Pump;
        EngineLoop.WorldReset += WebRequest.ForgetPending;
    }

    /// <summary>The platform installed last (headless: the null one).</summary>
    public static IPlatform Current { get; private set; } = new NullPlatform();

    /// <summary>Makes the platform's web, launcher, ads and clock the ones the engine's front doors use.</summary>
    public static void Install(IPlatform platform)
    {
        Current = platform;
        WebRequest.Client = platform.Web;
        UrlOpener.Launcher = platform.Urls;
        AdServices.Clients = platform.Ads;
        Clock.Provider = platform.Clock;
    }

    /// <summary>
    /// Once a frame, on the main thread (the host loop calls it when the frame starts): hands finished web
    /// replies to their waiting callers.
    /// </summary>
    public static void Pump() => WebRequest.PumpAll();
}
