/*
 * Lays the screen kit's widgets down one panel: a heading, a button of each colour, a pressed
 * button, an overlong label, icon buttons, bars and small text. Positions are fixed offsets from
 * the panel's top, so a taller piece or an added row must be fitted in by hand. Build returns the
 * finished screen, which SheetList offers under a picture name.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Playtest.Sheets;

/// <summary>Every piece of the screen kit on one panel, to judge them side by side over the game.</summary>
static class KitSheet
{
    public static SceneObject Build()
    {
        var screen = Widgets.Screen("Kit sheet", ScreenOrder.Title);
        screen.AddWash("Dim", Palette.Night.SetAlpha(0.55f));
        var panel = screen.AddPanel("Panel", LayoutRect.At(LayoutRect.Centre, new(0, -40), new(960, 1500)));
        panel.AddHeading("The Screen Kit");

        var colours = Enum.GetValues<ButtonColour>();
        for (var i = 0; i < colours.Length; i++)
        {
            // Two columns, filled left then right, with i / 2 rounding down to the row: i = 3 goes
            // to (210, -360).
            var row = LayoutRect.At(LayoutRect.Top, new(i % 2 == 0 ? -210 : 210, -190 - i / 2 * 170), new(380, 140));
            panel.AddButton(colours[i].ToString(), row, colours[i]);
        }
        // This is where i = 5 would go, so the place is free only while there are five colours at
        // most.
        panel.AddImage("Buttons/Gold pressed", LayoutRect.At(LayoutRect.Top, new(210, -530), new(380, 140)));
        panel.AddLabel("pressed", 40, LayoutRect.At(LayoutRect.Top, new(210, -522), new(380, 60)));
        panel.AddButton(
            "A far longer label than fits",
            LayoutRect.At(LayoutRect.Top, new(0, -700), new(760, 150)),
            ButtonColour.Green
        );

        string[] icons = ["Abilities/Blaze", "Abilities/Bolt", "Abilities/Freeze", "Abilities/Vigour"];
        for (var i = 0; i < icons.Length; i++)
            panel.AddIconButton(icons[i], LayoutRect.At(LayoutRect.Top, new(-300 + i * 200, -880), new(150, 150)));

        Bar(panel, "Health", HealthBar.Hero, 1, 0, -1040);
        Bar(panel, "Experience", Palette.Turquoise, 0.6f, 0, -1130);
        Bar(panel, "Boss", HealthBar.Enemy, 0.3f, 0, -1220);
        panel.AddLabel(
            "Outlined text at 34 units, the least",
            34,
            LayoutRect.At(LayoutRect.Top, new(0, -1330), new(800, 50))
        );
        return screen;
    }

    static Image Bar(SceneObject panel, string name, Color fill, float amount, float x, float y)
    {
        var bar = panel.AddBar(name, LayoutRect.At(LayoutRect.Top, new(x, y), new(760, 56)), fill);
        bar.FillAmount = amount;
        return bar;
    }
}
