namespace Kelvaroshin.Services.Ads;

public enum AdEvent
{
    Loaded,
    LoadFailed,
    DisplayFailed,
    Displayed,
    Clicked,
    Hidden,

    /// <summary>A rewarded ad was watched to its end; it comes before <see cref="Hidden"/>.</summary>
    RewardReceived,
}
