namespace Kelvaroshin.Game.Combat;

/// <summary>A weapon's live stat record, changed in place by the abilities.</summary>
public class WeaponStatsBase
{
    public int minDamage;
    public int maxDamage;
    public float attackSpeed;
    public float shootAnimationSpeed;
    public bool AttackWhileMoving;
    public Template<WeaponsProjectileBase>? weaponProjectile;
    public float range;
    public int weaponMultiShoots = 1;
    public float weaponMultiShootsDelay = 0.125f;
    public float diagonalDirection;
    public int diagonalArrowCountEachSide = 1;
    public bool ricochetAttack;
    public bool frontShotAttack;
    public bool piercingShotAttack;
    public bool bouncyWallAttack;
    public bool diagonalAttack;
    public bool sideAttack;
    public bool rearShotAttack;
    public bool boltAbilityAttack;
    public bool freezeAbilityAttack;
    public bool poisonAbilityAttack;
    public bool blazeAbilityAttack;
    public bool jumpProjectile;
    public bool dabbBossAttack;
    public bool groundUpAttack;
    public bool fourSpikesTest;
    public BoltElementStats boltElementStats = null!;
    public FreezeElementStats freezeElementStats = null!;
    public PoisonElementStats poisonElementStats = null!;
    public BlazeElementStats blazeElementStats = null!;
    public RicochetAttackAmplifier ricochetAttackAmplifier = null!;
    public BouncyWallsAttackAmplifierStats bouncyWallsAttackAmplifierStats = null!;
    public JumpProjectile jumpStats = null!;
    public DabbBossAttackStats dabbBossAttackStats = null!;
    public GroundUpAttackStats groundUpAttackStats = null!;
    public FrontAttackStats FrontAttackStats = null!;
    public float critChancePercentage = 25;

    /// <summary>Makes this record equal to <paramref name="statsFrom"/>, with fresh sub-records.</summary>
    public void CopyFrom(WeaponStatsBase statsFrom) => throw new NotImplementedException();
}
