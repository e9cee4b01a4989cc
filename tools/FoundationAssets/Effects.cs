/*
 * Builds game sound effects in code, with each clip returned as a float array of samples. The
 * table maps a clip name to a recipe, and nothing is rendered until its delegate is called with a
 * Random. A typical recipe allocates a Buffer, mixes short layers into it at start times in
 * seconds with a gain, then finishes with Room, Filter or Fades. Small builders such as Click,
 * Ring, Bell, Tone and Brass supply the layers. Recipes that use noise or jitter draw from the
 * Random they are given, so reordering layers changes which random numbers each one gets.
 */
using static FoundationAssets.Dsp;

namespace FoundationAssets;

/// <summary>
/// The sound effects, each synthesised from a short recipe. Loops ("ingame_heartbeat", "std_ingame_timecount",
/// "sys_find_rival") are rendered so that their end runs straight into their start.
/// To add an effect: add a recipe here under its clip name and run the generator.
/// </summary>
internal static class Effects
{
    /// <summary>
    /// Entries are written through the indexer, so a repeated name silently replaces the earlier
    /// recipe instead of throwing. Lambdas written with `_` ignore the Random and give the same
    /// clip on each call. The names in Loops must match keys here exactly.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Random, float[]>> All = new Dictionary<string, Func<Random, float[]>>
    {
        // Interface.
        ["sys_button"] = _ => Blip(1150, 1500, 0.07),
        ["sys_back_button"] = _ => Blip(950, 620, 0.09),
        ["sys_gageprogress"] = _ => Fades(Render(0.035, t => Tri(t * 2100) * Strike(t, 0.001, 0.008))),
        ["sys_coin"] = Coin,
        ["sys_find_rival"] = FindRival,
        // Match.
        ["std_shotready"] = ShotReady,
        ["std_target_default"] = TargetHit,
        ["std_target_metal"] = TargetMetal,
        ["ingame_heartbeat"] = Heartbeat,
        ["std_ingame_timecount"] = TimeCount,
        ["gun_m4a1_clipin"] = ClipIn,
        ["std_ingame_flybullet"] = r => FlyBullet(r, 1.4, 2200, 700, 0.0),
        ["std_ingame_Lastflybullet"] = r => FlyBullet(r, 2.6, 1200, 260, 0.5),
        ["std_headshot"] = HeadShot,
        ["std_ingame_ui_impact"] = UiImpact,
        ["std_ingame_stagestart"] = _ => Arpeggio(new[] { 72.0, 76, 79, 84 }, 0.085, 0.9, bright: true),
        ["std_ingame_windbreak"] = WindBreak,
        ["std_ingame_goldmedal"] = _ => Fanfare(new[] { 72.0, 76, 79 }, new[] { 84.0, 88, 91, 96 }),
        ["std_ingame_pvpresult"] = PvpResult,
        ["std_clearstage"] = _ => Jingle(new[] { 67.0, 72, 76, 79 }, new[] { 72.0, 76, 79, 84 }, 0.11, up: true),
        ["std_failstage"] = _ => Jingle(new[] { 64.0, 63, 62, 61 }, new[] { 57.0, 60, 64 }, 0.2, up: false),
        ["std_medal"] = _ => Bell(1318.5, 0.5, 0.9) ,
        ["std_levelup"] = _ => Arpeggio(new[] { 60.0, 64, 67, 72, 76, 79, 84 }, 0.06, 1.1, bright: true),
        ["std_use_rifle"] = UseRifle,
        ["std_use_scope"] = UseScope,
        ["std_use_bullet"] = UseBullet,
        ["std_use_arm"] = UseArm,
        ["voice_man_breath"] = Breath,
        // Rifle shots, one per shot sound name of the data file's rifles, lightest to heaviest, and the spent casing.
        ["gun_shot_light"] = r => Gunshot(r, 0.6, 2500, 0.11),
        ["gun_shot_medium"] = r => Gunshot(r, 0.8, 2000, 0.16),
        ["gun_shot_heavy"] = r => Gunshot(r, 1.0, 1500, 0.24),
        ["gun_shot_magnum"] = r => Gunshot(r, 1.2, 1200, 0.32),
        ["gun_shell_casing"] = Casing,
    };

    /// <summary>Clips that loop: no fades, and any tail wraps round to the start.</summary>
    public static readonly HashSet<string> Loops = new() { "ingame_heartbeat", "std_ingame_timecount", "sys_find_rival" };

    /// <summary>
    /// Glides linearly from one frequency to the other: sys_button passes 1325 Hz halfway through
    /// its 0.07 s. The glide goes through Sweep, which hands the waveform a phase p, because Sine(t
    /// * f(t)) would bend the pitch too far, to 1850 Hz at the end of that clip.
    /// </summary>
    private static float[] Blip(double from, double to, double length) =>
        Fades(Sweep(length, t => from + (to - from) * (t / length), (p, _) => Sine(p) * 0.8 + Tri(p * 2) * 0.2,
            t => Strike(t, 0.002, length / 3)));

    /// <summary>
    /// Adds four partials, given as frequency ratio, level and relative decay. The ratios 2.76 and
    /// 5.4 are not whole numbers, which gives the metallic colour, and higher partials die sooner:
    /// with length 0.5 the decay argument falls from 0.167 for the fundamental to 0.042 for the top
    /// one.
    /// </summary>
    private static float[] Bell(double freq, double length, double gain)
    {
        var partials = new[] { (1.0, 1.0, 1.0), (2.0, 0.5, 0.6), (2.76, 0.35, 0.45), (5.4, 0.15, 0.25) };
        return Fades(Render(length, t =>
        {
            var s = 0.0;
            foreach (var (ratio, amp, decay) in partials) s += Sine(t * freq * ratio) * amp * Strike(t, 0.002, length * decay / 3);
            return s * gain;
        }));
    }

    /// <summary>
    /// Two square-wave notes, the second entering at 0.075 s, 5 ms before the first ends, so there
    /// is no gap between them. It ends at 0.445 s, just inside the buffer. The Random is accepted
    /// only to fit the table's delegate type.
    /// </summary>
    private static float[] Coin(Random r)
    {
        var b = Buffer(0.45);
        Mix(b, Render(0.08, t => Square(t * 1975.5, 1975.5) * 0.5 * Ahr(t, 0.08, 0.002, 0.01)), 0);
        Mix(b, Render(0.37, t => Square(t * 2637, 2637) * 0.5 * Strike(t, 0.002, 0.12)), 0.075);
        return Fades(Filter(b, FilterKind.LowPass, 7000));
    }

    /// <summary>
    /// A ping and its quieter repeat. The repeat starts at 0.4 s and lasts 1.2 s, so it ends
    /// exactly at the 1.6 s loop point. Room gets wrap too, and Fades is left out because a fade
    /// would be heard as a dip at each repeat.
    /// </summary>
    private static float[] FindRival(Random r)
    {
        const double length = 1.6;
        var b = Buffer(length);
        var ping = Render(1.2, t => (Sine(t * 880) + 0.3 * Sine(t * 1760)) * Strike(t, 0.004, 0.25));
        Mix(b, ping, 0, 0.8, wrap: true);
        Mix(b, ping, 0.4, 0.25, wrap: true);
        return Room(b, 0.3, 0.6, wrap: true);
    }

    /// <summary>
    /// The basic mechanical sound: a noise burst with a near-instant attack, band-passed around
    /// centre. Each call takes fresh noise from r, so two clicks with equal settings still differ.
    /// </summary>
    private static float[] Click(Random r, double length, double centre, double decay) =>
        Filter(Noise(length, r, t => Strike(t, 0.0005, decay)), FilterKind.BandPass, centre, 1.5);

    /// <summary>
    /// The ringing of a small metal part: a tone plus a quieter one at 2.32 times its frequency, a
    /// ratio that is not harmonic and so does not sound like a musical note.
    /// </summary>
    private static float[] Ring(double freq, double length, double decay) =>
        Render(length, t => (Sine(t * freq) + 0.4 * Sine(t * freq * 2.32)) * Strike(t, 0.001, decay));

    /// <summary>
    /// Two clicks 0.13 s apart, the second backed by a 190 Hz knock. The last ring runs from 0.14
    /// to 0.44 s, within the 0.45 s buffer.
    /// </summary>
    private static float[] ShotReady(Random r)
    {
        var b = Buffer(0.45);
        Mix(b, Click(r, 0.05, 3200, 0.006), 0, 1.0);
        Mix(b, Ring(1900, 0.15, 0.03), 0, 0.25);
        Mix(b, Click(r, 0.05, 2600, 0.008), 0.13, 1.0);
        Mix(b, Render(0.2, t => Sine(t * 190) * Strike(t, 0.002, 0.04)), 0.13, 0.5);
        Mix(b, Ring(2600, 0.3, 0.08), 0.14, 0.18);
        return Fades(b);
    }

    /// <summary>
    /// The thump falls from 110 Hz to 50 Hz in 0.1 s, and Math.Min then holds it there; without
    /// that the frequency would go on down and turn negative before 0.3 s. HeadShot reuses this
    /// clip, so a change here alters both.
    /// </summary>
    private static float[] TargetHit(Random r)
    {
        var b = Buffer(0.5);
        Mix(b, Sweep(0.3, t => 110 - 60 * Math.Min(1, t / 0.1), (p, _) => Sine(p), t => Strike(t, 0.001, 0.07)), 0, 0.9);
        Mix(b, Click(r, 0.08, 900, 0.02), 0, 0.9);
        Mix(b, Click(r, 0.05, 2400, 0.006), 0, 0.5);
        return Fades(Room(b, 0.25, 0.5, 0.3));
    }

    private static float[] TargetMetal(Random r)
    {
        var b = Buffer(0.9);
        Mix(b, Click(r, 0.03, 3000, 0.004), 0, 0.8);
        Mix(b, Render(0.9, t => (Sine(t * 1240) + 0.6 * Sine(t * 1873) + 0.3 * Sine(t * 3320)) * Strike(t, 0.001, 0.18)), 0, 0.6);
        return Fades(b);
    }

    /// <summary>
    /// Each beat drops by 40% in its first 0.08 s, the first from 62 to 37.2 Hz, and then holds.
    /// The beats end at 0.25 and 0.49 s, so the rest of the 0.9 s is the pause before the loop
    /// repeats. Changing length changes the pulse rate.
    /// </summary>
    private static float[] Heartbeat(Random r)
    {
        const double length = 0.9; // 67 beats a minute
        var b = Buffer(length);
        float[] Beat(double f0, double decay) =>
            Sweep(0.25, t => f0 - f0 * 0.4 * Math.Min(1, t / 0.08), (p, _) => Sine(p), t => Strike(t, 0.008, decay));
        Mix(b, Beat(62, 0.05), 0, 1.0, wrap: true);
        Mix(b, Beat(70, 0.04), 0.24, 0.7, wrap: true);
        return Filter(b, FilterKind.LowPass, 400);
    }

    /// <summary>
    /// One tick at the start of a buffer of exactly one second, so the loop ticks once a second. It
    /// is returned without Fades, since a fade-in would soften the tick.
    /// </summary>
    private static float[] TimeCount(Random r)
    {
        var b = Buffer(1.0);
        Mix(b, Click(r, 0.04, 1900, 0.006), 0, 1.0, wrap: true);
        Mix(b, Render(0.06, t => Sine(t * 1800) * Strike(t, 0.001, 0.012)), 0, 0.5, wrap: true);
        return b;
    }

    /// <summary>
    /// The slide's noise band rises from 1500 to 2550 Hz over 0.07 s, then the magazine seats at
    /// 0.085 s with click, ring and knock together, and a lighter click follows at 0.2 s.
    /// </summary>
    private static float[] ClipIn(Random r)
    {
        var b = Buffer(0.4);
        var slide = Filter(Noise(0.07, r, t => Ahr(t, 0.07, 0.02, 0.02) * 0.4), FilterKind.BandPass, t => 1500 + t * 15000, 1.2);
        Mix(b, slide, 0);
        Mix(b, Click(r, 0.04, 4200, 0.004), 0.085, 1.0);
        Mix(b, Ring(2450, 0.12, 0.025), 0.085, 0.3);
        Mix(b, Render(0.1, t => Sine(t * 160) * Strike(t, 0.001, 0.02)), 0.085, 0.5);
        Mix(b, Click(r, 0.03, 3000, 0.003), 0.2, 0.55);
        return Fades(b);
    }

    /// <summary>
    /// Noise through a moving band, with a faint tone at 0.6 of the band's frequency. Both glide by
    /// equal ratios in equal times, so 2200 to 700 passes about 1241 Hz halfway, not 1450. The
    /// loudness follows half a sine, rising and falling once over the clip. Both frequencies must
    /// be above zero.
    /// </summary>
    private static float[] FlyBullet(Random r, double length, double from, double to, double rumble)
    {
        var b = Buffer(length);
        var air = Filter(Noise(length, r, t => Math.Sin(Math.PI * Math.Min(1, t / length)) * (t < 0.05 ? t / 0.05 : 1)),
            FilterKind.BandPass, t => from * Math.Pow(to / from, t / length), 2.5);
        Mix(b, air, 0, 1.0);
        Mix(b, Sweep(length, t => (from * 0.6) * Math.Pow(to / from, t / length), (p, _) => Sine(p),
            t => 0.08 * Math.Sin(Math.PI * t / length)), 0);
        // Zero skips the whole low layer and draws no noise for it. A positive rumble scales only
        // the low noise; the 55 Hz tone keeps its own fixed level.
        if (rumble > 0)
        {
            var low = Filter(Noise(length, r, t => rumble * Math.Sin(Math.PI * t / length)), FilterKind.LowPass, 220);
            Mix(b, low, 0, 1.5);
            Mix(b, Render(length, t => Sine(t * 55) * 0.25 * Math.Sin(Math.PI * t / length)), 0);
        }
        return Fades(b, 0.01, 0.05);
    }

    private static float[] HeadShot(Random r)
    {
        var b = Buffer(1.0);
        Mix(b, TargetHit(r), 0, 0.8);
        Mix(b, Bell(1760, 0.9, 0.6), 0.02);
        return Fades(b);
    }

    /// <summary>
    /// The thump falls exponentially from 90 Hz and reaches 40.5 Hz at 0.25 s.
    /// </summary>
    private static float[] UiImpact(Random r)
    {
        var b = Buffer(0.5);
        Mix(b, Sweep(0.4, t => 90 * Math.Pow(0.45, t / 0.25), (p, _) => Sine(p), t => Strike(t, 0.002, 0.12)), 0, 1.0);
        Mix(b, Click(r, 0.03, 2500, 0.005), 0, 0.7);
        return Fades(Room(b, 0.2, 0.4, 0.3));
    }

    /// <summary>
    /// A plucked note for a MIDI note number: the fundamental, a triangle an octave up and, when
    /// bright, a third harmonic. The decay scales with length, so short notes also die faster.
    /// </summary>
    private static float[] Tone(double note, double length, bool bright) =>
        Render(length, t =>
        {
            var f = MidiToFreq(note);
            var s = Sine(t * f) + 0.35 * Tri(t * f * 2) + (bright ? 0.15 * Sine(t * f * 3) : 0);
            return s * Strike(t, 0.004, length / 3);
        });

    /// <summary>
    /// Each note is shortened by its own delay, so they all end together at length. For
    /// std_ingame_stagestart the fourth starts at 0.255 s and lasts 0.645 s. The last note's start
    /// must stay below length. The extra 0.4 s leaves space for the Room tail.
    /// </summary>
    private static float[] Arpeggio(double[] notes, double step, double length, bool bright)
    {
        var b = Buffer(length + 0.4);
        for (var i = 0; i < notes.Length; i++) Mix(b, Tone(notes[i], length - i * step, bright), i * step, 0.5);
        return Fades(Room(b, 0.25, 0.5, 0.5));
    }

    /// <summary>
    /// A sawtooth whose low-pass closes from 3700 Hz towards 1200 Hz, reaching about 2120 Hz after
    /// 0.3 s, so the note opens bright and mellows.
    /// </summary>
    private static float[] Brass(double note, double length) =>
        Filter(Render(length, t => Saw(t * MidiToFreq(note), MidiToFreq(note)) * Ahr(t, length, 0.03, length * 0.5)),
            FilterKind.LowPass, t => 1200 + 2500 * Math.Exp(-t / 0.3));

    /// <summary>
    /// Lead notes last 0.16 s but start every 0.14 s, so they overlap slightly. The chord enters
    /// right after them, at 0.42 s for three notes. The bell doubles the chord's last entry, so
    /// chord must not be empty and should list its top note last.
    /// </summary>
    private static float[] Fanfare(double[] lead, double[] chord)
    {
        var b = Buffer(2.0);
        for (var i = 0; i < lead.Length; i++) Mix(b, Brass(lead[i], 0.16), i * 0.14, 0.45);
        foreach (var n in chord) Mix(b, Brass(n, 1.1), lead.Length * 0.14, 0.3);
        Mix(b, Bell(MidiToFreq(chord[^1]), 1.0, 0.3), lead.Length * 0.14);
        return Fades(Room(b, 0.3, 0.6, 0.6));
    }

    /// <summary>
    /// Ten noise hits 0.05 s apart swell from gain 0.25 to 0.7 as a drum roll. The chord and the
    /// falling boom both land at 0.5 s, where an eleventh hit would fall, so the three times must
    /// move together.
    /// </summary>
    private static float[] PvpResult(Random r)
    {
        var b = Buffer(1.8);
        for (var i = 0; i < 10; i++)
            Mix(b, Filter(Noise(0.06, r, t => Strike(t, 0.001, 0.02)), FilterKind.BandPass, 1800, 0.8), i * 0.05, 0.25 + i * 0.05);
        foreach (var n in new[] { 62.0, 69, 74, 78 }) Mix(b, Brass(n, 1.1), 0.5, 0.3);
        Mix(b, Sweep(0.5, t => 80 * Math.Pow(0.5, t / 0.3), (p, _) => Sine(p), t => Strike(t, 0.002, 0.15)), 0.5, 0.8);
        return Fades(Room(b, 0.3, 0.6, 0.6));
    }

    /// <summary>
    /// The up flag picks the instrument, not the direction of the tune: plucked notes if true,
    /// brass if false. The order of lead sets the direction. The chord starts after lead.Length
    /// steps, at 0.44 s for std_clearstage and 0.8 s for std_failstage.
    /// </summary>
    private static float[] Jingle(double[] lead, double[] chord, double step, bool up)
    {
        var b = Buffer(2.0);
        for (var i = 0; i < lead.Length; i++)
            Mix(b, up ? Tone(lead[i], 0.3, true) : Brass(lead[i], step * 1.4), i * step, 0.5);
        var at = lead.Length * step;
        foreach (var n in chord) Mix(b, up ? Tone(n, 1.0, true) : Brass(n, 0.9), at, 0.3);
        return Fades(Room(b, 0.25, 0.5, 0.5));
    }

    /// <summary>
    /// The band falls exponentially from 3200 to 384 Hz over 0.7 s, with a soft bell entering at
    /// 0.25 s while the swish is near its loudest.
    /// </summary>
    private static float[] WindBreak(Random r)
    {
        var b = Buffer(0.9);
        var swish = Filter(Noise(0.7, r, t => Math.Sin(Math.PI * t / 0.7)), FilterKind.BandPass, t => 3200 * Math.Pow(0.12, t / 0.7), 1.8);
        Mix(b, swish, 0);
        Mix(b, Bell(2093, 0.6, 0.25), 0.25);
        return Fades(b);
    }

    private static float[] UseRifle(Random r)
    {
        var b = Buffer(0.45);
        Mix(b, Click(r, 0.05, 2200, 0.01), 0, 1.0);
        Mix(b, Render(0.2, t => Sine(t * 140) * Strike(t, 0.002, 0.05)), 0, 0.6);
        Mix(b, Click(r, 0.05, 3400, 0.006), 0.11, 0.9);
        Mix(b, Ring(1650, 0.3, 0.06), 0.11, 0.25);
        return Fades(b);
    }

    private static float[] UseScope(Random r)
    {
        var b = Buffer(0.45);
        Mix(b, Click(r, 0.03, 3800, 0.004), 0, 0.9);
        Mix(b, Render(0.4, t => (Sine(t * 3520) + 0.5 * Sine(t * 5280)) * Strike(t, 0.001, 0.09)), 0.05, 0.4);
        return Fades(b);
    }

    /// <summary>
    /// Six clinks at jittered times. Slots are 0.045 s apart and the jitter is below 0.02 s, so
    /// they never change order, and the last starts before 0.265 s. Pitch and level vary too.
    /// </summary>
    private static float[] UseBullet(Random r)
    {
        var b = Buffer(0.45);
        for (var i = 0; i < 6; i++)
        {
            var at = 0.02 + i * 0.045 + r.NextDouble() * 0.02;
            Mix(b, Click(r, 0.03, 3000 + r.NextDouble() * 2500, 0.003), at, 0.5 + r.NextDouble() * 0.5);
            Mix(b, Ring(2800 + r.NextDouble() * 1800, 0.08, 0.015), at, 0.15);
        }
        return Fades(b);
    }

    private static float[] UseArm(Random r)
    {
        var b = Buffer(0.5);
        // Math.Sin takes radians, unlike Sine, which takes cycles. The absolute value peaks about
        // 29 times a second and moves the level between half and full, giving a rustle of cloth
        // rather than a steady hiss.
        var rustle = Filter(Noise(0.3, r, t => Ahr(t, 0.3, 0.03, 0.1) * (0.5 + 0.5 * Math.Abs(Math.Sin(t * 90)))),
            FilterKind.BandPass, 1400, 0.9);
        Mix(b, rustle, 0, 0.7);
        Mix(b, Click(r, 0.04, 2800, 0.006), 0.3, 1.0);
        Mix(b, Ring(2200, 0.15, 0.03), 0.3, 0.2);
        return Fades(b);
    }

    private static float[] Breath(Random r)
    {
        const double length = 1.3;
        // Swells as a power curve to full level at 0.8 s (about 0.35 at 0.4 s), then falls in a
        // straight line to zero at 1.3 s, the clip's end. The band rises from 700 to 1600 Hz over
        // the same 0.8 s and then stays.
        var inhale = Filter(Noise(length, r, t => t < 0.8 ? Math.Pow(t / 0.8, 1.5) : Math.Max(0, 1 - (t - 0.8) / 0.5)),
            FilterKind.BandPass, t => 700 + 900 * Math.Min(1, t / 0.8), 0.9);
        Filter(inhale, FilterKind.HighPass, 250);
        return Fades(inhale, 0.02, 0.05);
    }

    /// <summary>
    /// weight scales the level of the body and thump and the thump's decay, while the crack keeps a
    /// gain of 1.0. From light to magnum the body gain goes from 0.54 to 1.08. crackCentre is used
    /// as a high-pass cutoff, so a lower value lets more low noise into the crack.
    /// </summary>
    private static float[] Gunshot(Random r, double weight, double crackCentre, double bodyDecay)
    {
        var b = Buffer(1.6);
        // The supersonic crack, the muzzle blast's body, the low thump, then the range's echo.
        Mix(b, Filter(Noise(0.02, r, t => Strike(t, 0.0003, 0.003)), FilterKind.HighPass, crackCentre), 0, 1.0);
        Mix(b, Filter(Noise(1.5, r, t => Strike(t, 0.001, bodyDecay)), FilterKind.LowPass, t => 900 + 3000 * Math.Exp(-t / 0.05)), 0, 0.9 * weight);
        Mix(b, Sweep(0.5, t => 75 * Math.Pow(0.5, t / 0.2), (p, _) => Sine(p), t => Strike(t, 0.001, 0.08 * weight)), 0, 0.8 * weight);
        // Trim runs before Fades so that the closing fade lands on the trimmed end. The opening
        // fade is only 0.5 ms, to keep the crack's attack.
        return Fades(Trim(Room(b, 0.35, 0.75, 0.8)), 0.0005, 0.05);
    }

    /// <summary>
    /// Four bounces whose gaps shrink (0.14, 0.1, 0.06 s) as their levels drop, as a small object
    /// settles. The ring is the same each time, but each Click takes new noise.
    /// </summary>
    private static float[] Casing(Random r)
    {
        var b = Buffer(0.6);
        foreach (var (at, gain) in new[] { (0.0, 1.0), (0.14, 0.55), (0.24, 0.35), (0.3, 0.2) })
        {
            Mix(b, Render(0.2, t => (Sine(t * 4100) + 0.7 * Sine(t * 6350) + 0.4 * Sine(t * 8900)) * Strike(t, 0.0005, 0.03)), at, gain * 0.5);
            Mix(b, Click(r, 0.02, 5000, 0.002), at, gain * 0.6);
        }
        return Fades(b);
    }
}
