using Kelvaroshin.Content;

namespace Kelvaroshin.Tests.Support;

static class Games
{
    /// <summary>The game's content, but starting in an empty scene.</summary>
    public static ContentLibrary Bare { get; } =
        GameContent.Library with
        {
            Scenes = [new("Empty", () => new("Empty")), .. GameContent.Library.Scenes.Skip(1)],
            Assemblies = [.. GameContent.Library.Assemblies, typeof(Games).Assembly],
        };

    /// <summary>A game with an empty scene, in which a canvas unit is a pixel.</summary>
    public static GameDriver Empty() => new(new() { Library = Bare, ScreenSize = Display.ReferenceSize });

    /// <summary>The same with some data files added, whose JSON may use single quotes.</summary>
    public static GameDriver WithData(params (string Path, string Json)[] files) =>
        WithData(files, [.. Bare.Templates, new("Crate", () => new SceneObject("Crate").Add<Probe>().Owner)]);

    /// <summary>The same, with the templates that the files may name.</summary>
    public static GameDriver WithData((string Path, string Json)[] files, Template[] templates) =>
        new(
            new()
            {
                Library = Bare with
                {
                    ReadData = path =>
                        files.FirstOrDefault(file => file.Path == path).Json?.Replace('\'', '"') ?? Bare.ReadData(path),
                    Templates = templates,
                },
            }
        );

    public static SceneObject Spawn(string name = "Thing") => Stage.Spawn(new(name));

    /// <summary>A child of a new screen-space canvas, at an area given in pixels.</summary>
    public static SceneObject OnCanvas(float x, float y, float width, float height, int order = 0)
    {
        var canvas = Stage.Spawn(new("Canvas", new LayoutRect()));
        canvas.Add(new Canvas { SortingOrder = order });
        return canvas.AddChild(
            "Widget",
            LayoutRect.At(Vector2.Zero, new(x + width / 2, y + height / 2), new(width, height))
        );
    }
}
