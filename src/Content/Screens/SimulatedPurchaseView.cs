using Kelvaroshin.Services;
using Kelvaroshin.Services.Purchases;

namespace Kelvaroshin.Content.Screens;

/// <summary>Shows the simulated store's question while a purchase waits for its answer.</summary>
sealed class SimulatedPurchaseView : Component
{
    public SceneObject view = null!;
    public Label title = null!;
    public Label price = null!;
    public Button buy = null!;
    public Button cancel = null!;

    SimulatedPurchase? shown;

    static SimulatedPurchase? Pending => (PlatformServices.Current.Purchases as LocalPurchaseService)?.Pending;

    protected override void OnCreated()
    {
        buy.Clicked += () => shown?.Buy();
        cancel.Clicked += () => shown?.Cancel();
        view.SetActive(false);
    }

    // Late, so that a purchase asked for in this frame's hooks shows in this frame.
    protected override void OnLateFrame()
    {
        if (Pending == shown)
            return;
        shown = Pending;
        view.SetActive(shown is not null);
        if (shown is null)
            return;
        title.Text = shown.Product.LocalizedTitle;
        price.Text = shown.Product.LocalizedPrice;
    }
}
