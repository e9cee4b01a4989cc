using System.Text;

namespace Longshot.Engine.Assets;

/// <summary>A text or binary file loaded by resource path.</summary>
public sealed class TextAsset
{
    public TextAsset(string name, byte[] bytes)
    {
        this.name = name;
        this.bytes = bytes;
    }

    public string name { get; }

    public byte[] bytes { get; }

    public string text => Encoding.UTF8.GetString(bytes);
}
