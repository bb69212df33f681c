/*
 * Builds the models in an empty game, counts their vertices, and drives the chest through its
 * animator as a run would. The chest tests spawn the model under a "Chest" object, step the game
 * by the clips' lengths, and then read the state name, the bones and the count of openings. The
 * pick-up test takes its cases from a table of vertex budgets, in which each ItemType gets an
 * entry by its name.
 */
using Kelvaroshin.Content.Clips;
using Kelvaroshin.Content.Effects;
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Tests.Content;

/// <summary>The reward chest's looks and moves, and the pick-ups' models, against their budgets.</summary>
public sealed class ChestAndPickUpTests
{
    public static TheoryData<ChestType> Chests => [.. Enum.GetValues<ChestType>()];

    [Theory]
    [MemberData(nameof(Chests))]
    public void EachChestLooksItsOwnOnTheSharedBonesWithinItsBudget(ChestType kind)
    {
        using var game = Games.Empty();
        // The look is added to a common chest whatever its kind, which shows that it can use the
        // bones already there.
        var model = ChestModel.Build(ChestType.common);
        var look = ChestModel.AddLook(model, kind).Get<MeshVisual>();

        Assert.Equal(ChestModel.BonesOf(model), look.Bones);
        Assert.InRange(look.Mesh.Vertices.Length, 600, 2000);
        // The skeleton has two bones that vertices may name: 0, which carries the chest as it
        // falls, and 1, the lid.
        Assert.All(look.Mesh.Vertices.ToArray(), vertex => Assert.InRange(vertex.Bone, 0, 1));
        // The common look is left out, since it would be compared with a mesh of its own kind.
        if (kind != ChestType.common)
            Assert.NotEqual(ChestModel.Build(ChestType.common).Children[^1].Get<MeshVisual>().Mesh, look.Mesh);
    }

    [Fact]
    public void TheChestFallsLandsOpensOnceLetsOutTheLootAndGoes()
    {
        using var game = Games.Empty();
        var chest = new SceneObject("Chest");
        var model = chest.AddChild(ChestModel.Build(ChestType.epic));
        var handler = chest.Add<LootBoxHandler>();
        handler.controller = chest.Add(ChestClips.Animator(model));
        var opened = 0;
        LootBoxHandler.OnBoxOpened += () => opened++;
        Stage.Spawn(chest);
        var lid = ChestModel.BonesOf(model)[1];

        Assert.Equal(ChestClips.Start, handler.controller.State.Name);
        // Opening while it falls waits for the landing.
        handler.controller.Trigger(Animator.IdOf(ChestClips.Open));
        // This stops 0.05 seconds short of the landing, so the trigger is already set but must not
        // have opened anything yet.
        game.StepSeconds(ChestClips.FallSeconds - 0.05f);
        Assert.Equal(0, opened);
        game.StepSeconds(1.5f);
        Assert.Equal(1, opened);
        // The lid's front has swung up and back past upright.
        Assert.True(Vector3.Transform(-Vector3.UnitZ, lid.LocalRotation).Z > 0.2f, "The lid stands open.");

        handler.controller.Trigger(Animator.IdOf(ChestClips.Unspawn));
        // Leaving must not count as a second opening, and it ends with the chest switched off,
        // which is what gets checked, not whether it is destroyed.
        game.StepSeconds(1.5f);
        Assert.Equal(1, opened);
        Assert.False(chest.IsSwitchedOn);
    }

    [Fact]
    public void PlayingTheStartAgainDropsTheChestAfresh()
    {
        using var game = Games.Empty();
        var chest = new SceneObject("Chest");
        var model = chest.AddChild(ChestModel.Build(ChestType.rare));
        var animator = chest.Add(ChestClips.Animator(model));
        Stage.Spawn(chest);
        // Long enough for the fall to end and the animator to come to rest, so that the replay
        // below starts from Idle.
        game.StepSeconds(1.5f);
        Assert.Equal("Idle", animator.State.Name);

        animator.Play(ChestClips.Start);
        game.Step();
        Assert.True(ChestModel.BonesOf(model)[0].LocalPosition.Y > 3, "The chest is back up in the air.");
    }

    public static TheoryData<string, int> PickUps()
    {
        var budgets = new TheoryData<string, int>
        {
            { "coin", 200 },
            { "heart", 600 },
            { "beam", 400 },
        };
        // The name written here is parsed back to the enum in the test's default case, so a new
        // ItemType gets a test without a change here.
        foreach (var kind in Enum.GetValues<ItemType>())
            budgets.Add($"{kind}", 900);
        return budgets;
    }

    [Theory]
    [MemberData(nameof(PickUps))]
    public void EachPickUpIsSmallEnoughToPoolByTheDozen(string kind, int budget)
    {
        using var game = Games.Empty();
        var model = kind switch
        {
            "coin" => CoinModel.Build(),
            "heart" => HeartModel.Build(),
            "beam" => RarityBeam.Build(ItemRarity.legendary),
            _ => LootModel.Build(Enum.Parse<ItemType>(kind)),
        };
        // The budget covers the whole tree, so a model split over several meshes is counted in
        // full; the lower bound of 30 catches one that builds next to nothing.
        var vertices = model.FindAllInTree<MeshVisual>().Sum(visual => visual.Mesh.Vertices.Length);
        Assert.InRange(vertices, 30, budget);
    }
}
