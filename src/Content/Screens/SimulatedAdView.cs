using System.Globalization;
using Kelvaroshin.Services;
using Kelvaroshin.Services.Ads;

namespace Kelvaroshin.Content.Screens;

/// <summary>Shows the local ad service's placeholder while one runs, and counts it down on unpaused time.</summary>
sealed class SimulatedAdView : Component
{
    public SceneObject view = null!;
    public Label countdown = null!;
    public Image? progress;
    public Button close = null!;

    SimulatedAd? shown;

    /// <summary>How long the ad shown had to run when it came, which the bar fills toward.</summary>
    float length;

    static SimulatedAd? Showing => (PlatformServices.Current.Ads as LocalAdsSdk)?.Showing;

    protected override void OnCreated()
    {
        close.Clicked += () => shown?.Close();
        view.SetActive(false);
    }

    // Late, so that an ad asked for in this frame's hooks shows in this frame.
    protected override void OnLateFrame()
    {
        if (Showing != shown)
        {
            shown = Showing;
            length = shown?.SecondsLeft ?? 0;
            view.SetActive(shown is not null);
        }
        if (shown is null)
            return;
        shown.Advance(Time.UnscaledDelta);
        progress?.FillAmount = length > 0 ? 1 - shown.SecondsLeft / length : 1;
        var left = MathF.Ceiling(shown.SecondsLeft).ToString(CultureInfo.InvariantCulture);
        countdown.Text = (shown.Finished, shown.Rewarded) switch
        {
            (true, true) => "Reward earned",
            (true, false) => "The ad is over",
            (false, true) => $"Reward in {left} s",
            (false, false) => $"Ends in {left} s",
        };
    }
}
