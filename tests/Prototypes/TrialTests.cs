using Kelvaroshin.Content.Templates;
using Kelvaroshin.Prototypes.Trials;

namespace Kelvaroshin.Tests.Prototypes;

public sealed class TrialTests : IDisposable
{
    readonly GameDriver game = Physical.Game();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheJumpSquashesFirstAndLandsOnItsTargetInItsOwnShape()
    {
        var target = Games.Spawn("Target").Transform;
        target.Position = new(3, 0, 1);
        var jumper = Games.Spawn("Jumper").Add(new AnimationTest { targetPosition = target });
        jumper.Transform.LocalScale = new(2);
        game.Step();
        jumper.JumpWithPolish();
        game.StepSeconds(0.5f);
        Near.Equal(new Vector3(1.2f, 0.8f, 1), jumper.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, jumper.Transform.Position);
        game.StepSeconds(0.4f);
        Assert.True(jumper.Transform.Position.Y > 0.3f);
        game.StepSeconds(0.5f);
        Near.Equal(target.Position, jumper.Transform.Position);
        Near.Equal(new Vector3(2), jumper.Transform.LocalScale);
    }

    [Theory]
    [InlineData(0, 4, false, true)]
    [InlineData(2, 4, false, true)]
    [InlineData(4, 1, false, false)]
    [InlineData(0, -4, false, false)]
    [InlineData(0, 4, true, false)]
    [InlineData(0, 9, false, false)]
    public void TheFieldOfViewSeesATargetInItsConeWithNothingBetween(float x, float z, bool wall, bool seen)
    {
        Physical.Box("Target", new(x, 1, z), new(0.5f, 0.5f, 0.5f), layer: Physical.Characters);
        if (wall)
            Physical.Box("Wall", new(0, 1, 2), new(3, 2, 0.2f));
        var eye = Games
            .Spawn("Eye")
            .Add(
                new TestGetClosetTargert
                {
                    radius = 6,
                    angle = 90,
                    targetMask = LayerMask.Of(Physical.Characters),
                    obstructionMask = LayerMask.Of(Physical.Scenery),
                }
            );
        eye.Transform.Position = new(0, 1, 0);
        Assert.Equal(seen, eye.FieldOfViewCheck());
        game.StepSeconds(0.5f);
        Assert.Same(eye.Owner, eye.playerPref);
    }

    [Fact]
    public void AShotIsMadeNewAndSentFromItsPointAtTheTarget()
    {
        var target = Games.Spawn("Target").Transform;
        target.Position = new(0, 0, 6);
        var muzzle = Games.Spawn("Muzzle").Transform;
        muzzle.Position = new(0, 1, 0);
        var shooter = Games
            .Spawn("Shooter")
            .Add(
                new ShootingTestingHandler
                {
                    weaponProjectile = new(HeroArrows.Plain.Source),
                    target = target,
                    positionShoot = muzzle,
                    weaponStats = new()
                    {
                        attackSpeed = 30,
                        maxDamage = 10,
                        minDamage = 10,
                    },
                }
            );
        shooter.Shoot();
        shooter.Shoot();
        var shots = Stage.FindAll<WeaponsProjectileBase>();
        Assert.Equal(2, shots.Count);
        Near.Equal(Vector3.UnitZ, shots[0].Transform.Forward);
        game.StepSeconds(0.1f);
        Assert.True(shots[0].Transform.Position.Z > 0.5f);
    }
}
