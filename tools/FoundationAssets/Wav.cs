/*
 * Converts between float samples and 16-bit mono WAV files. Write puts a fixed 44-byte header
 * before the samples. Read walks the chunks until it meets the audio, skipping unknown ones, so
 * the format chunk has to come first for its rate and checks to count.
 */
using System.Text;

namespace FoundationAssets;

/// <summary>16-bit PCM mono WAV files.</summary>
internal static class Wav
{
    public static void Write(string path, float[] samples, int rate)
    {
        using var stream = File.Create(path);
        using var w = new BinaryWriter(stream, Encoding.ASCII);
        var dataBytes = samples.Length * 2;
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // This size leaves out the 8 bytes of the RIFF id and the size itself: 44 - 8 = 36.
        w.Write(36 + dataBytes);
        w.Write(Encoding.ASCII.GetBytes("WAVE"));
        w.Write(Encoding.ASCII.GetBytes("fmt "));
        w.Write(16);
        w.Write((short)1);      // PCM
        w.Write((short)1);      // mono
        w.Write(rate);
        w.Write(rate * 2);      // bytes per second
        w.Write((short)2);      // block align
        w.Write((short)16);     // bits per sample
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(dataBytes);
        // Clamping before the cast keeps loud samples from wrapping round: 1.5 becomes 32767 and
        // -1.5 becomes -32767.
        foreach (var s in samples)
            w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * 32767f));
    }

    /// <summary>Reads a 16-bit PCM mono WAV (what espeak-ng and sox write here).</summary>
    public static (float[] Samples, int Rate) Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var pos = 12;
        var rate = 0;
        short channels = 1, bits = 16;
        while (pos + 8 <= bytes.Length)
        {
            var id = Encoding.ASCII.GetString(bytes, pos, 4);
            var size = BitConverter.ToInt32(bytes, pos + 4);
            if (id == "fmt ")
            {
                // Offsets count from the chunk's id, so its 8-byte header and the 2-byte format
                // tag put channels at 10.
                channels = BitConverter.ToInt16(bytes, pos + 10);
                rate = BitConverter.ToInt32(bytes, pos + 12);
                bits = BitConverter.ToInt16(bytes, pos + 22);
            }
            else if (id == "data")
            {
                if (channels != 1 || bits != 16) throw new InvalidDataException(path + ": expected 16-bit mono");
                // espeak-ng writes a streaming header whose data size may be unset: take what is there.
                var length = size <= 0 || pos + 8 + size > bytes.Length ? bytes.Length - pos - 8 : size;
                var samples = new float[length / 2];
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = BitConverter.ToInt16(bytes, pos + 8 + i * 2) / 32768f;
                return (samples, rate);
            }
            // Chunks are padded to an even length: a size of 5 moves on by 8 + 5 + 1 = 14 bytes.
            pos += 8 + size + (size & 1);
        }
        throw new InvalidDataException(path + ": no data chunk");
    }
}
