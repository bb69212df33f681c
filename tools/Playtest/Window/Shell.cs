using System.Diagnostics;

namespace Kelvaroshin.Playtest.Window;

public static class Shell
{
    public static Process Start(string[] command, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Nothing here may reach the desktop of whoever runs the tests.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Polls a condition in real time for a while; whether it came to hold.</summary>
    public static bool Within(Func<bool> condition, TimeSpan patience)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            if (waited.Elapsed > patience)
                return false;
        return true;
    }

    /// <summary>Polls a condition in real time, which is the only clock that another process has.</summary>
    public static void WaitFor(Func<bool> condition, string what, TimeSpan? patience = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            if (waited.Elapsed > (patience ?? TimeSpan.FromSeconds(60)))
                throw new TimeoutException($"Gave up waiting for {what}.");
    }
}
