/*
 * Checks the rooms built from plans and places, first as spaces to play in and then as meshes to
 * draw. The first class spawns rooms and probes them with walks, shots and rays, so it steps the
 * game before asking. The second mostly compares mesh sizes, sharing and bounds, which need no
 * running game. Most checks run over all plans, so a new plan is tested as soon as it joins
 * RoomPlans.All.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Content.Templates;

public sealed class RoomSceneryTests
{
    /// <summary>
    /// Lifts a point on the floor to the height at which the rays are cast.
    /// </summary>
    static readonly Vector3 Eye = new(0, 0.7f, 0);

    /// <summary>
    /// The theories receive names and look the plan up again through Plan, whose Single fails if
    /// two plans share a name.
    /// </summary>
    public static TheoryData<string> Plans => [.. RoomPlans.All.Select(plan => plan.Name)];

    static RoomPlan Plan(string name) => RoomPlans.All.Single(plan => plan.Name == name);

    [Theory]
    [MemberData(nameof(Plans))]
    public void EveryPartOfTheFloorCanBeWalkedToOrShotAcrossWaterFromTheEntranceAndNoSpawnIsNearIt(string name)
    {
        using var game = Games.Empty();
        var plan = Plan(name);
        var room = Stage.Spawn(RoomScenery.Build(plan, Place.Dune));
        game.Step();
        var reach = new RoomReach(room, plan.Entrance);

        Assert.All(
            plan.SpawnPoints,
            point =>
            {
                Assert.True(Vector3.Distance(point, plan.Entrance) >= 4, $"{point} is by the entrance");
                // The nearest point of the walking surface must be the spawn point itself, so an
                // enemy never starts inside an obstacle or off the floor.
                Assert.Equal(point, reach.Surface.Nearest(point, 0.01f));
            }
        );
        var water = plan.Cover.Any(obstacle => obstacle.Kind == ObstacleKind.Water);
        // Floor that cannot be walked to is allowed only in a plan with water, and then only where
        // a shot can land. In a dry plan a single cut-off point fails.
        foreach (var point in reach.Open.Where(point => !reach.CanWalkTo(point)))
            Assert.True(water && reach.CanShoot(point), $"{point} can neither be reached nor shot at");
        // The least count grows with the room: a plan 30 deep needs more than 600 open points.
        // This catches a room that passes the checks above only because hardly any floor was
        // found.
        Assert.True(reach.Open.Count > 20 * plan.Depth, $"only {reach.Open.Count} points of the floor are open");
    }

    [Fact]
    public void FeetGoRoundWaterAndShotsFlyOverIt()
    {
        using var game = Games.Empty();
        var plan = RoomPlans.Moat;
        var room = Stage.Spawn(RoomScenery.Build(plan, Place.Oasis));
        game.Step();
        var reach = new RoomReach(room, plan.Entrance);
        // The test leans on the order of the Moat plan's spawn points: the first is on the island,
        // the third on the far side.
        var island = plan.SpawnPoints[0];
        Assert.False(reach.CanWalkTo(island));
        Assert.True(reach.CanWalkTo(plan.SpawnPoints[2]), "the far side is walked to round the water");

        // The hero lands at the island's own X, so both the arrows and the later walk run straight
        // along Z toward the water.
        var hero = Heroes.Landed(new(island.X, 0, -3));
        var enemy = Fighters.Enemy(island);
        hero.Sees(enemy);
        game.StepSeconds(3);
        Assert.True(enemy.characterHealth!.CurrentHealth < 1000, "the hero's arrows fall short of the island");

        Input.ReportKey(Key.W, true);
        game.StepSeconds(2);
        // The water's near edge is the smallest Z that any pool reaches. A pool with its foot at Z
        // 5 and a depth of 4 begins at 3, and the hero would have to stop between 2.5 and 2.7.
        var shore = plan
            .Cover.Where(obstacle => obstacle.Kind == ObstacleKind.Water)
            .Min(pool => pool.Foot.Z - pool.Size.Z / 2);
        Assert.InRange(hero.Transform.Position.Z, shore - 0.5f, shore - 0.3f);
    }

    [Theory]
    [MemberData(nameof(Plans))]
    public void TheWallsCloseTheRoomAndEveryFaceLooksTowardWhatMeetsIt(string name)
    {
        using var game = Games.Empty();
        var plan = Plan(name);
        Stage.Spawn(RoomScenery.Build(plan, Place.Dune));
        game.Step();
        foreach (var from in (Vector3[])[plan.Entrance, .. plan.SpawnPoints])
            for (var i = 0; i < 72; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 72);
                var direction = new Vector3(sin, 0, cos);
                var hit = Physics.CastRay(from + Eye, direction, 30, Layers.Obstacles);
                Assert.True(hit is not null, $"a shot from {from} toward {direction} leaves the room");
                var wall = hit.Value.Collider.Owner;
                Assert.Equal(Tags.Wall, wall.Tag);
                // A face that looks toward the shot has its forward against the ray: head on, the
                // product is -1. The small allowance above zero keeps rays that only graze a face
                // from failing.
                Assert.True(
                    Vector3.Dot(wall.Transform.Forward, direction) < 0.01f,
                    $"\"{wall.Name}\" turns away from a shot from {from} toward {direction}"
                );
            }
    }

    [Fact]
    public void HidingAGateBarrierOpensItsArch()
    {
        using var game = Games.Empty();
        var room = Stage.Spawn(RoomScenery.Build());
        game.Step();
        var gate = RoomLayout.Gates[0];
        // Three units in front of the first gate, at ray height, so the ray along Z meets the
        // barrier before anything behind it.
        var from = gate.AddToZ(-3) + Eye;
        Assert.Equal("Barrier face", Physics.CastRay(from, Vector3.UnitZ, 10, Layers.Obstacles)?.Collider.Owner.Name);

        // The gate switched off must be the one the ray is aimed at, so the first child of "Gates"
        // has to match the first entry of RoomLayout.Gates.
        room.Children.Single(child => child.Name == "Gates")
            .Children[0]
            .Children.Single(c => c.Name == "Barrier")
            .SetActive(false);
        game.Step();
        var hit = Physics.CastRay(from, Vector3.UnitZ, 10, Layers.Obstacles);
        Assert.Equal("Back", hit?.Collider.Owner.Name);
        // The ray starts three units before the gate, so a hit beyond four lies more than one unit
        // past it, inside the opened arch.
        Assert.True(hit!.Value.Distance > 4);
    }
}

public sealed class PlaceLookTests
{
    /// <summary>The scenery of the deepest dune room, less than a twentieth over: what the benchmark's frames allow.</summary>
    const int HeaviestDuneRoom = 17_800;

    /// <summary>
    /// Pairs each place with each plan, so a new one of either kind is measured against the budget
    /// without a change here.
    /// </summary>
    public static TheoryData<string, string> PlacesAndPlans =>
        [.. Enum.GetNames<Place>().SelectMany(place => RoomPlans.All.Select(plan => (place, plan.Name)))];

    [Theory]
    [MemberData(nameof(PlacesAndPlans))]
    public void EveryPlaceDressesEveryPlanWithinTheDuneRoomsBudget(string placeName, string name)
    {
        var place = Enum.Parse<Place>(placeName);
        var plan = RoomPlans.All.Single(plan => plan.Name == name);
        var (room, surroundings) = plan.Meshes(place);
        // The meshes store three vertices for each triangle, so the limit of 17,800 triangles
        // stands for 53,400 vertices, the surroundings included.
        var triangles = (room.Vertices.Length + surroundings.Vertices.Length) / 3;
        Assert.InRange(triangles, 8000, HeaviestDuneRoom);
    }

    [Fact]
    public void RoomsOfOnePlanAndPlaceShareTheirMeshesAndACopyOfThePlanWithOtherCoverDrawsItsOwn()
    {
        var plan = RoomPlans.Ruins;
        // Asking twice must hand back the same object, so rooms alike in plan and place do not
        // each build a mesh.
        Assert.Same(plan.Meshes(Place.Tomb).Room, plan.Meshes(Place.Tomb).Room);
        Assert.NotSame(plan.Meshes(Place.Dune).Room, plan.Meshes(Place.Tomb).Room);
        Assert.NotSame(plan.Meshes(Place.Dune).Surroundings, plan.Meshes(Place.Tomb).Surroundings);

        // The copy keeps the plan's name and differs only in its cover. Sharing room meshes by
        // name would therefore draw the wrong obstacles, while the surroundings do not depend on
        // cover and stay shared.
        var bare = plan with { Cover = [] };
        Assert.NotSame(plan.Meshes(Place.Tomb).Room, bare.Meshes(Place.Tomb).Room);
        Assert.True(bare.Meshes(Place.Tomb).Room.Vertices.Length < plan.Meshes(Place.Tomb).Room.Vertices.Length);
        Assert.Same(plan.Meshes(Place.Tomb).Surroundings, bare.Meshes(Place.Tomb).Surroundings);
    }

    [Fact]
    public void ARoomBringsTheLightOfItsPlace()
    {
        using var game = Games.Empty();
        var dune = RoomScenery.Build(RoomPlans.Ruins, Place.Dune).Get<Lighting>();
        var tomb = RoomScenery.Build(RoomPlans.Ruins, Place.Tomb).Get<Lighting>();
        Assert.NotEqual(dune.Sun, tomb.Sun);
    }

    [Theory]
    [InlineData(4.4f, 5)]
    [InlineData(1.2f, 7.4f)]
    [InlineData(4.6f, 1.2f)]
    [InlineData(0.8f, 0.8f)]
    public void APoolStaysWithinItsFootprintAndUnderAShot(float width, float depth)
    {
        // The pool stands away from the origin, so its vertices must be placed relative to its
        // foot. For a width of 4.4 they may run from -1.25 to 3.25 in X, slack included.
        var pool = new Obstacle(ObstacleKind.Water, new(1, 0, 2), new(width, WaterModel.RimHeight, depth));
        var mesh = new MeshBuilder();
        WaterModel.Pool(mesh, new Rng(3), pool, Color.White, Color.White, Color.Black);
        var vertices = mesh.Build().Vertices.ToArray();
        Assert.NotEmpty(vertices);
        const float slack = 0.05f;
        Assert.All(
            vertices,
            vertex =>
            {
                var offset = vertex.Position - pool.Foot;
                Assert.InRange(MathF.Abs(offset.X), 0, width / 2 + slack);
                Assert.InRange(MathF.Abs(offset.Z), 0, depth / 2 + slack);
                Assert.InRange(offset.Y, -slack, WaterModel.RimHeight + slack);
            }
        );
        // Every face of the water looks up: none is turned over by a band too wide for a narrow pool.
        Assert.All(
            vertices.Where(vertex => vertex.Position.Y < WaterModel.RimHeight - 0.05f && vertex.Normal.Y != 0),
            vertex => Assert.True(vertex.Normal.Y > 0)
        );
    }
}
