/*
 * Lays out a square grid of cells centred on the origin, blocks some with crates, stands a
 * punching bag in the middle and adds the systems that spawn dummies. Build gives RoundsSystem the
 * TrainingDummy template, and each click of the button asks it to spawn an enemy. The grid, the
 * towers and the bag share one coordinate rule, At, so a cell and what stands on it line up.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Prototypes.Arena;

namespace Kelvaroshin.Prototypes.Scenes;

/// <summary>
/// A test arena of unit cells, some of them under towers of crates, with a punching bag in its middle that wobbles and
/// is shoved toward the back; each press of the button puts a training dummy on a free cell.
/// </summary>
static class DummyArenaScene
{
    const int Cells = 7;

    /// <summary>
    /// Cells that are blocked, as column and row from 0 to Cells - 1. The middle cell (3, 3) is
    /// left out because the bag stands there.
    /// </summary>
    static readonly (int Column, int Row)[] Towers = [(1, 1), (5, 2), (2, 5), (4, 4)];

    /// <summary>The training dummy that the rounds put down.</summary>
    public static Template<DamageTestEnemy> TrainingDummy { get; } =
        new Template("Training dummy", BuildTrainingDummy).As<DamageTestEnemy>();

    public static SceneObject Build()
    {
        // Two units more than the grid, so a margin of one unit runs round it: the cells reach 3.5
        // from the middle and the floor 4.5.
        var scene = PrototypeGround.Build("the dummy arena", new(Cells + 2, Cells + 2), 17);
        scene.AddChild("Spawn system").Add<SpawnSystem>();
        scene.AddChild("Rounds").Add(new RoundsSystem { enemyTests = [TrainingDummy] });

        var grid = scene.AddChild("Grid");
        for (var row = 0; row < Cells; row++)
        for (var column = 0; column < Cells; column++)
            grid.AddChild(Cell(column, row));
        foreach (var (column, row) in Towers)
            scene.AddChild(Tower(At(column, row)));
        scene.AddChild(Bag());

        var screen = scene.AddChild(Widgets.Screen("Dummy arena", ScreenOrder.Hud));
        var spawn = screen.AddButton(
            "Next round",
            LayoutRect.At(LayoutRect.Bottom, new(0, 120), new(480, 140)),
            ButtonColour.Green
        );
        // The instance is looked up at the press and not while the scene is being built, so the
        // button does not depend on the system having registered itself yet.
        spawn.Clicked += () => RoundsSystem.Instance.SpawnEnemy();
        return scene;
    }

    /// <summary>
    /// Takes half the grid's span off each index, so that the middle cell lands on the origin. With
    /// 7 cells, 0 gives -3, 3 gives 0 and 6 gives 3; the tower at (5, 2) stands at x 2, z -1. The
    /// division is by 2f, so an even count would give half units and not be cut to whole ones.
    /// </summary>
    static Vector3 At(int column, int row) => new(column - (Cells - 1) / 2f, 0, row - (Cells - 1) / 2f);

    static SceneObject Cell(int column, int row)
    {
        var cell = new SceneObject($"Cell {column}, {row}");
        cell.Transform.Position = At(column, row);
        var shade = (column + row) % 2 == 0 ? Palette.Sand.Shaded(1.04f) : Palette.Sand.Shaded(0.92f);
        // The slab is 0.02 thick and raised by 0.01, so it lies on the floor's top instead of
        // flickering inside it, and its 0.96 width leaves a thin line between cells.
        cell.Add(
            new MeshVisual(new MeshBuilder().At(new(0, 0.01f, 0)).Block(new(0.96f, 0.02f, 0.96f), 0.01f, shade).Build())
        );
        cell.Add<SpawnGridElement>();
        return cell;
    }

    /// <summary>Two crates, one on the other: the cell under them has two colliders over it and is not free.</summary>
    static SceneObject Tower(Vector3 at)
    {
        var tower = new SceneObject("Crates");
        tower.Transform.Position = at;
        for (var level = 0; level < 2; level++)
        {
            var crate = tower.AddChild(new SceneObject($"Crate {level}") { Layer = Layers.Scenery, Tag = Tags.Wall });
            crate.Transform.LocalPosition = new(0, level + 0.5f, 0);
            crate.Transform.LocalRotation = Rotations.Yaw(level * 12);
            var mesh = new MeshBuilder().Block(
                new(0.9f, 0.9f, 0.9f),
                0.08f,
                Palette.Terracotta.Shaded(0.9f + 0.1f * level)
            );
            crate.Add(new MeshVisual(mesh.Build()));
            // A full unit high although the mesh is 0.9, so the two colliders meet at height 1 and
            // leave no gap between the crates.
            crate.Add(Collider.Box(new(0.9f, 1, 0.9f)));
        }
        return tower;
    }

    static SceneObject Bag()
    {
        var bag = new SceneObject("Punching bag") { Layer = Layers.Enemy };
        // The mesh runs from -0.7 to 0.7 about its own origin, so this height puts its foot on the
        // floor.
        bag.Transform.Position = new(0, 0.7f, 0);
        var mesh = new MeshBuilder().Lathe(
            10,
            Palette.Rose,
            (0, -0.7f),
            (0.36f, -0.6f),
            (0.42f, 0),
            (0.36f, 0.6f),
            (0, 0.7f)
        );
        bag.Add(new MeshVisual(mesh.Build()));
        bag.Add(Collider.Box(new(0.7f, 1.4f, 0.7f)));
        var body = bag.Add<RigidBody>();
        bag.Add(new DummyEnemyPrototype { DamageForce = 200, m_Rigidbody = body });
        return bag;
    }

    static SceneObject BuildTrainingDummy()
    {
        var dummy = new SceneObject("Training dummy") { Layer = Layers.Enemy, Tag = Tags.Enemy };
        dummy.Transform.Rotation = Rotations.Yaw(180);
        dummy.AddChild(SkeletonSwordBlueModel.Build().Body).Transform.LocalScale = new(0.8f);
        dummy.Add(new CalculateBounds { bounds = new(new(0, 0.7f, 0), new(0.3f, 0.7f, 0.3f)) });
        dummy.Add(Collider.Capsule(0.3f, 1.4f).AsTrigger());
        dummy.Add<DamageTestEnemy>();
        return dummy;
    }
}
