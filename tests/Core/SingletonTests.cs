/*
 * Checks how the singleton kinds find or create their instance: scene components, serialized scene
 * components and data assets. All tests share one game whose data holds two Tuning assets, and
 * they step it wherever creation or destruction has to take effect. The nested types serve as
 * subjects that no other code touches.
 */
namespace Kelvaroshin.Tests.Core;

public sealed class SingletonTests : IDisposable
{
    readonly GameDriver game = Games.WithData(
        ("Tuning", "{ '$type': 'Tuning', 'speed': 9 }"),
        ("Untuned", "{ '$type': 'Tuning' }")
    );

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstOfTwoStaysAndADestroyedOneIsReplaced()
    {
        var (first, second) = (Games.Spawn().Add<GameManager>(), Games.Spawn().Add<GameManager>());
        game.Step();
        Assert.Equal((first, false), (GameManager.Instance, second.IsAlive()));

        first.Owner.Destroy();
        game.Step();
        Assert.False(GameManager.IsInitialized);
        Assert.Equal("GameManager", GameManager.Instance.Owner.Name);
    }

    [Fact]
    public void AskingBeforeTheCreationHookFindsAPlainSingletonButDisplacesASerializedOne()
    {
        var tree = new SceneObject("Tree");
        // The probe sits on the root and asks for both instances before the children a and b have
        // run their creation hooks. The plain one is found in the tree, whereas the serialized one
        // is replaced by a new object named after its type.
        tree.Add(new Probe { Heard = _ => _ = $"{GameManager.Instance}{Serialized.Instance}" });
        var (plain, serialized) = (tree.AddChild("a").Add<GameManager>(), tree.AddChild("b").Add<Serialized>());
        Stage.Spawn(tree);
        game.Step();
        tree.Get<Probe>().Heard = null;

        Assert.Same(plain, GameManager.Instance);
        Assert.False(serialized.IsAlive());
        Assert.Equal(typeof(Serialized).FullName, Serialized.Instance.Owner.Name);
    }

    [Fact]
    public void ADataAssetIsLoadedByItsTypesNameOrElseIsBlank() =>
        Assert.Equal((9, 1), (Tuning.Instance.speed, Untuned.Instance.speed));

    [Fact]
    public void TheGameStateAnnouncesOnlyChanges()
    {
        List<(GameState, GameState)> heard = [];
        GameManager.GameStateChanged += (now, before) => heard.Add((now, before));
        // Setting Playing a second time changes nothing and is not announced, so three assignments
        // give two events.
        foreach (var state in (GameState[])[GameState.Playing, GameState.Playing, GameState.Paused])
            GameManager.Instance.GameState = state;
        Assert.Equal([(GameState.Playing, GameState.Prepare), (GameState.Paused, GameState.Playing)], heard);
    }

    sealed class Serialized : SerializedSceneSingleton<Serialized>;

    public sealed class Tuning : DataAssetSingleton<Tuning>
    {
        public int speed = 1;
    }

    public sealed class Untuned : SerializedDataAssetSingleton<Untuned>
    {
        public int speed = 1;
    }
}
