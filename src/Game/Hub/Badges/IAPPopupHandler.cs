namespace Kelvaroshin.Game.Hub;

/// <summary>The shop's badge, which has nothing to check and stays away.</summary>
public class IAPPopupHandler : NpcPopUpHandler
{
    public override void CheckHandler() { }
}
