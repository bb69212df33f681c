namespace Kelvaroshin.Game.Combat;

/// <summary>An ability that acts on the hero once, at the moment it is picked.</summary>
public class CharacterAbility : AbilityDataSO
{
    public virtual void ApplyAbilityToCharacter(CharacterCoreController characterBase) { }
}
