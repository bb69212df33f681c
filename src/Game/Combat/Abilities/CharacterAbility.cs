namespace Kelvaroshin.Game.Combat;

public class CharacterAbility : AbilityDataSO
{
    public virtual void ApplyAbilityToCharacter(CharacterCoreController characterBase) { }
}
