namespace Kelvaroshin.Game.Loot;

/// <summary>Something that names the pick-up to throw.</summary>
public interface IDrop
{
    Template<ItemDropBase>? GetDropObject();
}
