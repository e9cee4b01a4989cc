using System.Globalization;
using static FoundationAssets.Dsp;

namespace FoundationAssets;

/// <summary>
/// Writes every clip under Sound/BGM and Sound/SFX as 44.1 kHz 16-bit mono WAV, at matched loudness: effects and
/// voices to about −16 dBFS over their sounding part, music to −20, and nothing above −1 dBFS peak.
/// </summary>
internal static class SoundSet
{
    public static void Write(string soundDir, string tempDir)
    {
        var bgm = Path.Combine(soundDir, "BGM");
        var sfx = Path.Combine(soundDir, "SFX");
        Directory.CreateDirectory(bgm);
        Directory.CreateDirectory(sfx);

        Save(bgm, "bgm_lobby", Music.Lobby());
        Save(bgm, "bgm_battle", Music.Battle());

        foreach (var (name, recipe) in Effects.All)
        {
            var samples = recipe(new Random(Seed(name)));
            if (!Effects.Loops.Contains(name)) samples = Fades(Trim(samples));
            Save(sfx, name, Loudness(samples, name.StartsWith("sys_", StringComparison.Ordinal) ? -18 : -16));
        }

        foreach (var (name, text) in Voices.Lines)
            Save(sfx, name, Loudness(Fades(Trim(Voices.Speak(name, text, tempDir), start: true), 0.005, 0.03), -15));
    }

    private static void Save(string dir, string name, float[] samples)
    {
        Wav.Write(Path.Combine(dir, name + ".wav"), samples, Rate);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name,-26} {samples.Length / (double)Rate,6:0.000} s  peak {20 * Math.Log10(Peak(samples)),6:0.0} dB  rms {20 * Math.Log10(ActiveRms(samples)),6:0.0} dB"));
    }
}
