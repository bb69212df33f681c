namespace Kelvaroshin.Game.Loot;

/// <summary>The reach of a chest.</summary>
public class BoxInteract : BaseInteract
{
    public override void OnGetInRange() => base.OnGetInRange();
}
