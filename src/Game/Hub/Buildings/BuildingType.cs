namespace Kelvaroshin.Game.Hub;

/// <summary>What a hall building does when its hold is full.</summary>
public enum BuildingType
{
    /// <summary>The fountain, where talents are bought.</summary>
    ZamZam = 0,
    Inventory = 1,
    BlackSmith = 2,
    Gate = 3,
    FreeEnergy = 4,

    /// <summary>The shop.</summary>
    IAP = 5,
}
