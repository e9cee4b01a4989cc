using System.Text;

namespace Longshot.Engine.Assets;

/// <summary>
/// A file that carries one asset from outside the build (dropped into the data folder). The format is ours:
/// the 8 ASCII bytes "LSBUNDLE", a version byte (1), a kind byte (1 = raw bytes, loaded as a
/// <see cref="TextAsset"/>), the asset's name (length-prefixed UTF-8, as <see cref="BinaryWriter"/> writes it),
/// then the payload's length (32-bit little endian) and the payload.
/// </summary>
public sealed class AssetBundle
{
    /// <summary>The eight bytes every bundle file starts with.</summary>
    public const string Signature = "LSBUNDLE";
    /// <summary>The bundle format version this reader understands.</summary>
    public const byte Version = 1;
    /// <summary>How many bytes each entry's kind takes in the file.</summary>
    public const byte KindBytes = 1;

    /// <summary>The largest payload a bundle may declare; anything larger is taken as damage.</summary>
    public const int MaxPayload = 256 * 1024 * 1024;

    private object? main;

    private AssetBundle(object main) => this.main = main;

    /// <summary>The bundle's one asset; null once the bundle is unloaded with its objects.</summary>
    public object? mainAsset => main;

    /// <summary>Opens a bundle held in memory; null when the bytes are not a whole, well-formed bundle.</summary>
    public static AssetBundle? LoadFromMemory(byte[]? binary)
    {
        if (binary is null || binary.Length < Signature.Length + 2) return null;
        if (!binary.AsSpan(0, Signature.Length).SequenceEqual(Encoding.ASCII.GetBytes(Signature))) return null;
        try
        {
            using var reader = new BinaryReader(new MemoryStream(binary, Signature.Length, binary.Length - Signature.Length), Encoding.UTF8);
            if (reader.ReadByte() != Version) return null;
            if (reader.ReadByte() != KindBytes) return null;
            var name = reader.ReadString();
            int length = reader.ReadInt32();
            if (length < 0 || length > MaxPayload) return null;
            var payload = reader.ReadBytes(length);
            if (payload.Length != length || reader.BaseStream.Position != reader.BaseStream.Length) return null;
            return new AssetBundle(new TextAsset(name, payload));
        }
        catch (Exception e) when (e is EndOfStreamException or IOException or DecoderFallbackException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Writes a bundle holding <paramref name="payload"/> under <paramref name="name"/>.</summary>
    public static byte[] Build(string name, ReadOnlySpan<byte> payload)
    {
        using var memory = new MemoryStream();
        using (var writer = new BinaryWriter(memory, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Encoding.ASCII.GetBytes(Signature));
            writer.Write(Version);
            writer.Write(KindBytes);
            writer.Write(name);
            writer.Write(payload.Length);
            writer.Write(payload);
        }
        return memory.ToArray();
    }

    /// <summary>Releases the bundle; with false the asset already taken from it stays usable.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (unloadAllLoadedObjects) main = null;
    }
}
