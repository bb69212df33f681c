namespace Kelvaroshin.Game.Hub;

/// <summary>The forge, where three of an item are merged into a better one.</summary>
public class MainHallBlackSmith : BuildingHandler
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
