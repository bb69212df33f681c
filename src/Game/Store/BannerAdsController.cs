namespace Kelvaroshin.Game.Store;

/// <summary>Shows the banner a little after the hall appears, or hides it while the no-ads item is owned.</summary>
public sealed class BannerAdsController : Component
{
    public const string BannerPlacement = "io.quelfin.banner";

    const float Delay = 5;

    public void ShowBanner() => AdsController.Instance.ShowAd(BannerPlacement, null);

    public void HideBanner() => AdsController.Instance.HideBanner();

    protected override void OnFirstFrame() => After(Delay, ShowBanner);
}
