using Longshot.Desktop.Demo;
using Longshot.Desktop.Text;
using Longshot.Engine.Core;
using Longshot.Engine.Storage;
using Longshot.Engine.UI;
using Longshot.Game.Content;
using Raylib_cs;
using EngineTexture = Longshot.Engine.Rendering.Texture2D;

namespace Longshot.Desktop.Hosting;

/// <summary>What both the window and the headless run set up before the first frame.</summary>
internal static class GameSetup
{
    /// <summary>The saved-state folder, the preference store, fonts for measuring text, image decoding.</summary>
    public static FontSet Prepare(HostOptions options)
    {
        ApplicationPaths.UseDataFolder(options.DataDirectory);
        PlayerPrefs.Store = new FilePreferenceStore(ApplicationPaths.persistentDataPath);
        var fonts = FontSet.Load(Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts"));
        EngineTexture.Decoder = Decode;
        return fonts;
    }

    /// <summary>After the host exists (it starts a fresh world and installs the platform services): text metrics, scenes, the first scene.</summary>
    public static void Start(HostOptions options, TextShaper shaper)
    {
        UILabel.Metrics = new ShapedFontMetrics(shaper, shaper.Fonts.LineHeightEm);
        GameBoot.Register();
        DemoScene.Register();
        if (options.Scene == null)
        {
            GameBoot.Start();
        }
        else if (SceneManager.IsRegistered(options.Scene))
        {
            SceneManager.LoadScene(options.Scene);
        }
        else
        {
            EngineLog.Error("No scene named " + options.Scene + " (the scenes are: "
                + string.Join(", ", SceneManager.RegisteredNames.Order(StringComparer.Ordinal)) + "); starting the game's first scene.");
            GameBoot.Start();
        }
    }

    /// <summary>PNG or JPEG bytes to pixels, bottom row first (for textures whose pixels the game reads).</summary>
    private static unsafe (int Width, int Height, Color32[] Pixels)? Decode(byte[] data)
    {
        string kind = data.Length > 1 && data[0] == 0xFF && data[1] == 0xD8 ? ".jpg" : ".png";
        var image = Raylib.LoadImageFromMemory(kind, data);
        if (image.Data == null) return null;
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            int w = image.Width, h = image.Height;
            var pixels = new Color32[w * h];
            var src = (byte*)image.Data;
            for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int at = ((h - 1 - y) * w + x) * 4;
                pixels[y * w + x] = new Color32(src[at], src[at + 1], src[at + 2], src[at + 3]);
            }
            return (w, h, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
