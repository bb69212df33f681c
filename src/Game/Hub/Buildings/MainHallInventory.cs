namespace Kelvaroshin.Game.Hub;

/// <summary>The wardrobe, where the hero's items are worn and taken off.</summary>
public class MainHallInventory : SignalledBuildingHandler<MainHallInventory>;
