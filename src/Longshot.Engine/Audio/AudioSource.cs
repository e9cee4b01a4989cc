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

    public AudioClip? clip { get; set; }

    public bool playOnAwake { get; set; } = true;

    public float volume
    {
        get => sourceVolume;
        set
        {
            sourceVolume = Mathx.Clamp01(value);
            PushVolume();
        }
    }

    public bool loop
    {
        get => isLooping;
        set
        {
            isLooping = value;
            if (voice >= 0) AudioOutput.Device.SetLoop(voice, value);
        }
    }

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

    public void Play() => StartMain(0f);

    /// <summary>Plays the main clip after <paramref name="delay"/> real seconds.</summary>
    public void PlayDelayed(float delay) => StartMain(MathF.Max(0f, delay));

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

    public void Pause()
    {
        if (voice < 0) return;
        AudioOutput.Device.Pause(voice);
        isPaused = true;
    }

    public void UnPause()
    {
        if (voice < 0 || !isPaused) return;
        AudioOutput.Device.Resume(voice);
        isPaused = false;
    }

    protected override void OnEnable()
    {
        if (playOnAwake && clip is not null) Play();
    }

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
