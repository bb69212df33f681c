namespace Kelvaroshin.Engine.UI;

/// <summary>
/// A list without ends: its children stand in a loop along an axis, the first following the last, and the list
/// comes to rest with one of them in its middle. It is dragged, flung or turned with the wheel, and it can be spun
/// or snapped by code. Its children share one size; it places them whenever it moves, centred across it.
/// </summary>
/// <remarks>
/// A loop barely longer than the window shows a child jumping from one end to the other: give it enough children,
/// or a window no longer than two of them.
/// </remarks>
public sealed class WrappingList(Axis axis) : Clipper, IPressListener, IDragListener, IWheelListener
{
    /// <summary>The share of its speed that a fling loses, as a rate a second.</summary>
    const float Friction = 4;

    /// <summary>In canvas units a second: slower than this, a fling gives way to a snap.</summary>
    const float Settling = 400;
    const float SettleSeconds = 0.25f;

    readonly List<LayoutRect> items = [];
    Tween? glide;

    /// <summary>Where the running glide ends; not a number when there is none.</summary>
    float glideEnd = float.NaN;
    bool isDragged;
    float draggedThisFrame;
    float velocity;

    /// <summary>The gap between neighbouring children, in canvas units.</summary>
    public float Spacing { get; init; }

    /// <summary>Whether the player can catch, drag, fling and turn it; a reel that only code spins cannot.</summary>
    public bool FollowsThePointer { get; init; } = true;

    /// <summary>How the list's own glides slow down.</summary>
    public Deceleration Deceleration { get; set; } = new(1);

    /// <summary>
    /// How far the list has moved from its first child being in the middle, in canvas units: toward the later
    /// children when it grows, which brings them up into a vertical list and in from the right of a horizontal one.
    /// It has no bounds; every <see cref="Pitch"/> of it brings the next child to the middle.
    /// </summary>
    public float Position
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    /// <summary>From one child's middle to the next.</summary>
    public float Pitch => Refresh() ? items[0].Size[(int)axis] + Spacing : 0;

    /// <summary>The index, among the active children, of the one nearest the middle; −1 when there are none.</summary>
    public int CentredIndex
    {
        get
        {
            var pitch = Pitch;
            return pitch > 0 ? Wrapped((int)MathF.Round(Position / pitch), items.Count) : -1;
        }
    }

    /// <summary>Whether it is on its way to a position or coasting after a fling.</summary>
    public bool IsMoving => isDragged || glide is { IsPlaying: true } || velocity != 0;

    /// <summary>It has come to rest with a child in its middle, whose index among the active children it gives.</summary>
    public event Action<int>? OnSnappedToItem;

    /// <summary>The position nearest to a given one at which a child is in the middle.</summary>
    public float NearestSnap(float position)
    {
        var pitch = Pitch;
        return pitch > 0 ? MathF.Round(position / pitch) * pitch : position;
    }

    /// <summary>Glides to the snap nearest a position, and tells which child it came to rest on.</summary>
    public void SnapTo(float position, float seconds, Deceleration? deceleration = null) =>
        GlideTo(NearestSnap(position), seconds, deceleration ?? Deceleration, Snapped);

    /// <summary>
    /// Spins toward a position for some seconds and comes to rest on a child near it, whichever chance has it; a
    /// caller whose result matters snaps it where it must before then.
    /// </summary>
    public void ScrollRandomly(float seconds, float toward)
    {
        var pitch = Pitch;
        GlideTo(
            toward + Rng.Cosmetic.Between(-pitch / 2, pitch / 2),
            seconds,
            Deceleration,
            () => SnapTo(Position, SettleSeconds)
        );
    }

    /// <summary>Stops where it is, without coming to rest on a child.</summary>
    public void Stop()
    {
        glide?.Kill();
        (glide, glideEnd, velocity) = (null, float.NaN, 0);
    }

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        if (FollowsThePointer)
            Stop();
    }

    /// <summary>A list caught and let go without a drag comes to rest on the nearest child.</summary>
    void IPressListener.OnPointerUp(PointerEvent pointer)
    {
        if (FollowsThePointer && !IsMoving && Position != NearestSnap(Position))
            SnapTo(Position, SettleSeconds);
    }

    void IDragListener.OnBeginDrag(PointerEvent pointer)
    {
        if (!FollowsThePointer)
            return;
        Stop();
        isDragged = true;
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (!isDragged)
            return;
        var distance = pointer.Movement[(int)axis] * Direction / Display.CanvasScale;
        Position += distance;
        draggedThisFrame += distance;
    }

    void IDragListener.OnEndDrag(PointerEvent pointer)
    {
        if (!isDragged)
            return;
        isDragged = false;
        if (MathF.Abs(velocity) < Settling)
            Settle();
    }

    void IWheelListener.OnWheel(float notches)
    {
        if (!FollowsThePointer)
            return;
        // A notch turns one child on from where the list is bound, so quick notches add up.
        var from = float.IsNaN(glideEnd) ? NearestSnap(Position) : glideEnd;
        SnapTo(from - notches * Pitch, SettleSeconds);
    }

    protected override void OnEnabled() => Place();

    protected override void OnFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (isDragged)
        {
            if (seconds > 0)
                velocity = float.Lerp(draggedThisFrame / seconds, velocity, MathF.Exp(-20 * seconds));
        }
        else if (velocity != 0)
        {
            Position += velocity * seconds;
            velocity *= MathF.Exp(-Friction * seconds);
            if (MathF.Abs(velocity) < Settling)
                Settle();
        }
        draggedThisFrame = 0;
    }

    /// <summary>Children may have been added, switched or resized since the list last moved.</summary>
    protected override void OnLateFrame() => Place();

    protected override void OnDisabled()
    {
        Stop();
        isDragged = false;
    }

    float Direction => axis == Axis.Vertical ? 1 : -1;

    static int Wrapped(int index, int count) => ((index % count) + count) % count;

    /// <summary>Comes to rest on the child that it would coast to.</summary>
    void Settle() => SnapTo(Position + velocity / Friction, SettleSeconds);

    void Snapped()
    {
        (glide, glideEnd) = (null, float.NaN);
        OnSnappedToItem?.Invoke(CentredIndex);
    }

    void GlideTo(float end, float seconds, Deceleration deceleration, Action then)
    {
        Stop();
        glideEnd = end;
        glide = new ValueTween<float>(
            this,
            () => Position,
            value => Position = value,
            (from, to, t) => float.Lerp(from, to, deceleration.At(t)),
            end,
            seconds
        )
            .WithEase(Ease.Linear)
            .Then(then);
    }

    /// <summary>Takes the active children; false when there are none, or they have no length.</summary>
    bool Refresh()
    {
        items.Clear();
        foreach (var child in Owner.Children)
            if (child is { IsSwitchedOn: true, Transform: LayoutRect rect })
                items.Add(rect);
        return items.Count > 0 && items[0].Size[(int)axis] > 0;
    }

    void Place()
    {
        var pitch = Pitch;
        if (pitch <= 0)
            return;
        var loop = pitch * items.Count;
        for (var i = 0; i < items.Count; i++)
        {
            var rect = items[i];
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (LayoutRect.Centre, LayoutRect.Centre, LayoutRect.Centre);
            var along = i * pitch - Position;
            along -= loop * MathF.Floor((along + loop / 2) / loop);
            rect.AnchoredPosition = axis == Axis.Vertical ? new(0, -along) : new(along, 0);
        }
    }
}
