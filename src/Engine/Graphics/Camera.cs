namespace Kelvaroshin.Engine.Graphics;

/// <summary>Looks along its object's +z. Of the running cameras, the one enabled last shows the world.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> running = [];

    public static Camera? Main => running.Count > 0 ? running[^1] : null;

    public bool IsOrthographic { get; set; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 10;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 300;

    /// <summary>The background is a gradient from this colour down to <see cref="SkyBottom"/>.</summary>
    public Color SkyTop { get; set; } = Color.Black;

    public Color SkyBottom { get; set; } = Color.Black;

    /// <summary>Takes a world point to clip space, in which all three axes run from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);
            var size = 2 * HalfViewAt(Near);
            var projection = IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far);

            // Those give depths from 0 to 1.
            return view * projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
        }
    }

    /// <summary>A world point as screen pixels, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var centred = local.AsVector2() / HalfViewAt(local.Z);
        return new((centred + Vector2.One) / 2 * Display.Size, local.Z);
    }

    /// <summary>The world point that shows at a screen pixel, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var centred = pixel / Display.Size * 2 - Vector2.One;
        return Transform.Position
            + Vector3.Transform(new Vector3(centred * HalfViewAt(depth), depth), Transform.Rotation);
    }

    /// <summary>How many screen pixels a world unit spans at a distance in front of the camera.</summary>
    public float PixelsPerUnitAt(float depth) => Display.Size.Y / (2 * HalfViewAt(depth).Y);

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    Vector2 HalfViewAt(float depth)
    {
        var height = IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        // A display narrower than the reference sees more above and below, rather than less at the sides.
        return height * Display.Size / (Display.CanvasScale * Display.ReferenceSize.Y);
    }
}
