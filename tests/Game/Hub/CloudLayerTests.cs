/*
 * Checks how a cloud layer gets its height, its own material and its endless drift. The test
 * spawns one layer, steps the game and compares the component's offset with the place where the
 * mesh is really drawn, which the nested Drawing target picks out of the frame.
 */
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Tests.Game.Hub;

public sealed class CloudLayerTests : IDisposable
{
    const float Repeat = 24;

    readonly GameDriver game = Games.Empty();
    readonly Mesh mesh = TerraceModel.CloudLayer(0, Repeat, 4, 14);
    readonly Drawing drawing = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALayerDriftsByItsPatternAtAHeightOfItsOwnAndWrapsAfterARepeat()
    {
        Games.Spawn("Eye").Add(new Camera());
        var shared = new Material { PatternSize = new(Repeat, 0) };
        var layer = new SceneObject("Layer");
        layer.Transform.LocalPosition = new(5, 0, 7);
        var visual = layer.Add(new MeshVisual(mesh) { Material = shared });
        var drift = layer.Add(new CloudsInfintieOffset { scrollSpeed = 0.25f });
        // Nothing is stepped between here and the checks below, so height and material must be
        // settled once Spawn returns. Only Y is changed; X and Z stay at 5 and 7.
        Stage.Spawn(layer);

        var at = layer.Transform.LocalPosition;
        Assert.InRange(at.Y, -3.5f, -2f);
        Assert.Equal((5, 7), (at.X, at.Z));
        // A material of its own, so that a layer sharing the look drifts apart from it.
        Assert.NotSame(shared, drift.groundMaterial);
        Assert.Same(visual.Material, drift.groundMaterial);

        game.StepSeconds(1);
        game.Step(drawing);
        var slid = drift.currentOffset.X;
        Assert.InRange(slid, 0.24f, 0.26f);
        // The offset counts in repeats, so a quarter of a repeat of 24 moves the layer 6 units,
        // from 5 to about -1.
        Assert.Equal(5 - slid * Repeat, drawing.Placed.X, 1e-3f);
        Assert.Equal((0f, 0f), (shared.GetTextureOffset(Material.MainTexture).X, shared.PatternShift.X));

        // Exactly one repeat is still in range; past it, the pattern starts over.
        drift.scrollSpeed = 0;
        drift.currentOffset.X = 1;
        game.Step();
        Assert.Equal(1, drift.currentOffset.X);
        drift.currentOffset.X = 1.01f;
        game.Step();
        Assert.Equal(0.01f, drift.currentOffset.X, 1e-4f);
    }

    sealed class Drawing : IDrawTarget
    {
        public Vector3 Placed { get; private set; }

        /// <summary>
        /// Reads the mesh's first bone from the frame's shared list. Single makes the test fail if
        /// anything but one mesh is drawn.
        /// </summary>
        public void Draw(DrawList frame) => Placed = frame.Bones[frame.Meshes.Single().Bones.Start.Value].Translation;
    }
}
