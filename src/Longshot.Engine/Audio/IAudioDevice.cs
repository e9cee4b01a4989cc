namespace Longshot.Engine.Audio;

/// <summary>
/// The audio backend. A voice is one playing (or delayed) sound, named by the number <see cref="Play"/> gives.
/// A delayed voice counts as playing. Unknown voice numbers are ignored.
/// </summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip and returns the voice playing it.</summary>
    int Play(AudioClip clip, AudioPlayback playback);

    /// <summary>Stops a voice and frees it.</summary>
    void Stop(int voice);

    /// <summary>Holds a voice where it is.</summary>
    void Pause(int voice);

    /// <summary>Goes on with a held voice.</summary>
    void Resume(int voice);

    /// <summary>Sets a voice's loudness (0..1).</summary>
    void SetVolume(int voice, float volume);

    /// <summary>Sets a voice's speed and pitch (1 is normal).</summary>
    void SetPitch(int voice, float pitch);

    /// <summary>Sets whether a voice starts again at the end of its clip.</summary>
    void SetLoop(int voice, bool loop);

    /// <summary>Whether a voice is sounding (started, not held, not ended).</summary>
    bool IsPlaying(int voice);

    /// <summary>Seconds into the clip.</summary>
    float GetTime(int voice);

    /// <summary>Once a frame with the real time that passed.</summary>
    void Update(float realDelta);

    /// <summary>The app was minimised (true) or restored (false): all sound pauses or goes on.</summary>
    void SetPaused(bool paused);
}
