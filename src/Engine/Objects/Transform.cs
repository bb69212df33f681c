namespace Kelvaroshin.Engine.Objects;

/// <summary>Where a scene object is, relative to its parent and in the world.</summary>
public class Transform : IMortal
{
    Matrix4x4 toWorld;
    bool stale = true;
    int version;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform? Parent => Owner?.Parent?.Transform;

    public bool IsDestroyed => Owner.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => Origin + Offset;
        set => Offset = value - Origin;
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>
    /// The scale with the parents' applied; only approximate under a parent that is both turned and uneven.
    /// </summary>
    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            var scale = value / (Parent?.WorldScale ?? Vector3.One);
            if (float.IsFinite(scale.LengthSquared()))
                LocalScale = scale;
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes a point from this object's space into the world.</summary>
    public Matrix4x4 ToWorld
    {
        get
        {
            Refresh();
            return toWorld;
        }
    }

    /// <summary>Changes whenever the world pose may have.</summary>
    internal int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    /// <summary>The point of the parent's space that <see cref="Offset"/> is measured from.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    private protected Vector3 Offset
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>A world point in this object's space; the origin if the object is scaled to nothing.</summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    public void LookAt(Vector3 point, Vector3? up = null) =>
        Rotation = Rotations.Facing(point - Position, up ?? Vector3.UnitY);

    /// <summary>Marks this transform and all under it for recalculation.</summary>
    internal void Invalidate()
    {
        // Everything under a stale transform is stale already.
        if (stale)
            return;
        stale = true;
        var children = Owner?.Children;
        for (var i = 0; i < children?.Count; i++)
            children[i].Transform.Invalidate();
    }

    private protected void Change<T>(ref T slot, T value)
        where T : struct, IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        Invalidate();
    }

    private protected void Refresh()
    {
        if (!stale)
            return;
        Recalculate();
        stale = false;
        version++;
    }

    private protected virtual void Recalculate()
    {
        toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        toWorld.Translation = LocalPosition;
        if (Parent is { } parent)
            toWorld *= parent.ToWorld;
    }
}
