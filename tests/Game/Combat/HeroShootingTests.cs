/*
 * Checks whom the hero shoots at and how its volleys are made up. The first tests let a whole hero
 * act on the enemies it is told it sees, and judge by the enemies' health. The later ones use
 * Armed, which switches the animation off so that shots leave only when the test calls
 * HandleAttack, and listen to the static spawn event to note each launch. They edit the weapon's
 * live stats before that call.
 */
namespace Kelvaroshin.Tests.Game.Combat;

public sealed class HeroShootingTests : IDisposable
{
    readonly GameDriver game = Games.Empty();

    public HeroShootingTests() => Physical.Floor();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStandingHeroTurnsToTheNearestEnemyAndShootsItOnTheAttackKeyFrames()
    {
        var hero = Heroes.Landed(Vector3.Zero);
        var near = Fighters.Enemy(new(4, 0, 4));
        var far = Fighters.Enemy(new(-6, 0, 6));
        // The far enemy is listed first, so choosing the first in the list instead of the nearest
        // would fail.
        hero.Sees(far, near);
        var shots = 0;
        hero.Owner.Get<CharacterAnimationController>().GetAnimationKeyFrameHandler()!.OnAttackEvent += () => shots++;
        game.StepSeconds(3);

        Assert.Same(near.Transform, hero.Owner.Get<PlayerEnemiesChecker>().currentEnemy);
        Near.Equal(Vector3.Normalize(new(1, 0, 1)), hero.Transform.Forward);
        Assert.InRange(shots, 2, 6);
        Assert.True(near.characterHealth!.CurrentHealth < 1000);
        Assert.Equal(1000, far.characterHealth!.CurrentHealth);
    }

    [Fact]
    public void ARunningHeroDoesNotShoot()
    {
        var hero = Heroes.Landed(Vector3.Zero);
        var enemy = Fighters.Enemy(new(0, 0, 8));
        hero.Sees(enemy);
        // The key is held down for the whole two seconds, so the hero does not stop to shoot.
        Input.ReportKey(Key.D, true);
        game.StepSeconds(2);
        Assert.Equal(1000, enemy.characterHealth!.CurrentHealth);
    }

    [Fact]
    public void AnEnemyBehindAWallIsPassedOverForOneInSight()
    {
        var hero = Heroes.Landed(Vector3.Zero);
        Fighters.Wall(new(0, 0, 2), -Vector3.UnitZ, width: 3);
        // At 4 units this enemy is nearer than the one at 6, so only the wall between can make the
        // hero pass it over.
        var hidden = Fighters.Enemy(new(0, 0, 4));
        var seen = Fighters.Enemy(new(6, 0, 0));
        hero.Sees(hidden, seen);
        game.StepSeconds(2);
        Assert.Same(seen.Transform, hero.Owner.Get<PlayerEnemiesChecker>().currentEnemy);
        Assert.Equal(1000, hidden.characterHealth!.CurrentHealth);
        Assert.True(seen.characterHealth!.CurrentHealth < 1000);
    }

    [Fact]
    public void LaterVolleysAreWeakerAndEachFrontShotStepsAside()
    {
        var (hero, action) = Armed();
        var live = action.weapon.GetCurrentSats();
        (live.weaponMultiShoots, live.diagonalAttack, live.frontShotAttack) = (3, true, true);
        (live.minDamage, live.maxDamage) = (100, 200);
        List<string> launches = [];
        var start = action.weapon.GetProjectailShotPos()!.Position.X;
        var (from, began) = (0f, 0.0);
        // The handler reads from and began at the moment of each launch, so both must be set
        // before HandleAttack. Distances are positive towards -X.
        WeaponsProjectileBase.OnWeaponsProjectileSpawn += () =>
            launches.Add(
                $"{Time.Now - began:0.00}s {action.stats.minDamage}-{action.stats.maxDamage} at {from - action.bullet!.Transform.Position.X:0.0}"
            );
        from = start;
        began = Time.Now;
        action.HandleAttack();
        game.StepSeconds(0.5f);

        // Damage is divided by the volley's number, and the fourth shot, the front one, does a
        // quarter of that, rounded down: in the third volley 100 / 3 gives 33 and 33 / 4 gives 8.
        // Each volley starts 0.5 further aside, and its front shot another 0.5 beyond.
        string[] volleys =
        [
            "100-200 at 0.0, 100-200 at 0.0, 100-200 at 0.0, 25-50 at 0.5",
            "50-100 at 0.5, 50-100 at 0.5, 50-100 at 0.5, 12-25 at 1.0",
            "33-66 at 1.0, 33-66 at 1.0, 33-66 at 1.0, 8-16 at 1.5",
        ];
        Assert.Equal(12, launches.Count);
        for (var volley = 0; volley < 3; volley++)
            Assert.Equal(
                volleys[volley],
                string.Join(
                    ", ",
                    launches.Skip(4 * volley).Take(4).Select(launch => launch[(launch.IndexOf(' ') + 1)..])
                )
            );
        // Every fourth launch opens a volley. The first leaves one frame after the call, 1/60 of a
        // second, which prints as 0.02.
        Assert.Equal(
            ["0.02s", "0.13s", "0.25s"],
            launches.Where((_, i) => i % 4 == 0).Select(l => l[..l.IndexOf(' ')])
        );
    }

    [Fact]
    public void FrontShotsStepAsideNoFurtherThanAWall()
    {
        var (_, action) = Armed();
        var live = action.weapon.GetCurrentSats();
        (live.weaponMultiShoots, live.frontShotAttack, live.bouncyWallAttack) = (3, true, true);
        var start = action.weapon.GetProjectailShotPos()!.Position.X;
        // The wall stands 1.25 to the side that the shots step towards, so there is room for steps
        // of 0.5 and 1.0 but not for 1.5.
        Fighters.Wall(new(start - 1.25f, 0, 0), Vector3.UnitX);
        List<string> launches = [];
        WeaponsProjectileBase.OnWeaponsProjectileSpawn += () =>
            launches.Add($"{start - action.bullet!.Transform.Position.X:0.0}");
        action.HandleAttack();
        game.StepSeconds(0.5f);
        // In pairs by volley: 0.0 and 0.5, 0.5 and 1.0, then 1.0 twice, because the last front
        // shot is held back from 1.5.
        Assert.Equal("0.0, 0.5, 0.5, 1.0, 1.0, 1.0", string.Join(", ", launches));
    }

    [Fact]
    public void APauseHoldsTheWaitingVolleys()
    {
        var (_, action) = Armed();
        action.weapon.GetCurrentSats().weaponMultiShoots = 2;
        var launches = 0;
        WeaponsProjectileBase.OnWeaponsProjectileSpawn += () => launches++;
        action.HandleAttack();
        game.Step();
        Time.Scale = 0;
        // A whole second is far longer than the gap between volleys, so a delay that ignored the
        // pause would have let the second one go.
        game.StepSeconds(1);
        Assert.Equal(1, launches);
        Time.Scale = 1;
        game.StepSeconds(0.2f);
        Assert.Equal(2, launches);
    }

    /// <summary>The hero's bow action, with a target before it and no clip to fire it on its own.</summary>
    (PlayerCoreController, AttackContinuouslyCharacterActions) Armed()
    {
        var hero = Heroes.Landed(Vector3.Zero);
        hero.Owner.Get<CharacterAnimationController>().Enabled = false;
        hero.Sees(Fighters.Enemy(new(0, 0, 8)));
        game.Step();
        // The cast relies on the bow attack being the first of the hero's current actions.
        var action = (AttackContinuouslyCharacterActions)
            hero.Owner.Get<PlayerActionController>().currentCharacterActions[0];
        return (hero, action);
    }
}
