/*
 * Launches the prototype scenes one after another, brings each to its telling moments by clicks,
 * keys or a finger, and writes the pictures. ShootPrototypes gives a scene its own game and
 * Gallery but shares the one window, and hands the picture count from gallery to gallery so that
 * the file numbers run on. ShootPrototype then chooses the steps by comparing the scene with the
 * known ones.
 */
using Kelvaroshin.Desktop;
using Kelvaroshin.Game.Legacy;
using Kelvaroshin.Playtest.Harness;
using Kelvaroshin.Prototypes.AbilityOffers;
using Kelvaroshin.Prototypes.Loot;
using Kelvaroshin.Prototypes.Scenes;

namespace Kelvaroshin.Playtest;

sealed partial class Gallery
{
    /// <summary>The prototype scenes alone.</summary>
    public static void WritePrototypes(string folder)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(visible: false);
        ShootPrototypes(window, folder, 0);
    }

    /// <summary>The older screens in their small scenes, each in a game of its own.</summary>
    static int ShootPrototypes(GameWindow window, string folder, int count)
    {
        foreach (var scene in PrototypeScenes.All)
        {
            using var game = PrototypeSteps.Launch(scene);
            var gallery = new Gallery(game, window, folder) { count = count };
            gallery.ShootPrototype(scene);
            // The gallery is dropped with its game, so its count is carried over: a first scene
            // with two pictures writes 01 and 02, and the next begins at 03.
            count = gallery.count;
        }
        return count;
    }

    /// <summary>
    /// A scene that matches no branch runs for half a second and leaves no picture, without an
    /// error. Keys and fingers may be left down at the end, as the game is disposed of straight
    /// after.
    /// </summary>
    void ShootPrototype(SceneDefinition scene)
    {
        game.StepSeconds(0.5f);
        if (scene == PrototypeScenes.WrappingList)
        {
            Shoot("prototype-wrapping-list");
            var list = Stage.FindAll<WrappingList>().Single();
            var middle = list.Owner.Rect.WorldArea.At(LayoutRect.Centre);
            // The drag starts from the list's middle and is spread over 40 frames, so the list
            // follows a moving finger and not a jump.
            game.Drag(middle, middle - new Vector2(0, 300), frames: 40);
            // The list may run on after the finger lifts, and is pictured only at rest.
            game.StepUntil(() => !list.IsMoving, 5);
            Shoot("prototype-wrapping-list-round");
        }
        else if (scene == PrototypeScenes.SlotMachine)
        {
            PrototypeSteps.LevelUp(game);
            game.StepSeconds(2.4f);
            Shoot("prototype-slot-machine-spinning");
            var reels = Stage.FindAll<AbilityUIHandler>();
            // The reels' buttons can be pressed only once the spin is over. All is also true of an
            // empty list, so with no reels found this would pass at once.
            game.StepUntil(() => reels.All(reel => reel.abilityBoxButton.Interactable), 8);
            game.StepSeconds(0.3f);
            Shoot("prototype-slot-machine");
            ShootShapes("prototype-slot-machine");
        }
        else if (scene == PrototypeScenes.FirstCardPanel)
        {
            PrototypeSteps.LevelUp(game);
            game.StepSeconds(2.9f);
            Shoot("prototype-first-card-panel-opening");
            var panel = Stage.FindAll<AbilitiesPanelHandler>().Single();
            // The panel can count as opened before its reroll button takes clicks, so both are
            // waited for.
            game.StepUntil(() => panel.opened && panel.rerollButton.Owner.Get<Button>().Interactable, 6);
            Shoot("prototype-first-card-panel");
            ShootShapes("prototype-first-card-panel");
        }
        else if (scene == PrototypeScenes.TouchStick)
        {
            var finger = new Vector2(330, 520);
            Input.ReportPointer(PointerPhase.Pressed, finger);
            // A frame passes between the press and the move, so that the stick is first set down
            // at (330, 520) and then pulled to (420, 580). The finger is never lifted, which keeps
            // the stick pulled in the picture.
            game.Step();
            Input.ReportPointer(PointerPhase.Moved, finger + new Vector2(90, 60));
            game.Step();
            Shoot("prototype-touch-stick");
        }
        else if (scene == PrototypeScenes.SegmentedBars)
        {
            Input.ReportKey(Key.Space, down: true);
            game.StepSeconds(1.9f);
            // The release and the new press come with no frame between them, and the key is still
            // held when the picture is taken.
            Input.ReportKey(Key.Space, down: false);
            Input.ReportKey(Key.Space, down: true);
            game.StepSeconds(0.4f);
            Shoot("prototype-segmented-bars");
        }
        else if (scene == PrototypeScenes.NavigationCrowd)
        {
            Shoot("prototype-navigation-crowd");
            game.Click(Stage.FindAll<Button>().Single(button => button.Owner.Name == "Scatter"));
            game.StepSeconds(1.5f);
            Shoot("prototype-navigation-crowd-scattering");
        }
        else if (scene == PrototypeScenes.Dash)
        {
            Input.ReportKey(Key.Space, down: true);
            game.Step();
            // One frame of the key is enough to start the dash; the first picture catches it under
            // way and the second after it has ended.
            Input.ReportKey(Key.Space, down: false);
            game.StepSeconds(0.15f);
            Shoot("prototype-dash-rushing");
            game.StepSeconds(1);
            Shoot("prototype-dash");
        }
        else if (scene == PrototypeScenes.DummyArena)
        {
            var round = Stage.FindAll<Button>().Single(button => button.Owner.Name == "Next round");
            for (var i = 0; i < 3; i++)
                game.Click(round);
            game.StepSeconds(0.2f);
            Shoot("prototype-dummy-arena");
        }
        else if (scene == PrototypeScenes.BouncingDrops)
        {
            // Taken half a second after the launch, while the drops are still in motion.
            Shoot("prototype-bouncing-drops-thrown");
            var drops = Stage.FindAll<DropTest>();
            game.StepUntil(() => drops.All(drop => drop.isIdle), 8);
            game.StepSeconds(1);
            Shoot("prototype-bouncing-drops");
        }
    }
}
