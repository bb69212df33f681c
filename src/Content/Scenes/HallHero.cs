using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Scenes;

/// <summary>
/// The hero on the temple's terrace: dropped in as the hall opens, free to walk round the fountain, and followed by
/// the camera. The terrace's wall and the fountain stop its feet; the buildings stop them with their own.
/// </summary>
static class HallHero
{
    const float TerraceRadius = HallLayout.TerraceRadius;
    const float FountainRadius = HallLayout.FountainRadius;
    const int RimPieces = 36;

    /// <summary>From the hero to the camera, as the hall's camera stands above the terrace's middle.</summary>
    static readonly Vector3 CameraOffset = new(0, 32, -40);

    /// <summary>How far ahead of the hero the view is centred, so that more of the terrace shows than of the rock.</summary>
    static readonly Vector3 LookAhead = new(0, 0, 4);

    public static SceneObject Build(SceneObject eye, Camera lens)
    {
        var hall = new SceneObject("Hero");
        hall.AddChild(Colliders());
        hall.Add(new TalentManager { talentsData = Assets.Load<TalentsDataSO>(TalentManager.ShippedTalents) });
        var spawnPoint = hall.AddChild("Spawn point");
        spawnPoint.Transform.LocalPosition = HallLayout.Spawn;
        spawnPoint.Transform.LocalRotation = Rotations.Yaw(180);
        hall.Add(
            new PlayerMainHallSpawnerHandler
            {
                playerControlHandler = HeroTemplate.Hero,
                playerParent = hall.AddChild("Heroes").Transform,
                spawnPoint = spawnPoint.Transform,
                TowordTheCameraCanvas = HoldRing.Ring,
            }
        );
        hall.Add(
            new MainHallOpeningHandler
            {
                transitionCamera = lens,
                durationCamera = 1.4f,
                otherSizeAfter = lens.OrthographicSize,
            }
        );
        lens.OrthographicSize *= 1.25f;

        var rig = hall.AddChild("Camera rig");
        rig.Transform.Position = CameraOffset;
        rig.Transform.LookAt(Vector3.Zero);
        var view = rig.Add(new VirtualCamera { Offset = CameraOffset + LookAhead, Damping = 0.4f });
        rig.Add<CharacterCameraFollower>();
        eye.Add(new CameraBrain(view));
        return hall;
    }

    static SceneObject Colliders()
    {
        var colliders = new SceneObject("Colliders");
        Block(colliders, "Floor", new(0, -0.5f, 0), new(2 * TerraceRadius + 2, 1, 2 * TerraceRadius + 2), 0);

        // Two squares across each other make an octagon round the basin.
        foreach (var yaw in (float[])[0, 45])
            Block(
                colliders,
                "Fountain",
                new(0, 0.5f, 0),
                new(2 * FountainRadius * 0.92f, 1, 2 * FountainRadius * 0.92f),
                yaw
            );
        var piece = 2 * MathF.PI * TerraceRadius / RimPieces + 0.2f;
        for (var i = 0; i < RimPieces; i++)
        {
            var yaw = 360f * i / RimPieces;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
            // The way through the gate, whose own piers and back stop the feet there.
            if (cos > 0 && MathF.Abs(sin * TerraceRadius) < HallLayout.GateGap)
                continue;
            Block(
                colliders,
                "Rim",
                new Vector3(sin, 0, cos) * (TerraceRadius + 0.25f) + Vector3.UnitY,
                new(piece, 2, 0.5f),
                yaw
            );
        }
        return colliders;
    }

    static void Block(SceneObject parent, string name, Vector3 at, Vector3 size, float yaw)
    {
        var block = parent.AddChild(new SceneObject(name) { Layer = Layers.Scenery, Tag = Tags.Wall });
        block.Transform.LocalPosition = at;
        block.Transform.LocalRotation = Rotations.Yaw(yaw);
        block.Add(Collider.Box(size));
    }
}
