namespace Kelvaroshin.Game.Hub;

/// <summary>The shop's stall.</summary>
public class MainHallIAP : BuildingHandler;
