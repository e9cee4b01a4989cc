/*
 * Turns play requests into voices known by integer ids, each holding either a streamed Music or an
 * alias of a cached Sound. Play chooses the kind by clip length and registers the voice; later
 * calls look it up by id and ignore ids they do not find. Update has to run regularly, because it
 * counts down delays, feeds the streams and retires finished voices. Requests that cannot be
 * sounded go to a null device, and a marker bit in their ids routes later calls there. A voice's
 * own pause and the application-wide pause are separate, and either one holds it.
 */
using Longshot.Engine.Audio;
using Longshot.Engine.Core;
using Raylib_cs;

namespace Longshot.Desktop.Audio;

/// <summary>
/// Plays clips through Raylib's audio device. A clip's handle is its file path: short clips are loaded whole
/// once and each voice plays its own alias of the samples (so one clip can overlap itself); clips longer than
/// <see cref="StreamFromSeconds"/> are streamed (music) and loop without a gap. When the device cannot start the
/// game carries on silently, keeping time like the null device.
/// </summary>
internal sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>
    /// Play compares with &gt;=, so a clip of exactly 12 seconds is streamed too.
    /// </summary>
    public const float StreamFromSeconds = 12f;

    /// <summary>
    /// A voice on the real device. Music stays null for a short clip, and the methods test that
    /// null to choose between Raylib's music and sound calls. Volume and Pitch are kept here
    /// because a delayed voice only receives them in Start.
    /// </summary>
    private sealed class Voice
    {
        public required AudioClip Clip;
        public Sound Sound;
        public Music? Music;
        public float Delay;
        public bool Loop;
        public bool Paused;
        public bool Started;
        public float Volume;
        public float Pitch;
    }

    /// <summary>
    /// Sources stay loaded until Dispose, since the aliases share their sample data. A source that
    /// failed to load is kept as well, so its file is not loaded again on the next Play.
    /// </summary>
    private readonly Dictionary<string, Sound> sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> voices = new();
    private readonly NullAudioDevice silent = new();
    private readonly bool ready;
    private int nextVoice = 1;
    private bool appPaused;

    public RaylibAudioDevice()
    {
        Raylib.InitAudioDevice();
        ready = Raylib.IsAudioDeviceReady();
        if (!ready) EngineLog.Warning("No sound device: the game runs silently.");
    }

    public bool IsReady => ready;

    public int Play(AudioClip clip, AudioPlayback playback)
    {
        if (!ready || clip.handle is not string path || !File.Exists(path)) return silent.Play(clip, playback) | SilentBit;
        var voice = new Voice
        {
            Clip = clip, Delay = MathF.Max(0f, playback.DelaySeconds), Loop = playback.Loop,
            Volume = playback.Volume, Pitch = playback.Pitch,
        };
        if (clip.length >= StreamFromSeconds)
        {
            var music = Raylib.LoadMusicStream(path);
            if (!Raylib.IsMusicValid(music)) return silent.Play(clip, playback) | SilentBit;
            // Looping lives in the Music struct itself, so it is set before the struct is copied
            // into the voice.
            music.Looping = playback.Loop;
            voice.Music = music;
        }
        else
        {
            if (!sounds.TryGetValue(path, out var source))
            {
                source = Raylib.LoadSound(path);
                sounds[path] = source;
            }
            if (!Raylib.IsSoundValid(source)) return silent.Play(clip, playback) | SilentBit;
            voice.Sound = Raylib.LoadSoundAlias(source);
        }
        int id = nextVoice++;
        voices[id] = voice;
        // A delayed voice is registered but not started; Update starts it once the delay has run
        // out.
        if (voice.Delay <= 0f) Start(voice);
        return id;
    }

    // Voices handed to the silent device are marked so the two numberings never meet.
    private const int SilentBit = 1 << 30;

    private static bool IsSilent(int voice) => (voice & SilentBit) != 0;

    private void Start(Voice v)
    {
        v.Started = true;
        if (v.Music is { } music)
        {
            Raylib.SetMusicVolume(music, v.Volume);
            Raylib.SetMusicPitch(music, v.Pitch);
            Raylib.PlayMusicStream(music);
            // Playing and then pausing at once leaves the voice started but held at its beginning,
            // so lifting the application pause can resume it like any other.
            if (appPaused || v.Paused) Raylib.PauseMusicStream(music);
        }
        else
        {
            Raylib.SetSoundVolume(v.Sound, v.Volume);
            Raylib.SetSoundPitch(v.Sound, v.Pitch);
            Raylib.PlaySound(v.Sound);
            if (appPaused || v.Paused) Raylib.PauseSound(v.Sound);
        }
    }

    public void Stop(int voice)
    {
        if (IsSilent(voice)) { silent.Stop(voice & ~SilentBit); return; }
        if (!voices.Remove(voice, out var v)) return;
        Release(v);
    }

    /// <summary>
    /// Only the alias of a short clip is unloaded; its source stays in sounds for the next Play.
    /// </summary>
    private static void Release(Voice v)
    {
        if (v.Music is { } music)
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
        }
        else
        {
            Raylib.StopSound(v.Sound);
            Raylib.UnloadSoundAlias(v.Sound);
        }
    }

    public void Pause(int voice)
    {
        if (IsSilent(voice)) { silent.Pause(voice & ~SilentBit); return; }
        if (!voices.TryGetValue(voice, out var v)) return;
        v.Paused = true;
        // A voice still waiting has nothing to pause in Raylib. The flag alone makes Update skip
        // it, which also freezes its delay.
        if (!v.Started) return;
        if (v.Music is { } m) Raylib.PauseMusicStream(m); else Raylib.PauseSound(v.Sound);
    }

    public void Resume(int voice)
    {
        if (IsSilent(voice)) { silent.Resume(voice & ~SilentBit); return; }
        if (!voices.TryGetValue(voice, out var v)) return;
        v.Paused = false;
        // While the application is paused only the flag is cleared; SetPaused(false) then resumes
        // the voice.
        if (!v.Started || appPaused) return;
        if (v.Music is { } m) Raylib.ResumeMusicStream(m); else Raylib.ResumeSound(v.Sound);
    }

    public void SetVolume(int voice, float volume)
    {
        if (IsSilent(voice)) { silent.SetVolume(voice & ~SilentBit, volume); return; }
        if (!voices.TryGetValue(voice, out var v)) return;
        v.Volume = volume;
        if (v.Music is { } m) Raylib.SetMusicVolume(m, volume); else Raylib.SetSoundVolume(v.Sound, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (IsSilent(voice)) { silent.SetPitch(voice & ~SilentBit, pitch); return; }
        if (!voices.TryGetValue(voice, out var v)) return;
        v.Pitch = pitch;
        if (v.Music is { } m) Raylib.SetMusicPitch(m, pitch); else Raylib.SetSoundPitch(v.Sound, pitch);
    }

    public void SetLoop(int voice, bool loop)
    {
        if (IsSilent(voice)) { silent.SetLoop(voice & ~SilentBit, loop); return; }
        if (!voices.TryGetValue(voice, out var v)) return;
        v.Loop = loop;
        if (v.Music is { } m)
        {
            // Music is a struct, so the change is made on a copy and written back. A short clip
            // needs only the Loop flag, which Update reads when the sound ends.
            var music = m;
            music.Looping = loop;
            v.Music = music;
        }
    }

    public bool IsPlaying(int voice)
    {
        if (IsSilent(voice)) return silent.IsPlaying(voice & ~SilentBit);
        // Paused and waiting voices count as playing too, until Update or Stop removes them.
        return voices.ContainsKey(voice);
    }

    public float GetTime(int voice)
    {
        if (IsSilent(voice)) return silent.GetTime(voice & ~SilentBit);
        if (!voices.TryGetValue(voice, out var v) || !v.Started) return 0f;
        // A short clip reports 0 throughout; only streams have a position here.
        return v.Music is { } m ? Raylib.GetMusicTimePlayed(m) : 0f;
    }

    public void Update(float realDelta)
    {
        silent.Update(realDelta);
        if (appPaused) return;
        List<int>? ended = null;
        foreach (var (id, v) in voices)
        {
            // This must come before the end tests: Raylib reports a paused sound as not playing,
            // so it would be taken for finished and removed.
            if (v.Paused) continue;
            if (!v.Started)
            {
                // With a delay of 0.05 and steps of 0.02 the delay goes 0.03, 0.01, -0.01, so the
                // voice starts on the third update.
                v.Delay -= realDelta;
                if (v.Delay <= 0f) Start(v);
                continue;
            }
            if (v.Music is { } music)
            {
                Raylib.UpdateMusicStream(music);
                if (!Raylib.IsMusicStreamPlaying(music)) (ended ??= new()).Add(id);
            }
            else if (!Raylib.IsSoundPlaying(v.Sound))
            {
                if (v.Loop) Raylib.PlaySound(v.Sound);
                else (ended ??= new()).Add(id);
            }
        }
        // Stop removes entries from voices, so it runs after the enumeration.
        if (ended != null)
            foreach (var id in ended) Stop(id);
    }

    public void SetPaused(bool paused)
    {
        silent.SetPaused(paused);
        if (appPaused == paused) return;
        appPaused = paused;
        foreach (var v in voices.Values)
        {
            // Voices paused on their own stay paused when the application resumes.
            if (!v.Started || v.Paused) continue;
            if (v.Music is { } m)
            {
                if (paused) Raylib.PauseMusicStream(m); else Raylib.ResumeMusicStream(m);
            }
            else if (paused) Raylib.PauseSound(v.Sound);
            else Raylib.ResumeSound(v.Sound);
        }
    }

    public void Dispose()
    {
        // Aliases go before the sources whose samples they share, and the device closes last.
        foreach (var v in voices.Values) Release(v);
        voices.Clear();
        foreach (var s in sounds.Values) Raylib.UnloadSound(s);
        sounds.Clear();
        if (ready) Raylib.CloseAudioDevice();
    }
}
