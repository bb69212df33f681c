using Kelvaroshin.Content.Effects;

namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The portal behind one exit gate: its lights, and an icon for each kind of room that a gate can lead to, whole and
/// in pieces, floating over the opening.
/// </summary>
static class RoomPortal
{
    /// <summary>The kinds of room that the chapters' gates lead to.</summary>
    static readonly RoomChoicesType[] Kinds =
    [
        RoomChoicesType.normalRoom,
        RoomChoicesType.hardRoom,
        RoomChoicesType.BossRoom,
        RoomChoicesType.RewardRoom,
    ];

    /// <summary>Where the icons float, over the arch and a little in front of it.</summary>
    static readonly Vector3 IconsAt = new(0, DuneRoomLayout.GateHeight + 0.9f, -0.2f);

    const int Pieces = 6;

    public static PortalAnimationHandler Build(SceneObject way)
    {
        var portal = way.AddChild("Portal");
        portal.Transform.LocalPosition = new(0, 1.3f, 0.9f);
        var slash = PortalEffects.Slash(portal);
        slash.Transform.LocalPosition = IconsAt - portal.Transform.LocalPosition;
        var choices = portal.Add(new PortalChoicesHandler { slashParticle = slash });
        var icons = way.AddChild("Icons");
        icons.Transform.LocalPosition = IconsAt;
        foreach (var kind in Kinds)
            choices.roomChoices.Add(Icon(icons, kind));
        return way.Add(
            new PortalAnimationHandler
            {
                linePortal = PortalEffects.Line(portal),
                fullPortal = PortalEffects.Full(portal),
                portalChoicesHandler = choices,
                portalIcons = icons.Transform,
                movingIcons = new(0, 0.25f, 0),
                // The full portal comes forward from its line into the opening.
                movingXVectorFullPortal = 0.2f,
            }
        );
    }

    static RoomChoices Icon(SceneObject icons, RoomChoicesType kind)
    {
        var icon = icons.AddChild($"Icon {kind}");
        icon.Add<PortalIconsAnimation>();
        var whole = icon.AddChild("Whole");
        whole.Add(new SpriteVisual(Assets.Sprite(Picture(kind))) { FacesCamera = true, Size = new(1.25f) });
        var broken = icon.AddChild("Pieces");
        var controller = broken.Add<RoomChoiceDestructionController>();
        for (var i = 0; i < Pieces; i++)
        {
            var piece = broken.AddChild($"Piece {i + 1}");
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Pieces);
            piece.Transform.LocalPosition = new Vector3(cos, sin, 0) * 0.35f;
            piece.Add(
                new SpriteVisual(Assets.Sprite("Effects/Shard"))
                {
                    FacesCamera = true,
                    Size = new(0.45f),
                    Color = Tint(kind),
                    Glows = true,
                }
            );
            controller.choiceDestructionObjects.Add(piece.Add<ChoiceDestructionObject>());
        }
        var smash = icon.Add(new PortalIconsSmashHandler { orgObjs = [whole] });
        smash.roomChoiceDestructions.Add(controller);
        return icon.Add(new RoomChoices { roomChoice = kind, smashHandler = smash });
    }

    static string Picture(RoomChoicesType kind) =>
        kind switch
        {
            RoomChoicesType.BossRoom => "Rooms/boss",
            RoomChoicesType.RewardRoom => "Rooms/reward",
            _ => "Rooms/fight",
        };

    static Color Tint(RoomChoicesType kind) =>
        kind switch
        {
            RoomChoicesType.BossRoom => Palette.Rose,
            RoomChoicesType.RewardRoom => Palette.Brass,
            RoomChoicesType.hardRoom => Palette.Terracotta,
            _ => Palette.Turquoise,
        };
}
