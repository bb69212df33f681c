namespace Kelvaroshin.Game.Hub;

/// <summary>The wardrobe, where the hero's items are worn and taken off.</summary>
public class MainHallInventory : BuildingHandler
{
#pragma warning disable CS0067 // Kept for sounds of this building's own; none is heard yet.
    public static event Action? OnFountainOpen;
    public static event Action? OnFountainClose;
#pragma warning restore CS0067

    public override void StartInteraction()
    {
        RaiseStart();
        Punch(0.1f, 0.25f, 5, Ease.InOutBounce);
        OnFountainOpen?.Invoke();
        startInteraction = true;
    }

    public override void StopInteraction()
    {
        Punch(0.05f, 0.2f, 2, Ease.OutCubic);
        OnFountainClose?.Invoke();
        RaiseStop();
        startInteraction = false;
        timer = 0;
    }
}
