namespace Longshot.Engine.Audio;

/// <summary>The device the audio sources play through; the host sets it.</summary>
internal static class AudioOutput
{
    public static IAudioDevice Device { get; set; } = new NullAudioDevice();
}
