/*
 * Covers the geometry beneath the models: the shapes MeshBuilder draws, the rig that ties them to
 * bones, and the simpler distant copy a rig carries. Facing is tested with cross products against
 * a middle point, so winding is checked without drawing. One test renders through a hidden window
 * and reads pixels back, while another uses a draw target that only notes which mesh it was given.
 */
using Kelvaroshin.Content.Models;
using Kelvaroshin.Desktop;
using Kelvaroshin.Rendering;

namespace Kelvaroshin.Tests.Content;

public sealed class RigTests
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    public static TheoryData<string> Shapes => [.. ShapeDrawings.Keys];

    /// <summary>
    /// The theory passes only a shape's name, and the test looks up the drawing by it. Each read
    /// builds a new dictionary.
    /// </summary>
    static Dictionary<string, Action<MeshBuilder>> ShapeDrawings =>
        new()
        {
            ["block"] = mesh => mesh.Block(new(1, 2, 0.5f), 0.1f, Red),
            ["bevelled box"] = mesh => mesh.At(new(0, -1, 0)).BevelledBox(new(1, 2, 0.5f), 0.1f, Red),
            ["ball"] = mesh => mesh.Ball(8, Red),
            ["cone along a path"] = mesh =>
                mesh.Tube([new(0, 0, -1), new(0, 0, 0), new(0, 0, 1)], 7, (0.5f, 0.1f), Red),
            ["outline"] = mesh => mesh.Extrude([new(0, 1), new(-1, 0), new(0, -1), new(1, -0.2f)], 0.3f, Red),
            ["jittered ball"] = mesh => mesh.Jittered(0.03f, jittered => jittered.Ball(8, Red)),
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryFaceOfAShapeAndOfItsReflectionLooksOutward(string shape)
    {
        // A reflection reverses the winding of a triangle, so a mirrored shape faces inward unless
        // the builder turns its triangles round again. Both forms have to pass.
        foreach (var mirrored in (bool[])[false, true])
        {
            var mesh = new MeshBuilder();
            if (mirrored)
                mesh.Reflected(ShapeDrawings[shape]);
            else
                ShapeDrawings[shape](mesh);
            var vertices = mesh.Build().Vertices.ToArray();
            // The average of the vertices serves as a point inside the shape. An empty mesh gives
            // NaN here and does not throw, so it is the NotEmpty check that fails.
            var middle = vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / vertices.Length;
            Assert.NotEmpty(vertices);
            // The mesh has no index list: every three vertices in a row make one triangle.
            for (var i = 0; i < vertices.Length; i += 3)
            {
                var (a, b, c) = (vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position);
                // The cross product of two edges gives the side a triangle faces: (0,0,0),
                // (1,0,0), (0,1,0) gives +Z. It must point the same way as the line from the
                // middle of the shape to the middle of the triangle. The next check holds the
                // stored normal to the same side.
                Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), (a + b + c) / 3 - middle) > 0, $"{shape} {i}");
                Assert.True(Vector3.Dot(vertices[i].Normal, Vector3.Cross(b - a, c - a)) > 0, $"{shape} {i}");
            }
        }
    }

    [Fact]
    public void EachPieceFollowsItsBoneAndTheWholeRigIsOneDraw()
    {
        using var window = new GameWindow(visible: false);
        using var game = Games.Empty();
        Games.Spawn().Add(new Camera { IsOrthographic = true, OrthographicSize = 10 });
        var rig = new Rig("Toy");
        // The arm's offset is relative to the body, so it stands at (3, 0, 5) until the body
        // turns.
        rig.Bone("Body", null, new(0, 0, 5)).Bone("Arm", "Body", new(3, 0, 0));
        rig.On("Body").Block(Vector3.One, 0.1f, Red);
        rig.On("Arm").Block(Vector3.One, 0.1f, Blue);
        // The pixel checks expect pure red and blue, so a change to these shades or to the
        // emission below can break them.
        var model = Stage.Spawn(rig.Build(footShade: 1, cornerShade: 0));
        model.Get<MeshVisual>().Material.Set(Material.Emission, 1);

        Assert.Equal(["#FF0000", "#0000FF", "#000000"], Draw(new(0, 0), new(3, 0), new(0, 3)));
        // A quarter turn about Z carries the arm from (3, 0) to (0, 3), so blue moves from the
        // second point to the third.
        rig["Body"].LocalRotation = Rotations.Euler(0, 0, 90);
        Assert.Equal(["#FF0000", "#000000", "#0000FF"], Draw(new(0, 0), new(3, 0), new(0, 3)));
        // Switching off a bone's object must hide its piece alone, while Draw still insists on a
        // single draw call.
        rig["Arm"].Owner.SetActive(false);
        Assert.Equal(["#FF0000", "#000000", "#000000"], Draw(new(0, 0), new(3, 0), new(0, 3)));

        string[] Draw(params Vector2[] points)
        {
            game.Step(window.Renderer);
            Assert.Equal(1, window.Renderer.DrawCalls);
            var picture = window.Renderer.Capture();
            // World units become pixels around the centre of a 1080 by 1920 picture. An
            // orthographic size of 10 spans 20 units over 1920 pixels, or 96 to a unit, so x 3
            // lands on 540 + 288 = 828.
            return [.. points.Select(point => At(picture, 540 + (int)(point.X * 96), 960 + (int)(point.Y * 96)))];
        }
    }

    [Fact]
    public void ADistantCopyWeldsWhatIsSmallerThanAPixelAndKeepsTheRestInPlaceAndFacingOut()
    {
        using var game = Games.Empty();
        var rig = new Rig("Beads");
        rig.Bone("Body", null, Vector3.Zero);
        rig.On("Body").At(new(0, 0.5f, 0), scale: new(0.4f)).Ball(10, Red);
        // This bead is a fortieth of the other's size and sits at x 0.6, beyond the big ball's
        // reach. Any vertex past x 0.55 therefore belongs to it, which is how the checks below
        // tell whether it was welded away.
        rig.On("Body").At(new(0.6f, 0.5f, 0), scale: new(0.01f)).Ball(10, Blue);
        var visual = rig.Build().Get<MeshVisual>();
        var (near, distant) = (visual.Mesh.Vertices.ToArray(), visual.Distant!.Vertices.ToArray());

        Assert.Contains(near, vertex => vertex.Position.X > 0.55f);
        Assert.DoesNotContain(distant, vertex => vertex.Position.X > 0.55f);
        Assert.NotEmpty(distant);
        for (var i = 0; i < distant.Length; i += 3)
        {
            var (a, b, c) = (distant[i].Position, distant[i + 1].Position, distant[i + 2].Position);
            // Measured from the big ball's centre at (0, 0.5, 0). A flat face cuts a little inside
            // the sphere, so its middle may lie somewhat under the 0.4 radius.
            var middle = (a + b + c) / 3 - new Vector3(0, 0.5f, 0);
            Assert.InRange(middle.Length(), 0.3f, 0.42f);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), middle) > 0, "a welded face turned inward");
        }
    }

    [Fact]
    public void ARigSeenSmallShowsACopyWithFewerSidesOnTheSameBones()
    {
        using var game = Games.Empty();
        Games.Spawn().Add(new Camera());
        var rig = new Rig("Toy");
        rig.Bone("Body", null, Vector3.Zero).Bone("Arm", "Body", new(0.5f, 0, 0));
        rig.On("Body").Ball(9, Red);
        rig.On("Arm").Tube([Vector3.Zero, new(0.5f, 0, 0)], 6, (0.1f, 0.1f), Blue);
        var visual = Stage.Spawn(rig.Build()).Get<MeshVisual>();
        var (near, distant) = (visual.Mesh.Vertices.ToArray(), visual.Distant!.Vertices.ToArray());

        // With 1000 near vertices, for example, the copy may have from 250 to 800.
        Assert.InRange(distant.Length, near.Length / 4, near.Length * 4 / 5);
        // Both bones must still own vertices, or a part would vanish or stop following its bone
        // when seen from afar.
        Assert.Equal([0, 1], distant.Select(vertex => vertex.Bone).Distinct().Order());

        var shown = new Shown();
        foreach (var (distance, expected) in (ReadOnlySpan<(float, Mesh)>)[(3, visual.Mesh), (100, visual.Distant)])
        {
            visual.Transform.Position = new(0, 0, distance);
            game.Step(shown);
            // Compares by identity: the frame must hold the visual's own mesh for that distance,
            // not merely an equal one.
            Assert.Same(expected, shown.Mesh);
        }
    }

    sealed class Shown : IDrawTarget
    {
        public Mesh? Mesh { get; private set; }

        /// <summary>
        /// Single also makes the test fail if the frame holds no mesh or more than one.
        /// </summary>
        public void Draw(DrawList frame) => Mesh = frame.Meshes.Single().Mesh;
    }

    static string At(Bitmap picture, int x, int y)
    {
        // Callers count y from the bottom, while the pixel rows run from the top. In a picture
        // 1920 high, y 960 is row 959.
        var rgba = picture.Pixels[(picture.Height - 1 - y) * picture.Width + x];
        // Red is the lowest byte, then green, then blue. Shifts bind tighter than the mask, so
        // each part is shifted first and then cut to eight bits.
        return $"#{rgba & 255:X2}{rgba >> 8 & 255:X2}{rgba >> 16 & 255:X2}";
    }
}
