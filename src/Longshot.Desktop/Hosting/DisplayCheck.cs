using System.Runtime.InteropServices;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// Whether a window can be opened at all, asked before Raylib tries (its window layer crashes the process when
/// there is no display). On Linux the window goes through X11: DISPLAY must be set and a server must answer there.
/// </summary>
internal static class DisplayCheck
{
    private const string X11Library = "libX11.so.6";

    /// <summary>The line to print when no window can be opened, or null when one can.</summary>
    public static string? Problem(Func<string, string?> environment, Func<bool>? serverAnswers = null)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var display = environment("DISPLAY");
        string? reason = null;
        if (string.IsNullOrWhiteSpace(display)) reason = "DISPLAY is not set";
        else if (!(serverAnswers ?? XServerAnswers)()) reason = "no X server answers at DISPLAY=" + display;
        return reason == null ? null : "Could not open a window (no display): " + reason + "; try --headless";
    }

    /// <summary>Opens and closes a connection to the server DISPLAY names, through the X library itself.</summary>
    private static bool XServerAnswers()
    {
        if (!NativeLibrary.TryLoad(X11Library, out var library)) return false;
        try
        {
            if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open)
                || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close))
                return false;
            return Connect(open, close);
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }

    private static unsafe bool Connect(IntPtr open, IntPtr close)
    {
        var display = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
        if (display == IntPtr.Zero) return false;
        ((delegate* unmanaged<IntPtr, int>)close)(display);
        return true;
    }
}
