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
            .. Enum.GetValues<Place>().SelectMany(PlaceExhibits),
        ];

    /// <summary>
    /// Each place's look: a plan with every kind of cover from the run's camera, the deep plan of lanes, the shrine,
    /// and the gates close up from the floor.
    /// </summary>
    static IEnumerable<Exhibit> PlaceExhibits(Place place)
    {
        var name = $"place-{Slug(place.ToString())}";
        yield return new(name, () => Framed(Showcase, place), 0.5f, 40, 0, 55, 0, false);
        yield return new($"{name}-lanes", () => Framed(RoomPlans.Lanes, place), 0.5f, 40, 0, 55, 0, false);
        yield return new($"{name}-shrine", () => Framed(RoomPlans.Shrine, place), 0.5f, 40, 0, 55, 0, false);
        yield return new(
            $"{name}-near",
            () =>
            {
                var room = RoomScenery.Build(Showcase, place);
                room.Transform.LocalPosition = new(0, 0, -Showcase.HalfDepth + 3.5f);
                return room;
            },
            0.5f,
            11,
            1.4f,
            18,
            -20,
            false
        );
    }

    /// <summary>A floor plan that holds one of every kind of cover, to see a place's dress for each.</summary>
    static readonly RoomPlan Showcase = new(
        "Showcase",
        20,
        [
            new(ObstacleKind.Pillar, new(-3, 0, 5.4f), new(1.1f, 2.8f, 1.1f)),
            new(ObstacleKind.Pillar, new(3, 0, 5.4f), new(1, 1.2f, 1)),
            new(ObstacleKind.BrokenWall, new(-2.6f, 0, 1.4f), new(2.6f, 1.65f, 0.7f)),
            new(ObstacleKind.Water, new(2.4f, 0, 0.6f), new(3.4f, 0.4f, 2.6f)),
            new(ObstacleKind.Brazier, new(-4.6f, 0, -2.6f), new(0.5f, 1.9f, 0.5f)),
            new(ObstacleKind.Planter, new(4.2f, 0, -3.4f), new(1.1f, 0.8f, 1.1f)),
            new(ObstacleKind.BrokenWall, new(-0.4f, 0, -4.4f), new(0.7f, 1.65f, 2.6f)),
        ],
        [],
        new(0, 0, 3),
        Medallion: false
    );

    /// <summary>A plan's room in a place, framed as the run's camera frames the middle of its travel.</summary>
    static SceneObject Framed(RoomPlan plan, Place place)
    {
        var room = RoomScenery.Build(plan, place);
        room.Transform.LocalPosition = new(0, 0, -(plan.MinimumCameraZ + plan.MaximumCameraZ) / 2 - 23.1f);
        var hero = HeroModel.Build();
        HeroClips.Animator(hero);
        room.AddChild(hero.Model).Transform.LocalPosition = plan.Entrance;
        return room;
    }

    /// <summary>The landing's tablet close up, from the run camera's height above it.</summary>
    static SceneObject Tablet()
    {
        var room = RoomTemplates.Landing.Build();
        room.Transform.LocalPosition = -RoomPlans.Landing.Cover[0].Foot;
        return room;
    }

    /// <summary>"Tomb room, evo archer" as "tomb-evo-archer".</summary>
    static string Slug(string name) => name.Replace(" room,", "").Replace(' ', '-').ToLowerInvariant();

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
