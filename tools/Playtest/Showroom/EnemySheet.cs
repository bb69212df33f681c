using Kelvaroshin.Content;
using Kelvaroshin.Content.Clips;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Content.Templates;
using Kelvaroshin.Desktop;
using Kelvaroshin.Playtest.Harness;
using Kelvaroshin.Rendering;

namespace Kelvaroshin.Playtest.Showroom;

/// <summary>
/// Every kind of enemy and the hero, each photographed alone as the run's camera sees it and cut out with its name
/// at its feet, laid side by side on one sheet: to judge whether each is told apart from the rest at a glance.
/// </summary>
static class EnemySheet
{
    public const string Name = "enemy-sheet";

    // Four small figures to a row and five giants, on tiles narrowed to fill the same width.
    const int PerRow = 4;
    const int BossesPerRow = 5;
    const int TileWidth = 340;
    const int BossTileWidth = (PerRow * (TileWidth + Gap) - Gap) / BossesPerRow - Gap;
    const int TileHeight = 270;
    const int BossTileHeight = 420;
    const int Gap = 4;

    /// <summary>As the run's camera: from 55 degrees above, with as many pixels to a unit.</summary>
    const float Pitch = 55;
    const float Distance = 26;

    static readonly Dictionary<string, string> names = new()
    {
        ["SkeletonSwordBlue"] = "Skeleton swordsman",
        ["SkeletonArcherRed"] = "Skeleton archer",
        ["SkeletonMageRed"] = "Skeleton mage",
        ["SkeletonSwordBlueEvo"] = "Champion",
        ["SkeletonArcherGreenEvo"] = "Fan archer",
        ["SkeletonMageRedEvo"] = "Master mage",
        ["DabbYellow"] = "Yellow dabb",
        ["DabbGreen"] = "Green dabb",
        ["DabbGreenEvo"] = "Grown dabb",
        ["GhoulRed"] = "Ghoul",
        ["CobraRed"] = "Red cobra",
        ["CobraPurpleEvo"] = "Purple cobra",
        ["GiantRedSkeletonArcherBoos"] = "Giant archer",
        ["GiantMageSkeletonRedBoos"] = "Giant mage",
        ["GiantCobraRedBoss"] = "Giant cobra",
        ["GaintGhoulBoss"] = "Giant ghoul",
        ["GiantDabbGreenEvoBoss"] = "Giant dabb",
    };

    public static void Write(GameWindow window, string folder)
    {
        var bosses = EnemyTemplates.Bosses.Select(boss => boss.Name).ToHashSet();
        List<(string Name, Func<SceneObject> Body)> small = [("The archer", Hero)];
        small.AddRange(EnemyLooks.All.Where(look => !bosses.Contains(look.Kind)).Select(Figure));
        var large = EnemyLooks.All.Where(look => bosses.Contains(look.Kind)).Select(Figure).ToList();

        var smallRows = (small.Count + PerRow - 1) / PerRow;
        var largeRows = (large.Count + BossesPerRow - 1) / BossesPerRow;
        var sheet = new Bitmap(
            PerRow * (TileWidth + Gap) + Gap,
            smallRows * (TileHeight + Gap) + largeRows * (BossTileHeight + Gap) + Gap
        );
        Array.Fill(sheet.Pixels, Palette.Night.ToRgba());
        for (var i = 0; i < small.Count; i++)
            Paste(
                sheet,
                Shoot(window, small[i], TileWidth, TileHeight, 1.1f),
                Left(i, small.Count, PerRow, TileWidth),
                Gap + i / PerRow * (TileHeight + Gap)
            );
        for (var i = 0; i < large.Count; i++)
        {
            var top = Gap + smallRows * (TileHeight + Gap) + i / BossesPerRow * (BossTileHeight + Gap);
            Paste(
                sheet,
                Shoot(window, large[i], BossTileWidth, BossTileHeight, 2.1f),
                Left(i, large.Count, BossesPerRow, BossTileWidth),
                top
            );
        }
        var path = Path.Combine(folder, $"{Name}.png");
        sheet.SavePng(path);
        Console.WriteLine(path);
    }

    static (string, Func<SceneObject>) Figure(EnemyLooks.Look look) =>
        (
            names.GetValueOrDefault(look.Kind, look.Kind),
            () =>
            {
                var model = look.Model();
                model.Rig.Animate(new AnimatorGraph(new AnimatorState("Shown", look.Clips().Idle)));
                return model.Body;
            }
        );

    static SceneObject Hero()
    {
        var hero = HeroModel.Build();
        HeroClips.Animator(hero);
        return hero.Model;
    }

    /// <summary>One figure facing the camera with its name before its feet, cut from the middle of the picture.</summary>
    static Bitmap Shoot(
        GameWindow window,
        (string Name, Func<SceneObject> Body) figure,
        int width,
        int height,
        float reach
    )
    {
        var exhibit = new Exhibit(
            figure.Name,
            () =>
            {
                var stage = new SceneObject("Exhibit");
                var body = stage.AddChild(figure.Body());
                body.Transform.LocalRotation = Rotations.Yaw(180);
                var label = stage.AddChild("Name", new LayoutRect { SizeDelta = new(width, 60) });
                label.Transform.LocalPosition = new(0, 0.05f, -reach);
                label.Transform.LocalScale = new(HealthBar.WorldPerUnit);
                label.Add(new Canvas { IsInWorld = true });
                label.Add<Billboard>();
                label.AddLabel(figure.Name, 36, LayoutRect.Stretched());
                return stage;
            },
            0.6f,
            Distance,
            reach * 0.35f,
            Pitch,
            0
        );
        var picture = ShowroomTour.Photograph(window, exhibit);
        var cut = new Bitmap(width, height);
        var left = (picture.Width - width) / 2;
        var top = (picture.Height - height) / 2;
        for (var y = 0; y < height; y++)
            Array.Copy(picture.Pixels, (top + y) * picture.Width + left, cut.Pixels, y * width, width);
        return cut;
    }

    /// <summary>Where the i-th of so many tiles starts across, in pixels: a short last row is centred.</summary>
    static int Left(int i, int count, int perRow, int width)
    {
        var inRow = Math.Min(perRow, count - i / perRow * perRow);
        return Gap + (int)((i % perRow + (perRow - inRow) / 2f) * (width + Gap));
    }

    static void Paste(Bitmap sheet, Bitmap tile, int left, int top)
    {
        for (var y = 0; y < tile.Height; y++)
            Array.Copy(tile.Pixels, y * tile.Width, sheet.Pixels, (top + y) * sheet.Width + left, tile.Width);
    }
}
