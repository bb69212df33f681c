namespace Kelvaroshin.Engine.Objects;

/// <summary>
/// A template known by a component of its root. Two of these are equal when their source is the same.
/// </summary>
public sealed record Template<T>(Template Source)
    where T : Component
{
    /// <inheritdoc cref="Template.Dormant"/>
    public T Dormant => Source.Dormant.Get<T>();

    /// <inheritdoc cref="Template.Build"/>
    public T Build() => Source.Build().Get<T>();

    /// <inheritdoc cref="Template.Instantiate"/>
    public T Instantiate(SceneObject? parent = null) => Source.Instantiate(parent).Get<T>();

    /// <summary>A new instance under a parent, at a world pose that its hooks already see.</summary>
    public T Instantiate(Transform parent, Vector3 position, Quaternion rotation)
    {
        var instance = Build();
        instance.Transform.LocalPosition = parent.ToLocalPoint(position);
        instance.Transform.LocalRotation = Quaternion.Inverse(parent.Rotation) * rotation;
        parent.Owner.AddChild(instance.Owner);
        return instance;
    }
}
