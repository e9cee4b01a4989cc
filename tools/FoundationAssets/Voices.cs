using System.Diagnostics;

namespace FoundationAssets;

/// <summary>
/// The announcer's voice lines, spoken by espeak-ng and given a little body and room with sox. Both run with
/// fixed argument lists (no shell); the words are ours.
/// </summary>
internal static class Voices
{
    public static readonly IReadOnlyDictionary<string, string> Lines = new Dictionary<string, string>
    {
        ["voice_1"] = "One!", ["voice_2"] = "Two!", ["voice_3"] = "Three!", ["voice_4"] = "Four!",
        ["voice_5"] = "Five!", ["voice_6"] = "Six!", ["voice_7"] = "Seven!", ["voice_8"] = "Eight!",
        ["voice_9"] = "Nine!",
        // Rising praise for a streak of shots worth ten or more.
        ["voice_high_0"] = "Nice shot!",
        ["voice_high_1"] = "Great shot!",
        ["voice_high_2"] = "Excellent!",
        ["voice_high_3"] = "Fantastic!",
        ["voice_high_4"] = "Amazing!",
        ["voice_high_5"] = "Unstoppable!",
        ["voice_headshot"] = "Head shot!",
        ["voice_missshot"] = "Miss!",
        ["voice_bonus"] = "Bonus!",
    };

    public static float[] Speak(string name, string text, string tempDir)
    {
        Directory.CreateDirectory(tempDir);
        var raw = Path.Combine(tempDir, name + ".raw.wav");
        var shaped = Path.Combine(tempDir, name + ".wav");
        Run("espeak-ng", "-v", "en-us+m3", "-s", "150", "-p", "38", "-a", "180", "-w", raw, text);
        Run("sox", "-R", raw, "-D", "-r", "44100", "-c", "1", "-b", "16", shaped,
            "highpass", "90", "equalizer", "2500", "1q", "3", "reverb", "18", "50", "40", "gain", "-n", "-3");
        var (samples, _) = Wav.Read(shaped);
        return samples;
    }

    private static void Run(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("Cannot start " + program);
        var err = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException(program + " failed: " + err);
    }
}
