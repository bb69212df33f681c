/*
 * Keeps the base flight and hits; enemy shots override its contact handling.
 */
namespace Kelvaroshin.Game.Combat;

public class WeaponProjectileArrow : WeaponsProjectileBase;
