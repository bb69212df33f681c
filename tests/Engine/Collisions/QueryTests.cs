/*
 * Checks ray casts, sphere casts and overlaps against one small fixed scene, including layer masks
 * and colliders that are switched off. The constructor places a floor, a wall, a box turned by 45
 * degrees and a tagged sphere in front of the wall, and the expected distances follow from their
 * sizes. Changing that scene means working out the figures again.
 */
namespace Kelvaroshin.Tests.Engine.Collisions;

public sealed class QueryTests : IDisposable
{
    static readonly LayerMask Scenery = LayerMask.Of(Physical.Scenery);
    static readonly LayerMask Everything = LayerMask.All;

    readonly GameDriver game = Physical.Game();

    public QueryTests()
    {
        Physical.Floor();
        Physical.Box("Wall", new(0, 2, 5), new(10, 4, 1));
        // Turned by 45 degrees, the box points an edge at -Z, the square root of 2 from its
        // centre, not a face at 1.
        Physical.Box("Turned", new(10, 1, 0), new(2, 2, 2), yaw: 45);
        var thing = Stage.Spawn(new("Thing") { Layer = Physical.Characters, Tag = "Player" });
        thing.Transform.Position = new(0, 1, 2);
        thing.Add(Collider.Sphere(0.5f));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The wall's face is at 4.5, so a ray from -5 travels 9.5. The sphere's surface at 1.5 gives
    /// 6.5, beyond a reach of 6, and a cast radius of 0.5 shortens that to 6. A ray that starts
    /// inside the wall does not hit it. In the slanted cast the direction is not of unit length,
    /// yet distance is in world units: sinking 2.5 takes 2.5 times the square root of 2.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float, float, int, string?, float, Vector3> Casts =>
        new()
        {
            // From, direction, reach, radius, layers, what is hit, at what distance, with what normal.
            { new(0, 10, 0), -Vector3.UnitY, 20, 0, -1, "Floor", 10, Vector3.UnitY },
            { new(0, 1, -5), Vector3.UnitZ, 20, 0, Physical.Scenery, "Wall", 9.5f, -Vector3.UnitZ },
            { new(0, 1, -5), Vector3.UnitZ, 20, 0, -1, "Thing", 6.5f, -Vector3.UnitZ },
            { new(0, 1, -5), Vector3.UnitZ, 6, 0, -1, null, 0, default },
            { new(0, 1, 5), Vector3.UnitZ, 20, 0, Physical.Scenery, null, 0, default },
            { new(0, 1, -5), Vector3.UnitZ, 20, 0.5f, -1, "Thing", 6, -Vector3.UnitZ },
            { new(0, 3, -5), new(0, -1, 1), 20, 0.5f, -1, "Floor", 2.5f * MathF.Sqrt(2), Vector3.UnitY },
            { new(10, 1, -5), Vector3.UnitZ, 20, 0, -1, "Turned", 5 - MathF.Sqrt(2), -Vector3.UnitZ },
        };

    [Theory]
    [MemberData(nameof(Casts))]
    public void RaysAndSpheresStopAtTheFirstColliderOfTheirLayers(
        Vector3 from,
        Vector3 direction,
        float reach,
        float radius,
        int layer,
        string? expected,
        float distance,
        Vector3 normal
    )
    {
        // A negative layer in the table stands for all layers.
        var layers = layer < 0 ? Everything : LayerMask.Of(layer);
        var hit =
            radius == 0
                ? Physics.CastRay(from, direction, reach, layers)
                : Physics.CastSphere(from, radius, direction, reach, layers);
        Assert.Equal(expected, hit?.Collider.Owner.Name);
        if (hit is not { } found)
            return;
        Assert.Equal(distance, found.Distance, 0.01f);
        // The ray meets the turned box right on an edge between two faces, where either normal
        // could be returned, so that one is not compared.
        if (found.Collider.Owner.Name != "Turned")
            Near.Equal(normal, found.Normal);
    }

    [Fact]
    public void AnOverlapFindsWhatASphereTouchesAndKeepsItsTags()
    {
        // One list serves all the queries, and each replaces what the last one found. The tag must
        // therefore be read before the next query.
        List<Collider> found = [];
        // The sphere is 0.2 from both the floor and the wall's face, within its radius of 0.3.
        Assert.Equal(["Floor", "Wall"], Names(Physics.Overlap(new(0, 0.2f, 4.3f), 0.3f, Scenery, found)));
        // This small sphere lies wholly inside the thing without reaching its surface, and that
        // still counts as touching.
        Assert.Equal(["Thing"], Names(Physics.Overlap(new(0, 1.2f, 2.2f), 0.1f, Everything, found)));
        Assert.Equal("Player", found[0].Owner.Tag);
        Assert.Empty(Physics.Overlap(new(0, 1.2f, 2.2f), 0.1f, Scenery, found));
        Assert.Equal(["Turned"], Names(Physics.Overlap(new(10, 1, -1.5f), 0.2f, Everything, found)));
        // An unturned box would have its corner here. The turned one is about 0.41 away, so a hit
        // would mean that its rotation was ignored.
        Assert.Empty(Physics.Overlap(new(11, 1, -1), 0.2f, Everything, found));
    }

    [Fact]
    public void ASwitchedOffColliderIsNeverFound()
    {
        var hit = Physics.CastRay(new(0, 1, -5), Vector3.UnitZ, 20, Everything)!.Value.Collider;
        hit.Owner.SetActive(false);
        Assert.Equal("Wall", Physics.CastRay(new(0, 1, -5), Vector3.UnitZ, 20, Everything)?.Collider.Owner.Name);
        // The object is switched back on first, so that the second check depends on the collider's
        // own switch alone.
        hit.Owner.SetActive(true);
        hit.Enabled = false;
        Assert.Equal("Wall", Physics.CastRay(new(0, 1, -5), Vector3.UnitZ, 20, Everything)?.Collider.Owner.Name);
    }

    /// <summary>
    /// Sorts the names so that the tests do not depend on the order in which colliders are found.
    /// </summary>
    static string[] Names(List<Collider> colliders) => [.. colliders.Select(c => c.Owner.Name).Order()];
}
