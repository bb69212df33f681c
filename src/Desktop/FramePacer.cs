using static SDL.SDL3;

namespace Kelvaroshin.Desktop;

/// <summary>Holds the loop to 60 frames a second by sleeping, whatever the display's own rate.</summary>
sealed class FramePacer
{
    const ulong NanosecondsPerSecond = 1_000_000_000;
    const ulong Period = NanosecondsPerSecond / 60;

    ulong lastFrame = SDL_GetTicksNS();
    ulong due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public float WaitForFrame()
    {
        var now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);

        // Counting from the last due time evens out a late wake-up, but a stall is not made up for.
        due = (now > due + Period ? now : due) + Period;
        var previous = lastFrame;
        lastFrame = SDL_GetTicksNS();
        return (float)(lastFrame - previous) / NanosecondsPerSecond;
    }
}
