/*
 * Launches single enemy projectiles and follows them to a hit, a wall or their end. Record makes a
 * weapon record with a known damage, Launch takes the projectile from the shared pool and gives it
 * that record, and the test then starts it with HandleAttack or HandleAttackFromGround and steps
 * the arena. The setup has to come before the attack call. Results are read from the hero's
 * health, the projectile's state and the marker that shows where it will land.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Templates;
using Kelvaroshin.Tests.Game.Characters;

namespace Kelvaroshin.Tests.Game.Combat;

/// <summary>The enemies' shots as their templates ship, launched by hand in the dune room at the standing hero.</summary>
public sealed class EnemyShotTests
{
    /// <summary>A copy of the archer's bow's record that fires another shot, for 30 a hit and never a crit.</summary>
    static WeaponStatsBase Record(Template shot, float radius = 1)
    {
        var record = new WeaponStatsBase();
        record.CopyFrom(Assets.Load<RangeWeaponStatsData>("Weapons/Enemies/Red bow")!.GetWeaponStats()!);
        // Equal minimum and maximum damage make a hit exact, so the tests can tell one hit (30
        // lost) from two (60).
        record.weaponProjectile = shot.As<WeaponsProjectileBase>();
        (record.minDamage, record.maxDamage, record.critChancePercentage) = (30, 30, -1);
        record.groundUpAttackStats.radius = radius;
        return record;
    }

    static T Launch<T>(Template shot, WeaponStatsBase record)
        where T : WeaponsProjectileBase
    {
        // The cast fails at once if the template's projectile is not of the type that the test
        // expects.
        var made = (T)ProjectailElementsPoolHandler.Instance.GetElement(shot.As<WeaponsProjectileBase>());
        made.SetUpStats(record);
        return made;
    }

    [Fact]
    public void AnEnemyArrowFliesOnThroughWhatItDoesNotLookForAndStrikesTheHero()
    {
        using var arena = new FightArena();
        // The screen is scenery without a tag, unlike the wall-tagged pillar that stops an orb in
        // a later test.
        var screen = new SceneObject("Screen") { Layer = Layers.Scenery };
        screen.Transform.Position = new(0, 0.5f, 0);
        screen.Add(Collider.Box(new(4, 2, 0.2f)));
        Stage.Spawn(screen);
        var arrow = Launch<enemyWeaponProjectileArrow>(
            EnemyShotTemplates.RedArrow,
            Record(EnemyShotTemplates.RedArrow)
        );
        arrow.HandleAttack(new(0, 0, 4), arena.Hero.Owner, Quaternion.Identity, false);
        arena.Game.StepSeconds(1.2f);
        Assert.Equal(FightArena.HeroHealth - 30, arena.Health.CurrentHealth);
    }

    [Fact]
    public void AnOrbMarksWhereItFallsWithAPulsingRingAndStopsAtAWallASecondBeforeItEnds()
    {
        using var arena = new FightArena();
        var record = Record(EnemyShotTemplates.MageOrb, radius: 1.5f);
        (record.jumpProjectile, record.jumpStats.duration) = (true, 1.5f);
        var orb = Launch<EnemyProjectileOrb>(EnemyShotTemplates.MageOrb, record);
        orb.HandleAttack(new(0, 0, 4), arena.Hero.Owner, Quaternion.Identity, false);
        var marker = orb.currentPointer!;
        // The height is dropped from the comparison, so only the place on the floor counts.
        Near.Equal(FightArena.HeroPlace, marker.Transform.Position with { Y = 0 });
        Near.Equal(new(1.5f), marker.Transform.LocalScale);
        arena.Game.StepSeconds(0.5f);
        // The ring starts at the radius of 1.5, shrinks to 85 percent of it (1.275) after half a
        // second and is back at full size after a whole one.
        Assert.Equal(1.275f, marker.Transform.LocalScale.X, 0.02f);
        arena.Game.StepSeconds(0.5f);
        Assert.Equal(1.5f, marker.Transform.LocalScale.X, 0.02f);

        // Straight at the south wall, which it reaches in half a second.
        var second = Launch<EnemyProjectileOrb>(EnemyShotTemplates.MageOrb, Record(EnemyShotTemplates.MageOrb));
        // Even with this wait of 3, the orb is expected to be switched off one second after it
        // stops.
        second.waitSecAfterHit = 3;
        var wall = Games.Spawn("Target");
        // The orb is aimed at this object instead of the hero, which sends it from z -4 towards z
        // -12.
        wall.Transform.Position = new(0, 0, -12);
        wall.Add(new CalculateBounds { bounds = new(new(0, 0.5f, 0), new(0.5f)) });
        second.HandleAttack(new(3, 0, -4), wall, Quaternion.Identity, false);
        arena.Game.StepUntil(() => second.collided);
        var stopped = Time.Now;
        arena.Game.StepUntil(() => !second.Owner.IsActive);
        Assert.Equal(1, Time.Now - stopped, 0.05);
        // The pattern holds both when there is no marker and when the marker has been switched
        // off.
        Assert.False(second.currentPointer is { Owner.IsActive: true });
    }

    [Fact]
    public void AnArcingOrbThatStrikesCoverBurstsWhereItStruck()
    {
        using var arena = new FightArena();
        var pillar = new SceneObject("Pillar") { Layer = Layers.Scenery, Tag = Tags.Wall };
        // The pillar rises from the floor to a height of 3, one unit in front of the launch point,
        // so the orb meets it early in its one-second arc.
        pillar.Transform.Position = new(0, 1.5f, 3);
        pillar.Add(Collider.Box(new(3, 3, 0.4f)));
        Stage.Spawn(pillar);
        var record = Record(EnemyShotTemplates.MageOrb);
        (record.jumpProjectile, record.jumpStats.duration) = (true, 1);
        var orb = Launch<EnemyProjectileOrb>(EnemyShotTemplates.MageOrb, record);
        orb.HandleAttack(new(0, 0, 4), arena.Hero.Owner, Quaternion.Identity, false);
        // StepUntil returns the time it took, which shows that the orb stopped long before its arc
        // was over.
        Assert.True(arena.Game.StepUntil(() => orb.collided, 0.5f) < 0.3f);
        // Place and size are saved at the strike to prove that the orb neither flies on nor keeps
        // changing size afterwards.
        var struck = orb.Transform.Position;
        var scale = orb.Transform.LocalScale;
        Assert.False(orb.currentPointer is { Owner.IsActive: true });

        arena.Game.StepSeconds(0.5f);
        Near.Equal(struck, orb.Transform.Position);
        Near.Equal(scale, orb.Transform.LocalScale);
        // By now 1.5 seconds have passed since the strike, more than the whole arc, so a late
        // landing on the hero would have shown.
        arena.Game.StepSeconds(1);
        Assert.Equal(FightArena.HeroHealth, arena.Health.CurrentHealth);
    }

    [Fact]
    public void AGroundBurstSparesTheHeroForItsFirstSecondAndThenHitsOnce()
    {
        using var arena = new FightArena();
        var burst = Launch<EnemyProjectileHitFromGround>(
            EnemyShotTemplates.GhoulFire,
            Record(EnemyShotTemplates.GhoulFire)
        );
        burst.HandleAttackFromGround(new(0, 0, 4), FightArena.HeroPlace);
        var marker = burst.currentPointer!;
        Assert.True(marker.Owner.IsActive);
        arena.Game.StepSeconds(0.95f);
        Assert.Equal(FightArena.HeroHealth, arena.Health.CurrentHealth);
        // At 1.85 seconds the burst has hit. A loss of exactly 30 rules out a second hit during
        // the time the hero stood in it.
        arena.Game.StepSeconds(0.9f);
        Assert.Equal(FightArena.HeroHealth - 30, arena.Health.CurrentHealth);
        arena.Game.StepSeconds(0.3f);
        // Fails if either the burst or its marker is still showing.
        Assert.False(burst.Owner.IsActive || marker.Owner.IsActive);
    }

    [Fact]
    public void TheMarkerPoolMakesTwentyAheadAndOneMoreWhenAllAreShowing()
    {
        using var arena = new FightArena();
        var pool = WeaponsPointerHandler.Instance;
        Assert.Equal(20, pool.allPointers.Count);
        var template = EnemyShotTemplates.Marker.As<ProjectilePointer>();
        List<ProjectilePointer> showing = [];
        for (var i = 0; i < 21; i++)
        {
            showing.Add(pool.GetElement(template));
            // GetElement does not switch the marker on. An inactive marker counts as free, so
            // without this line the pool could hand out the same one again.
            showing[^1].Owner.SetActive(true);
        }
        Assert.Equal(21, showing.Distinct().Count());
        Assert.Equal(21, pool.allPointers.Count);
        showing[3].Owner.SetActive(false);
        // A marker that has been switched off is reused before the pool grows any further.
        Assert.Same(showing[3], pool.GetElement(template));
    }

    [Theory]
    [InlineData("Cobra spit", false)]
    [InlineData("Cobra Evo spit", true)]
    [InlineData("Giant cobra spit", true)]
    public void ACobrasSpitSplashesOnAWallOrTurnsOffItAsItsWeaponSays(string weapon, bool bounces)
    {
        using var arena = new FightArena();
        // The wall faces +Z, towards the launch point at z 4. A spit that turns off it therefore
        // ends up heading along +Z, and one that splashes still points along -Z.
        Fighters.Wall(new(0, 0, 1), Vector3.UnitZ);
        var record = new WeaponStatsBase();
        record.CopyFrom(Assets.Load<RangeWeaponStatsData>($"Weapons/Enemies/{weapon}")!.GetWeaponStats()!);
        // The projectile comes from the weapon's own record, since that record decides whether it
        // bounces.
        var shot = record.weaponProjectile!;
        var spit = (EnemyProjectileSnakeSpit)ProjectailElementsPoolHandler.Instance.GetElement(shot);
        spit.SetUpStats(record);
        spit.HandleAttack(new(0, 0, 4), arena.Hero.Owner, Quaternion.Identity, false);

        // Waits for either outcome, so the wrong one fails on the assertions below and not by
        // running out of time.
        arena.Game.StepUntil(() => spit.collided || spit.wallBounceCounter > 0, patience: 2);
        Assert.Equal(bounces, spit.wallBounceCounter == 1);
        Assert.Equal(bounces ? 1 : -1, spit.Transform.Forward.Z, 0.01f);
        // The splash effect belongs to the spit that stops; one that bounces must not show it.
        Assert.Equal(!bounces, spit.afterEffectGameobject!.Owner.IsActive);
        arena.Game.StepSeconds(0.5f);
        Assert.Equal(FightArena.HeroHealth, arena.Health.CurrentHealth);
    }
}
