using System.Diagnostics;

namespace Kelvaroshin.Playtest.Window;

/// <summary>One launch of the shipped program, with no sound device.</summary>
public sealed class RealGame : IDisposable
{
    readonly Process process;
    readonly VirtualScreen screen;
    readonly string logPath;

    public RealGame(VirtualScreen screen, string dataHome, params (string, string?)[] environment)
    {
        (this.screen, logPath) = (screen, Path.Combine(dataHome, "Kelvaroshin", "game.log"));
        process = Shell.Start(
            // A shell starts its background jobs, and so perhaps these tests, with SIGINT ignored.
            ["env", "--default-signal", "dotnet", Path.Combine(AppContext.BaseDirectory, "Kelvaroshin.dll")],
            [("DISPLAY", screen.Name), ("XDG_DATA_HOME", dataHome), ("SDL_AUDIO_DRIVER", "none"), .. environment]
        );
    }

    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath) : "";

    public string Window =>
        screen.Run("xdotool", "search", "--all", "--pid", $"{process.Id}", "--name", "^Kelvaroshin$");

    public void WaitForLog(string text) => Shell.WaitFor(() => Log.Contains(text), $"\"{text}\" in the log");

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>What the program holds in memory now, and the most it has held, as the system counts them.</summary>
    public (long Now, long Peak) ResidentBytes
    {
        get
        {
            var status = File.ReadAllLines($"/proc/{process.Id}/status");
            long Read(string name) =>
                status.FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal)) is { } line
                    ? long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024
                    : 0;
            return (Read("VmRSS:"), Read("VmHWM:"));
        }
    }

    public void ClickThroughTitle() =>
        Shell.WaitFor(
            () =>
            {
                Click(0.4f, 0.4f);
                return Log.Contains("Title dismissed");
            },
            "the title to take a click"
        );

    /// <summary>
    /// Presses and lets go at a place in the window, given as shares of its width and height from its top left. A
    /// click of the tool itself comes twice on some servers.
    /// </summary>
    public void Click(float x, float y, int heldMilliseconds = 80)
    {
        var window = Window.Split('\n')[0];
        if (window.Length == 0)
            return;
        var size = screen.Run("xdotool", "getwindowgeometry", "--shell", window);
        int Read(string name) =>
            int.Parse(size.Split('\n').First(line => line.StartsWith(name + "=")).AsSpan(name.Length + 1));
        var (width, height) = (Read("WIDTH"), Read("HEIGHT"));
        screen.Run("xdotool", "mousemove", "--window", window, $"{(int)(x * width)}", $"{(int)(y * height)}");
        screen.Run("xdotool", "mousedown", "1");
        Thread.Sleep(heldMilliseconds);
        screen.Run("xdotool", "mouseup", "1");
    }

    /// <summary>Holds a key, by its X name, or keys joined by "+", for a while, or until something holds.</summary>
    public void Hold(string key, int milliseconds, Func<bool>? until = null)
    {
        Press(key, down: true);
        if (until is null)
            Thread.Sleep(milliseconds);
        else
            Shell.Within(until, TimeSpan.FromMilliseconds(milliseconds));
        Press(key, down: false);
    }

    public void Press(string key, bool down) => screen.Run("xdotool", down ? "keydown" : "keyup", key);

    /// <summary>Ends the process at once, as a crash or a pulled plug would.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Minimise(bool waitForIt = true)
    {
        screen.Run("xdotool", "windowminimize", Window);
        if (waitForIt)
            WaitForLog("Window minimised");
    }

    public void Restore()
    {
        screen.Run("xdotool", "windowactivate", Window);
        WaitForLog("Window restored");
    }

    public void Close() => screen.Run("wmctrl", "-i", "-c", Window);

    public void Signal(string name) => screen.Run("sh", "-c", $"kill -{name} {process.Id}");

    public (int ExitCode, string Complaint) WaitForExit()
    {
        Shell.WaitFor(() => process.HasExited, "the game to exit");
        return (process.ExitCode, process.StandardError.ReadToEnd().Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
