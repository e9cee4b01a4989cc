using System.Text;

namespace Longshot.Engine.Assets;

/// <summary>A text or binary file loaded by resource path.</summary>
public sealed class TextAsset
{
    /// <summary>A text asset named <paramref name="name"/> holding <paramref name="bytes"/>.</summary>
    public TextAsset(string name, byte[] bytes)
    {
        this.name = name;
        this.bytes = bytes;
    }

    /// <summary>The asset's name (its file name without folders).</summary>
    public string name { get; }

    /// <summary>The raw bytes of the file.</summary>
    public byte[] bytes { get; }

    /// <summary>The bytes as UTF-8 text; a byte-order mark at the start (as some editors write one) is not part of it.</summary>
    public string text => Encoding.UTF8.GetString(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsSpan(3) : bytes);
}
