namespace Kelvaroshin.Game.Store;

/// <summary>
/// Tells how a purchase ended: the success texts once it is paid and granted, the failure texts when it was not,
/// an ad that brought no reward included.
/// </summary>
public class IAPFailedPanelHandler : Component
{
    public string onSuccessTitle = "";
    public string onFailTitle = "";
    public string onSuccessInside = "";
    public string onFailInside = "";
    public Label titleText = null!;
    public Label insideText = null!;
    public CanvasGroup panel = null!;

    ShopFade fade = null!;

    /// <summary>Shows the panel with the texts it holds.</summary>
    public void ShowPanel() => fade.In();

    public void ClosePanel() => fade.Out();

    public void OnSuccessCalBack()
    {
        (titleText.Text, insideText.Text) = (onSuccessTitle, onSuccessInside);
        ShowPanel();
    }

    public void OnFailCallBackInGameProduct(List<StoreExchangeObject> lines) => OnFailCallBack();

    public void OnFailCallBack()
    {
        (titleText.Text, insideText.Text) = (onFailTitle, onFailInside);
        ShowPanel();
    }

    protected override void OnCreated()
    {
        fade = new(panel);
        fade.Hide();
    }

    // The end of an ad carries no result: its success is told at once, and taken back, within the same call, by
    // the word that the ad brought no reward.
    protected override void OnEnabled()
    {
        IAPSystem.OnInitFailed += OnFailCallBack;
        AdsProduct.OnAdFinished += OnSuccessCalBack;
        AdsProduct.OnAdNotRewarded += OnFailCallBack;
        IAPSystem.OnProcessFinished += OnSuccessCalBack;
        IAPSystem.OnFailed += OnFailCallBack;
        InGameProduct.OnFaildPurchase += OnFailCallBackInGameProduct;
    }

    protected override void OnDisabled()
    {
        IAPSystem.OnInitFailed -= OnFailCallBack;
        AdsProduct.OnAdFinished -= OnSuccessCalBack;
        AdsProduct.OnAdNotRewarded -= OnFailCallBack;
        IAPSystem.OnProcessFinished -= OnSuccessCalBack;
        IAPSystem.OnFailed -= OnFailCallBack;
        InGameProduct.OnFaildPurchase -= OnFailCallBackInGameProduct;
    }
}
