using System.Diagnostics;

namespace Kelvaroshin.Playtest.Window;

/// <summary>An X server with a window manager.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server = Shell.Start(["Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x800x24"]);
    readonly Process windowManager;

    public VirtualScreen()
    {
        Name = $":{server.StandardOutput.ReadLine()}";
        windowManager = Shell.Start(["openbox"], ("DISPLAY", Name));
        Shell.WaitFor(() => Run("wmctrl", "-m").Contains("Openbox"), "the window manager");
    }

    public string Name { get; }

    /// <summary>Runs a tool on this screen and returns what it printed.</summary>
    public string Run(params string[] command)
    {
        using var tool = Shell.Start(command, ("DISPLAY", Name));
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        // Asked rather than killed, so that the server removes its lock file.
        Run("sh", "-c", $"kill {windowManager.Id} {server.Id}");
        server.WaitForExit();
        windowManager.Dispose();
        server.Dispose();
    }
}
