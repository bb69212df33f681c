namespace Kelvaroshin.Engine.UI;

/// <summary>
/// Places its active children. It does so only when they, their sizes or its own size have changed, so a child can
/// be tweened away from its place in between.
/// </summary>
public abstract class LayoutGroup : Component
{
    /// <summary>A size can pass up through this many nested groups within one frame.</summary>
    const int DeepestNesting = 4;

    static readonly List<LayoutGroup> running = [];

    readonly List<(LayoutRect Rect, Vector2 Size)> items = [];
    Vector2? arrangedSize;

    /// <summary>The gap between children.</summary>
    public float Spacing { get; init; }

    /// <summary>The gap between the children and the edge.</summary>
    public float Padding { get; init; }

    /// <summary>Where the children sit in spare room: (0, 1) is the top left, (0.5, 0.5) the centre.</summary>
    public Vector2 Alignment { get; init; } = LayoutRect.Centre;

    /// <summary>
    /// Whether the group takes the length that its children need, as a scrolling list's content does.
    /// </summary>
    public bool FitsContent { get; init; }

    private protected IReadOnlyList<(LayoutRect Rect, Vector2 Size)> Items => items;

    /// <summary>The room for children, in the group's own space.</summary>
    private protected Rect Inside => Owner.Rect.Area.Grown(-Padding);

    /// <summary>Brings every group up to date now, instead of before the frame is drawn.</summary>
    public static void ArrangeAll()
    {
        for (var (pass, changed) = (0, true); changed && pass < DeepestNesting; pass++)
        {
            changed = false;
            foreach (var group in running)
                changed |= group.ArrangeIfChanged();
        }
    }

    protected override void OnEnabled()
    {
        arrangedSize = null;
        running.Add(this);
    }

    protected override void OnDisabled() => running.Remove(this);

    private protected abstract void Arrange();

    private protected static void Place(LayoutRect item, Vector2 bottomLeft) =>
        item.LocalPosition = new(bottomLeft - item.Area.Min, item.LocalPosition.Z);

    private protected void FitIfAsked(Axis axis, float contentLength)
    {
        if (!FitsContent)
            return;
        var (rect, i) = (Owner.Rect, (int)axis);
        rect.SizeDelta = rect.SizeDelta.WithElement(i, rect.SizeDelta[i] + contentLength + 2 * Padding - rect.Size[i]);
    }

    bool ArrangeIfChanged()
    {
        if (!RefreshItems() && arrangedSize == Owner.Rect.Size)
            return false;
        Arrange();
        arrangedSize = Owner.Rect.Size;
        return true;
    }

    bool RefreshItems()
    {
        var (count, changed) = (0, false);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { IsActive: true, Transform: LayoutRect rect })
                continue;
            if (count == items.Count)
                items.Add(default);
            changed |= items[count] != (rect, rect.Size);
            items[count++] = (rect, rect.Size);
        }
        changed |= count != items.Count;
        items.RemoveRange(count, items.Count - count);
        return changed;
    }
}
