/*
 * Starts the desktop game, runs its frames until a signal or the window asks it to stop, and
 * returns the exit code: 0 after a normal end, 1 after a failure. Main sets up the quit signals
 * and the player's files, Play builds the window, the game and the speaker on top of them, and
 * RunFrames drives the loop. Disposal runs in reverse order, so the log and the data folder's lock
 * outlast the game.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Rendering.Pictures;
using Kelvaroshin.Services;

namespace Kelvaroshin.Desktop;

static class Program
{
    static int Main()
    {
        FirstUse.PayAhead();
        try
        {
            using var quit = new QuitSignals();
            using var files = new PlayerFiles();
            return Play(files, quit);
        }
        catch (CannotStartException reason)
        {
            Console.Error.WriteLine(reason.Message);
            return 1;
        }
    }

    static int Play(PlayerFiles files, QuitSignals quit)
    {
        try
        {
            using var window = new GameWindow(visible: true);
            var rumble = new GamepadRumble();
            PlatformServices.Current = new() { Haptics = rumble, Browser = new DesktopBrowser() };
            var platform = new Platform
            {
                DataFolder = files.Folder,
                Log = files.Log,
                Typeface = Typeface.Shared,
                WallClock = TimeProvider.System,
                Seed = (ulong)Random.Shared.NextInt64(),
                ScreenSize = window.Picture.Size,
            };

            // However this ends, disposing of the game gives it the quit notice on which it saves.
            using var game = new GameLoop(platform, GameContent.Library);
            // The device plays the mix from a thread of its own, from now until the game is disposed of.
            using var speaker = new Speaker();
            window.SetIcon(SpriteRaster.Draw(Assets.Sprite("Window"), 1));
            RunFrames(game, window, rumble, quit);
            return 0;
        }
        catch (CannotStartException reason)
        {
            // Logged here because the files are already disposed of when Main catches this; Main
            // then shows the player the message alone.
            files.Log(LogLevel.Error, $"{reason.Message} {reason.Detail}");
            throw;
        }
        catch (Exception exception)
        {
            files.Log(LogLevel.Error, $"Fatal: {exception}");
            Console.Error.WriteLine($"Kelvaroshin stopped on an error; see {files.LogPath}.");
            return 1;
        }
    }

    static void RunFrames(GameLoop game, GameWindow window, GamepadRumble rumble, QuitSignals quit)
    {
        var events = new EventPump(game, window, rumble);
        var pacer = new FramePacer();
        while (!quit.Requested && !events.CloseRequested)
        {
            // Waiting comes before the minimised check, so that a minimised window does not spin
            // the processor. It also keeps the clock moving, so the first step after a restore
            // covers about one frame and not the whole time away.
            var seconds = pacer.WaitForFrame();
            events.Pump();
            if (events.IsMinimised)
                continue;
            game.Step(seconds, window);
            rumble.Advance(seconds);
        }
    }
}
