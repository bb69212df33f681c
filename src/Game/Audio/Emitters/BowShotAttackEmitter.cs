namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>The hero's shot as it leaves the bow; the bow's arrows carry their own sound, and nothing raises this event.</summary>
public class BowShotAttackEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(
            h => WeaponsProjectileBase.OnWeaponsProjectileSpawn += h,
            h => WeaponsProjectileBase.OnWeaponsProjectileSpawn -= h,
            PlayEmitter
        );
}
