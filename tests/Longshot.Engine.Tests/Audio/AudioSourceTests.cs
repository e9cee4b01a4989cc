/*
 * Checks when an audio source counts as playing, and what reaches the device, by moving a hosted
 * engine forward in frames of fixed length. Each test puts a source on a new object, gives it a
 * clip of known length and calls Host.Step until the summed frame time lies just before or after
 * the expected end. The device's Started list and volumes then show what the source passed on.
 */
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Audio;

public class AudioSourceTests : HostTest
{
    private NullAudioDevice Device => (NullAudioDevice)Host.Backends.Audio;

    [Fact]
    public void Clip_plays_for_its_length_in_real_time_whatever_the_time_scale()
    {
        var source = new GameObject("s").AddComponent<AudioSource>();
        source.clip = new AudioClip("shot", 0.5f);
        source.Play();
        Time.timeScale = 0f;

        // 24 frames of 0.02 s make 0.48 s, just short of the 0.5 s clip; the two after that reach
        // 0.52 s.
        Host.Step(24, 0.02f);
        Assert.True(source.isPlaying);
        Approx.Equal(0.48f, source.time);
        Host.Step(2, 0.02f);
        Assert.False(source.isPlaying);
        Assert.Equal(new[] { "shot" }, Device.Started);
    }

    [Fact]
    public void Delayed_play_counts_as_playing_and_ends_after_delay_plus_length()
    {
        var source = new GameObject("s").AddComponent<AudioSource>();
        source.clip = new AudioClip("voice", 0.2f);
        source.PlayDelayed(0.3f);
        // 0.4 s is longer than the clip alone but short of 0.3 + 0.2 = 0.5 s, so the delay must
        // count; six more frames reach 0.52 s.
        Host.Step(20, 0.02f);
        Assert.True(source.isPlaying);
        Host.Step(6, 0.02f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Looping_goes_on_and_stop_ends_it_with_its_one_shots()
    {
        var source = new GameObject("s").AddComponent<AudioSource>();
        source.clip = new AudioClip("bgm", 0.1f);
        source.loop = true;
        source.Play();
        source.PlayOneShot(new AudioClip("click", 5f));
        // 0.4 s is four lengths of the looping clip.
        Host.Step(20, 0.02f);
        Assert.True(source.isPlaying);

        source.Stop();
        Host.Step(1, 0.02f);

        Assert.False(source.isPlaying);
        Assert.Equal(new[] { "bgm", "click" }, Device.Started);
    }

    [Fact]
    public void Play_on_awake_starts_when_enabled_and_a_disabled_source_refuses()
    {
        var go = new GameObject("s");
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.clip = new AudioClip("ambience", 10f);
        go.SetActive(true);
        Assert.True(source.isPlaying);

        go.SetActive(false);
        Assert.False(source.isPlaying);
        source.Play();
        Assert.Equal(new[] { "ambience" }, Device.Started);
    }

    [Fact]
    public void Pause_holds_the_clip_and_app_pause_holds_every_voice()
    {
        var source = new GameObject("s").AddComponent<AudioSource>();
        source.clip = new AudioClip("a", 0.1f);
        source.Play();
        source.Pause();
        // 0.2 s is twice the clip's length, so it can only resume if its position was held.
        Host.Step(10, 0.02f);
        Assert.False(source.isPlaying);
        source.UnPause();
        Assert.True(source.isPlaying);

        Host.SetApplicationPaused(true);
        // A one-second frame would outlast the 0.1 s clip if the pause did not hold it.
        Host.RunFrame(1f);
        Host.SetApplicationPaused(false);
        Assert.True(source.isPlaying);
        Host.Step(6, 0.02f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Mute_and_volume_reach_the_device()
    {
        var source = new GameObject("s").AddComponent<AudioSource>();
        source.clip = new AudioClip("a", 1f);
        source.volume = 0.5f;
        source.Play();
        Assert.Equal(0.5f, Device.GetVolume(1));
        source.mute = true;
        Assert.Equal(0f, Device.GetVolume(1));
        source.volume = 3f;
        Assert.Equal(1f, source.volume);
    }
}
