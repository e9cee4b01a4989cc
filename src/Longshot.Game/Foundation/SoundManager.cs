using System.Collections;

namespace Longshot.Game.Foundation;

/// <summary>
/// The game's one sound service: background music on one looping channel, changed with a fade-out and a
/// fade-in; sound effects by clip name on 16 channels used in turn; loaded clips kept by name; a repeat of the
/// same effect within 0.1 s dropped; and the music and effect switches of the settings obeyed.
/// </summary>
public class SoundManager : Behaviour
{
    public const string BGMPath = "Sound/BGM/";
    public const string SFXPath = "Sound/SFX";
    public const string NoSound = "none";

    /// <summary>Seconds within which a second request for the same effect is dropped.</summary>
    public const float RepeatGuardSeconds = 0.1f;

    private static SoundManager? _instance;

    public float bgmVolumeScale = 0.5f;
    public float sfxVolumeScale = 0.5f;
    public Dictionary<BGMSound, AudioClip?> bgms = new();
    public Dictionary<string, AudioClip> sfxs = new(StringComparer.Ordinal);
    public int sfxAudioSouceMaxChannel = 16;
    public int sfxAudioSouceSeek;
    public AudioSource? bgmAudioSource;
    public AudioSource[] sfxAudioSource = Array.Empty<AudioSource>();
    public float fadeTime;
    public bool isChangeBGM;
    public BGMSound changeBGM = BGMSound.bgm_lobby;
    public bool isFadeIn;
    public bool isFadeOut;
    public bool isEnableBGM = true;
    public bool isEnableSFX = true;
    public bool initBGM;

    /// <summary>When each effect name was last accepted, in unscaled seconds.</summary>
    public Dictionary<string, float> lastSFXPlayTime = new(StringComparer.Ordinal);

    private bool initialized;

    /// <summary>
    /// The single instance: the one already known, else one placed in the loaded scenes, else a new object
    /// "SoundManager" that survives scene loads.
    /// </summary>
    public static SoundManager Instance
    {
        get
        {
            if (Alive(_instance)) return _instance!;
            var found = FindObjectOfType<SoundManager>();
            if (found is not null)
            {
                _instance = found;
                found.Initialize(); // already done when it woke; here for one that has not yet
                return found;
            }
            var host = new GameObject(nameof(SoundManager));
            DontDestroyOnLoad(host);
            var created = host.AddComponent<SoundManager>();
            created.Initialize();
            _instance = created;
            return created;
        }
    }

    protected override void Awake()
    {
        if (!Alive(_instance)) _instance = this;
        // A manager placed in a scene gets its channels as well as one made by Instance.
        Initialize();
    }

    /// <summary>
    /// Creates the caches and the channels, then applies the stored music and effect switches. Runs once per
    /// manager, whether it was made by <see cref="Instance"/> or placed in a scene.
    /// </summary>
    public void Initialize()
    {
        if (initialized) return;
        initialized = true;
        bgms = new Dictionary<BGMSound, AudioClip?>();
        sfxs = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        bgmAudioSource = gameObject.AddComponent<AudioSource>();
        bgmAudioSource.playOnAwake = false;
        bgmAudioSource.loop = true;
        sfxAudioSource = new AudioSource[sfxAudioSouceMaxChannel];
        for (var i = 0; i < sfxAudioSource.Length; i++)
        {
            var channel = gameObject.AddComponent<AudioSource>();
            channel.playOnAwake = false;
            sfxAudioSource[i] = channel;
        }
        isEnableBGM = Prefs.GetBoolean(PrefsKeys.SettingBGM, true);
        SetEnableBGM(isEnableBGM);
        isEnableSFX = Prefs.GetBoolean(PrefsKeys.SettingSFX, true);
        SetEnableSFX(isEnableSFX);
    }

    /// <summary>Loads the music clips once; a missing track is kept as none.</summary>
    public bool InitializeBGM()
    {
        if (initBGM) return true;
        for (var track = (BGMSound)0; track < BGMSound._Size; track++)
            bgms[track] = LoadClip(BGMPath + track, FileType.wav);
        initBGM = true;
        return true;
    }

    /// <summary>Starts a change to <paramref name="bgmSound"/>: the current music fades out, the new one fades in.</summary>
    public void PlayBGM(BGMSound bgmSound)
    {
        if (!initBGM) InitializeBGM();
        var music = bgmAudioSource!;
        if (music.clip is not null && music.isPlaying && music.clip.name == bgmSound.ToString()) return;

        isChangeBGM = true;
        changeBGM = bgmSound;
        var next = bgms.GetValueOrDefault(bgmSound);
        if (music.isPlaying || next is null)
        {
            isFadeOut = true;
            return;
        }
        music.clip = next;
        music.volume = 0f;
        music.loop = true;
        if (isEnableBGM) StartMusic(music);
        isFadeIn = true;
    }

    /// <summary>Stops the music at once; the clip stays and a change under way is left as it is.</summary>
    public void StopBGM() => bgmAudioSource?.Stop();

    public bool IsPlayBGM() => bgmAudioSource is { isPlaying: true };

    public void SetEnableBGM(bool _enable)
    {
        isEnableBGM = _enable;
        var music = bgmAudioSource;
        if (music?.clip is null) return;
        if (_enable) StartMusic(music);
        else music.Stop();
    }

    /// <summary>Effects on or off; off also stops every effect channel and mutes the interface's own sounds.</summary>
    public void SetEnableSFX(bool _enable)
    {
        isEnableSFX = _enable;
        if (!_enable) AllStopSFX();
        UISound.volume = _enable ? 1f : 0f;
    }

    /// <summary>Loads an effect into the cache; false for "none" or a clip that cannot be found.</summary>
    public bool PreloadSFX(string sfxName)
    {
        if (sfxName == NoSound) return false;
        var path = SFXPath + "/" + sfxName;
        var clip = LoadClip(path, FileType.wav) ?? LoadClip(path, FileType.mp3);
        if (clip is null)
        {
            Debug.LogError("Not found SFXSound. : " + sfxName);
            return false;
        }
        sfxs[sfxName] = clip;
        return true;
    }

    /// <summary>
    /// Plays an effect on the next channel: after <paramref name="delayTime"/> seconds or looping on the
    /// channel's own clip slot, otherwise as a one-shot on top of whatever the channel plays.
    /// </summary>
    public void PlaySFX(string sfxName, float delayTime, bool loop)
    {
        if (!isEnableSFX || sfxName == NoSound) return;

        // Unscaled time, so that a paused match (time scale 0) still lets an effect sound more than once.
        var now = Time.unscaledTime;
        if (lastSFXPlayTime.TryGetValue(sfxName, out var last) && now < last + RepeatGuardSeconds) return;
        lastSFXPlayTime[sfxName] = now;

        if (!sfxs.ContainsKey(sfxName) && !PreloadSFX(sfxName)) return;
        var clip = sfxs[sfxName];
        if (sfxAudioSource.Length == 0) return;

        var channel = sfxAudioSource[sfxAudioSouceSeek];
        if (delayTime != 0f || loop)
        {
            channel.volume = sfxVolumeScale;
            channel.clip = clip;
            channel.loop = loop;
            channel.PlayDelayed(delayTime);
        }
        else
        {
            channel.PlayOneShot(clip, sfxVolumeScale);
        }
        sfxAudioSouceSeek = (sfxAudioSouceSeek + 1) % sfxAudioSouceMaxChannel;
    }

    /// <summary>Stops every effect channel whose clip slot holds the named clip.</summary>
    public void StopSFX(string sfxName)
    {
        foreach (var channel in sfxAudioSource)
            if (channel.clip is not null && channel.clip.name == sfxName) channel.Stop();
    }

    public void AllStopSFX()
    {
        foreach (var channel in sfxAudioSource) channel.Stop();
    }

    public bool IsPlayingSFX(string sfxName)
    {
        foreach (var channel in sfxAudioSource)
            if (channel.clip is not null && channel.clip.name == sfxName && channel.isPlaying) return true;
        return false;
    }

    public void ReleaseSFXResource() => sfxs.Clear();

    /// <summary>Fades the music and every effect channel to silence over <paramref name="fadeOutTime"/> seconds.</summary>
    public IEnumerator FadeOutMasterVolume(float fadeOutTime)
    {
        while (true)
        {
            var music = bgmAudioSource!;
            if (music.volume == 0f && FirstChannelVolume() == 0f) yield break;
            var t = Factor(fadeOutTime);
            music.volume = Mathx.Lerp(bgmVolumeScale, 0f, t);
            foreach (var channel in sfxAudioSource) channel.volume = Mathx.Lerp(sfxVolumeScale, 0f, t);
            fadeTime += Time.deltaTime;
            yield return null;
        }
    }

    /// <summary>Fades the music and every effect channel back up over <paramref name="fadeInTime"/> seconds.</summary>
    public IEnumerator FadeInMasterVolume(float fadeInTime)
    {
        while (true)
        {
            var music = bgmAudioSource!;
            if (music.volume == bgmVolumeScale && FirstChannelVolume() == sfxVolumeScale)
            {
                fadeTime = 0f;
                yield break;
            }
            var t = Factor(fadeInTime);
            music.volume = Mathx.Lerp(0f, bgmVolumeScale, t);
            foreach (var channel in sfxAudioSource) channel.volume = Mathx.Lerp(0f, sfxVolumeScale, t);
            fadeTime += Time.deltaTime;
            yield return null;
        }
    }

    protected override void Update()
    {
        if (!isChangeBGM || !isEnableBGM) return;
        var music = bgmAudioSource!;
        if (isFadeOut)
        {
            var v = Mathx.Lerp(music.volume, 0f, fadeTime);
            fadeTime += Time.deltaTime;
            music.volume = v;
            if (v == 0f && bgms.GetValueOrDefault(changeBGM) is { } next)
            {
                isFadeOut = false;
                isFadeIn = true;
                fadeTime = 0f;
                music.Stop();
                music.clip = next;
                StartMusic(music);
            }
        }
        else if (isFadeIn)
        {
            var v = Mathx.Lerp(0f, bgmVolumeScale, fadeTime);
            fadeTime += Time.deltaTime;
            music.volume = v;
            if (v == bgmVolumeScale)
            {
                isFadeIn = false;
                isChangeBGM = false;
                fadeTime = 0f;
            }
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    // The host's log (not the game's quiet Debug) says which track the music channel started.
    private static void StartMusic(AudioSource music)
    {
        music.Play();
        EngineLog.Info("Music playing: " + music.clip!.name);
    }

    // A fade of no length is over at once (instead of dividing by zero).
    private float Factor(float duration) => duration > 0f ? fadeTime / duration : 1f;

    private float FirstChannelVolume() => sfxAudioSource.Length > 0 ? sfxAudioSource[0].volume : 0f;

    // Through the game's resource loader; the kind is only a hint, and anything but a clip counts as missing.
    private static AudioClip? LoadClip(string path, FileType kind) => Common.ResourceLoad(path, kind, true) as AudioClip;
}
