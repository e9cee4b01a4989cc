/*
 * Runs SoundManager in a headless GameHost and checks what reached the RecordingAudioDevice, the
 * manager's public state and the captured log. The constructor hands the recorder to the host
 * before a test touches Sound, and the tests then move time on with the host's step calls. The
 * effect tests cover the guard against quick repeats, the 16 channels used in turn, and the volume
 * and on/off rules. The music tests follow a track through fade-in, fade-out and the music switch.
 */
using Longshot.Engine.Audio;
using Longshot.Engine.Core;
using Longshot.Engine.Timing;
using Longshot.Engine.UI;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

public class SoundManagerTests : FreshPrefs
{
    private readonly RecordingAudioDevice device = new();
    private readonly GameHost host;
    /// <summary>
    /// Field initialisers run before the constructor body, so the capture exists before the host is
    /// built.
    /// </summary>
    private readonly LogCapture log = new();

    public SoundManagerTests()
    {
        host = new GameHost(new HostBackends { Audio = device });
    }

    public override void Dispose()
    {
        log.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Looked up on each use and not kept in a field, so a test can store settings or place its own
    /// manager before the first access.
    /// </summary>
    private SoundManager Sound => SoundManager.Instance;

    private int Count(string clip) => device.Started.Count(c => c == clip);

    [Fact]
    public void SameEffectWithinATenthOfASecondPlaysOnce()
    {
        Sound.PlaySFX("sys_button", 0, false);
        Sound.PlaySFX("sys_button", 0, false);
        host.StepSeconds(0.05f);
        Sound.PlaySFX("sys_button", 0, false);
        Assert.Equal(1, Count("sys_button"));

        // About 0.11 s have now passed since the accepted start. The request refused at 0.05 s did
        // not restart the wait, or only 0.06 s would count and this one would be refused too.
        host.StepSeconds(0.06f);
        Sound.PlaySFX("sys_button", 0, false);
        Assert.Equal(2, Count("sys_button"));
    }

    [Fact]
    public void RepeatGuardRunsOnRealTimeWhileTheGameIsPaused()
    {
        // Game time stands still at scale 0, so the second start can only come from a clock that
        // ignores the scale.
        Time.timeScale = 0f;
        Sound.PlaySFX("sys_button", 0, false);
        host.StepSeconds(0.2f);
        Sound.PlaySFX("sys_button", 0, false);

        Assert.Equal(2, Count("sys_button"));
    }

    [Fact]
    public void DifferentEffectsTogetherPlayOnConsecutiveChannels()
    {
        Sound.PlaySFX("sys_button", 0, false);
        // The delay makes this start use the channel's own clip slot, which the check on channel 1
        // sees. The device is asked at once, so the clip is in Started although no time has
        // passed.
        Sound.PlaySFX("sys_coin", 0.2f, false);
        Sound.PlaySFX("ingame_heartbeat", 0, true);

        Assert.Equal(new[] { "sys_button", "sys_coin", "ingame_heartbeat" }, device.Started);
        // The index names the channel for the next start, so after channels 0, 1 and 2 it is 3.
        Assert.Equal(3, Sound.sfxAudioSouceSeek);
        Assert.Null(Sound.sfxAudioSource[0].clip);            // a one-shot leaves the clip slot alone
        Assert.Equal("sys_coin", Sound.sfxAudioSource[1].clip!.name);
        Assert.True(Sound.sfxAudioSource[2].loop);
    }

    [Fact]
    public void ChannelsAreUsedInTurnAndALoopIsReplacedWhenTheTurnComesBack()
    {
        Sound.PlaySFX("ingame_heartbeat", 0, true);
        // One loop and 15 one-shots make 16 starts, which brings the index from 15 back to 0.
        foreach (var name in Effects15()) Sound.PlaySFX(name, 0, false);
        Assert.Equal(0, Sound.sfxAudioSouceSeek);
        Assert.True(Sound.IsPlayingSFX("ingame_heartbeat")); // one-shots on top did not stop it

        Sound.PlaySFX("std_ingame_timecount", 0, true);      // the 17th start lands on channel 0 again
        Assert.False(Sound.IsPlayingSFX("ingame_heartbeat"));
        Assert.True(Sound.IsPlayingSFX("std_ingame_timecount"));
        Assert.Equal(1, Sound.sfxAudioSouceSeek);
    }

    [Fact]
    public void NonePlaysNothingAndLogsNothing()
    {
        // A reserved name: an unknown clip would log an error, but this one leaves the device, the
        // channel index and the log untouched.
        Sound.PlaySFX("none", 0, false);

        Assert.Empty(device.Plays);
        Assert.Equal(0, Sound.sfxAudioSouceSeek);
        Assert.Empty(log.Errors);
        Assert.False(Sound.PreloadSFX("none"));
    }

    [Fact]
    public void MissingClipIsReportedAndStillBlocksItsNameBriefly()
    {
        Sound.PlaySFX("no_such_clip", 0, false);
        Sound.PlaySFX("no_such_clip", 0, false);

        // One error for two requests: the failed start takes no channel, yet its name enters the
        // repeat guard, so the second request is dropped before it can log. After 0.15 s the third
        // one logs again.
        Assert.Single(log.Errors, e => e.Contains("Not found SFXSound. : no_such_clip"));
        Assert.Equal(0, Sound.sfxAudioSouceSeek);
        host.StepSeconds(0.15f);
        Sound.PlaySFX("no_such_clip", 0, false);
        Assert.Equal(2, log.Errors.Count(e => e.Contains("no_such_clip")));
    }

    [Fact]
    public void DelayedEffectStartsThatLongAfterTheRequest()
    {
        Sound.PlaySFX("std_ingame_ui_impact", 0.5f, false);
        var channel = Sound.sfxAudioSource[0];

        host.StepSeconds(0.4f);
        Assert.Equal(0f, channel.time);
        host.StepSeconds(0.2f);
        // About 0.6 s after the request the clip is about 0.1 s in, since 0.5 s went to the delay.
        // The range leaves room for the size of a frame.
        Assert.InRange(channel.time, 0.05f, 0.2f);
    }

    [Fact]
    public void OneShotSoundsAtTheChannelVolumeTimesTheEffectVolume()
    {
        Sound.PlaySFX("sys_button", 0, false);                  // fresh channel 0: 1 × 0.5
        Sound.PlaySFX("sys_coin", 0.1f, false);                 // channel 1 now at 0.5
        // Turns back to channel 1, which the delayed start left at volume 0.5. Without this the
        // next effect would go to the fresh channel 2 and come out at 0.5 instead of 0.25.
        Sound.sfxAudioSouceSeek = 1;
        Sound.PlaySFX("std_medal", 0, false);                   // one-shot on channel 1: 0.5 × 0.5

        Assert.Equal(0.5f, device.Plays[0].Playback.Volume);
        Assert.Equal(0.5f, device.Plays[1].Playback.Volume);
        Assert.Equal(0.25f, device.Plays[2].Playback.Volume);
    }

    [Fact]
    public void EffectsOffStopsLoopsDropsRequestsAndOnAgainRestartsNothing()
    {
        Sound.PlaySFX("ingame_heartbeat", 0, true);
        Sound.SetEnableSFX(false);
        Assert.False(Sound.IsPlayingSFX("ingame_heartbeat"));

        Sound.PlaySFX("sys_button", 0, false);
        // A request dropped while effects are off leaves no time in the repeat guard. That is why
        // the same name can play below right after the switch, with no step in between.
        Assert.False(Sound.lastSFXPlayTime.ContainsKey("sys_button"));
        // Interface sounds have a volume of their own, which has to follow the same switch.
        Assert.Equal(0f, UISound.volume);

        Sound.SetEnableSFX(true);
        Assert.Equal(1f, UISound.volume);
        Assert.False(Sound.IsPlayingSFX("ingame_heartbeat"));
        Sound.PlaySFX("sys_button", 0, false);
        Assert.Equal(new[] { "ingame_heartbeat", "sys_button" }, device.Started);
    }

    [Fact]
    public void StopSfxStopsOnlyTheChannelsHoldingThatClip()
    {
        Sound.PlaySFX("ingame_heartbeat", 0, true);
        Sound.PlaySFX("std_ingame_timecount", 0, true);
        Sound.StopSFX("ingame_heartbeat");

        Assert.False(Sound.IsPlayingSFX("ingame_heartbeat"));
        Assert.True(Sound.IsPlayingSFX("std_ingame_timecount"));
        Sound.AllStopSFX();
        Assert.False(Sound.IsPlayingSFX("std_ingame_timecount"));
    }

    [Fact]
    public void MusicFadesInToHalfVolumeInJustOverASecond()
    {
        Sound.PlayBGM(BGMSound.bgm_lobby);
        var music = Sound.bgmAudioSource!;
        Assert.True(music.isPlaying);
        // The track is already running at volume 0; the fade only raises the volume.
        Assert.Equal(0f, music.volume);
        Assert.Equal("bgm_lobby", device.Started.Single());
        Assert.Contains(log.Lines, l => l.Contains("Music playing: bgm_lobby"));

        host.StepSeconds(0.9f);
        Assert.InRange(music.volume, 0.3f, 0.49f);
        Assert.True(Sound.isFadeIn);
        host.StepSeconds(0.3f);
        // An exact match after about 1.2 s means that the fade ends on 0.5 and not a frame's step
        // past it.
        Assert.Equal(0.5f, music.volume);
        Assert.False(Sound.isChangeBGM);
    }

    [Fact]
    public void AskingForTheTrackAlreadyPlayingChangesNothing()
    {
        Sound.PlayBGM(BGMSound.bgm_lobby);
        // Long enough for the first fade to finish, so a flag found set below could only come from
        // the second request.
        host.StepSeconds(1.5f);

        Sound.PlayBGM(BGMSound.bgm_lobby);
        Assert.False(Sound.isChangeBGM);
        Assert.False(Sound.isFadeOut);
        Assert.Single(device.Started);
    }

    [Fact]
    public void ChangingTrackFadesOutThenTheNewOneFadesIn()
    {
        Sound.PlayBGM(BGMSound.bgm_lobby);
        host.StepSeconds(1.5f);
        Sound.PlayBGM(BGMSound.bgm_battle);
        Assert.True(Sound.isFadeOut);

        // Stops as soon as the fade-in begins, the moment when the new clip is in place and the
        // volume is still 0. A fixed time could step past it.
        Assert.True(host.StepUntil(() => Sound.isFadeIn, 200));
        Assert.Equal("bgm_battle", Sound.bgmAudioSource!.clip!.name);
        Assert.Equal(0f, Sound.bgmAudioSource.volume);
        Assert.True(host.StepUntil(() => !Sound.isChangeBGM, 200));
        Assert.Equal(0.5f, Sound.bgmAudioSource.volume);
        Assert.Equal(new[] { "bgm_lobby", "bgm_battle" }, device.Started);
    }

    [Fact]
    public void WithMusicOffTheTrackWaitsSilentAndStartsWhenTurnedOn()
    {
        // Stored before Sound is first used, because the manager applies the stored switches when
        // it starts.
        Prefs.SetBoolean(PrefsKeys.SettingBGM, false);
        Sound.PlayBGM(BGMSound.bgm_lobby);
        Assert.Equal("bgm_lobby", Sound.bgmAudioSource!.clip!.name);
        Assert.False(Sound.IsPlayBGM());
        host.StepSeconds(2f);
        Assert.Equal(0f, Sound.bgmAudioSource.volume);   // the fade waits for the switch

        Sound.SetEnableBGM(true);
        Assert.True(Sound.IsPlayBGM());
        // The fade needs its whole time from here, as none of the 2 s spent with music off counted
        // towards it.
        host.StepSeconds(1.2f);
        Assert.Equal(0.5f, Sound.bgmAudioSource.volume);
    }

    [Fact]
    public void ManagerPlacedInASceneHasItsChannelsToo()
    {
        // Added before Instance is first read, so the placed component is the one that Instance
        // returns.
        var placed = new GameObject("Sound").AddComponent<SoundManager>();

        Assert.NotNull(placed.bgmAudioSource);
        Assert.Equal(16, placed.sfxAudioSource.Length);
        Assert.Same(placed, SoundManager.Instance);
        // 16 effect channels and one music source, all on the same object; channels created twice
        // would raise the count.
        Assert.Equal(17, placed.GetComponents<AudioSource>().Length);
        placed.PlaySFX("sys_button", 0, false);
        Assert.Equal(1, Count("sys_button"));
    }

    [Fact]
    public void StoredSwitchesAreAppliedWhenTheManagerStarts()
    {
        // Only the effects switch is stored. The music switch is left unset, to show that it
        // defaults to on.
        Prefs.SetBoolean(PrefsKeys.SettingSFX, false);

        Assert.False(Sound.isEnableSFX);
        Assert.True(Sound.isEnableBGM);
        Assert.Equal("True", EncryptedPlayerPrefs.GetString("SettingBGM")); // the default was written back
    }

    [Fact]
    public void EveryClipTheStartUpPreloadsIsFound()
    {
        // The names are written out here and not taken from the start-up code, so a change to the
        // preload list has to be repeated in this test.
        var names = new[] { "voice_missshot", "voice_headshot", "voice_man_breath", "std_target_default" }
            .Concat(Enumerable.Range(1, 9).Select(i => "voice_" + i))
            .Concat(Enumerable.Range(0, 6).Select(i => "voice_high_" + i));
        foreach (var name in names) Assert.True(Sound.PreloadSFX(name), name);
        Assert.Empty(log.Errors);
        Assert.True(Sound.InitializeBGM());
        Assert.All(Sound.bgms.Values, Assert.NotNull);
    }

    /// <summary>
    /// Exactly 15 names, all different. The repeat guard would drop a second use of a name, and the
    /// channel index would then stop short of 0.
    /// </summary>
    private static IEnumerable<string> Effects15() => new[]
    {
        "sys_button", "sys_back_button", "sys_coin", "sys_gageprogress", "std_shotready", "std_target_default",
        "std_medal", "std_levelup", "std_clearstage", "std_failstage", "std_headshot", "std_use_rifle",
        "std_use_scope", "std_use_bullet", "std_use_arm",
    };
}
