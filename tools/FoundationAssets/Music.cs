using static FoundationAssets.Dsp;

namespace FoundationAssets;

/// <summary>
/// The two music loops, sequenced in code: a chord progression carried by a pad, a bass line, an arpeggio and
/// drums. Every note's tail and the room wrap round the loop's end, so each track loops without a seam.
/// </summary>
internal static class Music
{
    private sealed record Chord(int Root, int[] Tones);

    private static Chord C(int root, params int[] tones) => new(root, tones);

    public static float[] Lobby()
    {
        // C major, relaxed: Am F C G | Am F C E | F G Em Am | F G C G.
        var chords = new[]
        {
            C(57, 57, 60, 64), C(53, 57, 60, 65), C(48, 55, 60, 64), C(55, 55, 59, 62),
            C(57, 57, 60, 64), C(53, 57, 60, 65), C(48, 55, 60, 64), C(52, 56, 59, 64),
            C(53, 57, 60, 65), C(55, 55, 59, 62), C(52, 55, 59, 64), C(57, 57, 60, 64),
            C(53, 57, 60, 65), C(55, 55, 59, 62), C(48, 55, 60, 64), C(55, 55, 59, 62),
        };
        return Track("bgm_lobby", chords, bpm: 104, battle: false);
    }

    public static float[] Battle()
    {
        // D minor, driving: Dm Dm Bb C | Dm Dm Gm A | Bb C Dm Dm | Gm Bb A A.
        var chords = new[]
        {
            C(50, 57, 62, 65), C(50, 57, 62, 65), C(46, 58, 62, 65), C(48, 55, 60, 64),
            C(50, 57, 62, 65), C(50, 57, 62, 65), C(43, 58, 62, 67), C(45, 57, 61, 64),
            C(46, 58, 62, 65), C(48, 55, 60, 64), C(50, 57, 62, 65), C(50, 57, 62, 65),
            C(43, 58, 62, 67), C(46, 58, 62, 65), C(45, 57, 61, 64), C(45, 57, 61, 64),
        };
        return Track("bgm_battle", chords, bpm: 128, battle: true);
    }

    private static float[] Track(string name, Chord[] chords, double bpm, bool battle)
    {
        var random = new Random(Seed(name));
        var beat = 60.0 / bpm;
        var bar = beat * 4;
        var loop = Buffer(bar * chords.Length);
        var pads = Buffer(bar * chords.Length);
        var arps = Buffer(bar * chords.Length);

        for (var i = 0; i < chords.Length; i++)
        {
            var chord = chords[i];
            var at = i * bar;

            // Pad: two slightly detuned saws a voice, filtered soft.
            foreach (var tone in chord.Tones)
                Mix(pads, PadNote(tone, bar + 0.35, battle ? 900 : 1300), at, battle ? 0.055 : 0.07, wrap: true);

            // Bass: eighths in the battle, a calmer root-fifth figure in the lobby.
            var bassPattern = battle
                ? new[] { 0, 0, 12, 0, 0, 12, 0, 7 }
                : new[] { 0, -1, 7, -1, 0, -1, 7, 12 };
            for (var e = 0; e < 8; e++)
            {
                if (bassPattern[e] < 0) continue;
                Mix(loop, BassNote(chord.Root - 12 + bassPattern[e], beat * (battle ? 0.45 : 0.9), battle), at + e * beat / 2, battle ? 0.32 : 0.3, wrap: true);
            }

            // Arpeggio over the chord tones an octave up.
            var steps = battle ? 16 : 8;
            var order = battle ? new[] { 0, 1, 2, 1, 2, 0, 1, 2 } : new[] { 0, 1, 2, 1, 0, 2, 1, 2 };
            for (var s = 0; s < steps; s++)
            {
                var tone = chord.Tones[order[s % order.Length]] + 12;
                var length = beat * (battle ? 0.3 : 0.6);
                Mix(arps, ArpNote(tone, length, battle), at + s * bar / steps, (battle ? 0.07 : 0.09) * (s % 4 == 0 ? 1.15 : 1.0), wrap: true);
            }

            // Drums.
            for (var b = 0; b < 4; b++)
            {
                var t = at + b * beat;
                if (battle || b % 2 == 0) Mix(loop, Kick(), t, battle ? 0.55 : 0.45, wrap: true);
                if (b % 2 == 1) Mix(loop, Snare(random, battle), t, battle ? 0.3 : 0.16, wrap: true);
                var hats = battle ? 4 : 2;
                for (var h = 0; h < hats; h++)
                    Mix(loop, Hat(random), t + h * beat / hats, (h == 0 ? 0.07 : 0.045) * (battle ? 1.1 : 0.8), wrap: true);
            }
            // A tom fill leads the battle loop back to its top.
            if (battle && i == chords.Length - 1)
                for (var f = 0; f < 4; f++) Mix(loop, Tom(110 - f * 15), at + 3 * beat + f * beat / 4, 0.35, wrap: true);
        }

        // A little echo on the arpeggio (dotted eighth), then one room for everything melodic.
        var echo = (float[])arps.Clone();
        Mix(arps, echo, beat * 0.75, 0.3, wrap: true);
        Mix(loop, pads, 0, 1.0, wrap: true);
        Mix(loop, arps, 0, 1.0, wrap: true);
        var wet = Room(loop, battle ? 0.18 : 0.28, battle ? 0.5 : 0.7, wrap: true);
        return Loudness(wet, -20);
    }

    private static float[] PadNote(int note, double length, double cutoff)
    {
        var f = MidiToFreq(note);
        var b = Render(length, t =>
            (Saw(t * f * 1.003, f) + Saw(t * f * 0.997 + 0.3, f)) * 0.5 * Ahr(t, length, 0.25, 0.4));
        return Filter(b, FilterKind.LowPass, cutoff);
    }

    private static float[] BassNote(int note, double length, bool battle)
    {
        var f = MidiToFreq(note);
        var b = Render(length + 0.05, t =>
            (Sine(t * f) * 0.8 + Saw(t * f, f) * (battle ? 0.45 : 0.25)) * Ahr(t, length, 0.005, 0.05) * (0.6 + 0.4 * Math.Exp(-t / 0.15)));
        return Filter(b, FilterKind.LowPass, t => (battle ? 500 : 380) + 1400 * Math.Exp(-t / 0.08));
    }

    private static float[] ArpNote(int note, double length, bool battle)
    {
        var f = MidiToFreq(note);
        var b = Render(length, t =>
            (battle ? Square(t * f, f) * 0.6 : Tri(t * f)) * Strike(t, 0.003, length / 3.5));
        return Filter(b, FilterKind.LowPass, battle ? 2600 : 3500);
    }

    private static float[] Kick() =>
        Sweep(0.35, t => 45 + 110 * Math.Exp(-t / 0.03), (p, _) => Sine(p), t => Strike(t, 0.002, 0.11));

    private static float[] Snare(Random r, bool battle)
    {
        var b = Buffer(0.25);
        Mix(b, Filter(Noise(0.25, r, t => Strike(t, 0.001, battle ? 0.06 : 0.035)), FilterKind.HighPass, battle ? 1200 : 2000), 0);
        Mix(b, Render(0.12, t => Sine(t * 185) * Strike(t, 0.001, 0.03)), 0, 0.5);
        return b;
    }

    private static float[] Hat(Random r) =>
        Filter(Noise(0.05, r, t => Strike(t, 0.0005, 0.012)), FilterKind.HighPass, 7500);

    private static float[] Tom(double f0) =>
        Sweep(0.3, t => f0 * (1 - 0.3 * Math.Min(1, t / 0.15)), (p, _) => Sine(p), t => Strike(t, 0.002, 0.09));
}
