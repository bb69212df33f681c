/*
 * Dresses the body from GhoulFrame.Build as the boss. Build adds one bone of its own, Core, then
 * hangs rock, spikes, gold and the glowing heart on the frame's bones, so each piece moves with
 * the bone it is drawn on. The shot point goes on Core as well, and Finish comes last, once all
 * shapes and points are in place. The measures are in the frame's units, relative to each bone.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>
/// The giant ghoul, a hulk of dark crimson hide with a back of basalt spikes cracked with fire, a molten heart that
/// shows through its chest, four horns, tusks, and golden cuffs and collar.
/// </summary>
static class GaintGhoulBossModel
{
    /// <summary>
    /// Used only in the call to Finish, so the shapes in Build are drawn without allowing for it.
    /// </summary>
    public const float Size = 2.2f;

    static readonly GhoulFrame.Look Look = new(
        Color.Hex(0xB8373A),
        Color.Hex(0x8A2A35),
        Color.Hex(0xE8846C),
        Color.Hex(0x2E1F2A),
        Color.Hex(0xFFB02E)
    );
    static readonly Color Basalt = Color.Hex(0x4B3A4C);
    static readonly Color Fire = Color.Hex(0xFF8A2A);
    static readonly Color Heat = Color.Hex(0xFFE07A);
    static readonly Color Gold = Color.Hex(0xFFC53D);
    static readonly Color Tusk = Color.Hex(0xFFF1D6);

    /// <summary>The body is <c>.Body</c>; its rocks, bursts and fans are sent from <c>.ShotPoint</c>, at its heart.</summary>
    public static EnemyModel Build()
    {
        var rig = GhoulFrame.Build("GaintGhoulBoss", Look);
        // Spine already exists, as the frame made it. The heart and the shot point both hang from
        // Core, so whatever moves this bone moves them together.
        rig.Bone("Core", "Spine", new(0, 0.14f, 0.2f));
        var spine = rig.On("Spine");
        // Shoulders of rock, cracked with fire, and a ridge of basalt spikes down the back.
        spine.Mirrored(side =>
        {
            side.Jittered(
                0.02f,
                rock => rock.At(new(0.22f, 0.32f, -0.06f), scale: new(0.15f, 0.12f, 0.15f)).Ball(7, Basalt),
                seed: 2
            );
            // Glowing holds for the shapes that follow it, so each glowing run ends with
            // Glowing(0); otherwise the plain parts drawn next would shine too.
            side.Glowing(1).At(new(0.2f, 0.3f, 0.0f), scale: new(0.1f, 0.05f, 0.1f)).Bead(5, Fire).Glowing(0);
        });
        for (var i = 0; i < 5; i++)
        {
            // The five spikes step down the back and stray to either side: x is 0, -0.07, 0.14, 0
            // and 0.07. The roll follows x, so a spike off the middle leans outward, by 28 degrees
            // at 0.14.
            var (x, y, z) = ((i % 2 == 0 ? 1 : -1) * 0.07f * (i % 3), 0.47f - i * 0.08f, -0.22f - 0.05f * (i % 2));
            spine
                .At(new(x, y, z), pitch: -55 + i * 10, roll: x * -200)
                .Lathe(5, Basalt, (0.07f, -0.03f), (0.055f, 0.04f), (0, 0.19f - 0.02f * i));
            spine
                .Glowing(1)
                .At(new(x, y - 0.02f, z + 0.03f), scale: new(0.05f, 0.025f, 0.05f))
                .Bead(4, Fire)
                .Glowing(0);
        }
        spine
            .At(new(0, 0.33f, 0.08f), scale: new(1, 1, 0.85f))
            .Lathe(10, Gold, (0.17f, 0), (0.2f, 0.03f), (0.16f, 0.07f));
        rig.On("Core")
            .Glowing(1)
            .At(Vector3.Zero, scale: new(0.09f, 0.1f, 0.05f))
            .Ball(8, Heat)
            .Glowing(0.8f)
            .At(new(0, 0, -0.01f), scale: new(0.13f, 0.14f, 0.06f))
            .Ball(8, Fire)
            .Glowing(0);
        var head = rig.On("Head");
        // These curve forward above the brow and join the pair that GhoulFrame.Head has already
        // drawn, which makes four.
        head.Mirrored(side =>
            side.At(new(0.07f, 0.15f, 0.1f))
                .Tube(
                    [Vector3.Zero, new(0.07f, 0.06f, 0.05f), new(0.09f, 0.14f, 0.13f), new(0.06f, 0.19f, 0.2f)],
                    6,
                    (0.04f, 0.006f),
                    Look.Horn,
                    Gold
                )
        );
        rig.On("Jaw")
            .Mirrored(side => side.At(new(0.1f, -0.03f, 0.11f), roll: -15).Lathe(5, Tusk, (0.028f, 0), (0, 0.11f)));
        rig.OnBoth(
            "Forearm",
            arm =>
                arm.At(new(0, -0.17f, 0))
                    .Lathe(8, Gold, (0.085f, -0.05f), (0.09f, 0), (0.085f, 0.05f))
                    .Lathe(8, Gold, (0.09f, -0.12f), (0.095f, -0.09f), (0.085f, -0.08f))
        );
        rig.OnBoth(
            "Arm",
            arm =>
                arm.Jittered(
                    0.015f,
                    rock => rock.At(new(0.04f, 0.02f, 0), scale: new(0.11f, 0.08f, 0.11f)).Ball(6, Basalt),
                    seed: 5
                )
        );
        rig.On("Hips")
            .At(new(0, -0.02f, 0), scale: new(1, 1, 0.85f))
            .Lathe(10, Gold, (0.225f, 0), (0.235f, 0.05f), (0.22f, 0.07f))
            .At(new(0, 0, 0.16f), pitch: -10)
            .Extrude(
                [new(-0.14f, 0), new(0.14f, 0), new(0.1f, -0.27f), new(0, -0.22f), new(-0.1f, -0.27f)],
                0.03f,
                Basalt
            );
        // The heart's front is 0.05 ahead of Core, so at 0.06 shots start just outside it.
        var shot = rig.Point(EnemyModel.ShotPointName, "Core", new(0, 0, 0.06f));
        rig.Finish(Size);
        return new(rig, shot.Transform);
    }
}
