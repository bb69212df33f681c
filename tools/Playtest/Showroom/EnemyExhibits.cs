using Kelvaroshin.Content;
using Kelvaroshin.Content.Clips;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Playtest.Showroom;

/// <summary>
/// Every enemy idle, at the height of its wind-up and dying, close up and as the game's camera sees it in the dune
/// room, and all of them in a row.
/// </summary>
sealed class EnemyExhibits : IExhibitList
{
    /// <summary>As the run's camera sees the room: from 55 degrees above, with as many pixels to a unit.</summary>
    const float GamePitch = 55;
    const float GameDistance = 26;

    /// <summary>How far back the close-ups stand, and how high they look, for those that differ from the rest.</summary>
    static readonly Dictionary<string, (float Distance, float Height)> framing = new()
    {
        ["SkeletonMageRed"] = (5.2f, 0.95f),
        ["DabbYellow"] = (3.6f, 0.35f),
        ["DabbGreen"] = (3.6f, 0.4f),
        ["GiantRedSkeletonArcherBoos"] = (9.5f, 1.8f),
        ["GaintGhoulBoss"] = (9, 1.4f),
        ["CobraRed"] = (4, 0.65f),
        ["CobraPurpleEvo"] = (4.3f, 0.7f),
        ["GiantCobraRedBoss"] = (8.2f, 1.5f),
        ["DabbGreenEvo"] = (4, 0.45f),
        ["Hinn"] = (4, 0.55f),
        ["Palis"] = (4, 0.5f),
        ["Nasnas"] = (6, 1.1f),
        ["GiantDabbGreenEvoBoss"] = (9, 1.1f),
        ["SkeletonSwordBlueEvo"] = (5.4f, 0.95f),
        ["SkeletonArcherGreenEvo"] = (5.2f, 0.9f),
        ["SkeletonMageRedEvo"] = (5.6f, 1),
        ["GiantMageSkeletonRedBoos"] = (10, 2),
    };

    /// <summary>Where each stands in the row: the hero in front, the bosses behind.</summary>
    static readonly Dictionary<string, Vector3> places = new()
    {
        ["SkeletonSwordBlue"] = new(-1.6f, 0, 2.6f),
        ["SkeletonArcherRed"] = new(-3, 0, 2.6f),
        ["SkeletonMageRed"] = new(-4.4f, 0, 2.6f),
        ["DabbYellow"] = new(1.6f, 0, 2.5f),
        ["DabbGreen"] = new(3, 0, 2.5f),
        ["GhoulRed"] = new(4.4f, 0, 2.6f),
        ["GiantRedSkeletonArcherBoos"] = new(-1.7f, 0, 6.3f),
        ["GaintGhoulBoss"] = new(1.8f, 0, 6.3f),
        ["CobraRed"] = new(-4.4f, 0, 4.6f),
        ["CobraPurpleEvo"] = new(4.5f, 0, 4.6f),
        ["GiantCobraRedBoss"] = new(0, 0, 9.5f),
        ["DabbGreenEvo"] = new(1.6f, 0, 4.3f),
        ["Hinn"] = new(3, 0, 4.3f),
        ["Nasnas"] = new(-2.6f, 0, 4.7f),
        ["Palis"] = new(-1.1f, 0, 4.2f),
        ["GiantDabbGreenEvoBoss"] = new(4.4f, 0, 8.4f),
        ["SkeletonSwordBlueEvo"] = new(3.6f, 0, 5.9f),
        ["SkeletonArcherGreenEvo"] = new(-4.6f, 0, 5.8f),
        ["SkeletonMageRedEvo"] = new(-0.2f, 0, 5.4f),
        ["GiantMageSkeletonRedBoos"] = new(-5.6f, 0, 8),
    };

    public IEnumerable<Exhibit> Exhibits =>
        [
            new("enemy-lineup", () => Lineup(new(0, 0, -3.2f)), 0.8f, 19, 1.5f, 14, 0),
            new("enemy-lineup-game", () => InRoom(Lineup(Vector3.Zero)), 0.8f, GameDistance, 0.5f, GamePitch, 0),
            .. EnemyLooks.All.SelectMany(Views),
        ];

    static IEnumerable<Exhibit> Views(EnemyLooks.Look look)
    {
        var (distance, height) = framing.GetValueOrDefault(look.Kind, (4.8f, 0.8f));
        var name = $"enemy-{look.Kind}";
        var death = look.Clips().Death is { } dying ? dying.Length * 0.8f : 1.1f;
        return new Exhibit[]
        {
            new($"{name}-idle", () => Posed(look, clips => clips.Idle), 0.6f, distance, height),
            new($"{name}-windup", () => Posed(look, clips => clips.Attacks[0]), look.WindUp - 0.05f, distance, height),
            new($"{name}-death", () => Dying(look), death, distance, height * 0.6f),
            new(
                $"{name}-game",
                () => InRoom(Posed(look, clips => clips.Idle, 180)),
                0.6f,
                GameDistance,
                0.5f,
                GamePitch,
                0
            ),
            new(
                $"{name}-game-windup",
                () => InRoom(Posed(look, clips => clips.Attacks[0], 180)),
                look.WindUp - 0.05f,
                GameDistance,
                0.5f,
                GamePitch,
                0
            ),
            new($"{name}-game-death", () => InRoom(Dying(look, 180)), death, GameDistance, 0.5f, GamePitch, 0),
        };
    }

    /// <summary>Every enemy standing idle facing the camera, with the hero in front of them.</summary>
    static SceneObject Lineup(Vector3 shift)
    {
        var stage = Stage();
        foreach (var look in EnemyLooks.All)
        {
            var model = look.Model();
            model.Rig.Animate(new AnimatorGraph(new AnimatorState("Shown", look.Clips().Idle)));
            model.Body.Transform.LocalPosition = places[look.Kind] + shift;
            model.Body.Transform.LocalRotation = Rotations.Yaw(180);
            stage.AddChild(model.Body);
        }
        var hero = HeroModel.Build();
        HeroClips.Animator(hero);
        hero.Model.Transform.LocalPosition = new Vector3(0, 0, 0.9f) + shift;
        hero.Model.Transform.LocalRotation = Rotations.Yaw(180);
        stage.AddChild(hero.Model);
        return stage;
    }

    /// <summary>An enemy playing one clip from its start, turned three quarters toward the camera.</summary>
    static SceneObject Posed(EnemyLooks.Look look, Func<EnemyClips, Clip> clip, float yaw = 160)
    {
        var stage = Stage();
        var model = look.Model();
        model.Rig.Animate(new AnimatorGraph(new AnimatorState("Shown", clip(look.Clips()))));
        model.Body.Transform.LocalRotation = Rotations.Yaw(yaw);
        stage.AddChild(model.Body);
        return stage;
    }

    /// <summary>A skeleton falling apart, or any other playing its death.</summary>
    static SceneObject Dying(EnemyLooks.Look look, float yaw = 160)
    {
        if (look.Clips().Death is not null)
            return Posed(look, clips => clips.Death!, yaw);
        var stage = Stage();
        var bones = look.Model().Bones!;
        bones.Transform.LocalRotation = Rotations.Yaw(yaw);
        stage.AddChild(bones).SetActive(true);
        return stage;
    }

    static SceneObject InRoom(SceneObject stage)
    {
        // A little above the showroom's own floor, which would show through.
        stage.AddChild(RoomScenery.Build()).Transform.LocalPosition = new(0, 0.01f, 0);
        return stage;
    }

    /// <summary>The showroom's floor is only a picture: bones need something to land on.</summary>
    static SceneObject Stage()
    {
        var stage = new SceneObject("Exhibit");
        stage
            .AddChild(new SceneObject("Ground") { Layer = Layers.Ground })
            .Add(Collider.Box(new(12, 1, 12), new(0, -0.5f, 0)));
        return stage;
    }
}
