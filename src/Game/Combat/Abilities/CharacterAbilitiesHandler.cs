namespace Kelvaroshin.Game.Combat;

public class CharacterAbilitiesHandler : Component
{
    public CharacterCoreController? characterBase;
    public List<CharacterAbility> currentCharacterAbilites = [];

    public void AddCharacterAbility(AbilityDataSO ability) => throw new NotImplementedException();
}
