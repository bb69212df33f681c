namespace Kelvaroshin.Tests.Content.Scenes;

/// <summary>A launch that lands in the hall, with the hero dropped in and standing by the fountain.</summary>
sealed class HallFixture : IDisposable
{
    public readonly GameDriver Game = new();

    public HallFixture()
    {
        Game.ClickThroughTitle();
        ScenesLoaderManager.Instance.UnloadGameplayScene(1);
        ScenesLoaderManager.Instance.LoadGamePlayScene(0);
        Game.StepUntil(() =>
            Stage.FindAll<PlayerMainHallSpawnerHandler>().FirstOrDefault()?.currentPlayer is { isSpawned: true }
        );
        Game.StepSeconds(0.2f);
    }

    public PlayerCoreController Hero => Stage.FindAll<PlayerMainHallSpawnerHandler>().Single().currentPlayer!;

    public static T Building<T>()
        where T : BuildingHandler => Stage.FindAll<T>().Single();

    /// <summary>Sets the hero down somewhere, as a walk there would, and lets the physics hear of it.</summary>
    public void Put(Vector3 at)
    {
        Hero.Owner.Get<Motor>().Place(at, Quaternion.Identity);
        Game.Step();
    }

    /// <summary>Where the hero stands to use a building: in the middle of its trigger.</summary>
    public static Vector3 Doorstep(BuildingHandler building) =>
        building.Owner.FindAllInTree<TriggerAble>().Single().Transform.Position with
        {
            Y = 0,
        };

    public void Dispose() => Game.Dispose();
}
