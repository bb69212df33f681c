namespace Kelvaroshin.Game.Combat;

/// <summary>The projectile pool, keyed by class and kind.</summary>
public class ProjectailElementsPoolHandler : SceneSingleton<ProjectailElementsPoolHandler>
{
    public AllProjectilesDataInGame? allProjectilesData;
    public List<WeaponsProjectileBase> allProjectailElements = [];
    public Transform? projectailElementsContainer;

    public WeaponsProjectileBase GetElement(Template<WeaponsProjectileBase> elementToGet) =>
        throw new NotImplementedException();
}
