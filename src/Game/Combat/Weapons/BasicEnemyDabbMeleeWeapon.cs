namespace Kelvaroshin.Game.Combat;

/// <summary>The dabb's bite, which bites the hero it touches as soon as the attack bares it.</summary>
public class BasicEnemyDabbMeleeWeapon : BasicEnemyMeleeWeapon
{
    public CharacterCoreController? currentPlayer;

    public override void ActiveTheWeapon() => canDealDamage = true;

    public override void OnTriggerContact(Collider other)
    {
        if (other.Owner.Tag == PlayerTag)
            currentPlayer = other.Owner.Find<CharacterCoreController>();
        if (currentPlayer is not null && canDealDamage)
            Strike(currentPlayer);
    }

    public override void DeactiveTheWeapon(bool value)
    {
        if (!value)
            canDealDamage = false;
    }

    /// <summary>Forgets the hero when they part, so that the bite never lands from across the room.</summary>
    protected override void OnContactLost(Collider other)
    {
        if (other.Owner.Find<CharacterCoreController>() == currentPlayer)
            currentPlayer = null;
    }

    protected override void OnFirstFrame() => canDealDamage = false;

    protected override void OnFrame()
    {
        if (currentPlayer is not null && canDealDamage)
            Strike(currentPlayer);
    }

    protected override void OnDisabled() => currentPlayer = null;
}
