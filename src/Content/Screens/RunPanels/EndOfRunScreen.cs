/*
 * Builds the death and win screens on one shared layout. Blocks makes the dimmed root with its
 * top, middle and bottom, each under a CanvasGroup of its own so that they can fade apart; Death
 * and Win then put their figures in the middle and hand the blocks, the figures and the button to
 * their own handler. The code here neither hides the root nor sets the groups' alpha.
 */
namespace Kelvaroshin.Content.Screens;

/// <summary>
/// The two ends of a run, each three blocks that fade in together: a picture with a heading, what the run came to,
/// and the way back to the hall.
/// </summary>
static class EndOfRunScreen
{
    public static SceneObject Death()
    {
        var (screen, blocks) = Blocks("Death panel", "Hud/skull", "You have fallen", Palette.Rose);
        // Raised by 16 to make room for the note under the number, centred 104 below the block's
        // middle.
        var room = Figure(blocks.Middle, "Room reached", new(0, 16));
        blocks
            .Middle.AddLabel(
                "Your coins and items are kept.",
                36,
                LayoutRect.At(LayoutRect.Centre, new(0, -104), new(760, 50))
            )
            .Weight = FontWeight.Regular;
        // The loot list is built on the root rather than in one of the three blocks, so it is not
        // under the groups that fade them.
        screen.Add(
            new DeathPanelHandler
            {
                panel = blocks.Root,
                topPanel = blocks.Top,
                middlePanel = blocks.MiddleGroup,
                bottomPanel = blocks.Bottom,
                roomTextValue = room,
                continueButton = blocks.Continue,
                lootsCollecterUIHandler = LootList.Build(blocks.Root, LootArea()),
            }
        );
        return screen;
    }

    public static SceneObject Win()
    {
        var (screen, blocks) = Blocks("Win panel", "Hud/crown", "The chapter is cleared", Palette.Brass);
        // Figures are 400 wide, so centres at -200 and 200 make the two meet in the middle without
        // overlapping and fill 800 of the block's 900.
        var room = Figure(blocks.Middle, "Rooms cleared", new(-200, 0));
        var exp = Figure(blocks.Middle, "Experience", new(200, 0));
        screen.Add(
            new WinPanelHandler
            {
                panel = blocks.Root,
                topPanel = blocks.Top,
                middlePanel = blocks.MiddleGroup,
                bottomPanel = blocks.Bottom,
                roomTextValue = room,
                expGainedText = exp,
                continueButton = blocks.Continue,
                lootsCollecterUIHandler = LootList.Build(blocks.Root, LootArea()),
            }
        );
        return screen;
    }

    /// <summary>Between what the run came to and the way back, tall enough for a usual run's loot in lines.</summary>
    static LayoutRect LootArea() => LayoutRect.At(LayoutRect.Bottom, new(0, 670), new(1010, 640));

    /// <summary>
    /// The middle is carried both as an object, for the figures still to be added to it, and as a
    /// group, for fading; the top and bottom are finished, so their groups are enough.
    /// </summary>
    sealed record Parts(
        SceneObject Root,
        CanvasGroup Top,
        SceneObject Middle,
        CanvasGroup MiddleGroup,
        CanvasGroup Bottom,
        Button Continue
    );

    static (SceneObject Screen, Parts Blocks) Blocks(string name, string picture, string heading, Color glow)
    {
        var screen = Widgets.Screen(name, ScreenOrder.Panels);
        var root = screen.AddLayer("Panel");
        // Covers the screen and takes the presses, so that they do not reach what lies beneath the
        // panel.
        root.AddWash("Dim", Palette.Night.SetAlpha(0.82f)).BlocksPointer = true;

        var top = root.AddChild("Top", LayoutRect.At(LayoutRect.Top, new(0, -340), new(960, 440)));
        // Added before the picture to lie behind it. Both share a centre, so the 440 halo reaches
        // 105 past the 230 picture on each side.
        var halo = top.AddImage("Effects/Glow", LayoutRect.At(LayoutRect.Centre, new(0, 40), new(440, 440)));
        (halo.Color, halo.Glows) = (glow.SetAlpha(0.55f), true);
        top.AddImage(picture, LayoutRect.At(LayoutRect.Centre, new(0, 40), new(230, 230))).Fit = ImageFit.Contain;
        var title = top.AddLabel(heading, 76, LayoutRect.At(LayoutRect.Bottom, new(0, 40), new(960, 100)));
        title.Color = glow;
        title.Owner.Add(new FitsOneLine(title, 76));

        var middle = root.AddPanel("Middle", LayoutRect.At(LayoutRect.Centre, new(0, 205), new(900, 320)));
        var bottom = root.AddChild("Bottom", LayoutRect.At(LayoutRect.Bottom, new(0, 240), new(900, 200)));
        var home = bottom.AddButton("Back to the hall", LayoutRect.At(LayoutRect.Centre, default, new(640, 150)));
        var parts = new Parts(
            root,
            top.Add<CanvasGroup>(),
            middle,
            middle.Add<CanvasGroup>(),
            bottom.Add<CanvasGroup>(),
            home
        );
        return (screen, parts);
    }

    /// <summary>A big number over its caption.</summary>
    static Label Figure(SceneObject block, string caption, Vector2 at)
    {
        // Both labels are placed from the same point: for (-200, 0) the caption is centred at
        // (-200, 80) and the number at (-200, -30), which leaves 7 between their boxes.
        block.AddLabel(caption, 40, LayoutRect.At(LayoutRect.Centre, at + new Vector2(0, 80), new(400, 56))).Color =
            Palette.Sand;
        // The zero stands until a handler writes to the returned label.
        var figure = block.AddLabel("0", 120, LayoutRect.At(LayoutRect.Centre, at - new Vector2(0, 30), new(400, 150)));
        figure.Color = Palette.Cream;
        return figure;
    }
}
