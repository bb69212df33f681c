namespace Kelvaroshin.Game.Hub;

/// <summary>
/// The gate's building, where the run's energy is paid. Once the gate has opened it takes no more holds in this
/// visit, but leaving it still ends a hold.
/// </summary>
public class MainHallGate : BuildingHandler
{
#pragma warning disable CS0067 // Nothing raises it; listeners hear the gate's own events instead.
    public static event Action? OnFinishedInteraction;
#pragma warning restore CS0067

    public bool stopInteractions;

    public override void StartInteraction()
    {
        if (stopInteractions)
            return;
        startInteraction = true;
        RaiseStart();
        Punch(0.1f, 0.25f, 5, Ease.InOutBounce);
    }

    public override void StopInteraction()
    {
        startInteraction = false;
        Punch(0.05f, 0.2f, 2, Ease.OutCubic);
        RaiseStop();
        timer = 0;
    }

    protected override void Step()
    {
        if (stopInteractions || !startInteraction)
            return;
        timer += Time.UnscaledDelta;
        RaiseInteraction();
        if (timer < timerAmount)
            return;
        Finish();
        timer = 0;
    }

    protected override void OnCreated() => stopInteractions = false;

    protected override void OnEnabled() => MainMenuGateHandler.OnGateOpen += StopInteractions;

    protected override void OnDisabled() => MainMenuGateHandler.OnGateOpen -= StopInteractions;

    void StopInteractions() => stopInteractions = true;
}
