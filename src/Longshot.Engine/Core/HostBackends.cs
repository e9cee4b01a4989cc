using Longshot.Engine.Audio;
using Longshot.Engine.Inputs;
using Longshot.Engine.Platform;
using Longshot.Engine.Rendering;

namespace Longshot.Engine.Core;

/// <summary>The backends a host runs over; each defaults to its null implementation.</summary>
public sealed class HostBackends
{
    /// <summary>What draws the frame (by default draws nothing).</summary>
    public IRenderer Renderer { get; init; } = new NullRenderer();

    /// <summary>What plays the sounds (by default silent).</summary>
    public IAudioDevice Audio { get; init; } = new NullAudioDevice();

    /// <summary>Where input comes from (by default none).</summary>
    public IInputSource Input { get; init; } = new NullInputSource();

    /// <summary>The web, address opening, ads and clock (by default offline).</summary>
    public IPlatform Platform { get; init; } = new NullPlatform();
}
