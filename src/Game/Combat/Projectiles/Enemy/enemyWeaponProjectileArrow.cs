namespace Kelvaroshin.Game.Combat;

public class enemyWeaponProjectileArrow : WeaponProjectileArrow;
