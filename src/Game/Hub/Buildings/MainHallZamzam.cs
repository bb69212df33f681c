namespace Kelvaroshin.Game.Hub;

/// <summary>The fountain at the hall's heart, where talents are bought; its basin's ring swells with the hold.</summary>
public class MainHallZamzam : BuildingHandler
{
    public static event Action? OnFountainOpen;
    public static event Action? OnFountainClose;

    /// <summary>The ring round the fountain.</summary>
    public Transform? circle;

    public override void StartInteraction()
    {
        RaiseStart();
        Punch(0.1f, 0.25f, 5, Ease.InOutBounce);
        PunchOf(circle, 0.2f, 0.4f, 5, Ease.InOutBounce);
        OnFountainOpen?.Invoke();
        startInteraction = true;
    }

    public override void StopInteraction()
    {
        Punch(0.05f, 0.2f, 2, Ease.OutCubic);
        PunchOf(circle, 0.1f, 0.4f, 5, Ease.InOutBounce);
        OnFountainClose?.Invoke();
        RaiseStop();
        startInteraction = false;
        timer = 0;
    }
}
