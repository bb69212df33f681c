using Kelvaroshin.Content.Effects;
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Scenes;

/// <summary>The run scene's hero and what follows it: its spawner, the camera rig, the target ring and the talents.</summary>
static class RunHero
{
    /// <summary>From the hero to the camera: 33 up and 22 back, looking 55 degrees down.</summary>
    static readonly Vector3 CameraOffset = RoomLayout.CameraPosition;

    public static SceneObject Spawner()
    {
        var spawner = new SceneObject("Hero");
        spawner.Add(new TalentManager { talentsData = Assets.Load<TalentsDataSO>(TalentManager.ShippedTalents) });
        var parent = spawner.AddChild("Heroes");
        spawner.Add(
            new PlayerSpawnerHandler { playerControlHandler = HeroTemplate.Hero, playerParent = parent.Transform }
        );
        return spawner;
    }

    /// <summary>
    /// The camera that the player sees through, shown where its rig puts it. The rig keeps to the room's range and
    /// follows the hero once it has landed; until then it looks at the room from where the room's camera stands.
    /// </summary>
    public static SceneObject Cameras(SceneObject eye)
    {
        var cameras = new SceneObject("Cameras");
        var rig = cameras.AddChild("Camera rig");
        rig.Transform.Position = RoomLayout.CameraPosition;
        rig.Transform.LookAt(RoomLayout.CameraTarget);
        var view = rig.Add(new VirtualCamera { Offset = CameraOffset, Damping = 0.3f });
        rig.Add<CameraNoise>();
        rig.Add(
            new LockCameraZ
            {
                minimumZ = RoomLayout.MinimumCameraZ,
                maxmimumZ = RoomLayout.MaximumCameraZ,
                posX = RoomLayout.CameraX,
            }
        );
        rig.Add<CharacterCameraFollower>();
        rig.Add(new CameraFeedBack { intensity = 0.12f, shakeTime = 0.25f });
        cameras.AddChild(eye).Add(new CameraBrain(view));
        return cameras;
    }

    /// <summary>The ring under the hero's target, which the enemy handler hands to the hero's target finder.</summary>
    public static TargetVisual TargetRing(SceneObject parent)
    {
        var ring = parent.AddChild(TargetRingEffect.Build());
        return ring.Add(
            new TargetVisual { bottomTargeting = ring.Children.First(child => child.Name == "Ring").Transform }
        );
    }
}
