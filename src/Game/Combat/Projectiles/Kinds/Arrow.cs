namespace Kelvaroshin.Game.Combat;

/// <summary>A projectile kind with a pool slot of its own.</summary>
public class Arrow : WeaponsProjectileBase;
