namespace Kelvaroshin.Content.Screens;

/// <summary>
/// What the simulated store shows in place of a payment: the product and its price, a note that no money is taken,
/// and the buttons that buy it or cancel.
/// </summary>
static class SimulatedPurchaseScreen
{
    public static SceneObject Build()
    {
        var (screen, view, panel) = SimulatedPanel.Build(
            "Simulated purchase",
            ScreenOrder.Purchase,
            "Simulated store",
            980
        );
        var title = panel.AddLabel("", 60, LayoutRect.At(LayoutRect.Centre, new(0, 250), new(780, 100)));
        title.Owner.Add(new FitsOneLine(title, 60));
        var price = panel.AddLabel("", 72, LayoutRect.At(LayoutRect.Centre, new(0, 130), new(780, 110)));
        price.Color = Palette.Brass;
        SimulatedPanel.AddNote(panel, "No money is taken here, and nothing leaves this machine.", -60);
        var cancel = panel.AddButton(
            "Cancel",
            LayoutRect.At(LayoutRect.Bottom, new(-200, 150), new(360, 150)),
            ButtonColour.Grey
        );
        var buy = panel.AddButton(
            "Buy",
            LayoutRect.At(LayoutRect.Bottom, new(200, 150), new(360, 150)),
            ButtonColour.Green
        );
        screen.Add(
            new SimulatedPurchaseView
            {
                view = view,
                title = title,
                price = price,
                buy = buy,
                cancel = cancel,
            }
        );
        return screen;
    }
}
