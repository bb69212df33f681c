namespace Kelvaroshin.Game.Combat;

/// <summary>The pool of warning markers.</summary>
public class WeaponsPointerHandler : SceneSingleton<WeaponsPointerHandler>
{
    public Template<ProjectilePointer> pointer = null!;
    public List<ProjectilePointer> allPointers = [];
    public Transform parentOfDrops = null!;

    public ProjectilePointer GetElement(Template<ProjectilePointer> itemDrop) => throw new NotImplementedException();
}
