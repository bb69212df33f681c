/*
 * Adds no behaviour, but the pool matches exact class, so these are reused separately.
 */
namespace Kelvaroshin.Game.Combat;

public class PlayerWeaponProjectileArrow : WeaponProjectileArrow;
