using SkiaSharp;
using static Longshot.Desktop.Tests.Hosting.FramePixels;

namespace Longshot.Desktop.Tests.Hosting;

/// <summary>
/// The shot result and the result panels in the real window under a virtual X server, through the development
/// entries "ResultPreview_*": a head shot's popups over the range, the clear panel with its gold medal, stars and
/// buttons, and the failed panel with its two continue offers. Skipped on a machine without xvfb-run.
/// </summary>
public class ResultPreviewWindowTests : IClassFixture<ResultPreviewShots>
{
    private readonly ResultPreviewShots shots;

    public ResultPreviewWindowTests(ResultPreviewShots shots) => this.shots = shots;

    private static readonly SKColor Amber = new(0xFF, 0xB8, 0x00);
    private static readonly SKColor Red = new(0xFF, 0x3B, 0x30);
    private static readonly SKColor Cyan = new(0x00, 0xFF, 0xF4);
    private static readonly SKColor Green = new(0x34, 0xC7, 0x59);

    // Rows of the 540 × 960 window (the design's 720 × 1280 at three quarters) and the least pixels expected there.
    // The preview holds the match at its moment, writes that frame and ends the run itself.
    public static TheoryData<string, string, int, int, int> Frames => new()
    {
        { "Score", "score figures", 280, 360, 1500 },
        { "Score", "head-shot banner", 520, 600, 10000 },
        { "Clear", "stars", 255, 330, 2500 },
        { "Clear", "experience bar", 545, 580, 1500 },
        { "Clear", "next-stage button", 700, 770, 5000 },
        { "Fail", "title", 240, 295, 2000 },
        { "Fail", "gold continue", 490, 560, 8000 },
        { "Fail", "free continue", 490, 560, 8000 },
    };

    /// <summary>Frames after which a run that never reached its moment is stopped.</summary>
    private const int MaxFrames = 1500;

    private static SKColor ColourOf(string part) => part switch
    {
        "head-shot banner" or "title" => Red,
        "experience bar" => Cyan,
        "free continue" => Green,
        _ => Amber,
    };

    [SkippableTheory]
    [MemberData(nameof(Frames))]
    public void ThePreviewFrameShowsThePart(string preview, string part, int top, int bottom, int least)
    {
        WindowRun.RequireDisplay();
        var png = shots.Get(preview);
        using var bitmap = Decode(png);

        var colour = ColourOf(part);
        int n = Count(bitmap, top, bottom, c => Near(c, colour, 40));
        Assert.True(n >= least, $"{preview}: {part} has {n} pixels of its colour in rows {top}..{bottom}");
    }

    /// <summary>
    /// Below the panel the match shows through its 60 % dim: the ground and the rifle, darkened, not a black
    /// screen (rows 800 to 950 lie under both panels).
    /// </summary>
    [SkippableTheory]
    [InlineData("Clear")]
    [InlineData("Fail")]
    public void ThePanelDimsTheMatchInsteadOfHidingIt(string preview)
    {
        WindowRun.RequireDisplay();
        using var bitmap = Decode(shots.Get(preview));

        int black = Count(bitmap, 800, 950, c => Math.Max(c.Red, Math.Max(c.Green, c.Blue)) < 10);
        int all = bitmap.Width * 150;
        Assert.True(black < all / 4, $"{preview}: {black} of {all} pixels under the panel are black");
    }

    /// <summary>Runs the preview in <paramref name="folder"/>, where it writes <paramref name="file"/>.</summary>
    internal static void RunWindow(string preview, string folder, string file)
    {
        WindowRun.Run(new[]
            {
                "--frames", MaxFrames.ToString(System.Globalization.CultureInfo.InvariantCulture),
                "--data-dir", Path.Combine(folder, "data"), "--scene", "ResultPreview_" + preview,
            },
            folder, new Dictionary<string, string> { ["LONGSHOT_PREVIEW_SHOT"] = file });
    }
}

/// <summary>One window run per preview, shared by its rows, and the temporary folders removed afterwards.</summary>
public sealed class ResultPreviewShots : IDisposable
{
    private readonly Dictionary<string, string> shots = new();
    private readonly List<string> folders = new();

    public string Get(string preview)
    {
        lock (shots)
        {
            if (shots.TryGetValue(preview, out var known)) return known;
            var folder = Directory.CreateTempSubdirectory("longshot-result-" + preview).FullName;
            folders.Add(folder);
            var file = preview + ".png";
            ResultPreviewWindowTests.RunWindow(preview, folder, file);
            var png = Path.Combine(folder, file);
            Assert.True(File.Exists(png), "the preview " + preview + " never reached its moment");
            shots[preview] = png;
            return png;
        }
    }

    public void Dispose()
    {
        foreach (var folder in folders)
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }
}
