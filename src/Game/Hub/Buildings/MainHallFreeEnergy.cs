namespace Kelvaroshin.Game.Hub;

/// <summary>The spot where a rewarded ad gives free energy.</summary>
public class MainHallFreeEnergy : BuildingHandler;
