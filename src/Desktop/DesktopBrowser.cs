using System.ComponentModel;
using System.Diagnostics;
using Kelvaroshin.Services.Browser;

namespace Kelvaroshin.Desktop;

/// <summary>
/// Hands a checked address to the desktop's own opener as one argument, never through a shell's command line.
/// </summary>
public sealed class DesktopBrowser : IBrowser
{
    public void Open(string address)
    {
        if (BrowserAddress.Check(address, AppContext.BaseDirectory) is not { } page)
            return;
        try
        {
            using var opener = Process.Start(Opener(page));
            Log.Info($"Browser-> opened {page}");
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Browser-> could not open {page}: {exception.Message}");
        }
    }

    /// <summary>How the desktop's opener is started for a checked page or address.</summary>
    public static ProcessStartInfo Opener(string page)
    {
        // Windows finds the default handler itself; the address is its file name, with no arguments to split.
        if (OperatingSystem.IsWindows())
            return new(page) { UseShellExecute = true };
        var opener = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        opener.ArgumentList.Add(page);
        return opener;
    }
}
