using Longshot.Engine.Audio;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// Sounds of the interface. <see cref="volume"/> is the interface sound volume (0 mutes it); the game sets it
/// from its sound setting. <see cref="onButtonClick"/> runs for every button click, so the game can give all its
/// buttons one click sound; <see cref="Play"/> plays a clip at the interface volume.
/// </summary>
public static class UISound
{
    private static float volumeValue = 1f;
    private static AudioSource? source;

    /// <summary>Loudness 0..1 of the interface's sounds.</summary>
    public static float volume
    {
        get => volumeValue;
        set => volumeValue = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Called with the clicked button's object after its click handlers ran.</summary>
    public static Action<GameObject>? onButtonClick;

    /// <summary>Plays <paramref name="clip"/> once at <paramref name="clipVolume"/> times the interface volume.</summary>
    public static void Play(AudioClip? clip, float clipVolume = 1f)
    {
        if (clip is null) return;
        float v = clipVolume * volumeValue;
        if (v <= 0.01f) return;
        if (!EngineObject.Alive(source))
        {
            var go = new GameObject("Interface Sound");
            EngineObject.DontDestroyOnLoad(go);
            source = go.AddComponent<AudioSource>();
        }
        source!.PlayOneShot(clip, v);
    }

    internal static void ButtonClicked(GameObject go)
    {
        try { onButtonClick?.Invoke(go); }
        catch (Exception e) { EngineLog.Exception(e, "Error in the interface click sound"); }
    }
}
