/*
 * Builds the scenes for five pictures of the hall: the terrace from two distances, the keepers,
 * the signs and the hero's gear. Reading the list builds no scene; that happens when an exhibit's
 * delegate is called, which returns one root object with the figures beneath it. The builders
 * share no state and can run in any order. Rows are centred by subtracting the middle index, so a
 * longer or shorter row needs a new number there.
 */
using Kelvaroshin.Content.Clips;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Scenes;

namespace Kelvaroshin.Playtest.Showroom;

/// <summary>The hall's terrace with its buildings, each building close up, and the keepers side by side.</summary>
sealed class HallExhibits : IExhibitList
{
    /// <summary>
    /// The terrace is its own ground, hence the false for the showroom's floor. The gear is shot
    /// from yaw 180 because its heroes are not turned round, so the first set, at negative x,
    /// appears on the right.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            new("hall-terrace", Terrace, 1.5f, 46, 0, 39, 0, false),
            new("hall-front", Terrace, 1.5f, 24, 0, 39, 0, false),
            new("hall-keepers", Keepers, 1.2f, 9, 1, 15, 0),
            new("hall-signs", Signs, 0.5f, 9, 1.5f, 5, 0),
            new("hall-gear", Gear, 0.5f, 4.5f, 0.6f, 12, 180),
        ];

    /// <summary>The hero as new, then in each family of helmet, chest piece, bracers and boots.</summary>
    static SceneObject Gear()
    {
        var row = new SceneObject("Gear");
        string[][] sets =
        [
            [],
            ["armorhelmet.helm", "armorchest.linen", "armorarm.bracer", "armorlegs.sandals"],
            ["armorhelmet.hood", "armorchest.scale", "armorarm.gauntlet", "armorlegs.treads"],
        ];
        foreach (var (index, set) in sets.Index())
        {
            var hero = HeroModel.Build();
            HeroGear.Dress(hero);
            HeroClips.Animator(hero);
            // Switched off so that the choices made below decide what shows.
            hero.Model.Get<CharacterVisualEquipmentHandler>().Enabled = false;
            // Pieces that start switched off must be found too, since the loop may have to switch
            // them on.
            var worn = hero.Model.FindAllInTree<CharacterVisualEquipmentElement>(includeSwitchedOff: true);
            foreach (var element in worn)
            {
                // Names in a set are fragments, matched anywhere in an element's ids. A default
                // piece shows unless the set holds something of its kind; another piece shows only
                // on a match. The empty first set therefore leaves just the defaults.
                var family = set.FirstOrDefault(name => element.elementIDs.Exists(id => id.Contains(name)));
                var kindWorn = set.Any(name => ItemIds.Kind("x." + name) == element.itemType);
                element.Owner.SetActive(element.isDefault ? !kindWorn : family is not null);
            }
            row.AddChild(hero.Model).Transform.LocalPosition = new((index - 1) * 1.2f, 0, 0);
        }
        return row;
    }

    static SceneObject Terrace()
    {
        var hall = new SceneObject("Hall");
        hall.AddChild("Terrace").Add(new MeshVisual(TerraceModel.Build()));
        hall.AddChild(HallBuildings.Build());
        var hero = HeroModel.Build();
        HeroClips.Animator(hero);
        hall.AddChild(hero.Model).Transform.LocalPosition = HallLayout.Spawn;
        hero.Model.Transform.LocalRotation = Rotations.Yaw(180);
        return hall;
    }

    static SceneObject Keepers()
    {
        var row = new SceneObject("Keepers");
        KeeperLook[] looks =
        [
            HallKeepers.Tailor,
            HallKeepers.Smith,
            HallKeepers.Merchant,
            HallKeepers.Mystic,
            HallKeepers.Sage,
            HallKeepers.Warden,
        ];
        foreach (var (index, look) in looks.Index())
        {
            var rig = KeeperModel.Build(look);
            rig.Animate(KeeperClips.Graph());
            // Six keepers run from -3.25 to 3.25, with 2.5 as the middle of indices 0 to 5.
            row.AddChild(rig.Root).Transform.LocalPosition = new((index - 2.5f) * 1.3f, 0, 0);
        }
        return row;
    }

    static SceneObject Signs()
    {
        var row = new SceneObject("Signs");
        Mesh[] signs =
        [
            HallSignModel.Wardrobe(),
            HallSignModel.Forge(),
            HallSignModel.Shop(),
            HallSignModel.Energy(),
            HallSignModel.Talents(),
            HallSignModel.Gate(),
        ];
        foreach (var (index, sign) in signs.Index())
        {
            var plaque = row.AddChild($"Sign {index + 1}");
            // Hung at 1.5, the height the camera looks at for this exhibit.
            plaque.Transform.LocalPosition = new((index - 2.5f) * 1.4f, 1.5f, 0);
            plaque.Transform.LocalRotation = Rotations.Yaw(180);
            plaque.Add(new MeshVisual(sign));
        }
        return row;
    }
}
