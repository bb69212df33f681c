namespace Kelvaroshin.Game.Hub;

/// <summary>A building that also tells of its own holds starting and its hero leaving, each kind by events of its own.</summary>
/// <typeparam name="TSelf">The building's own class, which keeps the events apart from another kind's.</typeparam>
public abstract class SignalledBuildingHandler<TSelf> : BuildingHandler
    where TSelf : SignalledBuildingHandler<TSelf>
{
    /// <summary>A hold starts here; no sound is set to it yet.</summary>
    public static event Action? OnFountainOpen;

    public static event Action? OnFountainClose;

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
