namespace Kelvaroshin.Game.Hub;

/// <summary>The forge, where three of an item are merged into a better one.</summary>
public class MainHallBlackSmith : SignalledBuildingHandler<MainHallBlackSmith>;
