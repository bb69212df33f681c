namespace Kelvaroshin.Engine.Controls;

/// <summary>
/// Every finger on the screen, each told apart from the others, for code that follows touches itself instead of
/// taking presses on the canvas. The mouse is finger 0. It follows nothing until it is enabled.
/// </summary>
public static class FingerTracking
{
    static readonly Dictionary<int, TrackedFinger> touching = [];
    static int users;

    static FingerTracking() =>
        StaticSlots.AtShutdown(() =>
        {
            touching.Clear();
            users = 0;
        });

    public static event Action<TrackedFinger>? FingerDown;
    public static event Action<TrackedFinger>? FingerMoved;

    /// <summary>Also raised for a touch that was cancelled, as when the window loses the focus.</summary>
    public static event Action<TrackedFinger>? FingerUp;

    public static bool IsEnabled => users > 0;

    public static IReadOnlyCollection<TrackedFinger> Touching => touching.Values;

    /// <summary>Each call needs a <see cref="Disable"/> of its own, so that users do not switch each other off.</summary>
    public static void Enable() => users++;

    public static void Disable()
    {
        users = Math.Max(0, users - 1);
        if (!IsEnabled)
            touching.Clear();
    }

    internal static void Report(int index, PointerPhase phase, Vector2 position)
    {
        if (!IsEnabled)
            return;
        touching.TryGetValue(index, out var finger);
        switch (phase)
        {
            case PointerPhase.Pressed:
                if (finger is not null)
                    Lift(finger, position);
                touching[index] = finger = new(index) { ScreenPosition = position };
                FingerDown?.Invoke(finger);
                break;
            case PointerPhase.Moved when finger is not null && finger.ScreenPosition != position:
                finger.ScreenPosition = position;
                FingerMoved?.Invoke(finger);
                break;
            case PointerPhase.Released or PointerPhase.Cancelled when finger is not null:
                Lift(finger, position);
                break;
        }
    }

    static void Lift(TrackedFinger finger, Vector2 position)
    {
        touching.Remove(finger.Index);
        (finger.ScreenPosition, finger.IsTouching) = (position, false);
        FingerUp?.Invoke(finger);
    }
}
