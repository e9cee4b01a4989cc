/*
 * Turns the argument list into one immutable set of start-up choices, or into an error message.
 * Parse starts from the defaults and walks the arguments left to right, copying the record with
 * one property changed per option, so a repeated option keeps its last value. Its local function
 * Value shares the loop index and moves it past an option's value, while TryParseSize checks the
 * window size. The first mistake ends parsing with null, so a caller gets either a complete record
 * or an error.
 */
using System.Globalization;

namespace Longshot.Desktop.Hosting;

/// <summary>The command line of the desktop executable.</summary>
internal sealed record HostOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    public bool Headless { get; init; }
    /// <summary>Stop after this many frames and print the frame summary; 0 runs until the window closes.</summary>
    public int Frames { get; init; }
    /// <summary>Write the last frame here as a PNG.</summary>
    public string? ScreenshotPath { get; init; }
    /// <summary>Where the saved state lives instead of the user's data folder.</summary>
    public string? DataDirectory { get; init; }
    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;
    /// <summary>Scene to start in instead of the game's first scene (development aid).</summary>
    public string? Scene { get; init; }
    /// <summary>
    /// Only recorded here: parsing goes on after the help option, so a later mistake still gives
    /// null and an error.
    /// </summary>
    public bool ShowHelp { get; init; }

    /// <summary>
    /// The default size is typed out here, so it must be changed together with DefaultWidth and
    /// DefaultHeight.
    /// </summary>
    public const string Usage =
        "usage: Longshot [--headless] [--frames N] [--screenshot FILE.png] [--data-dir DIR] [--size WxH] [--scene NAME]\n" +
        "  --headless         run the game loop without a window or sound\n" +
        "  --frames N         stop after N frames and print one line of frame timings\n" +
        "  --screenshot FILE  write the last frame as a PNG (F9 writes one at any time)\n" +
        "  --data-dir DIR     keep the saved state in DIR\n" +
        "  --size WxH         window size in pixels (default 540x960)\n" +
        "  --scene NAME       start in the named scene";

    /// <summary>Reads the arguments; on a mistake returns null and says what was wrong in <paramref name="error"/>.</summary>
    public static HostOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var o = new HostOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Advances the loop index when it takes a value, so call it once per option. At the
            // end of the list, or before another "--" option, it returns null and consumes
            // nothing: "--frames --headless" fails as a missing number.
            string? Value()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }
            switch (arg)
            {
                case "--headless":
                    o = o with { Headless = true };
                    break;
                case "--frames":
                    // NumberStyles.None admits digits only, so "+5" and "-5" fail, as does a
                    // missing value. Zero is refused because Frames uses it for no limit.
                    if (!int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames <= 0)
                    {
                        error = "--frames needs a whole number above 0";
                        return null;
                    }
                    o = o with { Frames = frames };
                    break;
                case "--screenshot":
                    var shot = Value();
                    if (string.IsNullOrWhiteSpace(shot))
                    {
                        error = "--screenshot needs a file name";
                        return null;
                    }
                    o = o with { ScreenshotPath = shot };
                    break;
                case "--data-dir":
                    var dir = Value();
                    if (string.IsNullOrWhiteSpace(dir))
                    {
                        error = "--data-dir needs a folder";
                        return null;
                    }
                    o = o with { DataDirectory = dir };
                    break;
                case "--size":
                    if (!TryParseSize(Value(), out int w, out int h))
                    {
                        error = "--size needs WIDTHxHEIGHT, each from 64 to 8192 (for example 540x960)";
                        return null;
                    }
                    o = o with { Width = w, Height = h };
                    break;
                case "--scene":
                    var scene = Value();
                    if (string.IsNullOrWhiteSpace(scene))
                    {
                        error = "--scene needs a scene name";
                        return null;
                    }
                    o = o with { Scene = scene };
                    break;
                case "--help" or "-h":
                    o = o with { ShowHelp = true };
                    break;
                default:
                    // Matching is exact and case-sensitive, so "--frames=10", "--Headless" and a
                    // stray value all end here.
                    error = "unknown option: " + arg;
                    return null;
            }
        }
        return o;
    }

    private static bool TryParseSize(string? text, out int width, out int height)
    {
        // Both outputs need a value on every path, since the checks below stop at the first
        // failure.
        width = height = 0;
        if (text == null) return false;
        var parts = text.Split('x', 'X');
        // The count is tested before the parts are indexed: "540" gives one part and "1x2x3"
        // three. "540x20" parses but fails the range, leaving 540 and 20 in the outputs, so use
        // them only on true.
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 64 and <= 8192 && height is >= 64 and <= 8192;
    }
}
