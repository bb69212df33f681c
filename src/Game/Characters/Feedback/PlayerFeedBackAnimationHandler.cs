/*
 * Plays the hero's particle effects through Replay, either on a direct call or when a level-up,
 * ability choice, room start or attack start is announced. The subscriptions last from OnEnabled
 * to OnDisabled and must stay in matching pairs, because the static events would otherwise go on
 * holding and calling a disabled handler.
 */
using Kelvaroshin.Game.Legacy;

namespace Kelvaroshin.Game.Characters;

/// <summary>The hero's own particle effects: level-ups, shots, spawns and upgrades.</summary>
public class PlayerFeedBackAnimationHandler : CharacterFeedBackAnimationHandler
{
    public ParticleEffect? levelUpParticles;
    public ParticleEffect? healParticlesEffect;
    public ParticleEffect? spawnParticlesEffect;
    public ParticleEffect? upgradeHeroParticlesEffect;
    public ParticleEffect? upgradeWeaponParticlesEffect;
    public ParticleEffect? meleeParticlesEffect;
    public ParticleEffect? shootStartParticleEffect;

    /// <summary>
    /// The relay subscribed to in OnEnabled, kept apart from frameHandler so that OnDisabled
    /// unsubscribes from that same object even if frameHandler has changed since.
    /// </summary>
    ActionAnimationKeyFrameHandler? heardRelay;

    public void LevelupEffect() => Replay(levelUpParticles);

    public void UpgradeWeaponEffect() => Replay(upgradeWeaponParticlesEffect);

    public void UpgradeHeroEffect() => Replay(upgradeHeroParticlesEffect);

    public void ShootStartEffect() => Replay(shootStartParticleEffect);

    public void SpawnEffect() => Replay(spawnParticlesEffect);

    /// <summary>The spawn effect; its arguments are not used.</summary>
    public void SpawnEffectTest(float duration, Ease ease) => SpawnEffect();

    public void MeleeHitEffect() => Replay(meleeParticlesEffect);

    public void HealEffect() => Replay(healParticlesEffect);

    /// <summary>The hero's effects may have been switched off with their objects, and are switched on to play.</summary>
    protected override void Replay(ParticleEffect? effect)
    {
        // A null effect skips the switch and is still handed to base.Replay.
        if (effect is not null && !effect.Owner.IsSwitchedOn)
            effect.Owner.SetActive(true);
        base.Replay(effect);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        LevelSystemInRooms.OnLevelUpWithoutValue += LevelupEffect;
        AbilityUIHandler.OnAbilitySelectedEffect += UpgradeWeaponEffect;
        RoomHandler.OnStartRoom += SpawnEffect;
        heardRelay = frameHandler;
        heardRelay?.OnAttackStartedEvent += ShootStartEffect;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        LevelSystemInRooms.OnLevelUpWithoutValue -= LevelupEffect;
        AbilityUIHandler.OnAbilitySelectedEffect -= UpgradeWeaponEffect;
        RoomHandler.OnStartRoom -= SpawnEffect;
        heardRelay?.OnAttackStartedEvent -= ShootStartEffect;
        // Dropped so that a disabled handler holds no relay; OnEnabled takes the current one
        // again.
        heardRelay = null;
    }
}
