namespace Kelvaroshin.Engine.Collisions;

/// <summary>What one listening collider is touching, and the notices that follow from it.</summary>
sealed class Contacts(Collider own)
{
    List<Collider> before = [];
    List<Collider> now = [];
    Collider? struck;
    int forgettings;

    /// <summary>What a move was cut short at, which is then counted even if it has moved off since.</summary>
    public void Strike(Collider? other) => struck = other;

    /// <summary>Whether the last update found the two touching.</summary>
    public bool Knows(Collider other) => now.Contains(other);

    public void Update()
    {
        (before, now) = (now, before);
        now.Clear();
        if (struck is { IsRunning: true })
            now.Add(struck);
        foreach (var other in Physics.Near(own.Bounds, Physics.Meeting(own)))
            if (other != struck && Counts(other) && own.Shape.Touches(other.Shape))
                now.Add(other);
        struck = null;

        // A listener may switch this collider off, and even on again for a new use.
        var use = forgettings;
        for (var i = 0; use == forgettings && i < before.Count; i++)
            if (!now.Contains(before[i]))
                Tell(before[i], static (listener, other) => listener.OnContactEnded(other));
        for (var i = 0; use == forgettings && i < now.Count; i++)
        {
            if (before.Contains(now[i]))
                Tell(now[i], static (listener, other) => listener.OnContactHeld(other));
            else if (now[i].IsRunning)
                Tell(now[i], static (listener, other) => listener.OnContactBegan(other));
        }
    }

    public void Forget()
    {
        now.Clear();
        struck = null;
        forgettings++;
    }

    bool Counts(Collider other) => Physics.MakeContact(own, other);

    void Tell(Collider other, Action<IContactListener, Collider> tell)
    {
        for (var i = 0; i < own.Owner.Components.Count; i++)
        {
            var component = own.Owner.Components[i];
            try
            {
                if (component is IContactListener listener && component.IsRunning)
                    tell(listener, other);
            }
            catch (Exception exception)
            {
                Log.Failure($"A contact of {component}", exception);
            }
        }
    }
}
