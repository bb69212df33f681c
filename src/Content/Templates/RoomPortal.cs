using Kelvaroshin.Content.Effects;
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The portal behind one exit gate: its seam and swirl, and a medallion for each kind of room that a gate can lead to,
/// whole and in shards, floating over the opening.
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
    static readonly Vector3 IconsAt = new(0, RoomLayout.GateHeight + 0.9f, -0.2f);

    /// <summary>How far the icon leans back from upright, to face the camera 55 degrees above.</summary>
    const float Lean = 35;

    const float IconScale = 1.4f;

    /// <summary>How far the shards fly, as a multiple of where each stood in the medallion.</summary>
    const float Burst = 2.2f;

    public static PortalAnimationHandler Build(SceneObject way)
    {
        var portal = way.AddChild("Portal");
        portal.Transform.LocalPosition = new(0, 1.3f, 0.9f);
        var slash = PortalEffects.Slash(portal);
        slash.Transform.LocalPosition = IconsAt - portal.Transform.LocalPosition;
        var choices = portal.Add(new PortalChoicesHandler { slashParticle = slash });
        // The portal's own model stands on the arch's floor, behind the leaves.
        var model = way.AddChild(PortalModel.Build());
        model.Transform.LocalPosition = new(0, 0, 0.9f);
        ParticleEffect Part(string name) => model.Children.First(child => child.Name == name).Get<ParticleEffect>();
        var icons = way.AddChild("Icons");
        icons.Transform.LocalPosition = IconsAt;
        foreach (var kind in Kinds)
            choices.roomChoices.Add(Icon(icons, kind));
        return way.Add(
            new PortalAnimationHandler
            {
                linePortal = Part(PortalModel.LineName),
                fullPortal = Part(PortalModel.FullName),
                portalChoicesHandler = choices,
                portalIcons = icons.Transform,
                // The far end of the icons' bob: a little above where they float.
                movingIcons = IconsAt + new Vector3(0, 0.2f, 0),
                // The full portal comes forward from its line into the opening.
                movingXVectorFullPortal = 0.2f,
            }
        );
    }

    /// <summary>
    /// A medallion of the room's kind, leaning back to face the run's camera, whole or broken into its shards.
    /// </summary>
    static RoomChoices Icon(SceneObject icons, RoomChoicesType kind)
    {
        var icon = icons.AddChild($"Icon {kind}");
        icon.Add<PortalIconsAnimation>();
        var model = icon.AddChild(ChoiceIconModel.Build(kind));
        model.Transform.LocalRotation = Rotations.Euler(Lean, 0, 0);
        model.Transform.LocalScale = new(IconScale);
        SceneObject Part(string name) => model.Children.First(child => child.Name == name);
        var broken = Part(ChoiceIconModel.ShardsName);
        var controller = broken.Add(new RoomChoiceDestructionController { MaxDisplasment = Burst });
        foreach (var shard in broken.Children)
            controller.choiceDestructionObjects.Add(shard.Add<ChoiceDestructionObject>());
        var smash = icon.Add(new PortalIconsSmashHandler { orgObjs = [Part(ChoiceIconModel.WholeName)] });
        smash.roomChoiceDestructions.Add(controller);
        return icon.Add(new RoomChoices { roomChoice = kind, smashHandler = smash });
    }
}
