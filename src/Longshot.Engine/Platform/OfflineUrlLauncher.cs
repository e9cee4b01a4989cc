using Longshot.Engine.Core;

namespace Longshot.Engine.Platform;

/// <summary>The launcher of a headless run: nothing can be opened, so every address is logged and reported unopened.</summary>
public sealed class OfflineUrlLauncher : IUrlLauncher
{
    /// <summary>Logs the address and returns false: nothing was opened.</summary>
    public bool Launch(Uri url)
    {
        EngineLog.Warning("no desktop to open an address: " + url.AbsoluteUri);
        return false;
    }
}
