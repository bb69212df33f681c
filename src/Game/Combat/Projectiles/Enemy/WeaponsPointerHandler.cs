namespace Kelvaroshin.Game.Combat;

/// <summary>The pool of warning markers: twenty made ahead, and one more whenever none is free.</summary>
public class WeaponsPointerHandler : SceneSingleton<WeaponsPointerHandler>
{
    const int MadeAhead = 20;

    public Template<ProjectilePointer> pointer = null!;
    public List<ProjectilePointer> allPointers = [];
    public Transform parentOfDrops = null!;

    /// <summary>A switched-off marker of the template's class, whichever template made it; or a new one.</summary>
    public ProjectilePointer GetElement(Template<ProjectilePointer> itemDrop)
    {
        var kind = itemDrop.Dormant.GetType();
        return allPointers.Find(marker => marker.GetType() == kind && marker.IsAlive() && !marker.Owner.IsActive)
            ?? Make(itemDrop);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        allPointers = [];
    }

    protected override void OnFirstFrame()
    {
        if (pointer is null)
            return;
        for (var i = 0; i < MadeAhead; i++)
            Make(pointer).Owner.SetActive(false);
    }

    ProjectilePointer Make(Template<ProjectilePointer> template)
    {
        var made = template.Build();
        (parentOfDrops.IsAlive() ? parentOfDrops : Transform).Owner.AddChild(made.Owner);
        allPointers.Add(made);
        return made;
    }
}
