namespace Kelvaroshin.Engine.Controls;

/// <summary>Something that the player can do, whichever control is used for it.</summary>
public sealed class PlayerAction(Guid id, string name, ActionKind kind)
{
    bool isActive;
    Vector2 lastValue;

    public event Action<ActionNotice>? Started;
    public event Action<ActionNotice>? Performed;
    public event Action<ActionNotice>? Cancelled;

    public Guid Id => id;
    public string Name => name;
    public ActionKind Kind => kind;

    /// <summary>Subscribes one handler to all three phases.</summary>
    public void Listen(Action<ActionNotice> handler)
    {
        Started += handler;
        Performed += handler;
        Cancelled += handler;
    }

    public void StopListening(Action<ActionNotice> handler)
    {
        Started -= handler;
        Performed -= handler;
        Cancelled -= handler;
    }

    /// <param name="pressed">A key went down since the last frame: for a button, a new press even if it was held.</param>
    internal void Report(Vector2 value, bool pressed = false)
    {
        if (kind == ActionKind.PassThrough)
        {
            if (value != lastValue)
                Performed?.Invoke(new(lastValue = value));
            return;
        }
        // Let go and pressed again within one frame.
        if (pressed && isActive && kind == ActionKind.Button)
            Report(Vector2.Zero);
        var wasActive = isActive;
        isActive = value != Vector2.Zero;
        if (isActive && !wasActive)
            Started?.Invoke(new(value));
        if (isActive && (kind == ActionKind.Value || !wasActive))
            Performed?.Invoke(new(value));
        if (wasActive && !isActive)
            Cancelled?.Invoke(new(value));
    }
}
