namespace Kelvaroshin.Game.Combat;

/// <summary>A list of abilities, and the upgrade path of any one of them.</summary>
public class AbilitiesContainer : DataAsset
{
    public List<AbilityDataSO> abilities = [];

    /// <summary>The ability and every lower step of its chain, by rarity; equal rarities keep the higher step first.</summary>
    public List<AbilityDataSO> GetThePathOfAbilites(AbilityDataSO abilityToGetPath)
    {
        List<AbilityDataSO> path = [abilityToGetPath];
        // A chain that loops back on itself ends where it would repeat.
        for (
            var step = abilityToGetPath.prevoiusAbility;
            step is not null && !path.Contains(step);
            step = step.prevoiusAbility
        )
            path.Add(step);
        return [.. path.OrderBy(ability => ability.rarity)];
    }
}
