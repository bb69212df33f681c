namespace Kelvaroshin.Game.Store;

/// <summary>The start-up step that starts the ad service; start-up goes on once the service reports it is up.</summary>
public sealed class MediationAdsManagerQueueable : Component, IGameinitQueue
{
    public event EventHandler? OnQeueElementFinish;

    public void Init()
    {
        MediationAdsManager.OnInintFinish += QeueableExite;
        MediationAdsManager.Instance.Initialize();
    }

    public void QeueableExite()
    {
        OnQeueElementFinish?.Invoke(this, EventArgs.Empty);
        MediationAdsManager.OnInintFinish -= QeueableExite;
    }
}
