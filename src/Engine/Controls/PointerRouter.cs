/*
 * Follows one pointer from press to release and tells the listeners under it. Route takes the
 * reports in order: Press picks the object that gets the press and the one that may be dragged,
 * Move tracks leaving and dragging, and End closes both. The two targets are separate objects or
 * the same one, and stay fixed until the press ends, wherever the pointer goes. A finished click
 * is remembered so that the next press can be checked against it.
 */
namespace Kelvaroshin.Engine.Controls;

/// <summary>Turns the pointer's reports into presses, clicks and drags on the canvas objects under it.</summary>
sealed class PointerRouter
{
    /// <summary>In canvas units: a hand that wobbles less than this is still clicking.</summary>
    const float DragThreshold = 16;

    /// <summary>In seconds and canvas units: a press this soon and this near after a click ends a double click.</summary>
    const float DoubleClickSeconds = 0.5f;
    const float DoubleClickReach = 40;

    SceneObject? pressed;
    SceneObject? clicked;
    double clickedAt;
    Vector2 clickedWhere;
    SceneObject? draggable;
    /// <summary>
    /// Stays at the place of the press until the drag threshold is crossed, then follows each move.
    /// </summary>
    Vector2 lastDragPosition;
    /// <summary>
    /// Decides at release whether the press becomes a click.
    /// </summary>
    bool isOverPressed;
    bool isDragging;

    public static void RouteWheel(Vector2 position, float notches) =>
        Tell<IWheelListener, float>(ListenerAt<IWheelListener>(position), notches, static (l, n) => l.OnWheel(n));

    public void Route(PointerPhase phase, Vector2 position)
    {
        switch (phase)
        {
            case PointerPhase.Pressed:
                // A press that arrives while another is still open closes the old one first,
                // without a click.
                End(position, mayClick: false);
                Press(position);
                break;
            case PointerPhase.Moved:
                Move(position);
                break;
            case PointerPhase.Released:
                // The release may come at a new place, so the last drag step and whether the
                // pointer is still over the object are settled before the press ends.
                Move(position);
                End(position, mayClick: true);
                break;
            case PointerPhase.Cancelled:
                End(position, mayClick: false);
                break;
        }
    }

    static SceneObject? ListenerAt<T>(Vector2 position)
        where T : class
    {
        // Climbs from the topmost hit to the nearest object with a running listener of this kind;
        // null if there is none.
        var candidate = Canvas.ObjectAt(position);
        while (candidate is not null && candidate.Find<T>() is not Component { IsRunning: true })
            candidate = candidate.Parent;
        return candidate;
    }

    static void Tell<T, TNews>(SceneObject? target, TNews news, Action<T, TNews> tell)
    {
        // With no target the comparison with null is false, so nobody is told.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            var component = target.Components[i];
            try
            {
                if (component is T listener && component.IsRunning)
                    tell(listener, news);
            }
            catch (Exception exception)
            {
                Log.Failure($"The pointer's notice to {component}", exception);
            }
        }
    }

    void Press(Vector2 position)
    {
        var target = ListenerAt<IPressListener>(position);
        // The reach is scaled to pixels: at a canvas scale of 2, 40 units are 80 pixels.
        var endsDoubleClick =
            clicked is not null
            && Time.UnscaledNow - clickedAt <= DoubleClickSeconds
            && Vector2.Distance(position, clickedWhere) <= DoubleClickReach * Display.CanvasScale;
        // When the first click closed its panel, the second would fall on whatever lay beneath.
        var fallsThrough = endsDoubleClick && target != clicked;
        // Forgotten after one press, so only one is swallowed: after a click at 10.0 s that closes
        // a panel, a press at 10.2 s is dropped, but one at 10.3 s counts.
        clicked = null;
        if (fallsThrough)
            return;
        (pressed, draggable) = (target, ListenerAt<IDragListener>(position));
        (lastDragPosition, isOverPressed) = (position, true);
        TellPressed(position, static (l, e) => l.OnPointerDown(e));
    }

    void Move(Vector2 position)
    {
        // Sliding off and back on before release still allows a click.
        if (pressed is not null)
            SetOverPressed(ListenerAt<IPressListener>(position) == pressed, position);
        if (draggable is null || position == lastDragPosition)
            return;
        var drag = new PointerEvent(position, position - lastDragPosition);
        if (!isDragging)
        {
            // Movement adds up from the press, so slow drags begin too. At scale 1, steps of 6
            // pixels are ignored at 6 and 12 and start the drag at 18, and the first OnDrag
            // carries all 18.
            if (drag.Movement.Length() < DragThreshold * Display.CanvasScale)
                return;
            isDragging = true;

            // A button in a list gives way when the list is dragged.
            if (pressed != draggable)
                EndPress(position, mayClick: false);
            TellDragged(drag, static (l, e) => l.OnBeginDrag(e));
        }
        lastDragPosition = position;
        TellDragged(drag, static (l, e) => l.OnDrag(e));
    }

    void End(Vector2 position, bool mayClick)
    {
        // Listeners hear the press end before the drag does.
        EndPress(position, mayClick);
        if (isDragging)
            TellDragged(new(position), static (l, e) => l.OnEndDrag(e));
        (draggable, isDragging) = (null, false);
    }

    void EndPress(Vector2 position, bool mayClick)
    {
        // Leaving first both sends the exit notice and rules out the click below.
        if (!mayClick)
            SetOverPressed(false, position);
        TellPressed(position, static (l, e) => l.OnPointerUp(e));
        if (isOverPressed && pressed is not null)
        {
            TellPressed(position, static (l, e) => l.OnPointerClick(e));
            (clicked, clickedAt, clickedWhere) = (pressed, Time.UnscaledNow, position);
        }
        pressed = null;
    }

    void SetOverPressed(bool over, Vector2 position)
    {
        // Only the change from over to not over is told, so an exit is not repeated when a press
        // that has already left is cancelled.
        if (isOverPressed && !over)
            TellPressed(position, static (l, e) => l.OnPointerExit(e));
        isOverPressed = over;
    }

    void TellPressed(Vector2 position, Action<IPressListener, PointerEvent> tell) =>
        Tell(pressed, new PointerEvent(position), tell);

    void TellDragged(PointerEvent drag, Action<IDragListener, PointerEvent> tell) => Tell(draggable, drag, tell);
}
