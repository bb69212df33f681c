/*
 * Plays the game up to its first fight, gives the hero all weapon abilities in the catalog through
 * the selection event, and requires the room to be cleared with the hero alive.
 */
namespace Kelvaroshin.Tests.Game.Combat;

public sealed class EveryAbilityRunTests
{
    [Fact]
    public void AHeroWithEveryWeaponAbilityClearsTheFirstRoomOfTheRun()
    {
        using var game = new GameDriver();
        var cleared = 0;
        EnemiesHandler.OnAllEnemiesDead += () => cleared++;
        game.ComeToTheFirstFight();

        var catalog = Assets.Load<AbilitiesContainer>("Abilities/All abilities")!;
        foreach (var ability in catalog.abilities.OfType<WeaponAbility>())
            AbilityPanelHandle.RaiseOnAbilitySelectedEvent(ability);
        var hero = PlayerSpawnerHandler.Instance.currentPlayer!;
        var owned = hero.Owner.Get<PlayerWeaponAbilityDataHandler>().currentWeaponAbility;
        Assert.DoesNotContain(
            owned,
            ability => ability.abilityName.EndsWith(" I", StringComparison.Ordinal) && !ability.isStackable
        );

        game.StepUntil(() => cleared > 0, patience: 40);
        Assert.True(hero.characterHealth!.CurrentHealth > 0);
    }
}
