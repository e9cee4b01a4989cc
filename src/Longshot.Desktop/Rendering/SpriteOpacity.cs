using Longshot.Engine.Assets;
using Longshot.Engine.UI;
using Raylib_cs;

namespace Longshot.Desktop.Rendering;

/// <summary>Whether every pixel of an atlas sprite is opaque, read once from the atlas image and remembered.</summary>
internal sealed class SpriteOpacity
{
    private readonly Dictionary<(string Atlas, int X, int Y, int W, int H), bool> known = new();

    public bool IsOpaque(string atlas, UISpriteData sprite)
    {
        var key = (atlas, sprite.x, sprite.y, sprite.width, sprite.height);
        if (!known.TryGetValue(key, out bool opaque))
        {
            opaque = Read(atlas, sprite);
            known[key] = opaque;
        }
        return opaque;
    }

    private static unsafe bool Read(string atlas, UISpriteData s)
    {
        if (s.width <= 0 || s.height <= 0 || !Resources.IsSafeResourcePath("Atlas/" + atlas)) return false;
        var file = Path.Combine(Resources.RootDirectory, "Atlas", atlas + ".png");
        if (!File.Exists(file)) return false;
        var image = Raylib.LoadImage(file);
        if (image.Data == null) return false;
        try
        {
            if (s.x < 0 || s.y < 0 || s.x + s.width > image.Width || s.y + s.height > image.Height) return false;
            var colours = Raylib.LoadImageColors(image);
            try
            {
                for (int y = s.y; y < s.y + s.height; y++)
                for (int x = s.x; x < s.x + s.width; x++)
                    if (colours[y * image.Width + x].A < 255) return false;
                return true;
            }
            finally
            {
                Raylib.UnloadImageColors(colours);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
