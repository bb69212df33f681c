/*
 * Checks the camera rig that follows the hero, the limits a room puts on it, and its shake. The
 * constructor builds one rig with the follower, the room lock, the noise and the shake on the same
 * object, plus a camera whose brain uses that view. Tests then place a hero or start a shake and
 * step the game.
 */
namespace Kelvaroshin.Tests.Game.Characters;

public sealed class CameraTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly SceneObject rig = Games.Spawn("Virtual camera");
    readonly VirtualCamera view;
    readonly LockCameraZ room;
    readonly CameraFeedBack shake;

    public CameraTests()
    {
        // Without damping the view reaches its place in a single step.
        view = rig.Add(new VirtualCamera { Offset = new(0, 30, -20), Damping = 0 });
        rig.Add<CameraNoise>();
        room = rig.Add<LockCameraZ>();
        rig.Add<CharacterCameraFollower>();
        shake = rig.Add(new CameraFeedBack { intensity = 2, shakeTime = 0.5f });
        Games.Spawn("Camera").Add(new CameraBrain(view));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The depth is the hero's less 20, held between 2 and 8: 30 gives 10 and so 8, 21 gives 1 and
    /// so 2, and 25 gives 5. Spawning sets the side to the hero's 3, so the room's -1 has to be set
    /// afterwards to win.
    /// </summary>
    [Theory]
    [InlineData(30, 8)]
    [InlineData(21, 2)]
    [InlineData(25, 5)]
    public void TheCameraKeepsToTheRoomsDepthAndSide(float heroZ, float cameraZ)
    {
        var hero = Games.Spawn("Hero");
        hero.Transform.Position = new(3, 0, heroZ);
        rig.Get<CharacterCameraFollower>().OnPlayerSpawned(hero.Transform);
        Assert.Equal(3, room.posX);
        room.ChangeAxis(2, 8, -1);
        game.Step();
        Near.Equal(new(-1, 30, cameraZ), view.Transform.Position);
    }

    /// <summary>
    /// At 0.7 s the first shake would be over, but the second is only 0.4 s old and still at full
    /// strength. By 0.55 s it has ended, though the time scale is 0.
    /// </summary>
    [Fact]
    public void AShakeRestartsAtFullLengthAndEndsOnTimeWhilePaused()
    {
        var noise = rig.Get<CameraNoise>();
        shake.ShakeCamera();
        game.StepSeconds(0.3f);
        shake.ShakeCamera();
        Time.Scale = 0;
        game.StepSeconds(0.4f);
        Assert.Equal(2, noise.AmplitudeGain);
        game.StepSeconds(0.15f);
        Assert.Equal(0, noise.AmplitudeGain);
    }
}
