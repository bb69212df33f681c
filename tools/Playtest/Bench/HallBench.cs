using System.Diagnostics;
using Kelvaroshin.Desktop;
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest.Bench;

/// <summary>
/// Times the hall of a player who owns 500 items: the frame in which the inventory or the forge opens, until it is
/// drawn whole, at its first opening in the visit and again later; whole frames while the inventory's grid is dragged
/// up and down; and what a frame of the idle hall allocates, with the energy full so that its clock stands still.
/// </summary>
static class HallBench
{
    const int Owned = 500;
    const int Openings = 4;
    const int WarmUpFrames = 120;
    const int ScrollFrames = 240;
    const int IdleFrames = 300;

    /// <summary>How far the finger moves the grid each frame, in pixels, and how often it turns back.</summary>
    const float ScrollStep = 9;
    const int ScrollTurn = 60;

    /// <summary>Clear of every doorstep, where the hero lands.</summary>
    static readonly Vector3 HallSpawn = new(0, 0, -5.2f);

    public static HallFigures Measure(GameWindow window)
    {
        using var game = new GameDriver();
        game.ClickThroughTitle();
        ScenesLoaderManager.Instance.UnloadGameplayScene(1);
        ScenesLoaderManager.Instance.LoadGamePlayScene(0);
        game.StepUntil(() =>
            Stage.FindAll<PlayerMainHallSpawnerHandler>().FirstOrDefault()?.currentPlayer is { isSpawned: true }
        );
        Grant(Owned);
        for (var i = 0; i < WarmUpFrames; i++)
            DrawnFrame(game, window);

        var inventory = Opening<MainHallInventory>(game, window);
        var forge = Opening<MainHallBlackSmith>(game, window);
        var ownThread = Benchmark.ThreadSeconds();
        var scrolling = Scrolling(game, window);
        var scrollingThread = (Benchmark.ThreadSeconds() - ownThread) * 1000 / ScrollFrames;
        var idle = Idle(game, window);
        // The energy's clock shows the time to the next one, which changes once a second.
        GameplayEnergySystem.Instance.ConsumeEnergy(1);
        var ticking = Idle(game, window);
        Console.Error.WriteLine(
            $"hall with {Owned} items: inventory opens in {inventory.First:0.0} ms then {inventory.Later:0.0} ms, "
                + $"the forge in {forge.First:0.0} then {forge.Later:0.0} ms; dragged grid median "
                + $"{scrolling.Percentile(0.5):0.00} ms, about {scrollingThread:0.00} ms of the game's thread; idle "
                + $"hall median {idle.Percentile(0.5):0.00} ms, allocating {ticking.BytesPerFrame:0} bytes a frame "
                + "while the energy's clock runs"
        );
        return new(
            Math.Max(inventory.First, inventory.Later),
            Math.Max(forge.First, forge.Later),
            scrolling.Percentile(0.99),
            idle.BytesPerFrame
        );
    }

    /// <summary>A spread of every kind and rarity in the catalog, as a long game's chests would leave.</summary>
    static void Grant(int count)
    {
        var ids = CatalogData
            .Instance.catalogDatas.Select(entry => entry.catalogItem.ItemId)
            .Where(ItemIds.IsEquipment)
            .ToList();
        for (var i = 0; i < count; i++)
            InventoryManager.Instance.GrantItem(ids[i * 7 % ids.Count], null, null, "");
    }

    /// <summary>
    /// The frame in which a building's panel opens, as its hold on the doorstep fills, the first time in the visit
    /// and the slowest of the later times.
    /// </summary>
    static (double First, double Later) Opening<TBuilding>(GameDriver game, GameWindow window)
        where TBuilding : BuildingHandler
    {
        var building = Stage.FindAll<TBuilding>().Single();
        var doorstep = building.Owner.FindAllInTree<TriggerAble>()[0].Transform.Position with { Y = 0 };
        var (first, later) = (0.0, 0.0);
        for (var i = 0; i < Openings; i++)
        {
            Put(game, doorstep);
            var (took, processor) = (0.0, 0.0);
            for (var waited = 0; UIManager.Instance.currentPanel is null && waited < 120; waited++)
            {
                var (start, ownThread) = (Stopwatch.GetTimestamp(), Benchmark.ThreadSeconds());
                DrawnFrame(game, window);
                took = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                processor = (Benchmark.ThreadSeconds() - ownThread) * 1000;
            }
            (first, later) = i == 0 ? (took, later) : (first, Math.Max(later, took));
            if (i == 0)
                Console.Error.WriteLine(
                    $"{typeof(TBuilding).Name} opens in {took:0.0} ms, {processor:0.0} ms of it on the game's thread"
                );
            Frames(game, window, 30);
            UIManager.Instance.CloseCurrentPanel();
            Put(game, HallSpawn);
            Frames(game, window, 30);
        }
        return (first, later);
    }

    /// <summary>Sets the hero down, as a walk there would.</summary>
    static void Put(GameDriver game, Vector3 at)
    {
        Hero.Owner.Get<Motor>().Place(at, Quaternion.Identity);
        game.Step();
    }

    static PlayerCoreController Hero => Stage.FindAll<PlayerMainHallSpawnerHandler>().Single().currentPlayer!;

    /// <summary>Whole frames of the open inventory while a finger drags its grid one way and then the other.</summary>
    static Sampler Scrolling(GameDriver game, GameWindow window)
    {
        UIManager.Instance.OpenPanel(UIPanel.InventoryPanel);
        Frames(game, window, 30);
        var grid = InventoryUIHandler.instance!.parentOfContent.FindInParents<ScrollView>()!;
        var at = grid.Owner.Rect.WorldArea.At(LayoutRect.Centre);
        Input.ReportPointer(PointerPhase.Pressed, at);
        DrawnFrame(game, window);
        var frames = new Sampler();
        for (var i = 0; i < ScrollFrames; i++)
        {
            at.Y += i / ScrollTurn % 2 == 0 ? ScrollStep : -ScrollStep;
            Input.ReportPointer(PointerPhase.Moved, at);
            frames.Time(() => DrawnFrame(game, window));
        }
        Input.ReportPointer(PointerPhase.Released, at);
        Frames(game, window, 30);
        UIManager.Instance.CloseCurrentPanel();
        Frames(game, window, 30);
        return frames;
    }

    static Sampler Idle(GameDriver game, GameWindow window)
    {
        Frames(game, window, WarmUpFrames);
        var frames = new Sampler();
        for (var i = 0; i < IdleFrames; i++)
            frames.Time(() => DrawnFrame(game, window));
        return frames;
    }

    static void Frames(GameDriver game, GameWindow window, int count)
    {
        for (var i = 0; i < count; i++)
            DrawnFrame(game, window);
    }

    static void DrawnFrame(GameDriver game, GameWindow window)
    {
        game.Step(window);
        window.Renderer.Finish();
    }
}
