/*
 * Finds the exhibits by reflection and saves a PNG of each one that matches the filter. Write
 * opens one hidden window and lends it to Photograph for each picture. Photograph starts a
 * separate game whose only scene comes from Stage, which sets up light, camera, floor and exhibit.
 */
using System.Reflection;
using Kelvaroshin.Content;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Templates;
using Kelvaroshin.Desktop;
using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest.Showroom;

/// <summary>Writes a close-up picture of every exhibit whose name contains a filter.</summary>
static class ShowroomTour
{
    /// <summary>
    /// A new IExhibitList class joins by existing, but it needs a public parameterless constructor
    /// for CreateInstance. Ordinal sorting keeps the order the same under any culture.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
        typeof(ShowroomTour)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && typeof(IExhibitList).IsAssignableFrom(type))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => ((IExhibitList)Activator.CreateInstance(type)!).Exhibits);

    public static void Write(string folder, string filter)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(visible: false);
        foreach (var exhibit in All.Where(exhibit => exhibit.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
        {
            var path = Path.Combine(folder, $"{exhibit.Name}.png");
            Photograph(window, exhibit).SavePng(path);
            Console.WriteLine(path);
        }
        // The enemy sheet is not among the exhibits in All, so its name is put to the filter
        // separately.
        if (EnemySheet.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            EnemySheet.Write(window, folder);
    }

    /// <summary>An exhibit in a game of its own, left to run for its seconds and then drawn.</summary>
    public static Rendering.Bitmap Photograph(GameWindow window, Exhibit exhibit)
    {
        // The copy made by "with" swaps in the showroom scene and leaves the shared library's own
        // scenes alone.
        var library = GameContent.Library with { Scenes = [new("Scenes/Showroom", () => Stage(exhibit))] };
        using var game = new GameDriver(new() { Library = library, ScreenSize = new(1080, 1080) });
        Display.Size = new(1080, 1080);
        game.StepSeconds(exhibit.Seconds);
        // This last step is given the renderer, so the capture after it holds the exhibit at the
        // end of its seconds.
        game.Step(window.Renderer);
        return window.Renderer.Capture();
    }

    static SceneObject Stage(Exhibit exhibit)
    {
        var scene = new SceneObject("Showroom");
        scene.Add(PlaceLook.Of(Place.Dune).Light());
        var camera = scene.AddChild("Camera");
        camera.Add(
            new Camera
            {
                FieldOfView = 35,
                SkyTop = Palette.Sand,
                SkyBottom = Palette.Cream,
            }
        );
        var target = new Vector3(0, exhibit.Height, 0);
        // Pitch and yaw swing the eye round the target: with both at 0, Distance 8 and Height 1.5,
        // it stands at (0, 1.5, -8) and looks along +z.
        var toEye = Vector3.Transform(-Vector3.UnitZ, Rotations.Euler(exhibit.Pitch, exhibit.Yaw, 0));
        camera.Transform.Position = target + toEye * exhibit.Distance;
        camera.Transform.LookAt(target);
        var floor = new MeshBuilder().Lathe(24, Palette.Sand.Shaded(0.95f), (6, -0.2f), (6, 0), (0, 0));
        if (exhibit.Floor)
            scene.AddChild("Floor").Add(new MeshVisual(floor.Build()));
        scene.AddChild(exhibit.Build());
        return scene;
    }
}
