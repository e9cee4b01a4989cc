namespace Longshot.Engine.Audio;

/// <summary>How a voice is started on the audio device.</summary>
public readonly record struct AudioPlayback(float Volume, float Pitch, bool Loop, float DelaySeconds);
