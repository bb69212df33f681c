namespace Kelvaroshin.Engine.Objects;

/// <summary>
/// A function that builds a tree of scene objects, plus one dormant copy for reading authored values.
/// </summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    // Templates are static and outlive a game; their dormant copies hold its data assets and must not.
    static readonly Dictionary<Template, SceneObject> dormantCopies = [];

    static Template() => StaticSlots.AtShutdown(dormantCopies.Clear);

    /// <summary>What data files call this template.</summary>
    public string Name => name;

    /// <summary>A copy that is in no scene, so none of its hooks ever run.</summary>
    public SceneObject Dormant => dormantCopies.TryGetValue(this, out var copy) ? copy : dormantCopies[this] = build();

    /// <summary>A new instance in no scene yet, for setting up before its hooks run.</summary>
    public SceneObject Build() => build();

    /// <summary>A new instance under a parent, or at the top of the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => parent?.AddChild(build()) ?? Stage.Spawn(build());

    /// <summary>This template, known by a component of its root.</summary>
    public Template<T> As<T>()
        where T : Component => new(this);
}
