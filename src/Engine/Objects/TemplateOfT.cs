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
}
