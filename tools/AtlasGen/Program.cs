using System.Text.Json;

namespace Longshot.Tools.AtlasGen;

/// <summary>Writes every atlas into src/Longshot.Game/Resources/Atlas (or the folder given as the argument), and
/// the map pictures beside it under Graphics/. Run after changing a sprite book and commit the output with it.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var output = args.Length > 0 ? args[0] : Path.Combine(FindRepoRoot(), "src", "Longshot.Game", "Resources", "Atlas");
        AtlasWriter.Write(output, "UI", UiSprites.All().Concat(MapSprites.All()).Concat(ItemSprites.All()).Concat(VersusSprites.All()).ToList());
        AtlasWriter.Write(output, "Lobby", LobbySprites.All());
        AtlasWriter.Write(output, "Promo", PromoArt.Sprites());
        WritePictures(Path.GetFullPath(Path.Combine(output, "..")));
        PromoArt.WritePictures(Path.GetFullPath(Path.Combine(output, "..")));
        return 0;
    }

    /// <summary>One stage-map page per map, and one banner per time race and for the mini game, each in the
    /// look of the map the data file puts it on.</summary>
    private static void WritePictures(string resources)
    {
        foreach (var map in MapPictures.Maps)
        {
            var file = Path.Combine(resources, "Graphics", "MapLobbyBackground", map + ".png");
            MapPictures.WritePng(file, MapPictures.PageWidth, MapPictures.PageHeight,
                c => MapPictures.Paint(c, map, MapPictures.PageWidth, MapPictures.PageHeight, banner: false));
        }
        var data = Path.Combine(resources, "Data", "data.json");
        using var doc = JsonDocument.Parse(File.ReadAllText(data));
        int banners = 0;
        foreach (var table in new[] { "SingleModeData", "SingleMiniData" })
        foreach (var row in doc.RootElement.GetProperty(table).EnumerateArray())
        {
            var name = row.GetProperty("template").GetString()!;
            var map = row.GetProperty("mapname").GetString()!;
            var file = Path.Combine(resources, "Graphics", "Texture", name + ".png");
            MapPictures.WritePng(file, BannerWidth, BannerHeight, c => MapPictures.Paint(c, map, BannerWidth, BannerHeight, banner: true));
            banners++;
        }
        foreach (var (name, colour) in new[] { ("man_icon_blue", "#2F80ED"), ("man_icon_red", "#E5484D") })
            MapPictures.WritePng(Path.Combine(resources, "Graphics", "Texture", name + ".png"), 128, 128,
                c => VersusSprites.PaintPlayerIcon(c, SkiaSharp.SKColor.Parse(colour)));
        Console.WriteLine($"pictures: {MapPictures.Maps.Length} map pages, {banners} banners, 2 player icons");
    }

    private const int BannerWidth = 640;
    private const int BannerHeight = 168;

    private static string FindRepoRoot()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Longshot.sln"))) return dir.FullName;
        throw new InvalidOperationException("run from inside the repository, or pass the output folder");
    }
}
