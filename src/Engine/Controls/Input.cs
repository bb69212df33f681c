namespace Kelvaroshin.Engine.Controls;

/// <summary>
/// Keys, the gamepad's stick and one pointer that acts as a finger. The host reports events as they come; they take
/// effect in order at the start of the next frame, so even a click shorter than a frame is seen.
/// </summary>
public static class Input
{
    const float StickDeadZone = 0.2f;

    static readonly Queue<Report> reports = [];
    static readonly HashSet<Key> held = [];
    static readonly HashSet<Key> pressed = [];
    static PointerRouter router = new();

    static Input() =>
        StaticSlots.AtShutdown(() =>
        {
            reports.Clear();
            held.Clear();
            pressed.Clear();
            (router, Stick, ScreenStick, PointerPosition) = (new(), default, default, default);
            (IsPointerDown, WasPointerPressed) = (false, false);
        });

    enum Device
    {
        Pointer,
        Wheel,
        Key,
        Stick,
        Finger,
    }

    /// <summary>In screen pixels.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerDown { get; private set; }

    /// <summary>Whether the pointer went down since the last frame, even if it is up again.</summary>
    public static bool WasPointerPressed { get; private set; }

    /// <summary>The gamepad's left stick: y up, at most 1 long, and zero inside its dead zone.</summary>
    public static Vector2 Stick { get; private set; }

    /// <summary>What a <see cref="FloatingStick"/> is pushed to.</summary>
    internal static Vector2 ScreenStick { get; set; }

    public static bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Whether the key went down since the last frame, even if it is up again.</summary>
    public static bool WasPressed(Key key) => pressed.Contains(key);

    public static void ReportPointer(PointerPhase phase, Vector2 position) =>
        reports.Enqueue(new(Device.Pointer, position, phase));

    /// <summary>A finger of a touch screen. Finger 0 is the pointer; the others reach only <see cref="FingerTracking"/>.</summary>
    public static void ReportFinger(int finger, PointerPhase phase, Vector2 position)
    {
        if (finger == 0)
            ReportPointer(phase, position);
        else
            reports.Enqueue(new(Device.Finger, position, phase, Finger: finger));
    }

    /// <param name="notches">Positive when the wheel is turned away from the player.</param>
    public static void ReportWheel(float notches) => reports.Enqueue(new(Device.Wheel, new(0, notches)));

    public static void ReportKey(Key key, bool down) => reports.Enqueue(new(Device.Key, Key: key, Down: down));

    public static void ReportStick(Vector2 deflection) => reports.Enqueue(new(Device.Stick, deflection));

    internal static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            ReportKey(key, down: false);
        ReportStick(Vector2.Zero);
        ReportPointer(PointerPhase.Cancelled, PointerPosition);
        foreach (var finger in FingerTracking.Touching)
            if (finger.Index != 0)
                ReportFinger(finger.Index, PointerPhase.Cancelled, finger.ScreenPosition);
    }

    internal static void Deliver()
    {
        pressed.Clear();
        WasPointerPressed = false;
        while (reports.TryDequeue(out var report))
        {
            switch (report.Device)
            {
                case Device.Pointer:
                    PointerPosition = report.Value;
                    IsPointerDown =
                        report.Phase == PointerPhase.Moved ? IsPointerDown : report.Phase == PointerPhase.Pressed;
                    WasPointerPressed |= report.Phase == PointerPhase.Pressed;
                    router.Route(report.Phase, report.Value);
                    FingerTracking.Report(0, report.Phase, report.Value);
                    break;
                case Device.Finger:
                    FingerTracking.Report(report.Finger, report.Phase, report.Value);
                    break;
                case Device.Wheel:
                    PointerRouter.RouteWheel(PointerPosition, report.Value.Y);
                    break;
                case Device.Key when !report.Down:
                    held.Remove(report.Key);
                    break;
                case Device.Key when held.Add(report.Key):
                    pressed.Add(report.Key);
                    break;
                case Device.Stick:
                    var length = report.Value.Length();
                    Stick = length < StickDeadZone ? Vector2.Zero : report.Value / MathF.Max(1, length);
                    break;
            }
        }
    }

    readonly record struct Report(
        Device Device,
        Vector2 Value = default,
        PointerPhase Phase = default,
        Key Key = default,
        bool Down = false,
        int Finger = 0
    );
}
