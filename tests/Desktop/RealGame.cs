/*
 * Starts the program as a separate process and drives it from outside: clicks and window commands
 * go through tools on the virtual screen, and progress is read from the log file by polling.
 */
using System.Diagnostics;

namespace Kelvaroshin.Tests.Desktop;

/// <summary>One launch of the shipped program, with no sound device.</summary>
sealed class RealGame : IDisposable
{
    readonly Process process;
    readonly VirtualScreen screen;
    readonly string logPath;

    public RealGame(VirtualScreen screen, string dataHome, params (string, string?)[] environment)
    {
        (this.screen, logPath) = (screen, Path.Combine(dataHome, "Kelvaroshin", "game.log"));
        // The caller's variables come after the defaults, so that a test can replace one of them,
        // DISPLAY for example.
        process = Shell.Start(
            // A shell starts its background jobs, and so perhaps these tests, with SIGINT ignored.
            ["env", "--default-signal", "dotnet", Path.Combine(AppContext.BaseDirectory, "Kelvaroshin.dll")],
            [("DISPLAY", screen.Name), ("XDG_DATA_HOME", dataHome), ("SDL_AUDIO_DRIVER", "none"), .. environment]
        );
    }

    /// <summary>
    /// Empty until the program has created its log, so waiting can begin straight after the start.
    /// </summary>
    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath) : "";

    public string Window =>
        screen.Run("xdotool", "search", "--all", "--pid", $"{process.Id}", "--name", "^Kelvaroshin$");

    public void WaitForLog(string text) => Shell.WaitFor(() => Log.Contains(text), $"\"{text}\" in the log");

    public void ClickThroughTitle() =>
        Shell.WaitFor(
            () =>
            {
                screen.Run("xdotool", "mousemove", "--window", Window, "200", "400", "click", "1");
                return Log.Contains("Title dismissed");
            },
            "the title to take a click"
        );

    public void Minimise()
    {
        screen.Run("xdotool", "windowminimize", Window);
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
        // The exit code can be read only once the process has ended, so this wait has to come
        // first.
        Shell.WaitFor(() => process.HasExited, "the game to exit");
        return (process.ExitCode, process.StandardError.ReadToEnd().Trim());
    }

    public void Dispose()
    {
        // Ends a game that a failed test has left running, and does nothing to one that has
        // already exited.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
