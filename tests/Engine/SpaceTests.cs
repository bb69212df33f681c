/*
 * Checks the geometry of transforms and cameras against values that can be worked out by hand. One
 * test follows a child through changes of its parent. The other sends a world point to the screen
 * and back, and compares the pixel with the camera's own matrix.
 */
namespace Kelvaroshin.Tests.Engine;

public sealed class SpaceTests : IDisposable
{
    readonly GameDriver game = Games.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The quarter turn about Y takes the child's (0, 0, 1) to +X and the scale doubles it, giving
    /// (2, 0, 0). Under an unscaled parent the same pose needs a local scale of 2.
    /// </summary>
    [Fact]
    public void AChildFollowsItsParentAndCanBeMovedToAnotherWithoutAJump()
    {
        var parent = Games.Spawn();
        var child = parent.AddChild("Child").Transform;
        child.LocalPosition = Vector3.UnitZ;
        Near.Equal(Vector3.UnitZ, child.Position);

        (parent.Transform.Rotation, parent.Transform.LocalScale) = (Rotations.Euler(0, 90, 0), new(2));
        Near.Equal(new(2, 0, 0), child.Position);

        child.Owner.SetParent(Games.Spawn(), keepWorldPose: true);
        Near.Equal(new(2, 0, 0), child.Position);
        Near.Equal(Vector3.UnitX, child.Forward);
        Near.Equal(new Vector3(2), child.LocalScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACamerasScreenPositionsAgreeWithWhatItDraws(bool orthographic)
    {
        var camera = Games.Spawn().Add(new Camera { IsOrthographic = orthographic });
        camera.Transform.Position = new(0, 10, -10);
        camera.Transform.LookAt(Vector3.Zero);
        // Right of and beyond the point looked at, so it must land in the upper right quarter; a
        // mirrored axis would fail.
        var point = new Vector3(2, 0, 3);

        var pixel = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.ViewProjection);
        Assert.True(pixel.X > Display.Size.X / 2 && pixel.Y > Display.Size.Y / 2);
        // Dividing by W gives -1 to 1, which is shifted and halved to 0 to 1: a clip X of 0
        // becomes half the width.
        Near.Equal(pixel.xy(), (clip.xy() / clip.W).AddFloat(1) / 2 * Display.Size);
        Near.Equal(point, pixel.xy().ToWorldPosition(pixel.Z));
    }
}
