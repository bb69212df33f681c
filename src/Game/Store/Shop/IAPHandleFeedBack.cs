namespace Kelvaroshin.Game.Store;

/// <summary>
/// The waiting overlay: over the shop from the start of a purchase, or of an ad product's ad, until its end. Every
/// end of a purchase, whether it paid, failed or was refused, takes it away.
/// </summary>
public class IAPHandleFeedBack : Component
{
    public CanvasGroup feedBackPanel = null!;

    ShopFade fade = null!;

    public void OnCallBackStart() => fade.In();

    public void OnCallBackFinished() => fade.Out();

    public void OnCallBackInGameProduct(List<StoreExchangeObject> lines) => fade.Out();

    // The store starts during boot, before the shop exists, and nothing that follows its start would take the
    // overlay away: it is not shown for that.
    protected override void OnCreated()
    {
        fade = new(feedBackPanel);
        fade.Hide();
    }

    protected override void OnEnabled()
    {
        IAPSystem.OnInitFailed += OnCallBackFinished;
        InGameStoreSystem.OnStartPurchasing += OnCallBackStart;
        AdsProduct.OnAdStarted += OnCallBackStart;
        AdsProduct.OnAdFinished += OnCallBackFinished;
        IAPSystem.OnProcessFinished += OnCallBackFinished;
        IAPSystem.OnFailed += OnCallBackFinished;
        InGameProduct.OnPurchase += OnCallBackInGameProduct;
        InGameProduct.OnFaildPurchase += OnCallBackInGameProduct;
    }

    protected override void OnDisabled()
    {
        IAPSystem.OnInitFailed -= OnCallBackFinished;
        InGameStoreSystem.OnStartPurchasing -= OnCallBackStart;
        AdsProduct.OnAdStarted -= OnCallBackStart;
        AdsProduct.OnAdFinished -= OnCallBackFinished;
        IAPSystem.OnProcessFinished -= OnCallBackFinished;
        IAPSystem.OnFailed -= OnCallBackFinished;
        InGameProduct.OnPurchase -= OnCallBackInGameProduct;
        InGameProduct.OnFaildPurchase -= OnCallBackInGameProduct;
    }
}
