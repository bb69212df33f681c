namespace Kelvaroshin.Game.Combat;

public class AttackOnHoldCharacterAction : WeaponCharacterActionBase
{
    public override void HandleAttack() => throw new NotImplementedException();
}
