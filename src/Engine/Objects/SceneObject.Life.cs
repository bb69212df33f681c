namespace Kelvaroshin.Engine.Objects;

public sealed partial class SceneObject
{
    // Pooled objects are switched many times a frame, and hooks switch further objects: the lists are reused.
    static readonly Stack<List<Component>> spareLists = [];

    bool isSceneRoot;
    bool isDying;

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>In a scene, switched on, and under parents that all are.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    bool ShouldBeActive => IsSwitchedOn && !isDying && (Parent?.IsActive ?? isSceneRoot);

    /// <summary>Switches the object on or off. The hooks that this makes due run before it returns.</summary>
    public void SetActive(bool on)
    {
        IsSwitchedOn = on;
        SyncActive();
    }

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        SyncActive();
    }

    internal void DestroyNow()
    {
        if (isDying || IsDestroyed)
            return;
        isDying = true;
        SyncActive();
        foreach (var component in FindAllInTree<Component>(includeSwitchedOff: true))
            component.Call(Hook.Destroyed);
        MarkDestroyed();
        Parent?.children.Remove(this);
    }

    void SyncActive()
    {
        if (ShouldBeActive == IsActive)
            return;
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        Spread(affected);
        foreach (var component in affected)
            component.CreateIfActive();
        foreach (var component in affected)
            component.SyncRunning();
        affected.Clear();
        spareLists.Push(affected);
    }

    void Spread(List<Component> affected)
    {
        if (ShouldBeActive == IsActive)
            return;
        IsActive = !IsActive;
        foreach (var component in components)
        {
            if (!IsActive)
                component.StopRoutines();
            affected.Add(component);
        }
        foreach (var child in children)
            child.Spread(affected);
    }

    void MarkDestroyed()
    {
        IsDestroyed = isDying = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
