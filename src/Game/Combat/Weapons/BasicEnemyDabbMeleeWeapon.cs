namespace Kelvaroshin.Game.Combat;

/// <summary>The dabb's bite, which remembers the hero while they touch.</summary>
public class BasicEnemyDabbMeleeWeapon : BasicEnemyMeleeWeapon
{
    public CharacterCoreController? currentPlayer;

    public override void ActiveTheWeapon() => throw new NotImplementedException();

    public override void OnTriggerContact(Collider other) => throw new NotImplementedException();

    public override void DeactiveTheWeapon(bool value) => throw new NotImplementedException();
}
