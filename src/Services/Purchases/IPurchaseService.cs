namespace Kelvaroshin.Services.Purchases;

/// <summary>The in-app purchase service. Every answer comes on a later frame, through the listener.</summary>
public interface IPurchaseService
{
    void Initialize(IPurchaseListener listener, PurchaseSetup setup);
}
