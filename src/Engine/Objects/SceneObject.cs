namespace Kelvaroshin.Engine.Objects;

/// <summary>
/// A node of a scene: a transform, components and children. A new object is in no scene, and none of its hooks run
/// until it is placed under an active object or given to <see cref="Stage.Spawn"/>.
/// </summary>
public sealed partial class SceneObject : IMortal
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];

    /// <param name="transform">A <see cref="LayoutRect"/> for an object of a canvas; a plain one by default.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
    }

    public string Name { get; set; }

    /// <summary>What kind of thing this is to whatever touches it.</summary>
    public string Tag { get; init; } = "";

    /// <summary>From 0 to 31: decides which colliders meet this object's.</summary>
    public int Layer { get; init; }

    public Transform Transform { get; }

    /// <summary>The transform of an object that is laid out on a canvas.</summary>
    public LayoutRect Rect =>
        Transform as LayoutRect ?? throw new InvalidOperationException($"\"{Name}\" has no layout rectangle.");

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The place among the parent's children; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On an active object its creation and enable hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (component is IContactListener or Mover)
            foreach (var collider in components)
                (collider as Collider)?.Wire();
        component.SyncRunning();
        return component;
    }

    public SceneObject AddChild(string name, Transform? transform = null) => AddChild(new SceneObject(name, transform));

    /// <summary>Makes an object the last child of this one, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(SceneObject parent, bool keepWorldPose)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be placed under itself.");
        var (position, rotation, scale) = keepWorldPose
            ? (Transform.Position, Transform.Rotation, Transform.WorldScale)
            : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
            (Transform.Position, Transform.Rotation, Transform.WorldScale) = (position, rotation, scale);
        SyncActive();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first component of a class or interface, if there is one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first component of a class or interface, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The matches on this object and under it, in hierarchy order.</summary>
    /// <param name="includeSwitchedOff">Whether to look into children that are switched off.</param>
    public List<T> FindAllInTree<T>(bool includeSwitchedOff = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeSwitchedOff);
        return found;
    }

    public override string ToString() => Name;

    void Collect<T>(List<T> found, bool includeSwitchedOff)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeSwitchedOff || child.IsSwitchedOn)
                child.Collect(found, includeSwitchedOff);
    }
}
