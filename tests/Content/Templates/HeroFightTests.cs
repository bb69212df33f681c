/*
 * Stands a hero near an enemy with no input given, and counts the hits it takes until it is dead.
 */
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Content.Templates;

public sealed class HeroFightTests : IDisposable
{
    readonly GameDriver game = Games.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHeroStandingStillShootsTheEnemyDeadWithItsBow()
    {
        Physical.Floor();
        var hero = HeroTemplate.Hero.Instantiate();
        hero.isSpawned = true;
        var enemy = Fighters.Enemy(new(1, 0, 7), health: 700);
        // The enemy is entered in the checker's list by hand, so the fight does not wait for the
        // hero to notice it.
        hero.Owner.Get<PlayerEnemiesChecker>().currentEnemies.Add(enemy);
        var hits = new List<int>();
        enemy.characterHealth!.OnCharacterTakeDamage += hits.Add;
        game.StepUntil(() => enemy.isDead, patience: 10);
        // An early enemy takes three to five arrows.
        Assert.InRange(hits.Count, 3, 5);
    }
}
