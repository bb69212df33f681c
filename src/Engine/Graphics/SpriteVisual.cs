namespace Kelvaroshin.Engine.Graphics;

/// <summary>Shows a sprite in the world, unlit, centred on its object's x-y plane.</summary>
public sealed class SpriteVisual(Sprite sprite) : Visual
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>In world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it adds its light to what is behind instead of covering it.</summary>
    public bool Glows { get; set; }

    /// <summary>Whether it turns to the camera instead of lying in its object's plane.</summary>
    public bool FacesCamera { get; init; }

    private protected override void Draw(DrawList frame, in Viewpoint view)
    {
        var paint = new Paint(new(Sprite), Color, Rect.Everywhere, Glows);
        if (FacesCamera)
        {
            var half = Size / 2 * Transform.WorldScale.X;
            frame.EffectQuads.Add(Quad.Around(paint, Transform.Position, view.Right * half.X, view.Up * half.Y));
        }
        else
            frame.WorldQuads.Add(Quad.Of(paint, Transform.ToWorld, new(-Size / 2, Size / 2), Rect.Unit));
    }
}
