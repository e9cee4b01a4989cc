namespace Longshot.Engine.Audio;

/// <summary>
/// The audio backend. A voice is one playing (or delayed) sound, named by the number <see cref="Play"/> gives.
/// A delayed voice counts as playing. Unknown voice numbers are ignored.
/// </summary>
public interface IAudioDevice
{
    int Play(AudioClip clip, AudioPlayback playback);

    void Stop(int voice);

    void Pause(int voice);

    void Resume(int voice);

    void SetVolume(int voice, float volume);

    void SetPitch(int voice, float pitch);

    void SetLoop(int voice, bool loop);

    bool IsPlaying(int voice);

    /// <summary>Seconds into the clip.</summary>
    float GetTime(int voice);

    /// <summary>Once a frame with the real time that passed.</summary>
    void Update(float realDelta);

    /// <summary>The app was minimised (true) or restored (false): all sound pauses or goes on.</summary>
    void SetPaused(bool paused);
}
