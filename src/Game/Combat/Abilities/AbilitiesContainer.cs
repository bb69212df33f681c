namespace Kelvaroshin.Game.Combat;

public class AbilitiesContainer : DataAsset
{
    public List<AbilityDataSO> abilities = [];

    /// <summary>The ability and every lower step of its chain, by rarity.</summary>
    public List<AbilityDataSO> GetThePathOfAbilites(AbilityDataSO abilityToGetPath) =>
        throw new NotImplementedException();
}
