/*
 * Builds the palis in code: Build lays out the bones from the hips outward, draws each shape in
 * the space of the bone it rides on, then marks the shot point, finishes the rig and lets the hood
 * and tongue swing. Head draws on several bones in turn, while Hand draws one hand that OnBoth
 * mirrors for the other side. The drawing goes through the rig's one shared builder, so a bone's
 * shapes must be done before On picks the next bone. Bone names tie the steps together, and an
 * unknown one throws.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>
/// The palis, a jinn that creeps on all fours: gaunt and ash-lilac, with spidery arms that end in long-fingered hands,
/// a deep violet hood trimmed with embers that trails to a point behind it, two eyes of acid light in the dark of the
/// hood, and a long tongue. Drawn about 0.9 units high and finished a third bigger; it goes about doubled over.
/// </summary>
static class PalisModel
{
    /// <summary>
    /// Handed to Finish after the drawing, so lengths in this class are unscaled: the head bone
    /// rests at 0.45 + 0.07 + 0.36 = 0.88, which comes to about 1.19 when finished.
    /// </summary>
    public const float Size = 1.35f;

    /// <summary>
    /// Runs from root to tip, because Swing needs each bone to be the parent of the next; Tongue
    /// keeps the same order. The names must match the bones added in Build.
    /// </summary>
    public static readonly string[] Hood = ["HoodA", "HoodB", "HoodTip"];
    public static readonly string[] Tongue = ["TongueA", "TongueB", "TongueTip"];

    static readonly Color Skin = Color.Hex(0xBCA8CF);
    static readonly Color SkinDark = Color.Hex(0x8C76A8);
    static readonly Color Cloth = Color.Hex(0x8048CC);
    static readonly Color ClothDark = Color.Hex(0x4C2A8C);
    static readonly Color Ember = Color.Hex(0xFF7A24);
    static readonly Color Hollow = Color.Hex(0x140C26);
    static readonly Color Eyes = Color.Hex(0x9CFF3C);
    static readonly Color TongueColor = Color.Hex(0xFF5C8A);
    static readonly Color Nail = Color.Hex(0x2A1B2E);

    /// <summary>The body is <c>.Body</c>; its bursts are sent from <c>.ShotPoint</c>, in its right hand.</summary>
    public static EnemyModel Build()
    {
        var rig = new Rig("Palis");
        // A parent must be added before its children, since Bone looks it up at once. Rests add up
        // along a chain: the ankles lie at 0.45 - 0.03 - 0.22 - 0.2 = 0, so a change to one leg
        // length lifts or sinks the feet. A pair named as parent is matched by side: ForearmR
        // hangs from ArmR, but both arms hang from the one Spine.
        rig.Bone("Hips", null, new(0, 0.45f, 0))
            .Bone("Spine", "Hips", new(0, 0.07f, 0))
            .Bone("Head", "Spine", new(0, 0.36f, 0.04f))
            .Bone("Jaw", "Head", new(0, -0.04f, 0.07f))
            .Bone("TongueA", "Jaw", new(0, 0, 0.08f))
            .Bone("TongueB", "TongueA", new(0, 0, 0.08f))
            .Bone("TongueTip", "TongueB", new(0, 0, 0.08f))
            .Bone("HoodA", "Head", new(0, 0.1f, -0.1f))
            .Bone("HoodB", "HoodA", new(0, 0.0f, -0.13f))
            .Bone("HoodTip", "HoodB", new(0, -0.02f, -0.13f))
            .Pair("Arm", "Spine", new(0.19f, 0.3f, 0.02f))
            .Pair("Forearm", "Arm", new(0, -0.28f, 0))
            .Pair("Hand", "Forearm", new(0, -0.27f, 0))
            .Pair("Leg", "Hips", new(0.12f, -0.03f, 0))
            .Pair("Shin", "Leg", new(0, -0.22f, 0))
            .Pair("Foot", "Shin", new(0, -0.2f, 0));

        rig.On("Hips").At(new(0, -0.01f, 0), scale: new(0.15f, 0.1f, 0.12f)).Ball(8, SkinDark);
        var spine = rig.On("Spine");
        spine
            .At(new(0, 0.15f, 0), scale: new(0.19f, 0.22f, 0.14f))
            .Ball(9, Skin)
            .At(new(0, 0.08f, 0.08f), scale: new(0.13f, 0.05f, 0.06f))
            .Ball(7, SkinDark)
            .At(new(0, 0.15f, 0.1f), scale: new(0.13f, 0.04f, 0.06f))
            .Ball(7, SkinDark);
        // A ragged cape over the back, tattered along its hem.
        spine
            .At(new(0, 0.33f, -0.12f), yaw: 0, pitch: 10)
            .Extrude(
                [
                    new(-0.2f, 0),
                    new(0.2f, 0),
                    new(0.22f, -0.3f),
                    new(0.14f, -0.24f),
                    new(0.07f, -0.34f),
                    new(0, -0.26f),
                    new(-0.07f, -0.34f),
                    new(-0.14f, -0.24f),
                    new(-0.22f, -0.3f),
                ],
                0.03f,
                Cloth,
                ClothDark
            );
        // The band shares the cape's pitch and spans its top edge, from 0.32 to 0.355 around 0.33.
        // Glow stays set on the builder, hence the return to 0 before other shapes.
        spine
            .Glowing(0.8f)
            .At(new(0, 0.34f, -0.1f), pitch: 10)
            .Extrude([new(-0.2f, 0.015f), new(0.2f, 0.015f), new(0.2f, -0.02f), new(-0.2f, -0.02f)], 0.035f, Ember)
            .Glowing(0);
        Head(rig);
        // The second At drops the shoulder ball's offset and scale, which would otherwise shrink
        // the tube. The tube ends at -0.28, the forearm's rest, so the two meet at the elbow; a
        // new bone length needs a new tube length.
        rig.OnBoth(
            "Arm",
            arm =>
                arm.At(new(0.01f, 0.01f, 0), scale: new(0.07f))
                    .Ball(7, Skin)
                    .At(Vector3.Zero)
                    .Tube([Vector3.Zero, new(0.01f, -0.14f, 0), new(0, -0.28f, 0)], 6, (0.05f, 0.04f), Skin)
        );
        // The ember cuff has a radius of up to 0.048, where the arm has thinned to about 0.036, so
        // it stands clear of the skin.
        rig.OnBoth(
            "Forearm",
            arm =>
                arm.At(Vector3.Zero, scale: new(0.045f))
                    .Bead(6, SkinDark)
                    .At(Vector3.Zero)
                    .Tube([Vector3.Zero, new(0, -0.27f, 0.01f)], 6, (0.04f, 0.035f), Skin)
                    .At(new(0, -0.2f, 0))
                    .Lathe(7, Ember, (0.045f, -0.02f), (0.048f, 0), (0.045f, 0.02f))
        );
        rig.OnBoth("Hand", Hand);
        rig.OnBoth(
            "Leg",
            leg => leg.Tube([Vector3.Zero, new(0.01f, -0.11f, 0.02f), new(0, -0.22f, 0)], 6, (0.06f, 0.045f), SkinDark)
        );
        rig.OnBoth("Shin", shin => shin.Tube([Vector3.Zero, new(0, -0.2f, 0)], 6, (0.045f, 0.035f), Skin));
        rig.OnBoth(
            "Foot",
            foot =>
                foot.At(new(0, -0.03f, 0.05f), scale: new(0.05f, 0.03f, 0.1f))
                    .Bead(6, SkinDark)
                    .At(new(0, -0.04f, 0.15f), pitch: 90)
                    .Lathe(4, Nail, (0.015f, 0), (0, 0.04f))
        );

        // A child of the hand bone but no bone itself, so it follows the hand's animation without
        // taking a place in the rig's bone order.
        var shot = rig.Point(EnemyModel.ShotPointName, "HandR", new(0, -0.12f, 0.04f));
        rig.Finish(Size);
        return new(rig, shot.Transform, Tail: rig.Swing(Hood), Tongue: rig.Swing(Tongue));
    }

    static void Head(Rig rig)
    {
        var head = rig.On("Head");
        // The hood: a deep cowl with an ember rim, and darkness inside.
        head.At(new(0, 0.05f, -0.01f), scale: new(0.17f, 0.17f, 0.18f))
            .Ball(9, Cloth)
            .At(new(0, 0.03f, 0.1f), scale: new(0.13f, 0.13f, 0.1f))
            .Ball(8, Hollow);
        // Pitch 90 turns the lathe's axis forward, so the ring frames the face. The scale acts
        // before that turn, which makes its z the ring's height: 1.1 times taller than wide.
        head.Glowing(0.8f)
            .At(new(0, 0.04f, 0.11f), pitch: 90, scale: new(1, 1, 1.1f))
            .Lathe(10, Ember, (0.135f, -0.01f), (0.145f, 0), (0.135f, 0.012f))
            .Glowing(0);
        // Both eyes ride on the one Head bone, so they are mirrored within it rather than drawn
        // with OnBoth, which needs an R and an L bone.
        head.Mirrored(side =>
            side.Glowing(1)
                .At(new(0.05f, 0.05f, 0.2f), roll: -20, scale: new(0.042f, 0.026f, 0.02f))
                .Bead(5, Eyes)
                .Glowing(0)
        );
        rig.On("Jaw").At(new(0, -0.01f, 0.06f), scale: new(0.07f, 0.03f, 0.06f)).Ball(7, SkinDark);
        // Each tongue piece ends at the next bone's rest with the radius the next one starts from
        // (0.025, then 0.02), so the tongue stays joined. The first starts 0.02 behind its bone,
        // inside the jaw.
        rig.On("TongueA").Tube([new(0, 0, -0.02f), new(0, 0, 0.08f)], 5, (0.028f, 0.025f), TongueColor);
        rig.On("TongueB").Tube([Vector3.Zero, new(0, 0, 0.08f)], 5, (0.025f, 0.02f), TongueColor);
        rig.On("TongueTip").Tube([Vector3.Zero, new(0, -0.01f, 0.06f)], 5, (0.02f, 0.008f), TongueColor);
        // The hood's tail is joined in the same way, narrowing from 0.12 through 0.08 and 0.045 to
        // 0.005.
        rig.On("HoodA").Tube([new(0, 0, 0.02f), new(0, 0.0f, -0.13f)], 7, (0.12f, 0.08f), Cloth);
        rig.On("HoodB").Tube([Vector3.Zero, new(0, -0.02f, -0.13f)], 6, (0.08f, 0.045f), Cloth, ClothDark);
        rig.On("HoodTip")
            .Tube([Vector3.Zero, new(0, -0.03f, -0.1f)], 5, (0.045f, 0.005f), ClothDark)
            .Glowing(1)
            .At(new(0, -0.035f, -0.11f), scale: new(0.03f))
            .Bead(5, Ember)
            .Glowing(0);
    }

    /// <summary>A bony hand with four long fingers, spread to grip the ground, tipped with dark nails.</summary>
    static void Hand(MeshBuilder hand)
    {
        hand.At(new(0, -0.04f, 0.02f), scale: new(0.06f, 0.05f, 0.07f)).Bead(6, SkinDark);
        for (var finger = 0; finger < 4; finger++)
        {
            // Centres four fingers on the palm: -0.0525, -0.0175, 0.0175 and 0.0525. The factors
            // 1.5 and 1.8 below fan them out, so the outer tips reach 0.0945 to each side.
            var spread = (finger - 1.5f) * 0.035f;
            hand.At(Vector3.Zero)
                .Tube(
                    [new(spread, -0.06f, 0.04f), new(spread * 1.5f, -0.1f, 0.11f), new(spread * 1.8f, -0.14f, 0.15f)],
                    4,
                    (0.016f, 0.011f),
                    Skin
                )
                .At(new(spread * 1.8f, -0.14f, 0.15f), pitch: 150)
                .Lathe(4, Nail, (0.012f, 0), (0, 0.04f));
        }
        // The thumb lies toward -x, the body's side of the right hand; the reflection puts it on
        // the inner side of the left hand too.
        hand.At(Vector3.Zero).Tube([new(-0.05f, -0.04f, 0.03f), new(-0.09f, -0.07f, 0.08f)], 4, (0.015f, 0.01f), Skin);
    }
}
