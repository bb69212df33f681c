/*
 * Builds panels of pictures in a centred grid, to be checked by eye. ItemPage, SmallSets and
 * ShopPage each prepare rows of names and a way to draw one cell, and hand both to Page. Page
 * makes the screen, the panel and one child per name, then calls the given action to fill that
 * child. A name is either a picture's path or the part of one that Tile completes.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Playtest.Sheets;

/// <summary>Pictures in rows on a panel, at about the size that the game shows them.</summary>
static class PictureSheet
{
    /// <summary>
    /// Item and material picture names use this lower-case spelling; Tile changes it for the rarity
    /// pictures. The order is also that of the columns.
    /// </summary>
    static readonly string[] Rarities = ["common", "great", "rare", "epic", "perfectepic", "legendary"];

    /// <summary>
    /// ItemPage cuts this list into sixes by position: page 0 ends at the helm, page 1 starts at
    /// the sandals. Twelve families fill the two pages that its title counts.
    /// </summary>
    static readonly string[] Items =
    [
        "weapon.hornbow",
        "weapon.sunbow",
        "armorchest.linen",
        "armorchest.scale",
        "armorhelmet.hood",
        "armorhelmet.helm",
        "armorlegs.sandals",
        "armorlegs.treads",
        "armorarm.bracer",
        "armorarm.gauntlet",
        "ring.amber",
        "ring.onyx",
    ];

    /// <summary>Six families of items to a page, each a row from common to legendary on its rarity's tile.</summary>
    public static SceneObject ItemPage(int page) =>
        Page(
            $"Items {page + 1} of 2",
            150,
            [
                .. Items
                    .Skip(page * 6)
                    .Take(6)
                    .Select(family => Rarities.Select(rarity => $"{family}.{rarity}").ToArray()),
            ],
            Tile
        );

    /// <summary>The small sets: stats, kinds, resources, rooms, chests, the HUD and badges.</summary>
    public static SceneObject SmallSets()
    {
        string[][] rows =
        [
            ["Stats/attack", "Stats/defense", "Stats/health", "Badges/new", "Resources/coin", "Resources/gem"],
            ["Kinds/weapon", "Kinds/bodyarmor", "Kinds/boots", "Kinds/helmet", "Kinds/arm", "Kinds/ring"],
            ["Resources/energy", "Resources/exp", "Rooms/starter", "Rooms/fight", "Rooms/reward", "Rooms/boss"],
            [.. Rarities.Select(rarity => $"Resources/material{rarity}")],
            ["Hud/pause", "Hud/close", "Hud/play", "Hud/home", "Hud/music", "Hud/sound"],
            ["Hud/skull", "Hud/crown", "Chests/common", "Chests/great", "Chests/rare", "Chests/epic"],
        ];
        var sheet = Page("Small Sets", 130, rows, (cell, name) => cell.AddImage(name, LayoutRect.Stretched()));
        // Page adds the panel to the screen last, so the final child is the panel.
        var panel = sheet.Children[^1];
        panel.AddImage("Chests/legnedary", LayoutRect.At(LayoutRect.Bottom, new(0, 130), new(200, 200)));
        return sheet;
    }

    /// <summary>The shop's pictures: a row of gems, one of coins, the chests, the packs and their small pictures.</summary>
    public static SceneObject ShopPage()
    {
        string[][] rows =
        [
            ["gemads", "gem1", "gem2", "gem3", "gem4", "gem5"],
            ["cash.rewarded", "cash1", "cash2", "cash3", "cash4", "cash5"],
            ["chest.normalads", "chest.normal", "chest.epic", "chest.epicx10", "chest.legendary", "chest.legendaryx10"],
            ["pack1", "pack2", "pack3", "pack4", "noads", "wait"],
        ];
        // The rows above are bare names and get their Shop/ prefix here; the two Hud pictures
        // carry their own path, so they join afterwards.
        return Page(
            "The Shop",
            150,
            [.. rows.Select(row => row.Select(name => $"Shop/{name}").ToArray()), ["Hud/info", "Hud/play"]],
            (cell, name) => cell.AddImage(name, LayoutRect.Stretched()).Fit = ImageFit.Contain
        );
    }

    static SceneObject Page(string title, float tile, string[][] rows, Action<SceneObject, string> place)
    {
        var screen = Widgets.Screen(title, ScreenOrder.Title);
        screen.AddWash("Dim", Palette.Night.SetAlpha(0.55f));
        var panel = screen.AddPanel("Panel", LayoutRect.At(LayoutRect.Centre, new(0, -30), new(1040, 1500)));
        panel.AddHeading(title);
        var step = tile + 16;
        for (var row = 0; row < rows.Length; row++)
        for (var column = 0; column < rows[row].Length; column++)
        {
            // Each row is centred by its own length: with 150-unit tiles the step is 166, so six
            // cells run from x = -415 to 415 and two sit at -83 and 83. Row 0 gets y = -225, row 1
            // gets -391.
            var at = new Vector2((column - (rows[row].Length - 1) / 2f) * step, -150 - row * step - tile / 2);
            place(panel.AddChild(rows[row][column], LayoutRect.At(LayoutRect.Top, at, new(tile))), rows[row][column]);
        }
        return screen;
    }

    /// <summary>An item as its tile shows it: the rarity's back, the picture, then the rarity's frame.</summary>
    static void Tile(SceneObject cell, string item)
    {
        // Takes the text after the last dot: "ring.onyx.perfectepic" gives "perfectEpic" for the
        // back and the frame, while the item's own picture keeps its name unchanged.
        var rarity = item[(item.LastIndexOf('.') + 1)..].Replace("perfectepic", "perfectEpic");
        cell.AddImage($"Rarity/{rarity} back", LayoutRect.Stretched());
        cell.AddImage($"Items/{item}", LayoutRect.Stretched(8));
        cell.AddImage($"Rarity/{rarity} frame", LayoutRect.Stretched());
    }
}
