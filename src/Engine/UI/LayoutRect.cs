namespace Kelvaroshin.Engine.UI;

/// <summary>
/// The transform of a canvas object: a rectangle tied to its parent's by two anchors, each a fraction of the parent.
/// Equal anchors give a fixed size; anchors that lie apart stretch with the parent.
/// </summary>
public sealed class LayoutRect : Transform
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 TopLeft = new(0, 1);

    Rect area;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Centre;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Centre;

    /// <summary>The point, as a fraction of the rectangle, that is positioned, turned and scaled about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Centre;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.AsVector2();
        set => Offset = new(value, Offset.Z);
    }

    /// <summary>The rectangle in the object's own space, in which the pivot is the origin.</summary>
    public Rect Area
    {
        get
        {
            Refresh();
            return area;
        }
    }

    public Vector2 Size => Area.Size;

    /// <summary>The upright box round the rectangle; in pixels on a screen-space canvas.</summary>
    public Rect WorldArea
    {
        get
        {
            var (matrix, half) = (ToWorld, Size / 2);
            var centre = Vector2.Transform(Area.At(Centre), matrix);
            var reach =
                Vector2.Abs(new(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * half.Y;
            return new(centre - reach, centre + reach);
        }
    }

    private protected override Vector3 Origin => new(ParentArea.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot)), 0);

    Rect ParentArea => Parent is LayoutRect parent ? parent.Area : default;

    /// <summary>A rectangle of fixed size, its centre offset from one anchor.</summary>
    public static LayoutRect At(Vector2 anchor, Vector2 offset, Vector2 size) =>
        new()
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            AnchoredPosition = offset,
            SizeDelta = size,
        };

    /// <summary>A rectangle that fills its parent but for a margin.</summary>
    public static LayoutRect Stretched(float margin = 0) =>
        new()
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            SizeDelta = new(-2 * margin),
        };

    /// <summary>Whether a point of a screen-space canvas, in pixels, is inside.</summary>
    public bool Covers(Vector2 pixel) =>
        WorldArea.Contains(pixel) && Area.Contains(ToLocalPoint(new(pixel, 0)).AsVector2());

    private protected override void Recalculate()
    {
        var size = Vector2.Max(Vector2.Zero, ParentArea.Size * (AnchorMax - AnchorMin) + SizeDelta);
        area = new(-Pivot * size, (Vector2.One - Pivot) * size);
        base.Recalculate();
    }
}
