namespace Kelvaroshin.Playtest.Bot;

/// <summary>
/// The bot's one finger on the glass, reported the way the window reports the mouse: it presses where the floating
/// stick will appear, pulls it the way it wants to run, and lifts to stand still.
/// </summary>
sealed class Finger
{
    /// <summary>How far from where it pressed the finger pulls, as a share of the stick's reach: past its rest.</summary>
    const float Pull = 0.75f;

    /// <summary>Where on the screen the stick is put down, as a share of its width and height: below the room.</summary>
    static readonly Vector2 Rest = new(0.5f, 0.12f);

    Vector2 pressedAt;
    Vector2? pulledTo;
    float? reach;

    public bool IsDown { get; private set; }

    /// <summary>Pulls the stick toward a direction on the screen, y up, pressing first if the finger is lifted.</summary>
    public void Push(Vector2 direction)
    {
        if (!IsDown)
        {
            pressedAt = Display.Size * Rest;
            Input.ReportPointer(PointerPhase.Pressed, pressedAt);
            IsDown = true;
            pulledTo = null;
        }
        var to = pressedAt + Vector2.Normalize(direction) * Pull * (reach ??= Reach());
        if (to == pulledTo)
            return;
        Input.ReportPointer(PointerPhase.Moved, to);
        pulledTo = to;
    }

    public void Lift()
    {
        if (!IsDown)
            return;
        Input.ReportPointer(PointerPhase.Released, pulledTo ?? pressedAt);
        IsDown = false;
    }

    /// <summary>Presses and lets go at once, as a tap on a button.</summary>
    public static void Tap(Vector2 pixel)
    {
        Input.ReportPointer(PointerPhase.Pressed, pixel);
        Input.ReportPointer(PointerPhase.Released, pixel);
    }

    /// <summary>The stick's reach in pixels, as its drawing shows it; read once, when the finger first presses.</summary>
    static float Reach() => (Stage.FindAll<FloatingStick>().FirstOrDefault()?.Reach ?? 110) * Display.CanvasScale;
}
