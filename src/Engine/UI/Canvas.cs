namespace Kelvaroshin.Engine.UI;

/// <summary>
/// The root of a tree of layout rectangles, drawn in hierarchy order. A screen-space canvas fills the display and
/// hears the pointer; a world-space one stands wherever its object does. Canvases do not nest.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>From the bottom up.</summary>
    static readonly List<Canvas> shown = [];

    public bool IsInWorld { get; init; }

    /// <summary>A higher order is drawn over a lower one; among equals, the one shown last is on top.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            if (shown.Remove(this))
                Show();
        }
    }

    /// <summary>The topmost object that catches the pointer at a screen pixel.</summary>
    public static SceneObject? ObjectAt(Vector2 pixel)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
            if (!shown[i].IsInWorld && Catcher(shown[i].Owner, pixel) is { } catcher)
                return catcher;
        return null;
    }

    internal static void LayOutAll()
    {
        foreach (var canvas in shown)
            canvas.FitDisplay();
        LayoutGroup.ArrangeAll();
    }

    internal static void DrawAll(DrawList frame)
    {
        foreach (var canvas in shown)
        {
            if (!canvas.IsInWorld)
                Draw(canvas.Owner, frame.ScreenQuads, 1, new(Vector2.Zero, Display.Size));
            else if (frame.Camera is not null)
                Draw(canvas.Owner, frame.OverlayQuads, 1, Rect.Everywhere);
        }
    }

    protected override void OnCreated() => FitDisplay();

    protected override void OnEnabled() => Show();

    protected override void OnDisabled() => shown.Remove(this);

    static void Draw(SceneObject node, List<Quad> quads, float alpha, Rect clip)
    {
        if (!node.IsActive)
            return;
        if (node.Find<CanvasGroup>() is { IsRunning: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0)
            return;
        if (node.Find<Graphic>() is { IsRunning: true } graphic && node.Rect.WorldArea.Overlaps(clip))
        {
            var color = graphic.Color * graphic.Tint;
            if (color.A > 0)
                graphic.Draw(quads, color with { A = color.A * alpha }, clip);
        }
        if (node.Find<Clipper>() is { IsRunning: true })
            clip = clip.Intersect(node.Rect.WorldArea);
        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], quads, alpha, clip);
    }

    static SceneObject? Catcher(SceneObject node, Vector2 pixel)
    {
        if (!node.IsActive || node.Find<CanvasGroup>() is { IsRunning: true, BlocksPointer: false })
            return null;
        if (node.Find<Clipper>() is { IsRunning: true } && !node.Rect.Covers(pixel))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Catcher(node.Children[i], pixel) is { } catcher)
                return catcher;
        var catches =
            node.Find<IPointerListener>() is Component { IsRunning: true }
            || node.Find<Graphic>() is { IsRunning: true, BlocksPointer: true };
        return catches && node.Rect.Covers(pixel) ? node : null;
    }

    void Show()
    {
        var place = shown.Count;
        while (place > 0 && shown[place - 1].SortingOrder > SortingOrder)
            place--;
        shown.Insert(place, this);
    }

    /// <summary>Makes world positions on this canvas equal to screen pixels.</summary>
    void FitDisplay()
    {
        if (IsInWorld)
            return;
        var rect = Owner.Rect;
        rect.SizeDelta = Display.Size / Display.CanvasScale;
        rect.LocalScale = new(Display.CanvasScale);
        rect.LocalPosition = new(Display.Size * rect.Pivot, 0);
    }
}
