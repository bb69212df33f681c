using Kelvaroshin.Services;

namespace Kelvaroshin.Content.Screens;

/// <summary>
/// What the local ad service shows in place of an ad: a panel that says it is simulated, a countdown to its end
/// and a close button. Closing before the end earns no reward.
/// </summary>
static class SimulatedAdScreen
{
    public static SceneObject Build()
    {
        var (screen, view, panel) = SimulatedPanel.Build("Simulated ad", ScreenOrder.Ad, "Simulated ad", 880);
        SimulatedPanel.AddNote(panel, "No real ad is shown here, and nothing leaves this machine.", 150);
        var countdown = panel.AddLabel("", 56, LayoutRect.At(LayoutRect.Centre, new(0, -60), new(760, 90)));
        countdown.Color = Palette.Brass;
        var close = panel.AddButton(
            "Close",
            LayoutRect.At(LayoutRect.Bottom, new(0, 150), new(420, 150)),
            ButtonColour.Blue
        );
        screen.Add(
            new SimulatedAdView
            {
                view = view,
                countdown = countdown,
                close = close,
            }
        );
        return screen;
    }
}
