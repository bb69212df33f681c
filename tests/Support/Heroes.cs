using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Support;

/// <summary>The shipped hero, put down somewhere as if it had just landed.</summary>
static class Heroes
{
    public static PlayerCoreController Landed(Vector3 position, float yaw = 0)
    {
        var hero = HeroTemplate.Hero.Instantiate();
        hero.Owner.Get<Motor>().Place(position, Rotations.Yaw(yaw));
        hero.isSpawned = true;
        return hero;
    }

    /// <summary>Has the hero's target finder see these enemies, as the enemy handler would tell it.</summary>
    public static void Sees(this PlayerCoreController hero, params BasicEnemyCore[] enemies) =>
        hero.Owner.Get<PlayerEnemiesChecker>().EnemiesSpawned([.. enemies]);
}
