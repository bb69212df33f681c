/*
 * Builds a hall keeper from a KeeperLook: Build lays out the bones, has one method after another
 * draw a part of the figure onto them, and then turns the drawing into the mesh. The drawing
 * methods share only the rig and the look, and find their bones by name, so the bones must be laid
 * first and rig.Build must come last. The look's colours and girth shape the robe, while its hat
 * and tool each pick one case of a switch. The figure stands on y = 0 and faces +z.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>
/// A keeper of the hall: a short robed figure with a big head, big hands and the tool of its trade, told apart from
/// the others by its headwear and what it holds. Bones: Body, Head, ArmR, ArmL, HandR, HandL, Hat.
/// </summary>
static class KeeperModel
{
    static readonly Color Ink = Color.Hex(0x2A1745);
    static readonly Color Blush = Color.Hex(0xF58F7C);
    static readonly Color Iron = Color.Hex(0x6E6A7E);
    static readonly Color Wood = Color.Hex(0x8C4F2E);

    /// <summary>The keeper's rig, its mesh built onto <see cref="Rig.Root"/>.</summary>
    public static Rig Build(KeeperLook look)
    {
        var rig = new Rig(look.Name);
        // The arms move out with the girth because the robe does: at a girth of 1.2 they hang at x
        // = 0.36, and the robe's ring at height 0.75 is 0.3 * 1.2 = 0.36 wide too. Scaling only
        // one of them would sink the arms or leave them hanging in the air.
        rig.Bone("Body", null, Vector3.Zero)
            .Bone("Head", "Body", new(0, 1.0f, 0))
            .Bone("Hat", "Head", new(0, 0.5f, 0))
            .Pair("Arm", "Body", new(0.3f * look.Girth, 0.78f, 0))
            .Pair("Hand", "Arm", new(0.08f, -0.36f, 0.1f));
        Body(rig, look);
        Head(rig, look);
        Hat(rig, look);
        Arms(rig, look);
        Tool(rig, look);
        // Comes after all the drawing, since the mesh is made from what the bones hold by then. A
        // piece added later would be missing from it.
        rig.Build(footShade: 0.75f, cornerShade: 0.3f, footHeight: 0.3f);
        return rig;
    }

    static void Body(Rig rig, KeeperLook look)
    {
        // Widens the robe and its bands alike, so that the trim stays just outside the cloth at
        // any girth: at the waist 0.375 * g against about 0.368 * g. The robe's top rings, 0.18
        // and 0, leave it out, because the head above does not grow with the girth.
        var g = look.Girth;
        rig.On("Body")
            .At(Vector3.Zero)
            .Lathe(
                8,
                look.Robe,
                (0.36f * g, 0),
                (0.4f * g, 0.08f),
                (0.37f * g, 0.45f),
                (0.3f * g, 0.75f),
                (0.18f, 0.95f),
                (0, 1.0f)
            )
            .At(new(0, 0.02f, 0))
            .Lathe(8, look.Trim, (0.41f * g, 0), (0.42f * g, 0.09f), (0.4f * g, 0.11f))
            .At(new(0, 0.46f, 0))
            .Lathe(8, look.Trim, (0.375f * g, 0), (0.38f * g, 0.07f), (0.36f * g, 0.09f));
    }

    static void Head(Rig rig, KeeperLook look)
    {
        // The head's ball reaches from 0.27 - 0.31 = -0.04 to 0.58 about its bone. The robe closes
        // at the bone's height, so the head sinks 0.04 into it and no gap shows at the neck. Each
        // At starts afresh, so the eyes' upward stretch of 1.4 does not reach the cheeks.
        rig.On("Head")
            .At(new(0, 0.27f, 0), scale: new(0.33f, 0.31f, 0.31f))
            .Ball(9, look.Skin)
            .Mirrored(face =>
                face.At(new(0.11f, 0.3f, 0.28f), scale: new(1, 1.4f, 1))
                    .Oval(new(0.035f, 0.035f), 0.03f, 6, Ink)
                    .At(new(0.19f, 0.2f, 0.24f))
                    .Oval(new(0.05f, 0.03f), 0.02f, 6, Blush)
            )
            .At(new(0, 0.22f, 0.31f), scale: new(0.06f, 0.05f, 0.05f))
            .Bead(5, look.Skin.Shaded(0.9f));
        // The rings run downward from the chin, to -0.28. Since a positive pitch tips up toward
        // +z, the 20 degrees swing the beard's point back toward the robe.
        if (look.HasBeard)
            rig.On("Head")
                .At(new(0, 0.12f, 0.2f), pitch: 20)
                .Lathe(7, look.Beard, (0.2f, 0.06f), (0.22f, -0.05f), (0.12f, -0.2f), (0, -0.28f));
    }

    /// <summary>
    /// Draws on the Hat bone, which lies 0.5 above the Head bone and so 0.08 below the crown; that
    /// is why the hats start at negative heights. A KeeperHat without a case here gets a bare head
    /// and raises no error.
    /// </summary>
    static void Hat(Rig rig, KeeperLook look)
    {
        var hat = rig.On("Hat");
        switch (look.Hat)
        {
            case KeeperHat.Turban:
                // The lowest ring sits 0.38 up the head, where the skull is about 0.31 wide. At
                // 0.34 it clears the skull all round.
                hat.At(new(0, -0.12f, 0))
                    .Lathe(9, look.Trim, (0.34f, 0), (0.36f, 0.1f), (0.33f, 0.2f), (0.22f, 0.3f), (0, 0.33f))
                    .At(new(0, 0.05f, 0.33f))
                    .Oval(new(0.06f, 0.07f), 0.04f, 6, Palette.Rose);
                break;
            case KeeperHat.SmithCap:
                hat.At(new(0, -0.1f, -0.02f), pitch: -10)
                    .Lathe(8, Color.Hex(0x5A3A2A), (0.33f, 0), (0.33f, 0.08f), (0.27f, 0.18f), (0, 0.2f))
                    .At(new(0, -0.08f, 0.3f), pitch: -30)
                    .BevelledBox(new(0.36f, 0.03f, 0.14f), 0.01f, Color.Hex(0x3E2A20));
                break;
            case KeeperHat.Hood:
                hat.At(new(0, -0.35f, -0.03f))
                    .Lathe(
                        8,
                        look.Robe.Shaded(0.85f),
                        (0.36f, 0),
                        (0.37f, 0.25f),
                        (0.3f, 0.45f),
                        (0.12f, 0.62f),
                        (0, 0.7f)
                    );
                break;
            case KeeperHat.Fez:
                // At 0.2 the rim is narrower than the head at that height, about 0.28, so it sinks
                // in and the fez seems to rise out of the crown without a gap.
                hat.At(new(0, -0.06f, 0))
                    .Lathe(8, Color.Hex(0xC9384A), (0.2f, 0), (0.17f, 0.28f), (0, 0.28f))
                    .At(new(0.1f, 0.28f, 0), roll: -70)
                    .Tube([Vector3.Zero, new(0, 0.12f, 0), new(0.03f, 0.2f, 0)], 4, (0.02f, 0.015f), Palette.Brass);
                break;
            case KeeperHat.TallHat:
                // The brim's last ring and the crown's first are the same, 0.22 wide at height
                // 0.06, so the two colours meet without a seam. Change both together.
                hat.At(new(0, -0.08f, 0))
                    .Lathe(9, look.Trim, (0.4f, 0), (0.4f, 0.04f), (0.22f, 0.06f))
                    .Lathe(8, look.Robe.Shaded(0.8f), (0.22f, 0.06f), (0.16f, 0.45f), (0.04f, 0.7f), (0, 0.72f))
                    .At(new(0, 0.74f, 0), scale: new(0.07f))
                    .Glowing(0.6f)
                    .Bead(6, Palette.Brass)
                    .Glowing(0);
                break;
        }
    }

    /// <summary>
    /// The visible hand is a ball on the Arm bone, big enough to cover the sleeve's open end. The
    /// Hand bones lie 0.02 above its middle, and turning one moves what is held but not the ball.
    /// </summary>
    static void Arms(Rig rig, KeeperLook look) =>
        rig.OnBoth(
            "Arm",
            arm =>
                arm.At(Vector3.Zero)
                    .Tube(
                        [Vector3.Zero, new(0.06f, -0.2f, 0.05f), new(0.08f, -0.34f, 0.1f)],
                        6,
                        (0.1f, 0.12f),
                        look.Robe
                    )
                    .At(new(0.08f, -0.38f, 0.1f), scale: new(0.13f))
                    .Bead(6, look.Skin)
        );

    /// <summary>
    /// Draws in the right hand only, about the HandR bone. As with the hats, a KeeperTool without a
    /// case leaves the hand empty.
    /// </summary>
    static void Tool(Rig rig, KeeperLook look)
    {
        var hand = rig.On("HandR");
        switch (look.Tool)
        {
            case KeeperTool.Hammer:
                hand.At(new(0, -0.05f, 0.02f), pitch: 20)
                    .Tube([new(0, -0.1f, 0), new(0, 0.45f, 0)], 5, (0.035f, 0.035f), Wood)
                    .At(new(0, 0.45f, 0), yaw: 90)
                    .Block(new(0.36f, 0.16f, 0.18f), 0.03f, Iron);
                break;
            case KeeperTool.CoinPouch:
                hand.At(new(0, -0.32f, 0.02f))
                    .Lathe(
                        7,
                        Color.Hex(0x9A5B34),
                        (0.0f, 0),
                        (0.18f, 0.06f),
                        (0.2f, 0.18f),
                        (0.08f, 0.3f),
                        (0.11f, 0.36f)
                    )
                    .At(new(0, 0.24f, 0))
                    .Lathe(7, Palette.Brass, (0.1f, 0), (0.1f, 0.03f), (0, 0.03f));
                break;
            case KeeperTool.Lantern:
                // The foot, the glass and the cap share one placement, so their heights run on:
                // the glass fills 0.06 to 0.2 and the cap starts at 0.2. The glow is raised for
                // the glass alone and put back before the cap.
                hand.At(new(0, -0.05f, 0.04f))
                    .Tube([new(0, 0, 0), new(0, -0.12f, 0)], 4, (0.01f, 0.01f), Palette.Brass)
                    .At(new(0, -0.36f, 0))
                    .Lathe(6, Palette.Brass, (0.1f, 0), (0.12f, 0.03f), (0.05f, 0.06f))
                    .Glowing(0.9f)
                    .Lathe(6, Color.Hex(0x8FF5FF), (0.09f, 0.06f), (0.1f, 0.16f), (0.09f, 0.2f))
                    .Glowing(0)
                    .Lathe(6, Palette.Brass, (0.1f, 0.2f), (0.06f, 0.25f), (0, 0.26f));
                break;
            case KeeperTool.Scroll:
                hand.At(new(0, -0.02f, 0.05f), roll: 90)
                    .Lathe(7, Palette.Cream, (0.06f, -0.22f), (0.06f, 0.22f), (0, 0.22f))
                    .At(new(0, -0.24f, 0))
                    .Lathe(6, Palette.Brass, (0.075f, 0), (0.075f, 0.03f), (0, 0.03f))
                    .At(new(0, 0.22f, 0))
                    .Lathe(6, Palette.Brass, (0.075f, 0), (0.075f, 0.03f), (0, 0.03f));
                break;
            case KeeperTool.Folded:
                // The second bundle starts 0.14 higher, just the thickness of the first, so it
                // lies on top; thicken one and the other must rise.
                hand.At(new(-0.02f, -0.05f, 0.04f))
                    .BevelledBox(new(0.34f, 0.14f, 0.26f), 0.03f, look.Trim.Shaded(1.1f))
                    .At(new(-0.02f, 0.09f, 0.04f))
                    .BevelledBox(new(0.3f, 0.1f, 0.24f), 0.03f, Palette.Turquoise);
                break;
            case KeeperTool.Staff:
                hand.At(new(0, -0.02f, 0.02f))
                    .Tube([new(0, -0.75f, 0), new(0, 0.9f, 0)], 5, (0.035f, 0.04f), Wood)
                    .At(new(0, 0.9f, 0))
                    .Lathe(6, Palette.Brass, (0.06f, 0), (0.14f, 0.1f), (0.06f, 0.2f), (0, 0.22f))
                    .At(new(0, 1.0f, 0), scale: new(0.1f))
                    .Glowing(0.8f)
                    .Bead(6, Palette.Turquoise)
                    .Glowing(0);
                break;
        }
    }
}
