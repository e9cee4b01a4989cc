using System.Text;

namespace Longshot.Game.Foundation;

/// <summary>
/// Loads a sound clip by resource path ("Sound/SFX/sys_button" is Resources/Sound/SFX/sys_button.wav): reads the
/// WAV header for the clip's length and hands the file to the audio backend as the clip's handle.
/// Stands in until the engine's resources load audio clips themselves.
/// </summary>
internal static class AudioClipLoader
{
    public static AudioClip? Load(string path)
    {
        if (!Resources.IsSafeResourcePath(path)) return null;
        var file = Path.Combine(Resources.RootDirectory, path + ".wav");
        if (!File.Exists(file)) return null;
        try
        {
            using var stream = File.OpenRead(file);
            using var reader = new BinaryReader(stream, Encoding.ASCII);
            if (Encoding.ASCII.GetString(reader.ReadBytes(4)) != "RIFF") return null;
            reader.ReadInt32();
            if (Encoding.ASCII.GetString(reader.ReadBytes(4)) != "WAVE") return null;
            int rate = 0, channels = 0, bytesPerSecond = 0;
            while (stream.Position + 8 <= stream.Length)
            {
                var id = Encoding.ASCII.GetString(reader.ReadBytes(4));
                var size = reader.ReadInt32();
                var next = stream.Position + size + (size & 1);
                if (id == "fmt ")
                {
                    reader.ReadInt16();
                    channels = reader.ReadInt16();
                    rate = reader.ReadInt32();
                    bytesPerSecond = reader.ReadInt32();
                }
                else if (id == "data" && bytesPerSecond > 0)
                {
                    return new AudioClip(Path.GetFileName(path), size / (float)bytesPerSecond, file)
                    {
                        frequency = rate,
                        channels = channels,
                    };
                }
                stream.Position = next;
            }
        }
        catch (IOException)
        {
            // An unreadable file is a missing clip.
        }
        return null;
    }
}
