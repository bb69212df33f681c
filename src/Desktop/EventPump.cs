/*
 * Drains SDL's event queue on each Pump and turns the events into calls on the game loop, Input
 * and the gamepad rumble. Each event is offered to the window, the mouse and key, and the gamepad
 * handler in turn; their event types do not overlap, so at most one acts on it. Requests to close
 * and the minimised state are kept as flags, which the frame loop reads. Pump has to go on running
 * while the window is minimised, because the event that restores it arrives here too.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Kelvaroshin.Desktop;

/// <summary>Passes the window's and the devices' events on to the game.</summary>
sealed unsafe class EventPump
{
    readonly GameLoop game;
    readonly GameWindow window;
    readonly GamepadRumble rumble;
    /// <summary>
    /// The last known position of the left stick, kept because an axis event carries only one of
    /// the two coordinates.
    /// </summary>
    Vector2 stick;

    public EventPump(GameLoop game, GameWindow window, GamepadRumble rumble)
    {
        (this.game, this.window, this.rumble) = (game, window, rumble);
        // A failure here is only logged, since the mouse and the keyboard do not depend on it.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads are not available. {SDL_GetError()}");
    }

    public bool CloseRequested { get; private set; }

    public bool IsMinimised { get; private set; }

    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            HandleWindow(e.Type);
            HandleMouseAndKeys(e);
            HandleGamepad(e);
        }
        // Set once the queue is empty, so that several resizes in one frame lead to one update.
        // Picture leaves out the black bars.
        Display.Size = window.Picture.Size;
    }

    /// <summary>
    /// Goes by a key's place and not its letter: on a French keyboard the key marked Z sits where W
    /// is here, and counts as W. A key outside the list gives null, and the caller passes over it.
    /// </summary>
    static Key? KeyAt(SDL_Scancode place) =>
        place switch
        {
            SDL_Scancode.SDL_SCANCODE_W => Key.W,
            SDL_Scancode.SDL_SCANCODE_A => Key.A,
            SDL_Scancode.SDL_SCANCODE_S => Key.S,
            SDL_Scancode.SDL_SCANCODE_D => Key.D,
            SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
            _ => null,
        };

    void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                game.NotifyFocus(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // The guards on these two cases let through only a real change, which is what makes
            // the toggle below correct: maximising a window that is not minimised does nothing,
            // and a repeated minimise does not flip the flag back.
            case SDL_EVENT_WINDOW_MINIMIZED when !IsMinimised:
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                IsMinimised = !IsMinimised;
                Log.Info(IsMinimised ? "Window minimised" : "Window restored");
                game.NotifyPause(IsMinimised);
                break;
        }
    }

    void HandleMouseAndKeys(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.ReportPointer(PointerPhase.Moved, window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Input.ReportPointer(
                    e.button.down ? PointerPhase.Pressed : PointerPhase.Released,
                    window.ToScreen(e.button.x, e.button.y)
                );
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.ReportWheel(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyAt(e.key.scancode) is { } key:
                Input.ReportKey(key, e.key.down);
                break;
        }
    }

    void HandleGamepad(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // Opening can fail and give null, which Connect ignores.
                rumble.Connect(SDL_OpenGamepad(e.gdevice.which));
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                var gamepad = SDL_GetGamepadFromID(e.gdevice.which);
                // Taken off the rumble's list before it is closed, or a later rumble would use a
                // closed gamepad.
                rumble.Disconnect(gamepad);
                SDL_CloseGamepad(gamepad);
                // Centres the stick, so that the direction last held on the removed gamepad does
                // not stay in force.
                Input.ReportStick(stick = Vector2.Zero);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                // The raw value runs from -32768 to 32767, so full left comes out a hair below -1.
                stick.X = e.gaxis.value / (float)short.MaxValue;
                Input.ReportStick(stick);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                // SDL counts downwards as positive; the sign is turned so that pushing the stick
                // up gives a positive Y.
                stick.Y = -e.gaxis.value / (float)short.MaxValue;
                Input.ReportStick(stick);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN
            or SDL_EVENT_GAMEPAD_BUTTON_UP when e.gbutton.Button == SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH:
                Input.ReportKey(Key.GamepadSouth, e.gbutton.down);
                break;
        }
    }
}
