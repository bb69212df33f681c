namespace Kelvaroshin.Game.Combat;

/// <summary>
/// Fires at the hero in the patterns that the weapon's live record switches on: ground bursts, a cross, or a volley
/// of an aimed shot, a fan, a front shot and arcing shots dropped round the hero. Every launch reads the record as
/// it is at that moment. Timed steps run on game time and also wait while the game is paused.
/// </summary>
public abstract class EnemyRangedAttackAction : WeaponCharacterActionBase
{
    /// <summary>How far the delayed ground bursts spread round the hero.</summary>
    const float GroundBurstSpread = 5;

    public Transform? playerTransform;
    public NavigationAgent? agent;

    /// <summary>Volleys of the current attack.</summary>
    public int numberOfShots;
    public float delay = 0.75f;
    public float currentTime;

    /// <summary>Where the current attack's shots leave from.</summary>
    public Vector3 weaponPos;
    public Vector3 frontPos;

    /// <summary>The projectile launched last.</summary>
    public WeaponsProjectileBase? bullet;

    /// <summary>The degrees between the shots of a fan.</summary>
    protected abstract float FanStep { get; }

    /// <summary>Whether the delayed bursts round the hero follow the one under the hero.</summary>
    protected virtual bool BurstsAround => true;

    /// <summary>Whether it fires a cross when the record asks for one, instead of a volley.</summary>
    protected virtual bool FiresCross => true;

    /// <summary>Whether the arcing shots round the hero leave one after another, instead of all at once.</summary>
    protected virtual bool StaggersShotsAround => true;

    protected WeaponStatsBase Live => weapon.GetCurrentSats();

    SceneObject? Hero => playerTransform.IsAlive() ? playerTransform.Owner : null;

    public override void HandleAttack()
    {
        if (stopThisAction || !MayAttack())
            return;
        playerTransform = playerTransform.IsAlive() ? playerTransform : EnemiesHandler.Instance?.playerTransform;
        if (!playerTransform.IsAlive())
            return;
        var toHero = playerTransform.Position - Transform.Position;
        if (Physics.CastRay(Transform.Position, toHero, 500, LayerMask.All) is null)
            return;
        if (ShotPoint() is not { } shotPoint)
            return;
        numberOfShots = Live.weaponMultiShoots;
        weaponPos = shotPoint;
        for (var i = 0; i < numberOfShots; i++)
            Run(HandleTheShooting(i));
    }

    /// <summary>One volley, after its delay and once the game is not paused.</summary>
    public IEnumerable<Wait> HandleTheShooting(float i)
    {
        yield return Wait.Seconds(i * Live.weaponMultiShootsDelay);
        yield return Wait.Until(() => Time.Scale == 1);
        if (Hero is not { } hero)
            yield break;
        var live = Live;
        if (live.groundUpAttack)
        {
            Launch(live.weaponProjectile).HandleAttackFromGround(weaponPos, hero.Transform.Position);
            if (!BurstsAround)
                yield break;
            var around = GetRandomPositionsAround(
                hero.Transform.Position,
                GroundBurstSpread,
                live.groundUpAttackStats.numbersOfAttacks - 1
            );
            for (var k = 0; k < around.Length; k++)
                Run(DelayGroundAttack(k, around[k]));
            yield break;
        }
        if (live.fourSpikesTest && FiresCross)
        {
            foreach (var yaw in (float[])[0, 90, 180, 270])
                SetupAttackCenter(Rotations.Yaw(yaw), true);
            yield break;
        }
        SetupAttack(Quaternion.Identity, false);
        if (live.diagonalAttack)
            for (var j = 1; j <= live.diagonalArrowCountEachSide; j++)
            {
                SetupAttack(Rotations.Yaw(FanStep * j), true);
                SetupAttack(Rotations.Yaw(-FanStep * j), true);
            }
        if (live.frontShotAttack)
        {
            weaponPos -= Vector3.UnitX * 0.5f;
            SetupAttack(Rotations.Yaw(-2), true);
        }
        if (live.dabbBossAttack)
        {
            var stats = live.dabbBossAttackStats;
            var around = GetRandomPositionsAround(hero.Transform.Position, stats.radius, stats.count);
            for (var k = 0; k < around.Length; k++)
                if (StaggersShotsAround)
                    Run(DelaySetupAttackAround(k, around[k]));
                else
                    SetupAttackAround(around[k]);
        }
    }

    public void HandleAttackAroundProjectile() { }

    /// <summary>A burst a little after the one under the hero, from the launch point as it is by then.</summary>
    public IEnumerable<Wait> DelayGroundAttack(float i, Vector3 pos)
    {
        yield return Wait.Until(() => Time.Scale == 1);
        yield return Wait.Seconds(i * 0.125f);
        Launch(Live.weaponProjectile).HandleAttackFromGround(weaponPos, pos);
    }

    /// <summary>A shot at the hero, turned by a yaw when <paramref name="changeDirection"/> is set.</summary>
    public void SetupAttack(Quaternion value, bool changeDirection)
    {
        if (Hero is not { } hero)
            return;
        var live = Live;
        var template =
            live.blazeAbilityAttack ? Widen(live.blazeElementStats.blazeArrowProjectile)
            : live.boltAbilityAttack ? Widen(live.boltElementStats.boltArrowProjectile)
            : live.poisonAbilityAttack ? Widen(live.poisonElementStats.poisonArrowProjectile)
            : live.freezeAbilityAttack ? Widen(live.freezeElementStats.freezeArrowProjectile)
            : live.weaponProjectile;
        Launch(template).HandleAttack(weaponPos, hero, value, changeDirection);
    }

    /// <summary>The same from the enemy's own place rather than its weapon's, which the later shots keep.</summary>
    public void SetupAttackCenter(Quaternion value, bool changeDirection)
    {
        weaponPos = (agent.IsAlive() ? agent.Transform : actionsController.Transform).Position;
        SetupAttack(value, changeDirection);
    }

    /// <summary>An arcing shot from the launch point onto a point of the ground.</summary>
    public void SetupAttackAround(Vector3 pos) => Launch(Live.weaponProjectile).HandleAttackAround(weaponPos, pos);

    public IEnumerable<Wait> DelaySetupAttackAround(float i, Vector3 pos)
    {
        yield return Wait.Until(() => Time.Scale == 1);
        yield return Wait.Seconds(i * 0.075f);
        SetupAttackAround(pos);
    }

    /// <summary>Points at the centre's height, drawn evenly from a ball, so they gather toward the middle.</summary>
    public Vector3[] GetRandomPositionsAround(Vector3 center, float radius, int count)
    {
        var points = new Vector3[Math.Max(0, count)];
        for (var n = 0; n < points.Length; n++)
        {
            var r = Rng.Rules.InBall();
            points[n] = new(center.X + r.X * radius, center.Y, center.Z + r.Z * radius);
        }
        return points;
    }

    /// <summary>Whether this attack may go ahead at all, asked before anything else.</summary>
    protected virtual bool MayAttack() => true;

    /// <summary>Where the shots leave from; none stops the attack.</summary>
    protected virtual Vector3? ShotPoint() => weapon.IsAlive() ? weapon.GetProjectailShotPos()?.Position : null;

    protected override void OnEnabled() => stopThisAction = false;

    protected override void OnFirstFrame()
    {
        agent = Owner.Parent?.FindInParents<NavigationAgent>();
        playerTransform = EnemiesHandler.Instance?.playerTransform;
    }

    static Template<WeaponsProjectileBase>? Widen<T>(Template<T>? template)
        where T : WeaponsProjectileBase => template is null ? null : new(template.Source);

    WeaponsProjectileBase Launch(Template<WeaponsProjectileBase>? template)
    {
        bullet = ProjectailElementsPoolHandler.Instance.GetElement(
            template ?? throw new InvalidOperationException($"{weapon} names no projectile.")
        );
        bullet.SetUpStats(Live);
        return bullet;
    }
}
