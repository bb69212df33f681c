namespace Kelvaroshin.Game.Hub;

/// <summary>Whether the hall's gate has been paid for and not yet walked through.</summary>
public sealed class MainHallGateSaveData : SavableDataSimple<MainHallGateSaveData>
{
    public bool isGateOpen;
}
