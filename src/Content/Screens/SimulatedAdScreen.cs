using Kelvaroshin.Services;

namespace Kelvaroshin.Content.Screens;

/// <summary>
/// What the local ad service shows in place of an ad: a panel that says it is simulated, a blank film with a bar
/// that fills as it runs, a countdown to its end and a close button. Closing before the end earns no reward.
/// </summary>
static class SimulatedAdScreen
{
    public static SceneObject Build()
    {
        var (screen, view, panel) = SimulatedPanel.Build("Simulated ad", ScreenOrder.Ad, "Simulated ad", 880);
        // Where an ad's film would play: a screen with a play mark, under a glow.
        var film = panel.AddChild("Film", LayoutRect.At(LayoutRect.Top, new(0, -268), new(560, 290)));
        film.Add(new Image(Assets.Sprite("Frames/Panel")) { Color = Palette.Night.Shaded(0.8f) });
        var glow = film.AddImage("Effects/Glow", LayoutRect.At(LayoutRect.Centre, Vector2.Zero, new(380, 380)));
        (glow.Color, glow.Glows) = (Palette.Brass.SetAlpha(0.35f), true);
        film.AddImage("Hud/play", LayoutRect.At(LayoutRect.Centre, Vector2.Zero, new(150, 150))).Fit = ImageFit.Contain;
        var progress = film.AddBar(
            "Progress",
            LayoutRect.At(LayoutRect.Bottom, new(0, 40), new(460, 36)),
            Palette.Brass
        );
        SimulatedPanel.AddNote(panel, "No real ad is shown here, and nothing leaves this machine.", -45);
        var countdown = panel.AddLabel("", 56, LayoutRect.At(LayoutRect.Centre, new(0, -150), new(760, 80)));
        countdown.Color = Palette.Brass;
        var close = panel.AddButton(
            "Close",
            LayoutRect.At(LayoutRect.Bottom, new(0, 120), new(420, 150)),
            ButtonColour.Blue
        );
        screen.Add(
            new SimulatedAdView
            {
                view = view,
                countdown = countdown,
                progress = progress,
                close = close,
            }
        );
        return screen;
    }
}
