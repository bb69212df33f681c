namespace Kelvaroshin.Game.Characters;

public class PlayerFeedBackAnimationHandler : CharacterFeedBackAnimationHandler
{
    public ParticleEffect? levelUpParticles;
    public ParticleEffect? healParticlesEffect;
    public ParticleEffect? spawnParticlesEffect;
    public ParticleEffect? upgradeHeroParticlesEffect;
    public ParticleEffect? upgradeWeaponParticlesEffect;
    public ParticleEffect? meleeParticlesEffect;
    public ParticleEffect? shootStartParticleEffect;

    public void LevelupEffect() => throw new NotImplementedException();

    public void UpgradeWeaponEffect() => throw new NotImplementedException();

    public void ShootStartEffect() => throw new NotImplementedException();

    public void SpawnEffect() => throw new NotImplementedException();
}
