namespace Kelvaroshin.Game.Loot;

/// <summary>A pick-up template, listed under what it stands for.</summary>
public class DropItemElement : IDrop
{
    public Template<ItemDropBase>? prefab;

    public Template<ItemDropBase>? GetDropObject() => prefab;
}
