/*
 * Exercises the prototype projectiles one by one: the reworked shot, the lobbed ball, the stats
 * they carry and a small turning component. Shot builds the reworked shot with its collider and
 * body, and a test then sets offSet before calling ShootDircation, because that call works the
 * offset into both start and target. Hits are produced by stepping the physics until the shot
 * meets a box in its path. Recorder stands in for an amplifier and notes whom it was applied to.
 */
using Kelvaroshin.Prototypes.Projectiles;

namespace Kelvaroshin.Tests.Prototypes;

public sealed class ProjectilePrototypeTests : IDisposable
{
    readonly GameDriver game = Physical.Game();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheReworkedShotFliesAtItsHeightAndAimsAtTheSumOfItsTargets()
    {
        var shot = Shot();
        shot.offSet = new(0, 1, 0);
        shot.ShootDircation(new(2, 5, 0), new(2, 0, 4));
        // The start keeps its X and Z but takes its height from the offset, so 5 becomes 1. The
        // target gets the offset added: (2, 0, 4) + (0, 1, 0) = (2, 1, 4).
        Assert.Equal((new Vector3(2, 1, 0), new Vector3(2, 1, 4)), (shot.Transform.Position, shot.targetWithOffset));
        Near.Equal(Vector3.UnitZ, shot.Transform.Forward);
        shot.ShootDircation(new(0, 0, 0), new(1, 0, 1));
        // The target adds up over calls: the earlier (2, 1, 4) plus the new (1, 0, 1) plus the
        // offset (0, 1, 0) gives (3, 2, 5).
        Assert.Equal(new Vector3(3, 2, 5), shot.targetWithOffset);

        // The sum now becomes (0, 3, 0), so the check below measures the distance covered and not
        // the direction.
        shot.ShootDircation(new(0, 0, 0), new(-3, 0, -5));
        game.StepSeconds(1);
        // A speed of 10 carries the shot 3 units in one second.
        Assert.Equal(10 * 0.3f, Vector3.Distance(new(0, 1, 0), shot.Transform.Position), 0.05f);
    }

    [Fact]
    public void ALivingEnemyStopsTheShotWhichAppliesItsAmplifiersAndRests()
    {
        var enemy = Stage.Spawn(new("Enemy") { Layer = Physical.Characters, Tag = "Enemy" });
        enemy.Transform.Position = new(0, 1, 3);
        enemy.Add(Collider.Box(new(1, 2, 1)));
        var core = enemy.Add(new CharacterCoreController());
        var shot = Shot();
        List<CharacterCoreController> amplified = [];
        // Both recorders write to the same list, so finding the enemy in it twice shows that each
        // amplifier was applied exactly once.
        shot.projectileStats.projectileAmplifiers = [new Recorder(amplified), new Recorder(amplified)];
        shot.offSet = new(0, 1, 0);
        shot.ShootDircation(Vector3.Zero, new(0, 0, 3));
        game.StepUntil(() => !shot.Owner.IsActive, 2);
        Assert.Equal([core, core], amplified);
        // The shot is spent by setting its speed to zero and its body to kinematic, and it is
        // switched off rather than destroyed, so its fields can still be read.
        Assert.Equal((0, true), (shot.projectileStats.speed, shot.projectileRigidbody!.IsKinematic));
        Assert.Same(core, shot.enemyCollidedWith);
    }

    /// <summary>
    /// Both cases carry a character component and differ in tag and isDead: a dead enemy is passed
    /// through, while a thing tagged as scenery ends the shot though it is not dead.
    /// </summary>
    [Theory]
    [InlineData("Enemy", true, true)]
    [InlineData("Wall", false, false)]
    public void ADeadEnemyLetsTheShotThroughAndTheScenerySpendsIt(string tag, bool dead, bool flies)
    {
        var thing = Stage.Spawn(new("Thing") { Layer = Physical.Characters, Tag = tag });
        thing.Transform.Position = new(0, 1, 3);
        thing.Add(Collider.Box(new(1, 2, 1)));
        thing.Add(new CharacterCoreController()).isDead = dead;
        var shot = Shot();
        shot.offSet = new(0, 1, 0);
        shot.ShootDircation(Vector3.Zero, new(0, 0, 3));
        game.StepSeconds(1.5f);
        // A spent shot may be either destroyed or switched off; IsDestroyed is asked first so that
        // the owner of a destroyed shot is not touched.
        Assert.Equal(flies, !shot.IsDestroyed && shot.Owner.IsActive);
        // The box reaches from Z 2.5 to 3.5, and at 3 units a second the shot gets to about 4.5,
        // so beyond 3.5 it has come out on the far side.
        if (flies)
            Assert.True(shot.Transform.Position.Z > 3.5f);
    }

    [Fact]
    public void ALobbedBallLandsOnTheTargetAfterItsArc()
    {
        var ball = new Template("Ball", () => new SceneObject("Ball"));
        var target = Games.Spawn("Target").Transform;
        target.Position = new(4, 0, 0);
        var shooter = Games.Spawn("Shooter").Add(new ProjectileShooter { ball = ball, target = target });
        shooter.Shoot();
        var thrown = Stage.FindNamed("Ball")!;
        var highest = 0f;
        // The height is followed frame by frame because the peak lies inside the flight and is
        // gone by the time the ball has landed.
        for (var frame = 0; frame < 66; frame++)
        {
            game.Step();
            highest = MathF.Max(highest, thrown.Transform.Position.Y);
        }
        Assert.Equal(5, highest, 0.1f);
        Near.Equal(target.Position, thrown.Transform.Position);
    }

    [Fact]
    public void StatsAreMadeFromASpeedAndADamageOrCopiedFromAWeapon()
    {
        var stats = new ProjectileStats(12, 30);
        Assert.Equal(
            (12, 30, 20, 40, 0),
            (
                stats.speed,
                stats.baseDamage,
                stats.critPercentage,
                stats.critDamageAmplifier,
                stats.projectileAmplifiers.Count
            )
        );
        // The weapon's attackSpeed becomes the speed and its maxDamage the base damage; the
        // different minDamage of 3 shows which of the two is taken.
        stats.CopyFrom(
            new()
            {
                attackSpeed = 7,
                minDamage = 3,
                maxDamage = 9,
            }
        );
        Assert.Equal((7, 9), (stats.speed, stats.baseDamage));
    }

    [Fact]
    public void TheFacingTestTurnsByTheYawOfTheTargetAsSeenFromTheOrigin()
    {
        var target = Games.Spawn("Target").Transform;
        target.Position = new(5, 3, 5);
        var turner = Games.Spawn("Turner").Add(new TestFunction { target = target });
        turner.Transform.Position = new(5, 0, 0);
        turner.Test();
        // Seen from the turner at (5, 0, 0) the target lies straight along Z, but its yaw from the
        // origin is 45 degrees. The expected direction is therefore the diagonal, with the
        // target's height of 3 left out.
        Near.Equal(Vector3.Normalize(new(1, 0, 1)), turner.Transform.Forward);
    }

    /// <summary>
    /// Makes a shot with speed 10 and damage 5. The trigger collider and the body are added before
    /// the projectile component, so they are already on the object when it arrives.
    /// </summary>
    WeaponProjectileBaseRefactor Shot()
    {
        var shot = Stage.Spawn(new("Shot") { Layer = Physical.Shots });
        shot.Add(Collider.Sphere(0.1f).AsTrigger());
        shot.Add<RigidBody>();
        return shot.Add(
            new WeaponProjectileBaseRefactor
            {
                projectileStats = new(10, 5),
                enemyTag = "Enemy",
                enviormentTag = "Wall",
            }
        );
    }

    sealed class Recorder(List<CharacterCoreController> heard) : ProjectileAmplifierStatsBase
    {
        public override void ApplyToEnemy(CharacterCoreController character) => heard.Add(character);
    }
}
