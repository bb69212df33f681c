namespace Kelvaroshin.Game.Store;

/// <summary>The start-up step that starts the purchase service; start-up goes on whether it starts or fails.</summary>
public sealed class IAPSystemQueueable : Component, IGameinitQueue
{
    public event EventHandler? OnQeueElementFinish;

    public void Init()
    {
        var definitions = StoreProductCont.Instance.GenerateDefinitions();
        IAPSystem.Instance.GenerateConfig(definitions);
        IAPSystem.Instance.Init(OnIAPInit, OnIAPFaileToInit);
    }

    public void QeueableExite() => OnQeueElementFinish?.Invoke(this, EventArgs.Empty);

    void OnIAPInit() => QeueableExite();

    void OnIAPFaileToInit() => QeueableExite();
}
