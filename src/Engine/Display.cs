namespace Kelvaroshin.Engine;

/// <summary>The picture that the player sees. Screen positions count in pixels from its bottom left.</summary>
public static class Display
{
    /// <summary>The size that screens are laid out for, in canvas units.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    static ITypeface? typeface;

    /// <summary>The size in pixels. The host sets it when the window changes.</summary>
    public static Vector2 Size
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = ReferenceSize;

    /// <summary>Pixels to a canvas unit: the most at which the whole reference size is in view.</summary>
    public static float CanvasScale => MathF.Min(Size.X / ReferenceSize.X, Size.Y / ReferenceSize.Y);

    internal static ITypeface Typeface => typeface ?? throw new InvalidOperationException("No game is running.");

    internal static void Open(Vector2 size, ITypeface platformTypeface) => (Size, typeface) = (size, platformTypeface);
}
