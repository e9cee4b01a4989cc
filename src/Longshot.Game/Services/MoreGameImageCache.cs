using System.Security.Cryptography;
using System.Text;
using Longshot.Engine.Rendering;

namespace Longshot.Game.Services;

/// <summary>
/// The more-games images on disk. A file is named by a hash of its address, so a downloaded address can never
/// choose where a file goes, and it is written whole or not at all.
/// </summary>
internal sealed class MoreGameImageCache
{
    private readonly SafeFolder folder;

    public MoreGameImageCache(string root) => folder = new SafeFolder(root);

    public static string FileNameFor(string address) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address))) + ".png";

    /// <summary>The cached image of the address at its nominal size, or null when none is cached or it does not decode.</summary>
    public Texture2D? Load(string address, int width, int height)
    {
        var name = FileNameFor(address);
        if (!folder.Exists(name)) return null;
        var bytes = folder.ReadAllBytes(name);
        if (bytes is not { Length: > 0 }) return null;
        var texture = new Texture2D(width, height) { name = name };
        if (texture.LoadImage(bytes)) return texture;
        Debug.LogError("A cached more-games image does not decode and is fetched again. : " + name);
        return null;
    }

    public void Store(string address, byte[] bytes) => folder.WriteAllBytes(FileNameFor(address), bytes);
}
