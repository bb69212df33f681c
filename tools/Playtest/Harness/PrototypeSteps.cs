using Kelvaroshin.Prototypes.Scenes;

namespace Kelvaroshin.Playtest.Harness;

/// <summary>Ways through the prototype scenes.</summary>
public static class PrototypeSteps
{
    /// <summary>A game of its own that starts in a prototype scene, in which a canvas unit is a pixel.</summary>
    public static GameDriver Launch(SceneDefinition scene) =>
        new(new() { Library = PrototypeScenes.Library(scene), ScreenSize = Display.ReferenceSize });

    /// <summary>Presses the scene's level-up button, which opens its offer as a level-up would.</summary>
    public static void LevelUp(GameDriver game)
    {
        game.Step();
        game.Click(Stage.FindAll<Button>().Single(button => button.Owner.Name == "Level up"));
    }
}
