/*
 * Starts xdg-open on the address without waiting for it to exit, so true means the process
 * started, not that a page opened.
 */
using System.ComponentModel;
using System.Diagnostics;
using Longshot.Engine.Core;

namespace Longshot.Engine.Platform;

/// <summary>Opens an address in the desktop's browser through <c>xdg-open</c>, as one argument, never via a shell.</summary>
public sealed class XdgOpenLauncher : IUrlLauncher
{
    /// <inheritdoc/>
    public bool Launch(Uri url)
    {
        var start = new ProcessStartInfo("xdg-open")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(url.AbsoluteUri);
        try
        {
            // Disposing releases only this object's handle; xdg-open itself runs on.
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            // A missing xdg-open lands here as a Win32Exception; exception types outside the
            // filter reach the caller.
            EngineLog.Error("could not open " + url.AbsoluteUri + ": " + e.Message);
            return false;
        }
    }
}
