namespace Kelvaroshin.Game.Loot;

/// <summary>Holds drops written out by hand, for trying them.</summary>
public sealed class TestingDrops : Component
{
    public List<DropData> listOfDataDrops = [];
}
