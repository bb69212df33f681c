namespace Kelvaroshin.Game.Combat;

/// <summary>A plain list of abilities; the two handlers on the hero are what apply them.</summary>
public class PlayerAbilitiesController : Component
{
    public List<AbilityDataSO> currentAbilites = [];
}
