namespace Longshot.Game.Match;

/// <summary>On a hit effect: one of its hit sounds, then the effect goes after its lifetime.</summary>
public class HitEffect : Behaviour
{
    public AudioClip?[] m_HitSounds = Array.Empty<AudioClip?>();
    public float m_HitEffectLifeTime = 1f;

    protected override void Start()
    {
        var sound = SoundManager.Instance;
        if (sound.isEnableSFX && m_HitSounds.Length > 0 && GetComponent<AudioSource>() is { } source
            && m_HitSounds[Rng.Range(0, m_HitSounds.Length)] is { } clip)
            source.PlayOneShot(clip, sound.sfxVolumeScale);
        Destroy(gameObject, m_HitEffectLifeTime);
    }
}
