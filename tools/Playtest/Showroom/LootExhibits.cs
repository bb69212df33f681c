/*
 * Stages the reward chests and pick-ups for the showroom. A chest is given its animator and a list
 * of timed triggers for opening and leaving, and the photo times in the list are chosen to fall at
 * set moments around those triggers. Pick-ups are shown singly or laid out in a grid, with rarity
 * beams if wanted. InRoom wraps either sort in the dune room for the game's view.
 */
using Kelvaroshin.Content.Clips;
using Kelvaroshin.Content.Effects;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Playtest.Showroom;

/// <summary>The reward chests shut, falling, opened and leaving; the pick-ups and the rarity beams.</summary>
sealed class LootExhibits : IExhibitList
{
    const float GamePitch = 55;
    const float GameDistance = 26;

    static readonly ChestType[] chests = Enum.GetValues<ChestType>();
    /// <summary>
    /// TBA is left out, so it gets neither a picture of its own nor a spot in the grid.
    /// </summary>
    static readonly ItemType[] kinds = [.. Enum.GetValues<ItemType>().Where(kind => kind != ItemType.TBA)];

    /// <summary>
    /// Chest times count from the start of the fall. The leaving chest opens at 0.9 + 0.1 = 1.0, is
    /// sent off at 2.2 and is shot at 2.5. The opening one is also triggered at 1.0 and shot 0.3
    /// seconds after a clip of OpenSeconds would end.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            new("chest-row", () => Row(null), 1.2f, 17, 0.6f, 30, 0),
            new("chest-row-open", () => Row(0.2f), 1.5f, 17, 0.6f, 40, 0),
            new("chest-falling", () => Chest(ChestType.epic, null), ChestClips.FallSeconds * 0.6f, 6, 2, 20),
            new("chest-landing", () => Chest(ChestType.rare, null), ChestClips.FallSeconds + 0.07f, 5, 0.6f, 20),
            new("chest-opening", () => Chest(ChestType.legnedary, 0.1f), 1.3f + ChestClips.OpenSeconds, 4.5f, 0.6f),
            new("chest-leaving", () => Chest(ChestType.great, 0.1f, 1.2f), 0.9f + 0.1f + 1.2f + 0.3f, 5.5f, 1.4f),
            new("chest-game", () => InRoom(Chest(ChestType.epic, 0.2f)), 1.7f, GameDistance, 0.5f, GamePitch, 0),
            new("pickup-coin", () => Single(CoinModel.Build()), Distance: 2, Height: 0.25f, Pitch: 15),
            new("pickup-heart", () => Single(HeartModel.Build()), Distance: 2.2f, Height: 0.3f, Pitch: 15),
            new("pickup-loot", () => Loot(false), 1, 7, 0.4f, 35, 0),
            .. kinds.Select(kind => new Exhibit(
                $"pickup-{kind}",
                () => Single(LootModel.Build(kind)),
                0.5f,
                2.6f,
                0.4f,
                20
            )),
            new("pickup-beams", () => Loot(true), 1, 10, 1.2f, 35, 0),
            new("pickup-game", () => InRoom(Loot(true)), 1, GameDistance, 0.5f, GamePitch, 0),
        ];

    /// <summary>Every kind of chest, from common on the left to legendary on the right.</summary>
    static SceneObject Row(float? openAt)
    {
        var row = new SceneObject("Chests");
        // Subtracting 2 puts the third chest in the middle; null for openAt leaves them shut.
        foreach (var (i, kind) in chests.Index())
            row.AddChild(Chest(kind, openAt)).Transform.LocalPosition = new((i - 2) * 1.9f, 0, 0);
        return row;
    }

    /// <summary>A chest as the run makes it, landing, and opened and sent off after its landing if asked.</summary>
    static SceneObject Chest(ChestType kind, float? openAfterLanding, float? leaveAfterOpening = null)
    {
        var chest = new SceneObject("Chest");
        var model = chest.AddChild(ChestModel.Build(kind));
        // The handler is added first, then the animator, which is handed to it as its controller.
        // The steps below find that same animator on the chest.
        chest.Add<LootBoxHandler>().controller = chest.Add(ChestClips.Animator(model));
        // Opening and leaving are timed from this moment, and the chest-leaving exhibit repeats
        // the number in its photo time.
        var landed = 0.9f;
        var steps = new List<(float, Action)>();
        if (openAfterLanding is { } open)
            steps.Add((landed + open, () => chest.Get<Animator>().Trigger(Animator.IdOf(ChestClips.Open))));
        // Leaving is counted from the opening, so a leave time without an opening time does
        // nothing.
        if (openAfterLanding is { } opened && leaveAfterOpening is { } leave)
            steps.Add(
                (landed + opened + leave, () => chest.Get<Animator>().Trigger(Animator.IdOf(ChestClips.Unspawn)))
            );
        // The list is empty for a chest that stays shut.
        chest.Add(new Cues { Steps = steps });
        chest.Transform.LocalRotation = Rotations.Yaw(0);
        return chest;
    }

    static SceneObject Single(SceneObject model)
    {
        var holder = new SceneObject("Pick-up");
        holder.AddChild(model).Transform.LocalRotation = Rotations.Yaw(-25);
        return holder;
    }

    /// <summary>Each kind of equipment, and a coin and a heart, with a beam of each rarity over them if asked.</summary>
    static SceneObject Loot(bool beams)
    {
        var row = new SceneObject("Loot");
        var rarities = Enum.GetValues<ItemRarity>();
        foreach (var (i, kind) in kinds.Index())
        {
            var spot = row.AddChild($"Spot {i}");
            var gap = beams ? 1.5f : 1.1f;
            // Three to a row, with later rows further from the camera. With beams the gap is 1.5,
            // so index 4 lands at x 0, z 1.5.
            spot.Transform.LocalPosition = new((i % 3 - 1) * gap, 0, (i / 3) * gap);
            spot.AddChild(LootModel.Build(kind)).Transform.LocalPosition = new(0, 0.25f, 0);
            // Rarities are paired with kinds by index, so there must be at least as many rarities
            // as kinds. The beam stands at the spot's base while the item floats 0.25 above it.
            if (beams)
                spot.AddChild(RarityBeam.Build(rarities[i]));
        }
        // The coin and heart stand in front of the grid's first row and get no beam.
        row.AddChild(CoinModel.Build()).Transform.LocalPosition = new(-0.5f, 0.1f, -1);
        row.AddChild(HeartModel.Build()).Transform.LocalPosition = new(0.5f, 0.1f, -1);
        return row;
    }

    static SceneObject InRoom(SceneObject shown)
    {
        var stage = new SceneObject("Exhibit");
        // Moved two units away from the camera, while the room itself stays centred.
        stage.AddChild(shown).Transform.LocalPosition = new(0, 0, 2);
        // The slight lift keeps the room's ground above the showroom's floor, which these exhibits
        // leave in place.
        stage.AddChild(RoomScenery.Build()).Transform.LocalPosition = new(0, 0.01f, 0);
        return stage;
    }
}
