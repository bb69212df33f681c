/*
 * Builds the energy panel in one pass and returns its layer. Build makes the frame, the gate's
 * price and the two offers, and calls Counter for the amount and the timer. MainHallEnergyPanel
 * goes on the layer before the buttons, because both offers bind to its methods. The other
 * components take their labels as they are created, so a label has to exist before the component
 * that uses it.
 */
using System.Globalization;

namespace Kelvaroshin.Content.Screens;

/// <summary>
/// The energy panel, shown when the gate cannot be paid: the energy held and its maximum, the time to the next one,
/// the gate's price, a free gift and more energy for an ad.
/// </summary>
static class EnergyScreen
{
    public static SceneObject Build(SceneObject panels)
    {
        var layer = panels.AddLayer("Energy");
        var energyPanel = layer.Add<MainHallEnergyPanel>();
        // The wash is added before the panel so that it lies behind it, and it takes presses so
        // that a tap beside the panel does not reach what is underneath.
        layer.AddWash("Dim", Palette.Night.SetAlpha(0.7f)).BlocksPointer = true;
        var panel = layer.AddPanel("Panel", LayoutRect.At(LayoutRect.Centre, new(0, 40), new(920, 1120)));
        panel.AddHeading("Energy");
        var close = panel.AddIconButton("Hud/close", LayoutRect.At(new(1, 1), new(-30, -30), new(110, 110)));
        close.Clicked += () => UIManager.Instance.CloseCurrentPanel();

        var glow = panel.AddChild("Glow", LayoutRect.At(LayoutRect.Top, new(0, -290), new(300, 300)));
        glow.Add(new Image(Assets.Sprite("Effects/Glow")) { Color = Palette.Brass.SetAlpha(0.6f), Glows = true });
        var picture = panel.AddImage("Resources/energy", LayoutRect.At(LayoutRect.Top, new(0, -290), new(190, 190)));
        picture.Fit = ImageFit.Contain;
        picture.Owner.Add<EnergyUIElement>();
        Counter(panel);

        var gate = panel.AddChild("Gate", LayoutRect.At(LayoutRect.Top, new(0, -620), new(760, 70)));
        var caption = gate.AddLabel("The gate takes", 38, LayoutRect.At(new(0, 0.5f), new(250, 0), new(500, 60)));
        (caption.Alignment, caption.Color, caption.Weight) = (new(1, 0.5f), Palette.Sand, FontWeight.Regular);
        gate.AddImage("Resources/energy", LayoutRect.At(new(0, 0.5f), new(550, 0), new(64, 64))).Fit = ImageFit.Contain;
        var price = gate.AddLabel("2", 44, LayoutRect.At(new(0, 0.5f), new(640, 0), new(100, 60)));
        price.Alignment = new(0, 0.5f);
        gate.Add(new EnergySceneHandler { energyValueText = price });

        // Both offers show this one text, read from the settings as the screen is built, so a
        // later change of the setting does not reach the buttons. It is wording only: what a press
        // gives is up to the methods bound below.
        var gift = $"+{GameSettingsData.Instance.energyFreeMainHall.ToString(CultureInfo.InvariantCulture)}";
        var free = panel.AddButton(
            $"Free {gift}",
            LayoutRect.At(LayoutRect.Bottom, new(0, 330), new(560, 150)),
            ButtonColour.Green
        );
        free.Clicked += energyPanel.GiveEnergy;
        var ad = panel.AddButton(
            $"Watch an ad {gift}",
            LayoutRect.At(LayoutRect.Bottom, new(0, 140), new(560, 150)),
            ButtonColour.Blue
        );
        ad.Clicked += energyPanel.Energy;
        return layer;
    }

    /// <summary>The energy and its maximum in large figures, and under them the time to the next one.</summary>
    static void Counter(SceneObject panel)
    {
        // The amount is right-aligned and the maximum left-aligned, with the slash between them at
        // the row's centre, so either number can gain digits without pushing the slash aside.
        var row = panel.AddChild("Amount", LayoutRect.At(LayoutRect.Top, new(0, -460), new(500, 110)));
        var amount = row.AddLabel("0", 76, LayoutRect.At(new(0.5f, 0.5f), new(-130, 0), new(200, 110)));
        amount.Alignment = new(1, 0.5f);
        row.AddLabel("/", 60, LayoutRect.At(LayoutRect.Centre, new(0, 0), new(40, 90))).Color = Palette.Sand;
        var max = row.AddLabel("20", 60, LayoutRect.At(new(0.5f, 0.5f), new(130, 0), new(200, 90)));
        (max.Alignment, max.Color) = (new(0, 0.5f), Palette.Sand);

        var timer = panel.AddChild("Next", LayoutRect.At(LayoutRect.Top, new(0, -540), new(600, 60)));
        // One group over the caption and the time lets EnergyStatsUI fade both together.
        var group = timer.Add<CanvasGroup>();
        var caption = timer.AddLabel("Next one in", 36, LayoutRect.At(new(0, 0.5f), new(190, 0), new(360, 56)));
        (caption.Alignment, caption.Color, caption.Weight) = (new(1, 0.5f), Palette.Sand, FontWeight.Regular);
        var time = timer.AddLabel("00:00", 40, LayoutRect.At(new(0, 0.5f), new(500, 0), new(180, 56)));
        time.Alignment = new(0, 0.5f);
        row.Add(
            new EnergyStatsUI
            {
                currentItemsID = "energy",
                resourceValueText = amount,
                maxValue = max,
                timerValueText = time,
                timerCanvasGroup = group,
            }
        );
    }
}
