using System.Runtime.InteropServices;
using Kelvaroshin.Rendering;
using SDL;
using static SDL.SDL3;

namespace Kelvaroshin.Desktop;

/// <summary>The portrait window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDrawTarget, IDisposable
{
    /// <summary>Width over height. A window forced beyond these gets black bars.</summary>
    const float NarrowestShape = 9f / 21;
    const float WidestShape = 3f / 4;

    /// <summary>
    /// Without a graphics card a frame is filled by as many threads as there are cores; past about six they fill it
    /// no sooner but crowd the game's own thread, and the slowest frames grow longer.
    /// </summary>
    const int MostDrawingThreads = 6;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <param name="visible">False for a window that only lends its OpenGL context, and so needs no display.</param>
    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(bool visible)
    {
        LimitDrawingThreads();
        StartVideo(needsDisplay: visible);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var size = SizeThatFitsScreen();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow("Kelvaroshin", (int)size.X, (int)size.Y, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new CannotStartException(
                "Kelvaroshin needs OpenGL 3.3, which this computer's graphics driver does not offer.",
                SDL_GetError()
            );

        SDL_GL_SetSwapInterval(1);
        Renderer = new(name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(window, 216, 384);
        if (visible)
            SDL_ShowWindow(window);
    }

    public Renderer Renderer { get; }

    /// <summary>Sets the software renderer's thread count unless the player has set it.</summary>
    static void LimitDrawingThreads()
    {
        const string Name = "LP_NUM_THREADS";
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(Name) is null)
            _ = setenv(Name, $"{Math.Clamp(Environment.ProcessorCount - 1, 1, MostDrawingThreads)}", 0);
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    /// <summary>The pixels of the window that the game fills, counted from its bottom left.</summary>
    public Rect Picture
    {
        get
        {
            var whole = SizeInPixels;
            var size = Vector2.Round(Vector2.Min(whole, new(whole.Y * WidestShape, whole.X / NarrowestShape)));
            var corner = Vector2.Truncate((whole - size) / 2);
            return new(corner, corner + size);
        }
    }

    Vector2 SizeInPixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>A mouse position as the game's screen position.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, SizeInPixels.Y - y * density) - Picture.Min;
    }

    public void SetIcon(Bitmap icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                icon.Width * sizeof(uint)
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Draw(DrawList frame)
    {
        Renderer.Draw(frame);
        Renderer.Present(Picture.Min);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo(bool needsDisplay)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself and finding no display, SDL would fall back to a driver that shows nothing.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(
                SDL_HINT_VIDEO_DRIVER,
                !needsDisplay ? "offscreen"
                    : hasWayland ? "wayland,x11"
                    : "x11"
            );
        }
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException(
                "Kelvaroshin needs a display to open its window on, and found none.",
                SDL_GetError()
            );
    }

    static Vector2 SizeThatFitsScreen()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Vector2(usable.w, usable.h)
            : new(1280, 720);
        var fit = room * 0.9f / Display.ReferenceSize;
        return Vector2.Round(Display.ReferenceSize * MathF.Min(fit.X, fit.Y));
    }
}
