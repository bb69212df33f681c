/*
 * Checks what an enemy's touch and a direct hit cost the hero. The constructor lays a floor, lands
 * a hero on it and lets two events write into the one list `hits`: the health system adds the
 * amount of damage, the static player event adds -1. The tests then count the -1 marks or read the
 * order of the two entries.
 */
namespace Kelvaroshin.Tests.Game.Characters;

public sealed class ContactDamageTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly List<int> hits = [];
    readonly PlayerCoreController hero;

    public ContactDamageTests()
    {
        Physical.Floor();
        hero = Heroes.Landed(Vector3.Zero);
        hero.Owner.Get<PlayerHealthSystem>().OnCharacterTakeDamage += hits.Add;
        PlayerCoreController.OnPlayerTakeDamage += () => hits.Add(-1);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The share is three tenths: 120 gives 36, armour 25 leaves 11, and armour 50 stops at 0
    /// instead of reaching -14.
    /// </summary>
    [Theory]
    [InlineData(120, 25, 11)]
    [InlineData(120, 36, 0)]
    [InlineData(120, 50, 0)]
    [InlineData(300, 0, 90)]
    public void ATouchCostsItsShareOfTheAttackLessTheArmourAndNeverLess(int attack, float armour, int damage) =>
        Assert.Equal(damage, PlayerCoreController.ContactDamage(attack, armour));

    [Fact]
    public void EveryLivingEnemyTouchingHitsOnceAndThenTheTouchRestsASecond()
    {
        var dead = Fighters.Enemy(new(0.5f, 0, 0));
        dead.isDead = true;
        Fighters.Enemy(new(-0.5f, 0, 0));
        Fighters.Enemy(new(0, 0, 0.5f));
        game.Loop.Step(Time.PhysicsStep);
        Assert.Equal(2, hits.Count(hit => hit == -1));
        game.StepSeconds(0.9f);
        Assert.Equal(2, hits.Count(hit => hit == -1));
        game.StepSeconds(0.2f);
        Assert.Equal(4, hits.Count(hit => hit == -1));
    }

    [Fact]
    public void AHitForSomeoneElseIsNotTheHerosAndAHitWhileStandingIsBlocked()
    {
        var other = Fighters.Character("Other");
        hero.OnCharacterTakingDamage(other, null, 50, false, false);
        Assert.Empty(hits);
        // The 50 arrives as 35 because 15 is blocked while standing, and the amount is told before
        // the static event.
        hero.OnCharacterTakingDamage(hero, null, 50, false, true);
        Assert.Equal([35, -1], hits);
    }
}
