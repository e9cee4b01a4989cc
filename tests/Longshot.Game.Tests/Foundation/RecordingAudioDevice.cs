/*
 * Wraps a NullAudioDevice so that tests can see which clips were started, in which order and with
 * which playback settings. Play asks the inner device for a voice and then appends an entry to
 * Plays, and Started reads the clip names from that list afresh on each enumeration. The remaining
 * calls go straight to the inner device, so voice numbers and their state belong to it.
 */
using Longshot.Engine.Audio;

namespace Longshot.Game.Tests.Foundation;

/// <summary>A null audio device that also remembers how every voice was started.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly NullAudioDevice inner = new();

    public List<(int Voice, string Clip, AudioPlayback Playback)> Plays { get; } = new();

    public IEnumerable<string> Started => Plays.Select(p => p.Clip);

    public int Play(AudioClip clip, AudioPlayback playback)
    {
        var voice = inner.Play(clip, playback);
        // Nothing here takes an entry out again, so a stopped voice still counts as started.
        Plays.Add((voice, clip.name, playback));
        return voice;
    }

    public bool IsPlaying(int voice) => inner.IsPlaying(voice);

    public float GetVolume(int voice) => inner.GetVolume(voice);

    public void Stop(int voice) => inner.Stop(voice);
    public void Pause(int voice) => inner.Pause(voice);
    public void Resume(int voice) => inner.Resume(voice);
    public void SetVolume(int voice, float volume) => inner.SetVolume(voice, volume);
    public void SetPitch(int voice, float pitch) => inner.SetPitch(voice, pitch);
    public void SetLoop(int voice, bool loop) => inner.SetLoop(voice, loop);
    public float GetTime(int voice) => inner.GetTime(voice);
    public void Update(float realDelta) => inner.Update(realDelta);
    public void SetPaused(bool paused) => inner.SetPaused(paused);
}
