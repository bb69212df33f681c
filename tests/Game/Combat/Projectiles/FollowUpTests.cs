/*
 * Fires arrows at named enemies in an otherwise empty game and checks whom a ricochet or bolt
 * reaches next. The constructor listens to the damage event and notes each number as "name
 * damage", so the list shows both the order and the size of the hits, while the health left
 * confirms them. xUnit builds a new instance for each test, which gives it a new game and an empty
 * list.
 */
namespace Kelvaroshin.Tests.Game.Combat.Projectiles;

/// <summary>The follow-ups that reach another enemy: the bolt and the ricochet.</summary>
public sealed class FollowUpTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly List<string> heard = [];

    public FollowUpTests() =>
        WeaponsProjectileBase.OnDamageEnemy += number =>
            heard.Add($"{number.enemyTransform!.Owner.Name} {number.damageValue}");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARicochetFliesOnFromTheStruckEnemyToTheNextAtAThirdOfTheDamage()
    {
        var (first, second, third) = (
            Enemy("First", new(0, 0, 5)),
            Enemy("Second", new(4, 0, 9)),
            Enemy("Third", new(7, 0, 12))
        );
        var stats = Fighters.Stats(100, 100);
        stats.ricochetAttack = true;
        Fighters.Shoot(Vector3.Zero, first.Owner, stats);
        game.StepSeconds(1.5f);
        // Two flights follow the first hit, at 30 percent of its 100. Second is about 5.7 units
        // from First and Third about 9.9, so the nearer one is struck first.
        Assert.Equal("First 100, Second 30, Third 30", string.Join(", ", heard));
        Assert.Equal((900, 970, 970), (Health(first), Health(second), Health(third)));
    }

    [Fact]
    public void ARicochetChainComesBackToALoneEnemyButNotToOneItKilled()
    {
        var lone = Enemy("Lone", new(0, 0, 5));
        var stats = Fighters.Stats(100, 100);
        stats.ricochetAttack = true;
        Fighters.Shoot(Vector3.Zero, lone.Owner, stats);
        game.StepSeconds(1);
        // With nobody else to fly to, both follow-up hits land on the enemy already struck.
        Assert.Equal("Lone 100, Lone 30, Lone 30", string.Join(", ", heard));

        heard.Clear();
        var frail = Enemy("Frail", new(3, 0, 5), health: 50);
        Fighters.Shoot(new(3, 0, 0), frail.Owner, stats);
        game.StepSeconds(1);
        // The event reports the full 100 although Frail had 50 health, so the number is the damage
        // dealt and not the health lost.
        Assert.Equal("Frail 100, Lone 30", string.Join(", ", heard));
    }

    [Fact]
    public void APiercingArrowThatRicochetsStopsInTheEnemyItStruck()
    {
        var (near, behind, aside) = (
            Enemy("Near", new(0, 0, 4)),
            Enemy("Behind", new(0, 0, 12)),
            Enemy("Aside", new(3, 0, 4))
        );
        var stats = Fighters.Stats(100, 100);
        (stats.ricochetAttack, stats.piercingShotAttack) = (true, true);
        // The shot is aimed at Behind, but Near stands on the same line and is met first. Behind
        // keeping its 1000 health shows that the ricochet won over the piercing.
        Fighters.Shoot(Vector3.Zero, behind.Owner, stats);
        game.StepSeconds(1.5f);
        Assert.Equal("Near 100, Aside 30", string.Join(", ", heard));
        Assert.Equal(1000, Health(behind));
    }

    [Fact]
    public void ABoltStrikesTheNearestOtherEnemyInReachOrElseTheStruckOneAgain()
    {
        var (struck, near, far) = (
            Enemy("Struck", new(0, 0, 5)),
            Enemy("Near", new(2, 0, 5)),
            Enemy("Far", new(20, 0, 5))
        );
        var bolts = new List<string>();
        WeaponsProjectileBase.OnHitWithBoltEffect += (from, to) => bolts.Add($"{from.Owner.Name} to {to.Owner.Name}");
        var stats = Fighters.Stats(50, 50);
        stats.boltAbilityAttack = true;
        (stats.boltElementStats.minDamage, stats.boltElementStats.maxDamage, stats.boltElementStats.radiusRange) = (
            20,
            20,
            5
        );
        Fighters.Shoot(Vector3.Zero, struck.Owner, stats);
        game.StepSeconds(0.5f);
        // Near is switched off for the second shot. Far is 20 units from Struck, outside the
        // bolt's radius of 5, so the bolt falls back on Struck, which ends at 1000 - 50 - 50 - 20
        // = 880.
        near.Owner.SetActive(false);
        Fighters.Shoot(Vector3.Zero, struck.Owner, stats);
        game.StepSeconds(0.5f);

        Assert.Equal(["Struck to Near", "Struck to Struck"], bolts);
        Assert.Equal("Struck 50, Near 20, Struck 50, Struck 20", string.Join(", ", heard));
        Assert.Equal((880, 980, 1000), (Health(struck), Health(near), Health(far)));
    }

    static BasicEnemyCore Enemy(string name, Vector3 position, int health = 1000)
    {
        var enemy = Fighters.Enemy(position, health);
        enemy.Owner.Name = name;
        // Follow-ups look for their next enemy among those the checker knows, so a test enemy has
        // to be entered in its list by hand.
        PlayerEnemiesChecker.Instance.currentEnemies.Add(enemy);
        return enemy;
    }

    static int Health(CharacterCoreController character) => character.characterHealth!.CurrentHealth;
}
