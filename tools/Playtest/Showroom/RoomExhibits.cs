using Kelvaroshin.Content.Clips;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Playtest.Showroom;

/// <summary>Every room of the chapter as the run's camera sees it, with the hero landed and the enemies in place.</summary>
sealed class RoomExhibits : IExhibitList
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            new("room-tablet", Tablet, 0.3f, 12, 0, 55, 0, false),
            .. RoomTemplates.All.Select(template => new Exhibit(
                $"room-{Slug(template.Name)}",
                () => Staged(template),
                0.5f,
                40,
                0,
                55,
                0,
                false
            )),
        ];

    /// <summary>The landing's tablet close up, from the run camera's height above it.</summary>
    static SceneObject Tablet()
    {
        var room = RoomTemplates.Landing.Build();
        room.Transform.LocalPosition = -RoomPlans.Landing.Cover[0].Foot;
        return room;
    }

    static string Slug(string name) => name.Replace("Dune room, ", "").Replace(' ', '-').ToLowerInvariant();

    static SceneObject Staged(Template template)
    {
        var room = template.Build();
        var essentials = room.Get<RoomEssentials>();
        // The camera frames the middle of the room's travel, as the run's does halfway to the gates.
        var middle = (essentials.minimumZAxis + essentials.maximumZAxis) / 2 + 23.1f;
        room.Transform.LocalPosition = new(0, 0, -middle);
        var hero = HeroModel.Build();
        HeroClips.Animator(hero);
        room.AddChild(hero.Model).Transform.LocalPosition = essentials.enterTransform.LocalPosition;
        foreach (var point in essentials.spawnPoints)
        {
            var look = EnemyLooks.All.Single(look => look.Kind == point.enemyID.Source.Name);
            var model = look.Model();
            model.Rig.Animate(new AnimatorGraph(new AnimatorState("Shown", look.Clips().Idle)));
            model.Body.Transform.LocalPosition = point.Transform.LocalPosition;
            model.Body.Transform.LocalRotation = Rotations.Yaw(180);
            room.AddChild(model.Body);
        }
        return room;
    }
}
