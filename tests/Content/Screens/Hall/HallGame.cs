/*
 * Brings a fresh game from the title to the hall and gives the hall tests short ways to grant
 * items, open panels and find things on screen. The constructor does all the waiting, so a test
 * can act at once, and disposing this ends the game it drives.
 */
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Tests.Content.Screens.Hall;

/// <summary>A game that has gone from the title into the hall, where the hero has landed.</summary>
sealed class HallGame : IDisposable
{
    public GameDriver Game { get; }

    public HallGame(DriverOptions? options = null)
    {
        Game = new(options);
        Game.ClickThroughTitle();
        ScenesLoaderManager.Instance.UnloadGameplayScene(1);
        ScenesLoaderManager.Instance.LoadGamePlayScene(0);
        // Loading takes an unknown number of frames, so this waits for the scene's root and then
        // gives the hero three seconds to land.
        Game.StepUntil(() => Stage.LoadedScenes.Any(scene => scene.Root.Name == "Hall"));
        Game.StepSeconds(3);
    }

    public void Dispose() => Game.Dispose();

    public ItemInstance Grant(string id)
    {
        ItemInstance? made = null;
        InventoryManager.Instance.GrantItem($"io.quelfin.kelvaroshin.{id}", null, item => made = item, "");
        // The item arrives through the callback, which has to run by the end of this step;
        // otherwise the result is null despite its type.
        Game.Step();
        return made!;
    }

    public void Open(UIPanel panel)
    {
        UIManager.Instance.OpenPanel(panel);
        Game.StepSeconds(0.3f);
    }

    /// <summary>
    /// Matches the exact text of a label anywhere under an active button, and throws if there is
    /// none.
    /// </summary>
    public Button ButtonLabelled(string text) =>
        Stage
            .FindAll<Button>()
            .First(button =>
                button.Owner.IsActive && button.Owner.FindAllInTree<Label>().Exists(label => label.Text == text)
            );

    public static string LabelOf(StatsType stat) =>
        Stage.FindAll<CharacterStatsUIBase>().Single(label => label.statsType == stat).valueText!.Text;
}
