/*
 * Builds a screen of its own that holds the level manager with its loaded level table, and a badge
 * whose labels and bar are handed to a MainLevelUIHandler. The texts of "0" are placeholders. A
 * canvas group on the badge lets HiddenUnderPanels fade it while a panel of the hall is open,
 * without switching it off.
 */
namespace Kelvaroshin.Content.Screens;

/// <summary>The hero's level across runs, on a badge in the hall: the level, a bar and the experience toward its cap.</summary>
static class HeroLevelBadge
{
    static readonly Color ExperienceFill = Color.Hex(0x6FD3FF);

    public static SceneObject Build()
    {
        var screen = Widgets.Screen("Hero level", ScreenOrder.Scene);
        screen.Add(new MainLevelManager { playerMainLevels = Assets.Load<MainLevelsDataSO>("HeroLevels/Hero levels") });
        // Down in the sky under the terrace, where it covers no building and no name.
        var badge = screen.AddPanel("Badge", LayoutRect.At(Vector2.Zero, new(300, 130), new(520, 170)));
        // The panel's own picture lets presses through to the hall behind it.
        badge.Get<Image>().BlocksPointer = false;
        badge.Add(new HiddenUnderPanels(badge.Add<CanvasGroup>()));

        var roundel = badge.AddChild("Roundel", LayoutRect.At(new(0, 0.5f), new(95, 0), new(140, 140)));
        roundel.Add(new Image(Assets.Sprite("Buttons/Round")));
        var level = roundel.AddLabel("0", 64, LayoutRect.Stretched(22));
        (level.Color, level.OutlineColor) = (Palette.Night, Palette.Cream);

        var caption = badge.AddLabel("Hero level", 38, LayoutRect.At(new(0, 0.5f), new(320, 34), new(280, 50)));
        (caption.Color, caption.Alignment) = (Palette.Brass, new(0, 0.5f));
        var fill = badge.AddBar("Experience", LayoutRect.At(new(0, 0.5f), new(320, -26), new(280, 40)), ExperienceFill);
        // Same middle as the bar and added after it, so the numbers are drawn over the fill.
        // Experience takes 0 to 110 and is set right, the slash 120 to 150, and the cap 160 to 270
        // and is set left, so both numbers keep close to the slash whatever their length.
        var counts = badge.AddChild("Counts", LayoutRect.At(new(0, 0.5f), new(320, -26), new(270, 40)));
        var exp = counts.AddLabel("0", 34, LayoutRect.At(new(0, 0.5f), new(55, 0), new(110, 44)));
        exp.Alignment = new(1, 0.5f);
        counts.AddLabel("/", 34, LayoutRect.At(LayoutRect.Centre, new(0, 0), new(30, 44)));
        var cap = counts.AddLabel("0", 34, LayoutRect.At(new(1, 0.5f), new(-55, 0), new(110, 44)));
        cap.Alignment = new(0, 0.5f);

        badge.Add(
            new MainLevelUIHandler
            {
                levelText = level,
                currentExpText = exp,
                currentExpCapText = cap,
                barSlider = fill,
            }
        );
        return screen;
    }
}
