/*
 * Builds a cabinet with three reels and splits the work between components: an AbilityUIHandler on
 * each reel, an AbilitesUIController that holds the three, and an AbilityPanelController that
 * shows the panel and its titles. The last two sit on the screen, outside the panel, so they stay
 * active when Build switches the panel off. AddReel must have run for each reel before the scene
 * starts, as the controller knows only the reels put in its list.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Prototypes.Scenes;

/// <summary>
/// The slot machine: on a level-up three reels of ability pictures spin, stop one after another, and a press on a
/// reel's box takes the ability that stopped in it.
/// </summary>
static class SlotMachineScene
{
    /// <summary>
    /// Side of a square ability tile and the space between two of them. The window's height, the
    /// shades and the box all follow from these; with 220 and 40 the window is 540 high.
    /// </summary>
    const float Entry = 220;
    const float Gap = 40;

    /// <summary>No more than two entries and a gap, so that the three of a reel never show one jumping round.</summary>
    const float WindowHeight = 2 * Entry + Gap + 60;

    public static SceneObject Build()
    {
        var scene = PrototypeStage.Build("the slot machine");
        PrototypeStage.AddLevelUp(scene);
        var screen = scene.AddChild(Widgets.Screen("Slot machine", ScreenOrder.Panels));
        var panel = screen.AddLayer("Panel");
        panel.AddWash("Dim", Palette.Night.SetAlpha(0.78f)).BlocksPointer = true;

        var machine = panel.AddPanel("Cabinet", LayoutRect.At(LayoutRect.Centre, new(0, -20), new(1000, 1000)));
        var top = PrototypeStage.Ribbon(machine.AddHeading("Level Up!"));
        // Title and prompt start at no size and the reels start transparent, ready for the panel's
        // controller to bring them in.
        top.Rect.LocalScale = Vector3.Zero;
        var select = machine
            .AddLabel("Press a box once the reels stop", 44, LayoutRect.At(LayoutRect.Top, new(0, -150), new(900, 70)))
            .Owner;
        select.Rect.LocalScale = Vector3.Zero;
        var reels = machine.AddChild("Reels", LayoutRect.At(LayoutRect.Bottom, new(0, 400), new(960, 720)));
        var shown = reels.Add(new CanvasGroup { Alpha = 0 });
        var filler = screen.Add(
            new AbilitesUIController { abilitiesContainer = Assets.Load<AbilitiesContainer>("Abilities/All abilities") }
        );
        // Centres at -300, 0 and 300; reels 280 wide leave 20 between them and take 880 of the 960
        // there is.
        for (var i = 0; i < 3; i++)
            filler.listOfAbilitiesHandlers.Add(AddReel(reels, new((i - 1) * 300, 0)));

        screen.Add(
            new AbilityPanelController
            {
                panel = panel,
                LevelUpTopPanel = top,
                selectTextGameobject = select,
                abilityUIHandler = filler,
                abilitiesCanvasGroup = shown,
            }
        );
        panel.SetActive(false);
        return scene;
    }

    static AbilityUIHandler AddReel(SceneObject reels, Vector2 offset)
    {
        var reel = reels.AddChild("Reel", LayoutRect.At(LayoutRect.Centre, offset, new(280, 720)));
        // Placed by its centre, so half its height down puts its top at the reel's top. Of the
        // reel's 720 that leaves 180 below for the ability's name.
        var window = reel.AddChild(
            "Window",
            LayoutRect.At(LayoutRect.Top, new(0, -WindowHeight / 2), new(260, WindowHeight))
        );
        window.Add(new Image(Assets.Sprite("Bars/Fill")) { Color = Palette.Night.SetAlpha(0.75f) });
        // The list ignores dragging, so the player cannot turn a reel by hand; only code moves it.
        var list = window.Add(new WrappingList(Axis.Vertical) { Spacing = Gap, FollowsThePointer = false });
        List<AbilityUIElement> entries = [];
        for (var i = 0; i < 3; i++)
            entries.Add(AbilityEntries.AddTile(window, Entry));

        // A drum's curve: the entries darken toward the window's edges.
        foreach (var (y, flip) in ((float, float)[])[(WindowHeight / 2 - 60, -1), (-WindowHeight / 2 + 60, 1)])
        {
            // Each shade is 120 high with its centre 60 inside the window's edge, so it ends
            // exactly there: the upper one covers 150 to 270 above the middle. The flip turns one
            // fade over, so that the two mirror each other.
            var shade = reel.AddChild(
                "Shade",
                LayoutRect.At(LayoutRect.Top, window.Rect.AnchoredPosition + new Vector2(0, y), new(260, 120))
            );
            shade.Add(new Image(Assets.Sprite("Effects/Fade")) { Color = Palette.Night });
            shade.Rect.LocalScale = new(1, flip, 1);
        }

        // Centred on the window, where the chosen entry stops, and 22 wider than a tile on each
        // side so that the frame surrounds it.
        var box = reel.AddChild("Box", LayoutRect.At(LayoutRect.Top, window.Rect.AnchoredPosition, new(Entry + 44)));
        var frame = box.Add(new Image(Assets.Sprite("Frames/Slot box")) { BlocksPointer = true });
        // Off at first, so that a press cannot take an ability before the reel has stopped; the
        // reel's handler gets the button to switch it on.
        var button = box.Add(new Button { Face = frame, Interactable = false });
        var name = reel.AddLabel("", 38, LayoutRect.At(LayoutRect.Bottom, new(0, 70), new(280, 130)));
        name.Owner.Add(new FitsItsBox(name, 38));
        return reel.Add(
            new AbilityUIHandler
            {
                abilityNameText = name,
                scroller = list,
                abilityBoxButton = button,
                abilityUIElements = entries,
            }
        );
    }
}
