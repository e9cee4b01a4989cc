using Longshot.Engine.Core;

namespace Longshot.Engine.Audio;

/// <summary>Plays clips on its object: one main clip (looping or not) plus any number of one-shots.</summary>
public class AudioSource : Behaviour
{
    private readonly List<int> oneShots = new();
    private float sourceVolume = 1f;
    private float sourcePitch = 1f;
    private bool isLooping;
    private bool isMuted;
    private bool isPaused;
    private int voice = -1;

    /// <summary>The clip <see cref="Play"/> plays.</summary>
    public AudioClip? clip { get; set; }

    /// <summary>Whether the clip starts when the object becomes active.</summary>
    public bool playOnAwake { get; set; } = true;

    /// <summary>Loudness 0..1 of this source's sounds.</summary>
    public float volume
    {
        get => sourceVolume;
        set
        {
            sourceVolume = Mathx.Clamp01(value);
            PushVolume();
        }
    }

    /// <summary>Whether the main clip starts again when it ends.</summary>
    public bool loop
    {
        get => isLooping;
        set
        {
            isLooping = value;
            if (voice >= 0) AudioOutput.Device.SetLoop(voice, value);
        }
    }

    /// <summary>Whether the source plays silently (it keeps its place in the clip).</summary>
    public bool mute
    {
        get => isMuted;
        set
        {
            isMuted = value;
            PushVolume();
        }
    }

    /// <summary>True while the main clip plays (or waits out its delay); one-shots do not count.</summary>
    public bool isPlaying => voice >= 0 && !isPaused && AudioOutput.Device.IsPlaying(voice);

    /// <summary>Seconds into the main clip.</summary>
    public float time => voice >= 0 ? AudioOutput.Device.GetTime(voice) : 0f;

    private float EffectiveVolume => isMuted ? 0f : sourceVolume;

    /// <summary>Plays the clip from the start, stopping what this source was playing.</summary>
    public void Play() => StartMain(0f);

    /// <summary>Plays the main clip after <paramref name="delay"/> real seconds.</summary>
    public void PlayDelayed(float delay) => StartMain(MathF.Max(0f, delay));

    /// <summary>
    /// Plays a clip once beside the main one, at the source's volume times <paramref name="volumeScale"/>.
    /// </summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || !CanPlay()) return;
        PruneOneShots();
        oneShots.Add(AudioOutput.Device.Play(oneShot,
            new AudioPlayback(EffectiveVolume * Mathx.Clamp01(volumeScale), sourcePitch, false, 0f)));
    }

    /// <summary>Stops the main clip and every one-shot of this source.</summary>
    public void Stop()
    {
        if (voice >= 0) AudioOutput.Device.Stop(voice);
        voice = -1;
        isPaused = false;
        foreach (var v in oneShots) AudioOutput.Device.Stop(v);
        oneShots.Clear();
    }

    /// <summary>Holds the main clip where it is.</summary>
    public void Pause()
    {
        if (voice < 0) return;
        AudioOutput.Device.Pause(voice);
        isPaused = true;
    }

    /// <summary>Goes on with a held clip.</summary>
    public void UnPause()
    {
        if (voice < 0 || !isPaused) return;
        AudioOutput.Device.Resume(voice);
        isPaused = false;
    }

    /// <summary>Starts the clip when the source plays on awake.</summary>
    protected override void OnEnable()
    {
        if (playOnAwake && clip is not null) Play();
    }

    /// <summary>Stops the sounds when the source or its object is switched off.</summary>
    protected override void OnDisable() => Stop();

    private void StartMain(float delay)
    {
        if (clip is null || !CanPlay()) return;
        if (voice >= 0) AudioOutput.Device.Stop(voice);
        isPaused = false;
        voice = AudioOutput.Device.Play(clip, new AudioPlayback(EffectiveVolume, sourcePitch, isLooping, delay));
    }

    private bool CanPlay()
    {
        if (isActiveAndEnabled) return true;
        EngineLog.Warning("Can not play a disabled audio source on '" + name + "'.");
        return false;
    }

    private void PushVolume()
    {
        if (voice >= 0) AudioOutput.Device.SetVolume(voice, EffectiveVolume);
    }

    private void PruneOneShots() => oneShots.RemoveAll(v => !AudioOutput.Device.IsPlaying(v));
}
