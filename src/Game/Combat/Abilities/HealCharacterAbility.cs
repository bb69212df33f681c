namespace Kelvaroshin.Game.Combat;

/// <summary>Heals the hero by the healer's amount of its stats.</summary>
public class HealCharacterAbility : CharacterAbility
{
    /// <summary>The heal is the hero's own <see cref="PlayerBaseStatsSO.healFromHealer"/>; this is kept for the data.</summary>
    public float healthPercentage;

    public override void ApplyAbilityToCharacter(CharacterCoreController characterBase)
    {
        if (characterBase.GetStats<PlayerBaseStatsSO>() is { } stats)
            characterBase.GetHealthSystem<PlayerHealthSystem>()?.RecoverFlatHealth(stats.healFromHealer);
    }
}
