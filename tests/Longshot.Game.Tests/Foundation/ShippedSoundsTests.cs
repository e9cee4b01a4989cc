/*
 * Reads the WAV files found beside the test binaries and checks their length, their peak level
 * and, for music, the seam of the loop. Effects() supplies the effect names, so each clip is its
 * own test case, while the two music names are given inline. Both tests go through ReadWav, a
 * small RIFF reader that asserts 16-bit PCM and returns the samples as floats together with the
 * sample rate.
 */
using System.Text;

namespace Longshot.Game.Tests.Foundation;

/// <summary>The committed clips: every name the game plays exists, loads as PCM, and is neither clipped nor silent.</summary>
public class ShippedSoundsTests
{
    /// <summary>
    /// Based on the binaries' folder and not the working directory, so it does not matter where the
    /// run is started.
    /// </summary>
    private static readonly string SoundRoot = Path.Combine(AppContext.BaseDirectory, "Resources", "Sound");

    /// <summary>
    /// Range takes a start and a count: Range(1, 9) gives voice_1 to voice_9, and Range(0, 6) gives
    /// voice_high_0 to voice_high_5.
    /// </summary>
    public static TheoryData<string> Effects() => new(
        new[]
        {
            "std_shotready", "std_target_default", "ingame_heartbeat", "std_ingame_timecount", "sys_button",
            "sys_back_button", "gun_m4a1_clipin", "std_ingame_flybullet", "std_ingame_Lastflybullet", "std_headshot",
            "std_ingame_ui_impact", "std_ingame_stagestart", "std_ingame_windbreak", "std_ingame_goldmedal",
            "std_ingame_pvpresult", "std_clearstage", "std_failstage", "std_medal", "std_levelup", "sys_gageprogress",
            "sys_coin", "sys_find_rival", "std_use_rifle", "std_use_scope", "std_use_bullet", "std_use_arm",
            "voice_headshot", "voice_missshot", "voice_bonus", "voice_man_breath",
        }
        .Concat(Enumerable.Range(1, 9).Select(i => "voice_" + i))
        .Concat(Enumerable.Range(0, 6).Select(i => "voice_high_" + i)));

    [Theory]
    [MemberData(nameof(Effects))]
    public void EffectIsShortCleanAndAudible(string name)
    {
        var (samples, rate) = ReadWav(Path.Combine(SoundRoot, "SFX", name + ".wav"));
        var seconds = samples.Length / (double)rate;

        Assert.InRange(seconds, 0.02, 3.0);
        Assert.InRange(samples.Max(s => Math.Abs(s)), 0.1, 0.95); // audible, and at least 0.4 dB below full scale
    }

    [Theory]
    [InlineData("bgm_lobby")]
    [InlineData("bgm_battle")]
    public void MusicLoopIsLongAndClean(string name)
    {
        var (samples, rate) = ReadWav(Path.Combine(SoundRoot, "BGM", name + ".wav"));

        Assert.True(samples.Length / (double)rate >= 20);
        Assert.InRange(samples.Max(s => Math.Abs(s)), 0.1, 0.95);
        // A seamless loop: the last sample runs into the first without a jump.
        Assert.True(Math.Abs(samples[^1] - samples[0]) < 0.05);
    }

    private static (float[] Samples, int Rate) ReadWav(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WAVE", Encoding.ASCII.GetString(bytes, 8, 4));
        // The first chunk follows the 12 bytes of "RIFF", a size and "WAVE".
        var pos = 12;
        var rate = 0;
        // A chunk starts with 8 bytes, its id and its size, so the walk ends when fewer than that
        // remain.
        while (pos + 8 <= bytes.Length)
        {
            var id = Encoding.ASCII.GetString(bytes, pos, 4);
            var size = BitConverter.ToInt32(bytes, pos + 4);
            if (id == "fmt ")
            {
                Assert.Equal(1, BitConverter.ToInt16(bytes, pos + 8));   // PCM
                Assert.Equal(16, BitConverter.ToInt16(bytes, pos + 22)); // 16-bit
                rate = BitConverter.ToInt32(bytes, pos + 12);
            }
            else if (id == "data")
            {
                var channels = 1;
                var samples = new float[size / 2 / channels];
                // Dividing by 32768 maps the lowest sample, -32768, to -1 and the highest, 32767,
                // to just under 1. Reading ends with this chunk, so "fmt " has to come before it
                // for the rate to be known.
                for (var i = 0; i < samples.Length; i++) samples[i] = BitConverter.ToInt16(bytes, pos + 8 + i * 2) / 32768f;
                return (samples, rate);
            }
            // Chunks are padded to an even length and the size leaves out the pad byte: a 5-byte
            // chunk moves pos by 8 + 5 + 1 = 14.
            pos += 8 + size + (size & 1);
        }
        // Reached when the walk ends without a data chunk.
        throw new InvalidDataException(path);
    }
}
