/*
 * Lists the prototype scenes as definitions, each pairing a name with the Build method that makes
 * the scene when it is called for. Library turns one of them into a playable content library: it
 * copies the game's own, replaces its scenes with just that one and adds this assembly to those
 * already there. The game's library itself is left as it was.
 */
using Kelvaroshin.Content;

namespace Kelvaroshin.Prototypes.Scenes;

/// <summary>The small scenes in which the older screens can be tried, each the only scene of a game of its own.</summary>
public static class PrototypeScenes
{
    public static SceneDefinition WrappingList { get; } = new("Prototypes/Wrapping list", WrappingListScene.Build);

    public static SceneDefinition SlotMachine { get; } = new("Prototypes/Slot machine", SlotMachineScene.Build);

    public static SceneDefinition FirstCardPanel { get; } =
        new("Prototypes/First card panel", FirstCardPanelScene.Build);

    public static SceneDefinition TouchStick { get; } = new("Prototypes/Touch stick", TouchStickScene.Build);

    public static SceneDefinition SegmentedBars { get; } = new("Prototypes/Segmented bars", SegmentedBarsScene.Build);

    public static SceneDefinition NavigationCrowd { get; } =
        new("Prototypes/Navigation crowd", NavigationCrowdScene.Build);

    public static SceneDefinition Dash { get; } = new("Prototypes/Dash", DashScene.Build);

    public static SceneDefinition DummyArena { get; } = new("Prototypes/Dummy arena", DummyArenaScene.Build);

    public static SceneDefinition BouncingDrops { get; } = new("Prototypes/Bouncing drops", BouncingDropsScene.Build);

    /// <summary>
    /// Must stay below the definitions: static initialisers run in the order they are written, so a
    /// property declared after this one would still be null when the list is filled. A new scene
    /// has to be added here as well as above.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        WrappingList,
        SlotMachine,
        FirstCardPanel,
        TouchStick,
        SegmentedBars,
        NavigationCrowd,
        Dash,
        DummyArena,
        BouncingDrops,
    ];

    /// <summary>The game's content, starting in one of these scenes instead of the boot.</summary>
    public static ContentLibrary Library(SceneDefinition scene) =>
        GameContent.Library with
        {
            Scenes = [scene],
            Assemblies = [.. GameContent.Library.Assemblies, typeof(PrototypeScenes).Assembly],
        };
}
