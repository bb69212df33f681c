/*
 * Lets each enemy template fight a motionless hero twice, the second time as the same instance
 * taken back from the pool. `OwnBlows` works out from the enemy's weapons and states which kinds
 * of blow it should land, and `Watch` steps the game and records which ones really cost the hero
 * health. The two meet through plain names: a projectile type, "blade" or "contact". The test then
 * kills everything alive, expects one clear per round, and waits for the enemy to be put away
 * before spawning it again.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Game.Characters;

/// <summary>Every shipped enemy, in the shipped room, against a hero who stands still at the entrance.</summary>
public sealed class EnemyFightTests
{
    /// <summary>
    /// The theory is given names, and the test finds the template again with `Single`, so no two
    /// templates may share a name.
    /// </summary>
    public static TheoryData<string> Kinds => [.. EnemyTemplates.All.Select(template => template.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AnEnemyHurtsTheHeroWithItsOwnAttackDiesAndDoesItAllAgainFromThePool(string kind)
    {
        using var arena = new FightArena();
        var template = EnemyTemplates.All.Single(template => template.Name == kind);
        var cleared = 0;
        EnemiesHandler.OnAllEnemiesDead += () => cleared++;

        var enemy = arena.Spawn(template, new(0, 0, 4));
        var own = OwnBlows(enemy);
        for (var round = 1; round <= 2; round++)
        {
            var (blows, states) = Watch(arena, enemy, own);
            // One of its own blows is enough; an enemy with several weapons need not use them all.
            Assert.True(
                blows.Overlaps(own),
                $"{kind} hurt the hero only by {string.Join(", ", blows)} in round {round}; {string.Join(", ", states)} at {enemy.Transform.Position} idle {enemy.characterIdle} moving {enemy.characterMoving} jumping {enemy.characterJumping} spawned {enemy.isSpawned} active {enemy.Owner.IsActive} visible {enemy.Owner.Children[0].IsActive}"
            );
            Assert.True(states.Count >= 2, $"{kind} kept to {string.Join(", ", states)}");

            // Minions called during the fight stand in `currentEnemies` too, and the room is not
            // cleared until they are dead. The list is copied first, because a death may change it
            // while the loop is running.
            foreach (var living in arena.Handler.currentEnemies.ToList())
                FightArena.Kill(living);
            Assert.Equal(round, cleared);
            Assert.True(enemy.isDead && !enemy.isSpawned);
            // The next spawn can only return this same instance once it is inactive and so free
            // again.
            arena.Game.StepUntil(() => !enemy.Owner.IsActive, patience: 8);

            var again = arena.Spawn(template, new(1.5f, 0, 5));
            Assert.Same(enemy, again);
            Near.Equal(new(1.5f, 0, 5), enemy.Transform.Position);
        }
    }

    /// <summary>What the enemy's own weapons hurt with: their shots by kind, a blade, or a charge or leap.</summary>
    static HashSet<string> OwnBlows(EnemyCoreBase enemy)
    {
        // These names must match the ones `Watch` records, or the overlap is never found. `Find`
        // is used for the states because many an enemy may lack them.
        HashSet<string> blows = [];
        foreach (var weapon in enemy.GetWeaponsEquipHandler<WeaponsEquipHandler>()!.avalibleWeapons)
            blows.Add(
                weapon.Dormant is BasicEnemyMeleeWeapon
                    ? "blade"
                    : weapon
                        .Dormant.weaponStatsSO.GetWeaponStats()!
                        .weaponProjectile!.Dormant.weaponProjectileType.ToString()
            );
        if (enemy.Owner.Find<EnemyDashState>() is not null || enemy.Owner.Find<EnemyJumpState>() is not null)
            blows.Add("contact");
        return blows;
    }

    /// <summary>
    /// Steps until the enemy has hurt the hero with one of its own blows, and six seconds more, checking all the while
    /// that it keeps to the floor. Returns every blow that hurt the hero, and the states the enemy went through.
    /// </summary>
    static (HashSet<string> Blows, HashSet<string> States) Watch(
        FightArena arena,
        EnemyCoreBase enemy,
        HashSet<string> own
    )
    {
        var machine = enemy.Owner.Get<CharacterStateController>();
        HashSet<string> blows = [];
        HashSet<string> states = [];
        List<Collider> inside = [];
        string? blow = null;
        // A shot at someone else leaves `blow` as it was, so it is not put down to the hero's
        // loss.
        void Shot(CharacterCoreController target, WeaponsProjectileBase shot, int damage, bool crit, bool push) =>
            blow = target == arena.Hero ? shot.weaponProjectileType.ToString() : blow;
        void Cut(bool crit) => blow = "blade";
        WeaponsProjectileBase.OnCharacterTakingDamage += Shot;
        arena.Hero.OnGettingHitWithMelee += Cut;

        var health = arena.Health.CurrentHealth;
        // At 60 steps a second this allows 25 seconds. If no own blow lands, the loop simply runs
        // out and the caller's assertion reports it.
        for (var left = 60 * 25; left > 0; left--)
        {
            // The name is cleared before every step, so a loss of health for which neither handler
            // spoke counts as contact.
            blow = null;
            arena.Game.Step();
            if (arena.Health.CurrentHealth < health)
                blows.Add(blow ?? "contact");
            // Health is compared from step to step, so healing in between does not hide a later
            // blow.
            health = arena.Health.CurrentHealth;
            if (machine.GetCurrentState() is { } state)
                states.Add(state.GetType().Name);
            var at = enemy.Transform.Position;
            Assert.True(
                MathF.Abs(at.X) < RoomLayout.HalfWidth && MathF.Abs(at.Z) < RoomLayout.HalfDepth,
                $"{enemy.Owner.Name} left the floor at {at}"
            );
            // A small sphere half a unit above the feet must touch no scenery. It is tried only on
            // the ground, since a leap may pass over cover.
            Assert.True(
                !enemy.onGround
                    || Physics.Overlap(at + Vector3.UnitY * 0.5f, 0.1f, LayerMask.Of(Layers.Scenery), inside) is [],
                $"{enemy.Owner.Name} stands in {inside.FirstOrDefault()?.Owner.Name} at {at}"
            );
            // The first own blow cuts the rest to 360 steps. The next pass is at 359, so later
            // blows do not start the six seconds anew, and a blow that comes with 360 or fewer
            // left does not extend them.
            if (blows.Overlaps(own) && left > 60 * 6)
                left = 60 * 6;
        }
        // The shot event is static and `Watch` runs once per round, so its handlers are taken off
        // before the next round adds new ones.
        WeaponsProjectileBase.OnCharacterTakingDamage -= Shot;
        arena.Hero.OnGettingHitWithMelee -= Cut;
        return (blows, states);
    }
}
