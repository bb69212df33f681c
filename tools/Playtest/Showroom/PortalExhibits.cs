/*
 * Supplies showroom exhibits of the portal model and the room-choice icons. Each entry pairs a
 * name with a builder that runs only when the exhibit is staged, so reading the list builds no
 * models. Portal and Icon make single pieces, while InGate and Icons set those pieces out in a
 * larger scene.
 */
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Playtest.Showroom;

/// <summary>The portal's seam and its full swirl, in a gate's arch, and every room-choice icon whole and shattering.</summary>
sealed class PortalExhibits : IExhibitList
{
    static readonly RoomChoicesType[] kinds = Enum.GetValues<RoomChoicesType>();

    public IEnumerable<Exhibit> Exhibits =>
        [
            new("portal-line", () => Portal(PortalModel.LineName), 0.6f, 6, 1.3f, 10, 0),
            new("portal-full", () => Portal(PortalModel.FullName), 0.8f, 6, 1.3f, 10, 0),
            new("portal-gate", InGate, 0.8f, 15, 1, 50, 0, false),
            new("icon-row", () => Icons(0), 0.2f, 9, 1.2f, 10, 0, false),
            new("icon-shatter", () => Icons(1), 0.2f, 9, 1.2f, 10, 0, false),
            .. kinds.Select(kind => new Exhibit($"icon-{kind}", () => Icon(kind, 0), 0.2f, 2.6f, 0, 10, -20, false)),
        ];

    static SceneObject Portal(string shown)
    {
        var portal = PortalModel.Build();
        foreach (var part in portal.Children)
        {
            // Each child is played whether shown or not, and what Get returns is used unchecked,
            // so every part of the portal needs a ParticleEffect.
            part.SetActive(part.Name == shown);
            part.Get<ParticleEffect>().Play();
        }
        return portal;
    }

    /// <summary>The portals grown in both gates of the room, with the icons of a fight and a boss floating in them.</summary>
    static SceneObject InGate()
    {
        var stage = new SceneObject("Exhibit");
        var room = stage.AddChild(RoomScenery.Build());
        room.Transform.LocalPosition = new(0, 0, -7);
        // Gates and kinds are paired in order, and Zip stops at the shorter list, so a third gate
        // would stay empty.
        foreach (var (gate, kind) in RoomLayout.Gates.Zip([RoomChoicesType.normalRoom, RoomChoicesType.BossRoom]))
        {
            room.AddChild(Portal(PortalModel.FullName)).Transform.LocalPosition = gate + new Vector3(0, 0, 0.3f);
            room.AddChild(Icon(kind, 0)).Transform.LocalPosition = gate + new Vector3(0, 1.3f, -0.5f);
        }
        return stage;
    }

    /// <summary>Every icon in a row, whole, or broken apart as far as the shatter throws its pieces.</summary>
    static SceneObject Icons(float broken)
    {
        var row = new SceneObject("Icons");
        foreach (var (i, kind) in kinds.Index())
            row.AddChild(Icon(kind, broken)).Transform.LocalPosition = new(
                (i % 4 - 1.5f) * 1.5f,
                1.9f - i / 4 * 1.5f,
                0
            );
        return row;
    }

    static SceneObject Icon(RoomChoicesType kind, float broken)
    {
        var icon = ChoiceIconModel.Build(kind);
        var shards = icon.Children.First(child => child.Name == ChoiceIconModel.ShardsName);
        icon.Children.First(child => child.Name == ChoiceIconModel.WholeName).SetActive(broken == 0);
        shards.SetActive(broken > 0);
        // A fixed seed for each icon keeps the tumble the same from picture to picture. With
        // broken at 1, a shard lies 1.5 times as far out, turned by up to 35 and 50 degrees.
        var rng = new Rng(7);
        foreach (var shard in shards.Children)
        {
            shard.Transform.LocalPosition *= 1 + 0.5f * broken;
            shard.Transform.LocalRotation = Rotations.Euler(
                rng.Between(0, 35) * broken,
                rng.Between(0, 50) * broken,
                0
            );
        }
        return icon;
    }
}
