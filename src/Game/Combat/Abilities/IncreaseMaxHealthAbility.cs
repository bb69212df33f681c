namespace Kelvaroshin.Game.Combat;

/// <summary>Raises the hero's maximum health by a percentage.</summary>
public class IncreaseMaxHealthAbility : CharacterAbility
{
    public int healthPercentage = 25;

    public override void ApplyAbilityToCharacter(CharacterCoreController characterBase) =>
        characterBase.GetHealthSystem<PlayerHealthSystem>()?.AdjustMaxHealthByPercentage(healthPercentage);
}
