namespace FoundationAssets;

/// <summary>Small synthesis kit: oscillators, envelopes, seeded noise, filters, a room and loudness matching.</summary>
internal static class Dsp
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float[] Buffer(double seconds) => new float[Samples(seconds)];

    /// <summary>A stable seed from a name (string.GetHashCode differs per process).</summary>
    public static int Seed(string name)
    {
        unchecked
        {
            var h = (int)2166136261;
            foreach (var c in name) h = (h ^ c) * 16777619;
            return h & 0x7FFFFFFF;
        }
    }

    public static double Sine(double phase) => Math.Sin(2 * Math.PI * phase);

    public static double Tri(double phase)
    {
        var p = phase - Math.Floor(phase);
        return p < 0.5 ? 4 * p - 1 : 3 - 4 * p;
    }

    /// <summary>Band-limited saw from a few harmonics (enough for pads and brass at these pitches).</summary>
    public static double Saw(double phase, double freq)
    {
        var sum = 0.0;
        var maxHarm = Math.Max(1, (int)(Rate * 0.45 / Math.Max(freq, 1)));
        var n = Math.Min(maxHarm, 24);
        for (var k = 1; k <= n; k++) sum += Math.Sin(2 * Math.PI * phase * k) / k;
        return sum * 0.55;
    }

    public static double Square(double phase, double freq)
    {
        var sum = 0.0;
        var maxHarm = Math.Max(1, (int)(Rate * 0.45 / Math.Max(freq, 1)));
        var n = Math.Min(maxHarm, 31);
        for (var k = 1; k <= n; k += 2) sum += Math.Sin(2 * Math.PI * phase * k) / k;
        return sum * 0.8;
    }

    public static double Exp(double t, double decay) => Math.Exp(-t / decay);

    /// <summary>Attack, then exponential decay: the envelope of a struck or plucked sound.</summary>
    public static double Strike(double t, double attack, double decay) =>
        t < 0 ? 0 : t < attack ? t / attack : Math.Exp(-(t - attack) / decay);

    /// <summary>Linear attack, hold, linear release over a note of the given length.</summary>
    public static double Ahr(double t, double length, double attack, double release)
    {
        if (t < 0 || t > length) return 0;
        if (t < attack) return t / attack;
        if (t > length - release) return Math.Max(0, (length - t) / release);
        return 1;
    }

    public static double MidiToFreq(double note) => 440.0 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> at a time, scaled.</summary>
    public static void Mix(float[] target, float[] source, double atSeconds, double gain = 1, bool wrap = false)
    {
        var offset = Samples(atSeconds);
        for (var i = 0; i < source.Length; i++)
        {
            var j = offset + i;
            if (wrap) j %= target.Length;
            else if (j >= target.Length) break;
            target[j] += (float)(source[i] * gain);
        }
    }

    /// <summary>Fills a buffer from a function of time in seconds.</summary>
    public static float[] Render(double seconds, Func<double, double> f)
    {
        var b = Buffer(seconds);
        for (var i = 0; i < b.Length; i++) b[i] = (float)f(i / (double)Rate);
        return b;
    }

    /// <summary>A tone whose frequency follows a function of time, with its phase carried smoothly.</summary>
    public static float[] Sweep(double seconds, Func<double, double> freq, Func<double, double, double> wave, Func<double, double> env)
    {
        var b = Buffer(seconds);
        var phase = 0.0;
        for (var i = 0; i < b.Length; i++)
        {
            var t = i / (double)Rate;
            var f = freq(t);
            b[i] = (float)(wave(phase, f) * env(t));
            phase += f / Rate;
        }
        return b;
    }

    public static float[] Noise(double seconds, Random random, Func<double, double> env)
    {
        var b = Buffer(seconds);
        for (var i = 0; i < b.Length; i++) b[i] = (float)((random.NextDouble() * 2 - 1) * env(i / (double)Rate));
        return b;
    }

    public enum FilterKind { LowPass, HighPass, BandPass }

    /// <summary>A biquad (the usual audio cookbook forms) whose cutoff may move with time; filters in place.</summary>
    public static float[] Filter(float[] b, FilterKind kind, Func<double, double> cutoff, double q = 0.707)
    {
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        double b0 = 0, b1 = 0, b2 = 0, a1 = 0, a2 = 0;
        for (var i = 0; i < b.Length; i++)
        {
            if (i % 16 == 0)
            {
                var f = Math.Clamp(cutoff(i / (double)Rate), 20, Rate * 0.45);
                var w = 2 * Math.PI * f / Rate;
                var alpha = Math.Sin(w) / (2 * q);
                var cos = Math.Cos(w);
                double n0, n1, n2;
                switch (kind)
                {
                    case FilterKind.LowPass: n0 = (1 - cos) / 2; n1 = 1 - cos; n2 = (1 - cos) / 2; break;
                    case FilterKind.HighPass: n0 = (1 + cos) / 2; n1 = -(1 + cos); n2 = (1 + cos) / 2; break;
                    default: n0 = alpha; n1 = 0; n2 = -alpha; break;
                }
                var a0 = 1 + alpha;
                b0 = n0 / a0; b1 = n1 / a0; b2 = n2 / a0; a1 = -2 * cos / a0; a2 = (1 - alpha) / a0;
            }
            var x = b[i];
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            x2 = x1; x1 = x; y2 = y1; y1 = y;
            b[i] = (float)y;
        }
        return b;
    }

    public static float[] Filter(float[] b, FilterKind kind, double cutoff, double q = 0.707) => Filter(b, kind, _ => cutoff, q);

    /// <summary>
    /// A small room (parallel feedback combs into all-passes, after the classic reverberator). With
    /// <paramref name="wrap"/> the tail folds back over the start, so a loop stays seamless.
    /// </summary>
    public static float[] Room(float[] dry, double wet, double size = 0.8, double tailSeconds = 1.0, bool wrap = false)
    {
        var combs = new[] { 1557, 1617, 1491, 1422, 1277, 1356 };
        var allpasses = new[] { 225, 556, 441 };
        var total = dry.Length + (wrap ? 0 : Samples(tailSeconds));
        var passes = wrap ? 2 : 1; // a second pass over a loop settles the tail that wraps round
        var output = new float[total];
        var combBuf = combs.Select(c => new double[c]).ToArray();
        var combPos = new int[combs.Length];
        var combLow = new double[combs.Length];
        var apBuf = allpasses.Select(a => new double[a]).ToArray();
        var apPos = new int[allpasses.Length];
        var feedback = 0.70 + 0.28 * size;
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < total; i++)
            {
                var x = i < dry.Length ? dry[i] : 0;
                var sum = 0.0;
                for (var c = 0; c < combs.Length; c++)
                {
                    var y = combBuf[c][combPos[c]];
                    combLow[c] = y * 0.6 + combLow[c] * 0.4;
                    combBuf[c][combPos[c]] = x * 0.015 + combLow[c] * feedback;
                    combPos[c] = (combPos[c] + 1) % combs[c];
                    sum += y;
                }
                for (var a = 0; a < allpasses.Length; a++)
                {
                    var buf = apBuf[a][apPos[a]];
                    var y = -sum + buf;
                    apBuf[a][apPos[a]] = sum + buf * 0.5;
                    apPos[a] = (apPos[a] + 1) % allpasses[a];
                    sum = y;
                }
                if (pass == passes - 1) output[i] = (float)(x + sum * wet);
            }
        }
        return output;
    }

    /// <summary>Short fades at both ends, so a one-shot never starts or stops with a click.</summary>
    public static float[] Fades(float[] b, double inSeconds = 0.002, double outSeconds = 0.01)
    {
        var fi = Math.Min(b.Length, Samples(inSeconds));
        var fo = Math.Min(b.Length, Samples(outSeconds));
        for (var i = 0; i < fi; i++) b[i] *= i / (float)fi;
        for (var i = 0; i < fo; i++) b[b.Length - 1 - i] *= i / (float)fo;
        return b;
    }

    /// <summary>Drops near-silence from the end (and from the start when asked).</summary>
    public static float[] Trim(float[] b, float threshold = 0.0015f, bool start = false)
    {
        var last = b.Length - 1;
        while (last > 0 && Math.Abs(b[last]) < threshold) last--;
        var first = 0;
        if (start) while (first < last && Math.Abs(b[first]) < threshold) first++;
        first = Math.Max(0, first - Samples(0.005));
        last = Math.Min(b.Length - 1, last + Samples(0.02));
        return b[first..(last + 1)];
    }

    /// <summary>Loudness of the sounding part: RMS over the 20 ms windows that are not near silence.</summary>
    public static double ActiveRms(float[] b)
    {
        var window = Samples(0.02);
        var energies = new List<double>();
        for (var start = 0; start + window <= b.Length; start += window)
        {
            var e = 0.0;
            for (var i = start; i < start + window; i++) e += b[i] * (double)b[i];
            energies.Add(e / window);
        }
        if (energies.Count == 0) return 0;
        var loudest = energies.Max();
        var active = energies.Where(e => e > loudest * 0.001).ToList(); // within 30 dB of the loudest window
        return Math.Sqrt(active.Average());
    }

    public static double Peak(float[] b) => b.Length == 0 ? 0 : b.Max(x => Math.Abs(x));

    /// <summary>
    /// Brings a sound to the target loudness (dBFS RMS of its sounding part). Peaks that would pass −1 dBFS are
    /// held down by a look-ahead limiter (at most 9 dB of it; a sharper sound simply ends up quieter), so nothing
    /// is ever clipped.
    /// </summary>
    public static float[] Loudness(float[] b, double targetDb)
    {
        const double ceiling = 0.891;
        var rms = ActiveRms(b);
        var peak = Peak(b);
        if (rms <= 0 || peak <= 0) return b;
        var gain = Math.Pow(10, targetDb / 20) / rms;
        gain = Math.Min(gain, ceiling / peak * Math.Pow(10, 9 / 20.0));
        for (var i = 0; i < b.Length; i++) b[i] = (float)(b[i] * gain);
        if (Peak(b) > ceiling) Limit(b, ceiling);
        var after = Peak(b);
        if (after > ceiling)
            for (var i = 0; i < b.Length; i++) b[i] = (float)(b[i] * ceiling / after);
        return b;
    }

    /// <summary>Look-ahead peak limiter: 3 ms ahead, smooth release over about 80 ms.</summary>
    private static void Limit(float[] b, double ceiling)
    {
        var n = b.Length;
        var look = Samples(0.003);
        var need = new double[n];
        for (var i = 0; i < n; i++) need[i] = Math.Min(1.0, ceiling / Math.Max(1e-9, Math.Abs(b[i])));
        var minWindow = new double[n];
        for (var i = 0; i < n; i++)
        {
            var m = 1.0;
            for (var j = Math.Max(0, i - look); j <= Math.Min(n - 1, i + look); j++) m = Math.Min(m, need[j]);
            minWindow[i] = m;
        }
        var half = look / 2;
        var release = 1 - Math.Exp(-1.0 / Samples(0.08));
        var g = 1.0;
        for (var i = 0; i < n; i++)
        {
            var sum = 0.0;
            var count = 0;
            for (var j = Math.Max(0, i - half); j <= Math.Min(n - 1, i + half); j++) { sum += minWindow[j]; count++; }
            var target = sum / count;
            g = target < g ? target : g + (target - g) * release;
            b[i] = (float)(b[i] * g);
        }
    }
}
