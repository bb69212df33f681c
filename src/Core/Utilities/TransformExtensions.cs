/*
 * Sets one coordinate of a transform's position by writing back a changed copy of the vector, and
 * returns the same transform for chaining.
 */
namespace io.quelfin.core;

public static class TransformExtensions
{
    public static Transform SetPositionX(this Transform transform, float x)
    {
        transform.Position = transform.Position.SetX(x);
        return transform;
    }

    public static Transform SetPositionY(this Transform transform, float y)
    {
        transform.Position = transform.Position.SetY(y);
        return transform;
    }
}
