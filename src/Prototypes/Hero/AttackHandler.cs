namespace Kelvaroshin.Prototypes.Hero;

/// <summary>The start of a component that was to aim and shoot; the live bow does both.</summary>
public class AttackHandler : Component
{
    public Bullets? bullets;
    public Transform? enemyPos;
    public Transform? targetTransform;
    public WeaponBaseScript? currentWeapon;
}
