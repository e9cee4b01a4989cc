using Longshot.Engine.Audio;
using Longshot.Engine.Inputs;
using Longshot.Engine.Platform;
using Longshot.Engine.Rendering;

namespace Longshot.Engine.Core;

/// <summary>The backends a host runs over; each defaults to its null implementation.</summary>
public sealed class HostBackends
{
    public IRenderer Renderer { get; init; } = new NullRenderer();

    public IAudioDevice Audio { get; init; } = new NullAudioDevice();

    public IInputSource Input { get; init; } = new NullInputSource();

    public IPlatform Platform { get; init; } = new NullPlatform();
}
