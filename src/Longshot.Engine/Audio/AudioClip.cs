using Longshot.Engine.Core;

namespace Longshot.Engine.Audio;

/// <summary>A sound: its name, its length in seconds and whatever the audio backend needs to play it.</summary>
public sealed class AudioClip : EngineObject
{
    /// <summary>
    /// A clip of <paramref name="length"/> seconds; <paramref name="handle"/> is the host's own data for playing it.
    /// </summary>
    public AudioClip(string name, float length, object? handle = null)
    {
        this.name = name;
        this.length = MathF.Max(0f, length);
        this.handle = handle;
    }

    /// <summary>Length of the clip in seconds.</summary>
    public float length { get; }

    /// <summary>The backend's own data for this clip (samples, a loaded sound); null for silent clips.</summary>
    public object? handle { get; }

    /// <summary>Samples a second, as the file gives them.</summary>
    public int frequency { get; init; } = 44100;

    /// <summary>Number of channels, as the file gives them.</summary>
    public int channels { get; init; } = 1;
}
