namespace Kelvaroshin.Game.Combat;

/// <summary>A melee weapon that carries its trail and its body; it strikes through the enemy's own blades.</summary>
public class EnemyMeleeWeaponHandler : WeaponBaseScript
{
    public LayerMask attackEffectedLayers;
    public Trail? lineRenderer;
    public RigidBody? rb;
    public bool canDamage;

    protected override void OnCreated() => rb = Owner.Find<RigidBody>();
}
