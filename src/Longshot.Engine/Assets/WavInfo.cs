/*
 * Walks the RIFF chunks from the stream's current position, keeps the format fields of the fmt
 * chunk and returns at the data chunk, which must come after it. The stream has to be seekable and
 * is left open for the caller.
 */
using System.Text;

namespace Longshot.Engine.Assets;

/// <summary>The length and format of a RIFF/WAVE file, read from its header without loading the samples.</summary>
internal readonly record struct WavInfo(float Length, int Frequency, int Channels)
{
    public static WavInfo? Read(Stream stream)
    {
        try
        {
            using var reader = new BinaryReader(stream, Encoding.ASCII, leaveOpen: true);
            if (Encoding.ASCII.GetString(reader.ReadBytes(4)) != "RIFF") return null;
            reader.ReadInt32();
            if (Encoding.ASCII.GetString(reader.ReadBytes(4)) != "WAVE") return null;
            int rate = 0, channels = 0, bytesPerSecond = 0;
            while (stream.Position + 8 <= stream.Length)
            {
                var id = Encoding.ASCII.GetString(reader.ReadBytes(4));
                var size = reader.ReadUInt32();
                // Chunks are padded to an even size, so a 5-byte chunk advances 6.
                var next = stream.Position + size + (size & 1);
                if (id == "fmt " && size >= 16)
                {
                    reader.ReadInt16();
                    channels = reader.ReadInt16();
                    rate = reader.ReadInt32();
                    bytesPerSecond = reader.ReadInt32();
                }
                else if (id == "data")
                {
                    if (bytesPerSecond <= 0 || channels <= 0 || rate <= 0) return null;
                    // The declared size may run past the end of the file, so only bytes present
                    // count: 176400 at 88200 per second last 2 seconds.
                    var available = Math.Min(size, stream.Length - stream.Position);
                    return new WavInfo(available / (float)bytesPerSecond, rate, channels);
                }
                stream.Position = next;
            }
        }
        catch (EndOfStreamException)
        {
        }
        return null;
    }
}
