/*
 * Boot step that starts the analytics providers and ends once GameEventsManager reports them all
 * answered.
 */
namespace io.quelfin.core;

public sealed class GameEventsInitializerQueue : GameQueueElement
{
    public override void Init()
    {
        // Subscribed first, since a provider may answer inside the next call.
        GameEventsManager.OnGameEventsIsReady += QeueableExite;
        GameEventsManager.Instance.InitializeAnalytics();
    }

    protected override void OnDisabled() => GameEventsManager.OnGameEventsIsReady -= QeueableExite;
}
