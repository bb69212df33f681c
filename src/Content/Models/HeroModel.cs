/*
 * Builds the hero's rigged model out of simple shapes. Build makes a fresh skeleton for every
 * hero, but has Dress draw on it only while the static meshes are unset; after that the finished
 * meshes are handed to each new rig. The drawing methods find their bones by the names Skeleton
 * gives them, so the skeleton has to come first and a renamed bone must be renamed wherever it is
 * looked up, HeroGear included. Coordinates in the drawing methods are local to the bone being
 * drawn on.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>
/// The young archer: a big head under a long trailing cap, mitten hands, a quiver on the back. Faces +z and stands on
/// its origin, about 1.5 units tall. Worn pieces (helmet, chest, boots, bracers) sit on bones of their own.
/// </summary>
static class HeroModel
{
    static readonly Color Cap = Color.Hex(0x21AEB0);
    static readonly Color CapShade = Color.Hex(0x17829C);
    static readonly Color Brim = Color.Hex(0xFFF1D6);
    /// <summary>
    /// Also colours the feathers of the arrows in the quiver, so a new gem colour changes those
    /// too.
    /// </summary>
    static readonly Color Gem = Color.Hex(0xFF6F7D);
    /// <summary>
    /// Also colours the buckle on the tunic's sash.
    /// </summary>
    static readonly Color Pompom = Color.Hex(0xFFD05C);
    static readonly Color Hair = Color.Hex(0x4A2A3F);
    static readonly Color Skin = Color.Hex(0xF7BD8E);
    static readonly Color Hand = Color.Hex(0xF0B083);
    static readonly Color Blush = Color.Hex(0xF58F7C);
    static readonly Color Ink = Color.Hex(0x2A1745);
    static readonly Color Red = Color.Hex(0xE2544F);
    static readonly Color Tunic = Color.Hex(0x1F9FA8);
    static readonly Color Gold = Color.Hex(0xF2B84B);
    /// <summary>
    /// Equal to Brim for now but used for the shirt, the sleeves and the foot's lining, so either
    /// can be recoloured alone.
    /// </summary>
    static readonly Color Shirt = Color.Hex(0xFFF1D6);
    static readonly Color Trousers = Color.Hex(0x54408F);
    static readonly Color Leather = Color.Hex(0xA5603A);
    static readonly Color DarkLeather = Color.Hex(0x7A4329);

    /// <summary>
    /// Null until the first Build has finished, then shared by all later heroes. A change to the
    /// drawing methods has no effect on models built once this is set.
    /// </summary>
    static RigMeshes? meshes;

    /// <summary>
    /// A new hero model. Its bones are named for the clips: Hips, Torso, Head, Face, Mouth, Cap0 to CapTip, ArmR, ForearmR, HandR
    /// and their left twins, LegR, FootR and theirs, Quiver, NockedArrow; and the worn pieces Chest, Helmet, BracerR,
    /// BracerL, BootR and BootL.
    /// </summary>
    public static HeroRig Build()
    {
        var rig = Skeleton();
        // Drawing is needed only for the first hero. Later rigs keep their bones undrawn and get
        // their shapes from the stored meshes passed to rig.Build below.
        if (meshes is null)
            Dress(rig);
        var model = rig.Build(meshes, footShade: 0.75f, cornerShade: 0.3f, footHeight: 0.3f);
        var visual = model.Get<MeshVisual>();
        // Keeps both the full mesh and the distant one, since a later rig draws nothing it could
        // make either from.
        meshes = new(visual.Mesh, visual.Distant!);
        // The weapon hangs from the left hand, a little in front of the joint, and so follows
        // whatever the arm does.
        var weapon = rig.Point("WeaponParent", "HandL", new(0, 0, 0.02f)).Transform;
        // The names run from the root of the tail to its tip and must match the chain of parents
        // in Skeleton.
        var cap = rig.Swing("Cap0", "Cap1", "Cap2", "Cap3", "CapTip");
        return new(model, rig, cap, weapon);
    }

    /// <summary>
    /// Lays out the joints, each placed relative to its parent, with parents named before their
    /// children. Heights add up along the chain: Hips 0.4, Torso 0.08 and Head 0.36 put the head's
    /// joint at 0.84, and the skull drawn there reaches 0.28 + 0.33 higher, to 1.45. Chest, Helmet,
    /// Bracer and Boot sit at zero on their parents, so they move exactly with them yet can be
    /// treated as separate pieces.
    /// </summary>
    static Rig Skeleton()
    {
        var rig = new Rig("HeroModel");
        rig.Bone("Hips", null, new(0, 0.4f, 0))
            .Bone("Torso", "Hips", new(0, 0.08f, 0))
            .Bone("Chest", "Torso", Vector3.Zero)
            .Bone("Head", "Torso", new(0, 0.36f, 0))
            .Bone("Helmet", "Head", Vector3.Zero)
            .Bone("Face", "Head", new(0, 0.27f, 0.3f))
            .Bone("Mouth", "Head", new(0, 0.115f, 0.318f))
            .Bone("Cap0", "Head", new(0, 0.6f, -0.2f))
            .Bone("Cap1", "Cap0", new(0, -0.02f, -0.22f))
            .Bone("Cap2", "Cap1", new(0, -0.09f, -0.2f))
            .Bone("Cap3", "Cap2", new(0, -0.14f, -0.15f))
            .Bone("CapTip", "Cap3", new(0, -0.15f, -0.09f))
            .Pair("Arm", "Torso", new(0.22f, 0.27f, 0))
            .Pair("Forearm", "Arm", new(0.03f, -0.15f, 0))
            .Pair("Hand", "Forearm", new(0.01f, -0.15f, 0.02f))
            .Pair("Bracer", "Forearm", Vector3.Zero)
            .Pair("Leg", "Hips", new(0.1f, -0.03f, 0))
            .Pair("Foot", "Leg", new(0, -0.23f, 0))
            .Pair("Boot", "Foot", Vector3.Zero)
            .Bone("Quiver", "Torso", new(0.02f, 0.14f, -0.19f))
            .Bone("NockedArrow", "Torso", new(0.261f, 0.3f, 0.182f));
        return rig;
    }

    /// <summary>
    /// Draws every part onto the bare skeleton. The body under the worn pieces is drawn in full,
    /// because it shows when a piece is hidden.
    /// </summary>
    static void Dress(Rig rig)
    {
        Body(rig);
        Head(rig);
        CapAndTail(rig);
        Limbs(rig);
        Pieces(rig);
        Quiver(rig);
        // The arrow has a bone of its own on the torso, apart from the arms and from the quiver's
        // arrows, so it can be handled separately from them.
        rig.On("NockedArrow")
            .Within(Vector3.Zero, arrow => ArrowModel.Draw(arrow, 0.62f, Color.Hex(0xFFE7A3), glow: 0.3f), yaw: -90);
    }

    static void Body(Rig rig)
    {
        // The shirt shows wherever no chest piece is worn.
        rig.On("Torso")
            .At(new(0, -0.14f, 0), scale: new(1, 1, 0.85f))
            .Lathe(8, Shirt, (0.17f, 0), (0.21f, 0.12f), (0.22f, 0.3f), (0.15f, 0.44f), (0.08f, 0.5f), (0, 0.5f))
            .At(new(0, -0.02f, 0), scale: new(1, 1, 0.86f))
            .Lathe(8, DarkLeather, (0.2f, 0), (0.212f, 0.03f), (0.212f, 0.07f), (0.2f, 0.09f));
        // The trousers' top, at 0.08 above the hips, is just where the torso's joint lies, and the
        // shirt starts 0.14 below that joint. The overlap hides the seam when the torso bends.
        rig.On("Hips")
            .At(new(0, -0.1f, 0), scale: new(1, 1, 0.85f))
            .Lathe(8, Trousers, (0.14f, 0), (0.19f, 0.06f), (0.2f, 0.16f), (0.17f, 0.18f), (0, 0.18f));
        // The strap of the quiver, across the chest.
        rig.On("Torso")
            .At(new(0, 0.12f, 0.02f), roll: 38, scale: new(1, 1, 0.9f))
            .Lathe(8, Leather, (0.232f, -0.03f), (0.236f, 0.03f), (0.22f, 0.04f));
    }

    /// <summary>
    /// Draws the skull, face and hair. Features that come in twos are drawn once on the +x side and
    /// mirrored. The glint in the eye turns the glow on and then back to 0, so that it does not
    /// carry over to the shapes drawn after it.
    /// </summary>
    static void Head(Rig rig)
    {
        var head = rig.On("Head");
        head.At(new(0, 0.02f, 0)).Lathe(6, Skin, (0.07f, 0), (0.075f, 0.08f), (0, 0.08f));
        // The ball's radii decide how far forward the face must sit. At the mouth's height, 0.115,
        // the surface is 0.165 below the centre, half the radius of 0.33, so it lies at about 0.34
        // * 0.87 = 0.29; the Mouth bone at 0.318 clears it. A larger skull would swallow the
        // features.
        head.At(new(0, 0.28f, 0), scale: new(0.36f, 0.33f, 0.34f)).Ball(10, Skin);
        // Ears, then the face: big eyes with a glint, rosy cheeks and a small smile.
        head.Mirrored(ear => ear.At(new(0.34f, 0.27f, -0.02f), scale: new(0.05f, 0.08f, 0.06f)).Bead(5, Skin));
        // The eyes ride on a bone of their own at their middle, so that a clip can blink or wince them shut.
        rig.On("Face")
            .Mirrored(eye =>
                eye.At(new(0.125f, 0, 0.008f), yaw: 20)
                    .Oval(new(0.055f, 0.085f), 0.03f, 10, Ink)
                    .At(new(0.14f, 0.028f, 0.026f), yaw: 20)
                    .Glowing(1)
                    .Oval(new(0.018f, 0.02f), 0.01f, 5, Color.White)
                    .Glowing(0)
            );
        // Cheeks and nose belong to Head and not to Face, so a blink that squashes the eyes leaves
        // them as they are.
        head = rig.On("Head");
        head.Mirrored(cheek => cheek.At(new(0.2f, 0.17f, 0.272f), yaw: 36).Oval(new(0.06f, 0.033f), 0.02f, 7, Blush));
        head.At(new(0, 0.2f, 0.33f), scale: new(0.035f, 0.03f, 0.025f)).Bead(5, Skin.Shaded(0.96f));
        // The smile has a bone too: turned upside down it winces.
        rig.On("Mouth")
            .At(Vector3.Zero, pitch: 8)
            .Extrude([new(-0.04f, 0.01f), new(0, -0.01f), new(0.04f, 0.01f), new(0, 0)], 0.02f, Ink);
        head = rig.On("Head");
        // Hair under the cap: a fringe of tufts, longer at the sides and the nape.
        for (var i = -2; i <= 2; i++)
        {
            // The middle tuft is 0.09 long and the outer two 0.13. The outer ones also sit 0.07
            // further back and turn 36 degrees, following the curve of the brow, and their points
            // lean outwards by 0.024.
            var length = 0.09f + 0.02f * Math.Abs(i);
            head.At(new(i * 0.075f, 0.47f, 0.28f - Math.Abs(i) * 0.035f), yaw: i * 18, pitch: -18)
                .Extrude([new(-0.055f, 0), new(0.055f, 0), new(0.012f * i, -length)], 0.05f, Hair);
        }
        head.Mirrored(side =>
            side.At(new(0.33f, 0.36f, 0.06f), yaw: 90, roll: 8)
                .Extrude([new(-0.08f, 0.06f), new(0.06f, 0.06f), new(0.0f, -0.12f)], 0.05f, Hair)
        );
        // A flattened bead behind the skull fills the nape, which the tufts do not reach.
        head.At(new(0, 0.3f, -0.26f), scale: new(0.31f, 0.22f, 0.12f)).Bead(8, Hair);
    }

    /// <summary>
    /// Draws the cap on Head and its tail along the Cap bones. The gold cuff sits four fifths of
    /// the way from Cap3 to CapTip, at (0, -0.12, -0.072), and its pitch of -149 lays its axis
    /// along that link, so both have to follow if CapTip is moved.
    /// </summary>
    static void CapAndTail(Rig rig)
    {
        // The brim is 0.385 at its widest. The circlet starts at 0.39, and HeroGear's Helm and
        // Hood at 0.4, all with the same pitch of -16, so a wider or differently tilted band would
        // poke through them.
        var head = rig.On("Head");
        // A soft cone worn pushed back, its band just above the brow.
        head.At(new(0, 0.4f, -0.01f), pitch: -16)
            .Lathe(10, Brim, (0.365f, -0.02f), (0.385f, 0.04f), (0.375f, 0.1f))
            .Lathe(10, Cap, (0.36f, 0.1f), (0.36f, 0.17f), (0.3f, 0.26f), (0.2f, 0.31f), (0, 0.33f));
        head.At(new(0, 0.52f, 0.33f), pitch: -16)
            .Extrude([new(0, 0.065f), new(0.05f, 0), new(0, -0.065f), new(-0.05f, 0)], 0.035f, Gem);
        // Each Next repeats the offset of the following bone in Skeleton. The two must stay equal,
        // or the cloth would end beside the next joint instead of on it.
        var links =
            (ReadOnlySpan<(string Bone, Vector3 Next, float Radius)>)
                [
                    ("Cap0", new(0, -0.02f, -0.22f), 0.17f),
                    ("Cap1", new(0, -0.09f, -0.2f), 0.13f),
                    ("Cap2", new(0, -0.14f, -0.15f), 0.095f),
                    ("Cap3", new(0, -0.15f, -0.09f), 0.065f),
                ];
        for (var i = 0; i < links.Length; i++)
        {
            var (bone, next, radius) = links[i];
            // A link ends as wide as the next begins, so the tail tapers without steps: 0.17 to
            // 0.13, then 0.095, 0.065 and last 0.035 under the pompom.
            var end = i + 1 < links.Length ? links[i + 1].Radius : 0.035f;
            // Colours join up in the same way. Cap0 runs from the plain cap colour to a quarter of
            // the shade, and Cap3 from three quarters to the full shade.
            var shade = Color.Lerp(Cap, CapShade, i / 4f);
            // A bead at each joint keeps the cloth whole however the links bend.
            rig.On(bone)
                .Tube([Vector3.Zero, next], 7, (radius, end), shade, Color.Lerp(Cap, CapShade, (i + 1) / 4f))
                .At(Vector3.Zero, scale: new(radius * 0.98f))
                .Bead(7, shade);
        }
        // The root of the tail grows out of the crown.
        rig.On("Head").At(new(0, 0.58f, -0.14f), pitch: -60, scale: new(0.22f, 0.14f, 0.2f)).Bead(8, Cap);
        // A gold cuff where the tail ends, which catches the eye from above.
        rig.On("Cap3")
            .Within(
                new Vector3(0, -0.15f, -0.09f) * 0.8f,
                cuff =>
                    cuff.At(Vector3.Zero, pitch: -149)
                        .Lathe(7, Gold, (0.05f, -0.02f), (0.058f, 0), (0.058f, 0.03f), (0.046f, 0.05f))
            );
        // The fixed seed belongs to the jitter that roughens the pompom; another number gives it
        // other bumps.
        rig.On("CapTip")
            .Jittered(0.012f, tip => tip.At(new(0, -0.02f, 0), scale: new(0.085f)).Ball(6, Pompom), seed: 5);
    }

    /// <summary>
    /// Draws the plain limbs, one drawing for both sides of a pair. Neighbouring parts overlap at
    /// the joints so that no gap opens when they bend: the upper sleeve ends at -0.16, just past
    /// the forearm's joint at -0.15, and the forearm starts 0.01 above that joint with the same
    /// radius of 0.066.
    /// </summary>
    static void Limbs(Rig rig)
    {
        rig.OnBoth(
            "Arm",
            arm =>
                arm.At(new(0.01f, -0.02f, 0), scale: new(0.1f, 0.09f, 0.095f))
                    .Bead(7, Shirt)
                    .Tube([Vector3.Zero, new(0.03f, -0.16f, 0)], 6, (0.075f, 0.066f), Shirt)
        );
        rig.OnBoth(
            "Forearm",
            forearm => forearm.Tube([new(0, 0.01f, 0), new(0.01f, -0.12f, 0.015f)], 6, (0.066f, 0.06f), Shirt)
        );
        // The small bead at x -0.045 is on the side towards the body and a little forward, which
        // gives the mitten its thumb.
        rig.OnBoth(
            "Hand",
            hand =>
                hand.At(new(0, -0.03f, 0), scale: new(0.085f, 0.08f, 0.08f))
                    .Ball(6, Hand)
                    .At(new(-0.045f, -0.01f, 0.05f), yaw: -20, scale: new(0.035f, 0.03f, 0.045f))
                    .Bead(5, Hand)
        );
        rig.OnBoth("Leg", leg => leg.Tube([new(0, 0.03f, 0), new(0, -0.2f, 0.005f)], 6, (0.085f, 0.07f), Trousers));
        rig.OnBoth(
            "Foot",
            foot =>
                foot.At(new(0, -0.17f, 0.04f))
                    .BevelledBox(new(0.14f, 0.08f, 0.22f), 0.035f, Leather.Shaded(1.1f))
                    .At(new(0, -0.11f, 0.0f))
                    .Lathe(6, Shirt.Shaded(0.9f), (0.072f, 0), (0.074f, 0.06f), (0.06f, 0.08f))
        );
    }

    /// <summary>
    /// Draws the default worn pieces, each slightly larger than what it covers so that the two
    /// surfaces do not cut through each other. The tunic is about 0.23 wide over a shirt of 0.22,
    /// the bracer at least 0.07 over a sleeve of at most 0.066, and the boot's box 0.16 over a foot
    /// of 0.14. Keep that margin when changing either side.
    /// </summary>
    static void Pieces(Rig rig)
    {
        // The tunic, with its sash, buckle, gold hem and scarf.
        rig.On("Chest")
            .At(new(0, -0.19f, 0), scale: new(1, 1, 0.86f))
            .Lathe(8, Gold, (0.27f, 0), (0.28f, 0.035f), (0.262f, 0.05f))
            .Lathe(
                9,
                Tunic,
                (0.262f, 0.05f),
                (0.235f, 0.16f),
                (0.232f, 0.32f),
                (0.228f, 0.42f),
                (0.18f, 0.5f),
                (0.12f, 0.54f),
                (0.1f, 0.54f)
            )
            .At(new(0, -0.06f, 0), scale: new(1, 1, 0.87f))
            .Lathe(8, Red, (0.242f, 0), (0.25f, 0.04f), (0.25f, 0.08f), (0.238f, 0.1f))
            .At(new(0, -0.02f, 0.225f), pitch: 90, scale: new(1, 0.5f, 1))
            .Lathe(6, Pompom, (0.05f, -0.02f), (0.055f, 0.02f), (0.035f, 0.05f), (0, 0.05f));
        // The scarf is the outermost layer at the neck: its collar of up to 0.185 hides the
        // tunic's narrowing top, and its loose end hangs in front of the chest.
        rig.On("Chest")
            .At(new(0, 0.32f, 0.01f), scale: new(1, 1, 0.9f))
            .Lathe(8, Red, (0.13f, -0.02f), (0.185f, 0.01f), (0.175f, 0.06f), (0.1f, 0.07f))
            .At(new(0.07f, 0.33f, 0.17f), pitch: 14, roll: -12)
            .Extrude(
                [new(-0.045f, 0), new(0.045f, 0), new(0.055f, -0.15f), new(0, -0.12f), new(-0.04f, -0.16f)],
                0.03f,
                Red
            );
        // A brass circlet with a gem and two small wings, over the band of the cap.
        rig.On("Helmet")
            .At(new(0, 0.4f, -0.01f), pitch: -16)
            .Lathe(10, Gold, (0.39f, 0.005f), (0.4f, 0.035f), (0.395f, 0.075f), (0.385f, 0.085f))
            .At(new(0, 0.44f, 0.385f), pitch: -16)
            .Extrude([new(0, 0.09f), new(0.06f, 0.02f), new(0, -0.06f), new(-0.06f, 0.02f)], 0.04f, Gold)
            .At(new(0, 0.445f, 0.41f), pitch: -16)
            .Extrude([new(0, 0.05f), new(0.035f, 0.01f), new(0, -0.03f), new(-0.035f, 0.01f)], 0.03f, Gem);
        rig.On("Helmet")
            .Mirrored(wing =>
                wing.At(new(0.39f, 0.44f, -0.02f), yaw: 90)
                    .Extrude(
                        [
                            new(0.08f, -0.02f),
                            new(0.04f, 0.05f),
                            new(-0.1f, 0.14f),
                            new(-0.06f, 0.06f),
                            new(-0.12f, 0.06f),
                            new(-0.04f, -0.03f),
                        ],
                        0.025f,
                        Gold
                    )
            );
        rig.OnBoth(
            "Bracer",
            bracer =>
                bracer
                    .At(new(0.006f, -0.12f, 0.012f))
                    .Lathe(6, Leather, (0.072f, 0), (0.08f, 0.02f), (0.075f, 0.1f), (0.07f, 0.11f))
                    .Lathe(6, Gold, (0.078f, 0.02f), (0.083f, 0.035f), (0.08f, 0.045f))
                    .Lathe(6, Gold, (0.078f, 0.08f), (0.083f, 0.092f), (0.076f, 0.1f))
        );
        rig.OnBoth(
            "Boot",
            boot =>
                boot.At(new(0, -0.175f, 0.045f))
                    .BevelledBox(new(0.16f, 0.1f, 0.25f), 0.045f, Leather)
                    .At(new(0, -0.13f, -0.005f))
                    .Lathe(6, Leather, (0.085f, 0), (0.09f, 0.1f), (0.084f, 0.12f))
                    .Lathe(6, DarkLeather, (0.1f, 0.11f), (0.105f, 0.15f), (0.08f, 0.16f))
        );
    }

    /// <summary>
    /// Draws the quiver leaning across the back, with three arrows that fan out of its mouth. The
    /// gold rim's profile turns inwards and then down again, from 0.24 to 0.22, which gives the
    /// opening a thick lip.
    /// </summary>
    static void Quiver(Rig rig)
    {
        var quiver = rig.On("Quiver");
        quiver
            .At(Vector3.Zero, roll: -28, pitch: -8)
            .Lathe(6, Leather, (0.075f, -0.2f), (0.085f, -0.16f), (0.09f, 0.16f), (0.1f, 0.2f))
            .Lathe(6, Gold, (0.1f, 0.2f), (0.105f, 0.23f), (0.085f, 0.24f), (0.07f, 0.22f))
            .Lathe(6, Gold, (0.087f, -0.12f), (0.092f, -0.1f), (0.09f, -0.08f));
        for (var i = 0; i < 3; i++)
        {
            // With i - 1 running over -1, 0 and 1, the middle arrow stands on the quiver's axis
            // and the others 0.02 and 0.03 to either side. The height of 0.2 is that of the
            // leather's upper edge, so only the part that sticks out is drawn.
            var foot = new Vector3(0.02f * (i - 1), 0.2f, 0.03f * (i - 1));
            // The middle arrow leans like the quiver, by -8 and -28 degrees. The first gets -18
            // and -40, the last 2 and -16, which spreads the tops apart.
            var tilt = Rotations.Euler(-8 + 10 * (i - 1), 0, -28 + 12 * (i - 1));
            var top = foot + Vector3.Transform(new(0, 0.18f, 0), tilt);
            quiver
                .At(Vector3.Zero)
                .Tube([Vector3.Transform(foot, Rotations.Euler(-8, 0, -28)), top], 4, (0.012f, 0.012f), Brim);
            // These repeat the angles in tilt, as plain numbers for At. Change both together, or
            // the feathers will no longer lean with their arrow.
            var (pitch, roll) = (-8 + 10 * (i - 1), -28 + 12 * (i - 1));
            quiver
                .At(top, pitch: pitch, roll: roll)
                .Extrude(
                    [
                        new(0, 0.02f),
                        new(0.05f, -0.04f),
                        new(0.035f, -0.12f),
                        new(0, -0.08f),
                        new(-0.035f, -0.12f),
                        new(-0.05f, -0.04f),
                    ],
                    0.015f,
                    Gem
                );
        }
    }
}
