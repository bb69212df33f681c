/*
 * Tells the ad service where on the screen a banner goes.
 */
namespace Kelvaroshin.Services.Ads;

public enum BannerPosition
{
    BottomCenter,
    TopCenter,
}
