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
    /// <summary>
    /// Points the saved state at the chosen folder and checks that it can be used. Returns null when it can,
    /// else one line naming the folder and the reason.
    /// </summary>
    public static string? CheckDataFolder(HostOptions options)
    {
        ApplicationPaths.UseDataFolder(options.DataDirectory);
        return DataFolderCheck.Run(ApplicationPaths.persistentDataPath);
    }

    /// <summary>
    /// The log file, then the preference store, in that order, so that what opening the store finds (a damaged
    /// file, a read of the backup) reaches the log as well as stderr. A data folder that failed its check gets
    /// neither: the game runs on a store in memory and tells the player why nothing is saved. A log file that
    /// cannot be opened is reported and the game goes on without one.
    /// </summary>
    public static LogFile? OpenStorage()
    {
        if (DataFolderCheck.Problem != null)
        {
            PlayerPrefs.Store = new MemoryPreferenceStore();
            return null;
        }
        var folder = ApplicationPaths.persistentDataPath;
        var log = LogFile.TryOpen(folder, out var problem);
        if (problem != null) EngineLog.Error(problem);
        PlayerPrefs.Store = new FilePreferenceStore(folder);
        return log;
    }

    /// <summary>
    /// <see cref="LoadFonts"/> on a background thread, so that reading the font files overlaps opening the window.
    /// Take the result with <see cref="FontsReady"/>.
    /// </summary>
    public static Task<FontSet> StartLoadingFonts() => Task.Run(LoadFonts);

    /// <summary>The fonts of <see cref="StartLoadingFonts"/>, once loaded; a failure to load them is thrown here as it happened.</summary>
    public static FontSet FontsReady(Task<FontSet> loading) => loading.GetAwaiter().GetResult();

    /// <summary>Fonts for measuring text, and image decoding.</summary>
    public static FontSet LoadFonts()
    {
        var fonts = FontSet.Load(Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts"));
        EngineTexture.Decoder = Decode;
        return fonts;
    }

    /// <summary>After the host exists (it starts a fresh world and installs the platform services): text metrics, scenes, the first scene.</summary>
    public static void Start(HostOptions options, TextShaper shaper)
    {
        UILabel.Metrics = new ShapedFontMetrics(shaper, shaper.Fonts.LineHeightEm);
        GameBoot.Register();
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
                + SceneNameList.Summary(SceneManager.RegisteredNames) + "); starting the game's first scene.");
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
