namespace Kelvaroshin.Game.Forge;

/// <summary>An author's record of one merge's cost.</summary>
public sealed class MaterialCostData
{
    public Dictionary<ResourcesEnum, int> materialsCosts = [];
}
