using Longshot.Engine.Core;

namespace Longshot.Engine.Audio;

/// <summary>A sound: its name, its length in seconds and whatever the audio backend needs to play it.</summary>
public sealed class AudioClip : EngineObject
{
    public AudioClip(string name, float length, object? handle = null)
    {
        this.name = name;
        this.length = MathF.Max(0f, length);
        this.handle = handle;
    }

    public float length { get; }

    /// <summary>The backend's own data for this clip (samples, a loaded sound); null for silent clips.</summary>
    public object? handle { get; }

    public int frequency { get; init; } = 44100;

    public int channels { get; init; } = 1;
}
