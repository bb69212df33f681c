namespace Kelvaroshin.Services.Ads;

/// <summary>What the ad service reports of one kind of ad.</summary>
public sealed class AdUnitCallbacks
{
    public event Action<AdEvent>? OnEvent;

    public void Raise(AdEvent happened) => OnEvent?.Invoke(happened);
}
