using Longshot.Engine.Audio;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Content;

/// <summary>The game run from its entry: with sound on, the lobby music is what plays when the lobby opens.</summary>
public class LobbyMusicTests : IntroTest
{
    [Fact]
    public void LobbyMusicPlaysWhenTheGameStarts()
    {
        Assert.True(RunToLobby());

        var music = SoundManager.Instance.bgmAudioSource!;
        Assert.True(music.isPlaying);
        Assert.Equal("bgm_lobby", music.clip!.name);
        Assert.Equal(0.5f, music.volume);   // the fade-in has finished
        Assert.Contains("bgm_lobby", ((NullAudioDevice)Host.Backends.Audio).Started);
        Assert.Contains(Log.Lines, l => l.Contains("Music playing: bgm_lobby"));
        Assert.Empty(Log.Errors);           // every preloaded voice and effect was found
    }

    [Fact]
    public void WithMusicSwitchedOffTheLobbyIsQuiet()
    {
        Prefs.SetBoolean(PrefsKeys.SettingBGM, false);
        NewProcess();

        Assert.True(RunToLobby());
        Assert.False(SoundManager.Instance.IsPlayBGM());
        Assert.DoesNotContain("bgm_lobby", ((NullAudioDevice)Host.Backends.Audio).Started);
    }
}
