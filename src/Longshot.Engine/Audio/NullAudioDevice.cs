namespace Longshot.Engine.Audio;

/// <summary>
/// Plays nothing but keeps time like a real device: a voice plays for its clip's length (divided by its pitch)
/// after its delay, then stops; looping voices go on. Tests read <see cref="Started"/>.
/// </summary>
public sealed class NullAudioDevice : IAudioDevice
{
    private sealed class Voice
    {
        public required AudioClip Clip;
        public float Delay;
        public float Position;
        public float Pitch;
        public bool Loop;
        public bool Paused;
        public float Volume;
    }

    private readonly Dictionary<int, Voice> voices = new();
    private readonly List<int> finished = new();
    private int nextVoice = 1;
    private bool appPaused;

    /// <summary>Names of the clips started, in order.</summary>
    public List<string> Started { get; } = new();

    /// <inheritdoc/>
    public int Play(AudioClip clip, AudioPlayback playback)
    {
        var id = nextVoice++;
        voices[id] = new Voice
        {
            Clip = clip,
            Delay = MathF.Max(0f, playback.DelaySeconds),
            Pitch = playback.Pitch,
            Loop = playback.Loop,
            Volume = playback.Volume,
        };
        Started.Add(clip.name);
        return id;
    }

    /// <inheritdoc/>
    public void Stop(int voice) => voices.Remove(voice);

    /// <inheritdoc/>
    public void Pause(int voice)
    {
        if (voices.TryGetValue(voice, out var v)) v.Paused = true;
    }

    /// <inheritdoc/>
    public void Resume(int voice)
    {
        if (voices.TryGetValue(voice, out var v)) v.Paused = false;
    }

    /// <inheritdoc/>
    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v)) v.Volume = volume;
    }

    /// <inheritdoc/>
    public void SetPitch(int voice, float pitch)
    {
        if (voices.TryGetValue(voice, out var v)) v.Pitch = pitch;
    }

    /// <inheritdoc/>
    public void SetLoop(int voice, bool loop)
    {
        if (voices.TryGetValue(voice, out var v)) v.Loop = loop;
    }

    /// <inheritdoc/>
    public bool IsPlaying(int voice) => voices.TryGetValue(voice, out var v) && !v.Paused;

    /// <summary>Seconds a voice has played into its clip (0 for an unknown voice).</summary>
    public float GetTime(int voice) => voices.TryGetValue(voice, out var v) ? v.Position : 0f;

    /// <summary>The loudness a voice was last given (0 for an unknown voice).</summary>
    public float GetVolume(int voice) => voices.TryGetValue(voice, out var v) ? v.Volume : 0f;

    /// <inheritdoc/>
    public void Update(float realDelta)
    {
        if (appPaused || realDelta <= 0f) return;
        foreach (var (id, v) in voices)
        {
            if (v.Paused) continue;
            var dt = realDelta;
            if (v.Delay > 0f)
            {
                var used = MathF.Min(v.Delay, dt);
                v.Delay -= used;
                dt -= used;
                if (dt <= 0f) continue;
            }
            v.Position += dt * MathF.Abs(v.Pitch);
            if (v.Position < v.Clip.length) continue;
            if (v.Loop && v.Clip.length > 0f) v.Position %= v.Clip.length;
            else finished.Add(id);
        }
        foreach (var id in finished) voices.Remove(id);
        finished.Clear();
    }

    /// <inheritdoc/>
    public void SetPaused(bool paused) => appPaused = paused;
}
