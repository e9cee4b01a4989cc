using System.Collections.Concurrent;
using Longshot.Engine.Platform;

namespace Longshot.TestSupport;

/// <summary>Remembers the addresses it was asked to open and opens none: headless runs and tests.</summary>
public sealed class RecordingUrlLauncher : IUrlLauncher
{
    private readonly ConcurrentQueue<Uri> opened = new();

    public IReadOnlyCollection<Uri> Opened => opened;

    public bool Launch(Uri url)
    {
        opened.Enqueue(url);
        return true;
    }
}
