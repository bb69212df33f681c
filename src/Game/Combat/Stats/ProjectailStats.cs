/*
 * Carries the figures one shot flies and hits with, filled by WeaponsProjectileBase.SetUpStats.
 * The initial values below matter only for a record made without it.
 */
namespace Kelvaroshin.Game.Combat;

/// <summary>The record of one shot, made from a weapon's record; it shares the weapon's sub-records.</summary>
public class ProjectailStats
{
    public float damageMin = 5;
    public float damageMax = 20;
    /// <summary>
    /// Aim multiplies this by 15 to get the projectile's speed.
    /// </summary>
    public float shootSpeed = 1000;
    public float diagonalDirection;
    public float critChancePercentage;
    public bool boltElementActivated;
    public bool freezeEffectActivated;
    public bool poisonEffectActivated;
    public bool blazeEffectActivated;
    public bool ricochetAttack;
    public bool bouncyWalls;
    public bool piercing;
    /// <summary>
    /// Chooses the arc in HandleAttack and needs jumpStats to be set.
    /// </summary>
    public bool jumpProjectile;
    /// <summary>
    /// Like jumpProjectile, keeps OnPhysicsStep from moving the shot.
    /// </summary>
    public bool groundUpAttack;
    public BoltElementStats? boltElementStats;
    public FreezeElementStats? freezeElementStats;
    public PoisonElementStats? poisonElementStats;
    public BlazeElementStats? blazeElementStats;
    public RicochetAttackAmplifier? ricochetAttackAmplifierStats;
    public BouncyWallsAttackAmplifierStats? bouncyWallsAttackAmplifierStats;
    public JumpProjectile? jumpStats;
    public GroundUpAttackStats? groundUpAttackStats;
    public FrontAttackStats? frontAttackStats;
}
