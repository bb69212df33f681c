/*
 * Keeps a list of open gamepads and sends each of them the strengths passed to Rumble. EventPump
 * opens and closes the gamepads, and must call Disconnect before it closes one, because the list
 * holds bare pointers.
 */
using Kelvaroshin.Services.Haptics;
using SDL;
using static SDL.SDL3;

namespace Kelvaroshin.Desktop;

/// <summary>Haptics as the rumble of every connected gamepad. With none connected, it does nothing.</summary>
public sealed unsafe class GamepadRumble : RumbleHaptics
{
    readonly List<nint> gamepads = [];

    public int Connected => gamepads.Count;

    internal void Connect(SDL_Gamepad* gamepad)
    {
        if (gamepad is not null)
            gamepads.Add((nint)gamepad);
    }

    internal void Disconnect(SDL_Gamepad* gamepad) => gamepads.Remove((nint)gamepad);

    protected override void Rumble(float low, float high, float seconds)
    {
        foreach (var gamepad in gamepads)
            SDL_RumbleGamepad((SDL_Gamepad*)gamepad, Motor(low), Motor(high), (uint)MathF.Round(seconds * 1000));
    }

    /// <summary>
    /// Clamping comes first, so that a strength above 1 cannot overflow the cast; 0.5 gives 32768.
    /// </summary>
    static ushort Motor(float strength) => (ushort)MathF.Round(Math.Clamp(strength, 0, 1) * ushort.MaxValue);
}
