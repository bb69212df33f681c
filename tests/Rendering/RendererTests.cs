using Kelvaroshin.Desktop;
using Kelvaroshin.Rendering;

namespace Kelvaroshin.Tests.Rendering;

/// <summary>Draws with real OpenGL on a 1080 by 1920 display, where a world unit is 96 pixels.</summary>
public sealed class RendererTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    readonly GameWindow window = new(visible: false);
    readonly GameDriver game = Games.Empty();
    readonly Camera camera = Games.Spawn().Add(new Camera { IsOrthographic = true, OrthographicSize = 10 });
    Bitmap picture = null!;

    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
    }

    [Fact]
    public void MeshesAreLitAndSorted()
    {
        Games
            .Spawn()
            .Add(
                new Lighting
                {
                    SunDirection = Vector3.UnitZ,
                    Sun = new(0.4f, 0.4f, 0.4f),
                    SkyFill = Color.Black,
                    GroundFill = Color.Black,
                }
            );
        var glass = Triangle(
            z: 2,
            new Material { Blending = Blending.Translucent }
                .Set(Material.Emission, 1)
                .Set(Material.MainColor, Blue.SetAlpha(0.5f))
        );
        var near = Triangle(z: 3, new Material().Set(Material.MainColor, Red));
        Triangle(z: 4, new Material().Set(Material.Emission, 1));
        Games.Spawn().Add(new SpriteVisual(Assets.Sprite("Frames/Panel"))).Transform.Position = new(0, 0, 5);
        Draw();
        Assert.Equal("#330080", At(540, 960));

        glass.Enabled = false;
        near.Transform.Rotation = Rotations.Euler(0, 180, 0);
        Draw();
        Assert.Equal("#FFFFFF", At(540, 960));
    }

    [Fact]
    public void FacesThatShareCornersAreEachLitByTheirOwnSlope()
    {
        Games
            .Spawn()
            .Add(
                new Lighting
                {
                    SunDirection = Vector3.UnitX,
                    Sun = new(0.4f, 0.4f, 0.4f),
                    SkyFill = Color.Black,
                    GroundFill = Color.Black,
                }
            );
        // A ridge along y, its left slope toward the sun and its right one away, meeting in two shared corners.
        List<Vertex> roof = [];
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector3[] corners = [new(0, -4, 0), new(0, 4, 0), new(4 * side, 4, 4), new(4 * side, -4, 4)];
            if (side < 0)
                corners = [corners[3], corners[2], corners[1], corners[0]];
            var normal = Vector3.Normalize(new(side, 0, -1));
            foreach (var i in (int[])[0, 1, 2, 0, 2, 3])
                roof.Add(new(corners[i], normal, Color.White.ToRgba()));
        }
        Games.Spawn().Add(new MeshVisual(new([.. roof])) { Material = new() }).Transform.Position = new(0, 0, 5);
        Draw();
        Assert.Equal(["#5A5A5A", "#000000"], [At(540 - 192, 960), At(540 + 192, 960)]);
    }

    [Fact]
    public void OnlyWhatCanBeSeenOfABigMeshIsDrawn()
    {
        List<Vertex> strip = [];
        for (var x = -150f; x < 150; x += 0.1f)
        {
            Vector3[] corners = [new(x, -1, 0), new(x, 1, 0), new(x + 0.1f, 1, 0), new(x + 0.1f, -1, 0)];
            foreach (var i in (int[])[0, 1, 2, 0, 2, 3])
                strip.Add(new(corners[i], -Vector3.UnitZ, Red.ToRgba()));
        }
        var visual = Games
            .Spawn()
            .Add(new MeshVisual(new([.. strip])) { Material = new Material().Set(Material.Emission, 1) });
        visual.Transform.Position = new(0, 0, 5);
        Triangle(z: 4, new()).Transform.Position = new(0, 30, 4);
        Draw();
        Assert.Equal(["#FF0000", "#FF0000", "#000000"], [At(540, 960), At(5, 960), At(540, 1200)]);
        Assert.Equal(1, window.Renderer.DrawCalls);

        visual.Transform.Position = new(0, 50, 5);
        Draw();
        Assert.Equal(0, window.Renderer.DrawCalls);
    }

    [Fact]
    public void ImagesAreFilledClippedAndFadedByTheirGroup()
    {
        Games
            .OnCanvas(0, 0, 200, 200)
            .Add(
                new Image
                {
                    Color = Red,
                    Fill = ImageFill.Clockwise,
                    FillAmount = 0.3f,
                }
            );
        var view = Games.OnCanvas(500, 0, 100, 100);
        view.Add<Clipper>();
        view.Add(new CanvasGroup { Alpha = 0.4f });
        view.AddChild("Overhang", LayoutRect.Stretched(-50)).Add(new Image { Color = Blue });
        Draw();
        Assert.Equal(
            ["#FF0000", "#FF0000", "#000000", "#000000"],
            [At(150, 150), At(190, 90), At(150, 20), At(50, 150)]
        );
        Assert.Equal(["#000066", "#000000"], [At(590, 50), At(610, 50)]);
    }

    [Fact]
    public void APictureWithClearMarginsShowsItsInkWhereItIs()
    {
        // Only the picture's upper left quarter is red: the rest of its quad is cut away and never filled.
        var corner = new Sprite(
            "Corner",
            """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="50" height="50" fill="red"/></svg>"""
        );
        Games.OnCanvas(0, 0, 400, 400).Add(new Image(corner));
        var turned = Games.OnCanvas(600, 0, 400, 400);
        turned.Transform.LocalRotation = Rotations.Euler(0, 0, 90);
        turned.Add(new Image(corner));
        Draw();
        Assert.Equal(
            ["#FF0000", "#000000", "#000000", "#000000"],
            [At(100, 300), At(300, 300), At(100, 100), At(300, 100)]
        );
        // Turned anticlockwise about its middle, the upper left goes to the lower left.
        Assert.Equal(["#FF0000", "#000000"], [At(700, 100), At(700, 300)]);
    }

    [Fact]
    public void ASlicedFrameKeepsItsBorderAndOutlinedTextSharesItsDrawCall()
    {
        var panel = Games.OnCanvas(0, 0, 1000, 400).Add(new Image(Assets.Sprite("Frames/Panel"))).Owner;
        panel
            .AddChild("Text", LayoutRect.Stretched())
            .Add(
                new Label("I")
                {
                    Size = 200,
                    OutlineWidth = 20,
                    OutlineColor = Red,
                }
            );
        Draw();
        Assert.Equal(
            ["#F2B84B", "#2C2163", "#FF0000", "#FFFFFF"],
            [At(11, 200), At(20, 200), At(470, 200), At(500, 200)]
        );
        Assert.Equal(1, window.Renderer.DrawCalls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOutlineWithADropReachesFurtherBelowTheLetterThanAbove(bool isDrawnWhole)
    {
        Games
            .OnCanvas(0, 0, 1000, 400)
            .Add(
                new Label("I")
                {
                    Size = 200,
                    OutlineWidth = 20,
                    OutlineDrop = 14,
                    OutlineColor = Red,
                    IsDrawnWhole = isDrawnWhole,
                }
            );
        Draw();
        var white = Enumerable.Range(0, 400).Where(y => At(500, y) == "#FFFFFF").ToList();
        Assert.NotEmpty(white);
        var (bottom, top) = (white.Min(), white.Max());
        Assert.Equal(
            ["#FF0000", "#FF0000", "#FF0000", "#000000", "#000000"],
            [At(500, top + 10), At(500, bottom - 10), At(500, bottom - 28), At(500, top + 28), At(500, bottom - 45)]
        );
    }

    [Fact]
    public void NumbersDrawnWholeKeepToOnePictureAsThousandsComeAndGo()
    {
        var labels = Enumerable
            .Range(0, 100)
            .Select(i =>
                Games
                    .OnCanvas(i % 10 * 100, i / 10 * 100, 100, 100)
                    .Add(
                        new Label
                        {
                            Size = 40,
                            Wraps = false,
                            OutlineWidth = 4,
                            OutlineDrop = 3,
                            OutlineColor = Red,
                            IsDrawnWhole = true,
                        }
                    )
            )
            .ToList();
        for (var frame = 0; frame < 25; frame++)
        {
            foreach (var (label, i) in labels.Select((label, i) => (label, i)))
                label.Text = $"-{frame * 100 + i + 1000}";
            Draw();
            Assert.Equal(1, window.Renderer.DrawCalls);
        }

        // The first numbers were put away to make room, and are drawn again when they come back, as their letters are.
        labels.ForEach(label => label.Enabled = false);
        var number = Games
            .OnCanvas(0, 0, 1000, 400)
            .Add(
                new Label("-1000")
                {
                    Size = 200,
                    OutlineWidth = 20,
                    OutlineDrop = 15,
                    OutlineColor = Red,
                    IsDrawnWhole = true,
                }
            );
        var rows = new List<List<string>>();
        foreach (var isDrawnWhole in (bool[])[true, false])
        {
            number.IsDrawnWhole = isDrawnWhole;
            Draw();
            rows.Add([.. Enumerable.Range(0, 1000).Select(x => At(x, 200))]);
        }
        var (whole, lettered) = (rows[0], rows[1]);
        Assert.Equal(Strokes(lettered, "#FFFFFF"), Strokes(whole, "#FFFFFF"));
        Assert.Equal(Strokes(lettered, "#FF0000"), Strokes(whole, "#FF0000"));
        Assert.InRange(
            whole.Count(colour => colour == "#FFFFFF"),
            lettered.Count(colour => colour == "#FFFFFF") * 0.95,
            lettered.Count(colour => colour == "#FFFFFF") * 1.05
        );

        static int Strokes(List<string> row, string colour) =>
            row.Where((pixel, x) => pixel == colour && (x == 0 || row[x - 1] != colour)).Count();
    }

    [Fact]
    public void AWorldCanvasStandsWhereItsObjectIsAndShowsThroughMeshes()
    {
        Triangle(z: 1, new());
        var bar = Stage.Spawn(
            new(
                "Bar",
                new LayoutRect
                {
                    SizeDelta = new(100, 20),
                    LocalScale = new(0.01f),
                    LocalPosition = new(1, -1, 5),
                }
            )
        );
        bar.Add(new Canvas { IsInWorld = true });
        bar.Add(new Image { Color = Red });
        Assets.ReleaseUnused();
        Draw();
        Draw();
        var pixel = camera.WorldToScreen(bar.Transform.Position);
        Assert.Equal("#FF0000", At((int)pixel.X + 40, (int)pixel.Y));
        Assert.NotEqual("#FF0000", At((int)pixel.X + 55, (int)pixel.Y));
    }

    static MeshVisual Triangle(float z, Material material)
    {
        Vector3[] corners = [new(-4, -4, 0), new(0, 5, 0), new(4, -4, 0)];
        var mesh = new Mesh([.. corners.Select(corner => new Vertex(corner, -Vector3.UnitZ, Color.White.ToRgba()))]);
        var visual = Games.Spawn().Add(new MeshVisual(mesh) { Material = material });
        visual.Transform.Position = new(0, 0, z);
        return visual;
    }

    void Draw()
    {
        game.Step(window.Renderer);
        picture = window.Renderer.Capture();
    }

    string At(int x, int y)
    {
        var rgba = picture.Pixels[(picture.Height - 1 - y) * picture.Width + x];
        return $"#{rgba & 255:X2}{rgba >> 8 & 255:X2}{rgba >> 16 & 255:X2}";
    }
}
