namespace Kelvaroshin.Game.Loot;

/// <summary>Something that the hero can walk up to and use.</summary>
public interface IInteractAble
{
    void OnGetInRange();
}
