/*
 * Checks the path from a followed target, through a virtual camera and its extensions, to the
 * object that carries the real camera. The virtual camera works out a damped shot, and the brain
 * on the eye object applies it there. Tests therefore read the eye for what is seen and the rig
 * for the undisturbed place. Most first step three seconds to let damping settle.
 */
namespace Kelvaroshin.Tests.Engine.Cameras;

public sealed class VirtualCameraTests : IDisposable
{
    static readonly Vector3 Offset = new(0, 10, -8);

    readonly GameDriver game = Games.Empty();
    readonly Transform target = Games.Spawn("Target").Transform;
    readonly VirtualCamera rig;
    readonly Transform eye;

    public VirtualCameraTests()
    {
        rig = Games.Spawn("Rig").Add(new VirtualCamera { Offset = Offset, Damping = 0.25f });
        rig.Follow = target;
        var camera = Games.Spawn("Eye");
        camera.Add(new Camera());
        camera.Add(new CameraBrain(rig));
        eye = camera.Transform;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItTrailsItsTargetAndCatchesUp()
    {
        game.StepSeconds(3);
        Near.Equal(Offset, eye.Position);
        target.Position = new(4, 0, 0);
        // After a time equal to the damping, the eye has covered between half and three quarters
        // of the 4 units, so it neither snaps nor stalls.
        game.StepSeconds(0.25f);
        Assert.InRange(eye.Position.X, 2, 3);
        game.StepSeconds(3);
        Near.Equal(target.Position + Offset, eye.Position);
    }

    [Fact]
    public void AnExtensionChangesTheShotOnceAndDoesNotBuildUp()
    {
        rig.Owner.Add(new Lift());
        // The lift is applied anew each frame. Were it fed back into the rig's own position, the
        // height would climb over these seconds instead of staying one unit up.
        game.StepSeconds(3);
        Near.Equal(Offset + Vector3.UnitY, eye.Position);
        target.Position = new(4, 0, 0);
        game.StepSeconds(3);
        Near.Equal(target.Position + Offset + Vector3.UnitY, eye.Position);
    }

    [Fact]
    public void NoiseShakesTheViewEvenInAPauseAndStopsAtNoGain()
    {
        var noise = rig.Owner.Add(new CameraNoise { AmplitudeGain = 0.3f });
        game.StepSeconds(3);
        // Scaled time stands still from here, so movement seen in the next frames must come from
        // noise that does not depend on it.
        Time.Scale = 0;
        List<Vector3> seen = [];
        for (var i = 0; i < 30; i++)
        {
            game.Step();
            seen.Add(eye.Position);
            Assert.True(Vector3.Distance(eye.Position, Offset) < 1.5f);
        }
        Assert.True(seen.Distinct().Count() > 20);
        Assert.True(seen.Max(place => Vector3.Distance(place, Offset)) > 0.05f);
        // The shake reaches only the eye. The rig keeps its place, which lets the view return
        // exactly once the gain is zero.
        Near.Equal(Offset, rig.Transform.Position);

        noise.AmplitudeGain = 0;
        game.Step();
        Near.Equal(Offset, eye.Position);
    }

    sealed class Lift : Component, ICameraExtension
    {
        public void AfterStage(CameraStage stage, ref CameraShot shot)
        {
            // Acting at one stage only keeps the lift at one unit, however many stages the shot
            // goes through.
            if (stage == CameraStage.Following)
                shot.RawPosition += Vector3.UnitY;
        }
    }
}
