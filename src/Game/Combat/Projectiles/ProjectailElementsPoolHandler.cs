namespace Kelvaroshin.Game.Combat;

/// <summary>
/// The projectile pool, keyed by class and kind. It makes a few of each listed projectile ahead, hands out switched-off
/// ones, and grows by one whenever none is free; it never shrinks.
/// </summary>
public class ProjectailElementsPoolHandler : SceneSingleton<ProjectailElementsPoolHandler>
{
    const int MadeAhead = 4;

    public AllProjectilesDataInGame? allProjectilesData;
    public List<WeaponsProjectileBase> allProjectailElements = [];
    public Transform? projectailElementsContainer;

    /// <summary>A free projectile of the same class and kind as a template, switched off until it is launched.</summary>
    public WeaponsProjectileBase GetElement(Template<WeaponsProjectileBase> elementToGet)
    {
        var wanted = elementToGet.Dormant;
        foreach (var element in allProjectailElements)
            if (
                element.GetType() == wanted.GetType()
                && element.weaponProjectileType == wanted.weaponProjectileType
                && element.IsAlive()
                && !element.Owner.IsSwitchedOn
            )
                return element;
        return Make(elementToGet);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A second pool is on its way out.
        if (Instance != this)
            return;
        allProjectailElements = [];
        foreach (var template in allProjectilesData?.weaponsProjectiles ?? [])
            for (var i = 0; i < MadeAhead; i++)
                Make(template);
    }

    /// <summary>Made awake and then switched off, so that it is set up before its first launch.</summary>
    WeaponsProjectileBase Make(Template<WeaponsProjectileBase> template)
    {
        var element = template.Build();
        (projectailElementsContainer ?? Transform).Owner.AddChild(element.Owner);
        element.Owner.SetActive(false);
        allProjectailElements.Add(element);
        return element;
    }
}
