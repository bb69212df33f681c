namespace Kelvaroshin.Game.Combat;

/// <summary>What a projectile does when it touches something: the hit, its follow-ups, piercing and walls.</summary>
public partial class WeaponsProjectileBase
{
    const string EnemyTag = "Enemy";

    /// <summary>A ricochet deals this share of the weapon's damage.</summary>
    const float RicochetShare = 0.3f;

    static readonly Color boltFlash = new(1, 235 / 255f, 4 / 255f, 1);
    static readonly Color freezeFlash = new(0, 1, 1, 1);
    static readonly Color poisonFlash = new(0, 1, 0, 1);
    static readonly Color blazeFlash = new(1, 0, 0, 1);

    void IContactListener.OnContactBegan(Collider other) => OnTriggerContact(other);

    /// <summary>The contact handler: the first listed tag decides; anything else stops the projectile.</summary>
    public virtual void OnTriggerContact(Collider other)
    {
        foreach (var tag in listOfTagsCanCollide)
        {
            if (tag != other.Owner.Tag)
                continue;
            if (collided)
                break;
            if (other.Owner.Find<CharacterCoreController>() is not null)
                CollidedByEnemy(other);
            else if (stats!.bouncyWalls)
                HandleBouncyWallEffect(other);
            else
                StopAtEnvironment(other);
            return;
        }
        speed = 0;
        rb?.IsKinematic = true;
        Run(DestroyParticleEniv(waitSecAfterHit));
    }

    /// <summary>The hit itself: the damage roll, the crit, the number, the damage and the follow-ups.</summary>
    public virtual void CheckEnemy(Collider hitTarget)
    {
        if (hitTarget.Owner.Find<CharacterCoreController>() is not { isDead: false } character)
            return;
        currentTarget = character;
        targetTransform = character.Transform;
        currentDamage = (int)Rng.Rules.Between(stats!.damageMin, stats.damageMax);
        currentAttackCrit = Rng.Rules.Between(0, 100) <= stats.critChancePercentage;
        if (currentAttackCrit)
        {
            currentDamage *= 2;
            RaiseOnHitFeedBack();
        }
        ShowNumber(hitTarget.Transform, currentDamage, currentAttackCrit);
        RaiseOnCharacterTakingDamage(character, this, currentDamage, currentAttackCrit, push: true);
        OnHitObject();
    }

    /// <summary>The follow-ups of a hit, in the order bolt, freeze, poison, blaze, ricochet.</summary>
    public virtual void OnHitObject()
    {
        if (stats!.boltElementActivated)
            HandleBoltEffect();
        if (stats.freezeEffectActivated)
            HandleFreezeEffect();
        if (stats.poisonEffectActivated)
            HandlePoisonEffect();
        if (stats.blazeEffectActivated)
            HandleBlazeEffect();
        if (stats.ricochetAttack)
            HandleRicochetAttack();
    }

    public void CollidedByEnemy(Collider hitTarget)
    {
        var character = hitTarget.Owner.Get<CharacterCoreController>();
        if (character.isDead || targetsThatGotHitByRico.Contains(character))
            return;
        CheckEnemy(hitTarget);
        // Only now, so that a ricochet launched by this hit may still come back to this character.
        targetsThatGotHitByRico.Add(character);
        if (stats!.piercing)
            return;
        Stop(hitTarget);
        Run(DestroyParticle(waitSecAfterHit));
    }

    public void HandleBouncyWallEffect(Collider hitTarget)
    {
        // A wall's forward axis is its face normal.
        var (normal, heading) = (hitTarget.Transform.Forward, Transform.Forward);
        // A shot already heading out of the face it touches, as from a launch inside a wall or at a corner where a
        // second face touches it as it turns off the first, is not meeting it: a mirror would send it through.
        if (Vector3.Dot(normal, heading) >= 0)
            return;
        if (wallBounceCounter >= stats!.bouncyWallsAttackAmplifierStats!.bounceTimes)
        {
            Stop(hitTarget);
            Run(DestroyParticle(0));
            return;
        }
        wallBounceCounter++;
        Transform.Rotation = Rotations.Facing(heading - 2 * Vector3.Dot(normal, heading) * normal);
        Transform.Position = Transform.Position with { Y = FlightHeight };
        Level();
        rotation = Transform.Rotation;
    }

    public void HandleBoltEffect()
    {
        var bolt = stats!.boltElementStats!;
        var struck = PlayerEnemiesChecker.Instance.GetClosestEnemy(targetTransform!, bolt.radiusRange);
        if (struck is not null)
            RaiseOnHitWithBoltEffect(targetTransform!, struck);
        currentDamage = Rng.Rules.Whole(bolt.minDamage, bolt.maxDamage);
        if (struck is not null)
            ShowNumber(struck, currentDamage, crit: false);
        Flash(boltFlash, 0.2f);
        if (struck?.Owner.Find<CharacterCoreController>() is { } next)
            RaiseOnCharacterTakingDamage(next, this, currentDamage, currentAttackCrit, push: false);
    }

    public void HandleFreezeEffect()
    {
        var freeze = stats!.freezeElementStats!;
        Flash(freezeFlash, freeze.durtation);
        RaiseOnHitWithFreezeCharacterEffect(targetTransform!, freeze.durtation);
        // Only an enemy can be slowed; nobody listens for anyone else.
        if (targetTransform!.Owner.Find<BasicEnemyCore>() is { } enemy)
            RaiseOnHitWithSlowEffect(enemy, freeze.slowEffectPercentage, freeze.durtation);
    }

    public void HandlePoisonEffect()
    {
        if (!currentTarget.IsAlive())
            return;
        var poison = stats!.poisonElementStats!;
        var tick = Rng.Rules.Whole(poison.damagePerTickMin, poison.damagePerTickMax);
        FillNumber(currentTarget.Transform, tick, crit: false);
        Flash(poisonFlash, poison.durtation);
        RaiseOnDamageEnemy(currentEnemyDamageStats);
        RaiseOnHitWithPoisonEffect(poison.durtation, tick, currentTarget);
    }

    public void HandleBlazeEffect()
    {
        if (!currentTarget.IsAlive())
            return;
        var blaze = stats!.blazeElementStats!;
        var tick = Rng.Rules.Whole(blaze.damagePerTickMin, blaze.damagePerTickMax);
        ShowNumber(currentTarget.Transform, tick, crit: false);
        Flash(blazeFlash, blaze.durtation);
        RaiseOnHitWithBlazeEffect(blaze.durtation, tick, currentTarget);
    }

    /// <summary>Launches a weaker projectile from the struck enemy at the nearest one this chain has not hit.</summary>
    public void HandleRicochetAttack()
    {
        if (ricoCounter >= stats!.ricochetAttackAmplifierStats!.bounceTimes)
            return;
        var next = PlayerEnemiesChecker.Instance.GetClosestEnemy(targetTransform!, float.PositiveInfinity);
        if (next?.Owner.Find<CharacterCoreController>() is not { isDead: false } nextCharacter)
            return;
        if (targetsThatGotHitByRico.Contains(nextCharacter) || weaponsShootFromData?.weaponProjectile is not { } made)
            return;

        var ricochet = ProjectailElementsPoolHandler.Instance.GetElement(made);
        ricochet.weaponsShootFromData = weaponsShootFromData;
        // From the weapon's own numbers, so that a chain does not weaken at every link.
        stats.shootSpeed = weaponsShootFromData.attackSpeed;
        stats.damageMin = weaponsShootFromData.minDamage * RicochetShare;
        stats.damageMax = weaponsShootFromData.maxDamage * RicochetShare;
        (stats.bouncyWalls, stats.piercing, stats.diagonalDirection) = (false, false, 0);
        ricochet.SetUpStatsFromSameStats(stats);
        ricochet.AttackRico(targetTransform!.Position, next.Owner, rotation, false);
        ricochet.ricoCounter = ricoCounter + 1;
        ricochet.targetsThatGotHitByRico.AddRange(targetsThatGotHitByRico);
        // It sets out from inside the struck enemy, which it must not strike on its way out; a lone enemy it may.
        if (
            currentTarget is { } struck
            && struck != nextCharacter
            && !ricochet.targetsThatGotHitByRico.Contains(struck)
        )
            ricochet.targetsThatGotHitByRico.Add(struck);
        ricoCounter = 0;
    }

    internal void StopAtEnvironment(Collider hitTarget)
    {
        Stop(hitTarget);
        Run(DestroyParticleEniv(waitSecAfterHit));
    }

    /// <summary>Stops at what it touched; the movement step then keeps it there.</summary>
    internal void Stop(Collider hitTarget)
    {
        collidedTarget = hitTarget.Transform;
        collided = true;
        collidedPos = Transform.Position with { Y = FlightHeight };
        ReleaseTrails();
        muzzlePrefab?.SetActive(false);
        speed = 0;
        rb?.IsKinematic = true;
        // An arc left running would carry the burst on to where the shot was headed, and end it a second time.
        Transform.KillTweens();
        Transform.LocalScale = madeScale;
    }

    void FillNumber(Transform over, int damage, bool crit)
    {
        currentEnemyDamageStats.enemyTransform = over;
        currentEnemyDamageStats.damageValue = damage;
        currentEnemyDamageStats.isItCrit = crit;
    }

    void ShowNumber(Transform over, int damage, bool crit)
    {
        FillNumber(over, damage, crit);
        RaiseOnDamageEnemy(currentEnemyDamageStats);
    }

    void Flash(Color colour, float seconds) =>
        currentTarget
            ?.GetCharacterVisualFeedBackController<CharacterVisualFeedBackController>()
            ?.ChangeAllColors(colour, seconds);
}
