namespace Kelvaroshin.Game.Combat;

/// <summary>The hero's shot: volleys of arrows at the chosen target.</summary>
public class AttackContinuouslyCharacterActions : WeaponCharacterActionBase
{
    public int numberOfShots;
    public float delay = 0.75f;
    public float currentTime;
    public Vector3 weaponPos;
    public Vector3 frontPos;
    public WeaponStatsBase stats = new();
    public WeaponsProjectileBase? bullet;

    public override void HandleAttack() => throw new NotImplementedException();

    public IEnumerable<Wait> HandleTheShooting(float i) => throw new NotImplementedException();

    public void SetupAttack(
        Quaternion value,
        bool changeDirection,
        float mudifortoAttackPerShot,
        float damageNegationPercentage
    ) => throw new NotImplementedException();
}
