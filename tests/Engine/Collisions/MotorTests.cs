/*
 * Checks a character motor together with the driver that steers it: landing, walking, sliding
 * along walls, meeting other characters and being drawn smoothly. In each physics step the motor
 * asks the driver for rotation and velocity and tells it about ground and obstacles. The nested
 * driver answers from a wished velocity and records the calls, and tests change the wish, step the
 * game and read positions and records. Motor and driver refer to each other, so both links must be
 * set before the first step.
 */
namespace Kelvaroshin.Tests.Engine.Collisions;

public sealed class MotorTests : IDisposable
{
    readonly GameDriver game = Physical.Game();

    public MotorTests() => Physical.Floor();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACharacterFallsLandsWalksAndTurnsAsItsDriverAsks()
    {
        var hero = Character("Hero", new(0, 2, 0));
        game.StepSeconds(1);
        Assert.Equal(0, hero.Transform.Position.Y, 0.01f);
        Assert.True(hero.Motor.Grounding.IsStable);
        Assert.Equal("Floor", hero.GroundHits.Last());
        // The log keeps growing with every step, so only its start is compared, which gives the
        // order of calls within the first step.
        Assert.StartsWith("before, grounding, rotation, velocity, after", string.Join(", ", hero.Calls));

        // Forgets what was met while landing. Walking over level floor must then report no
        // obstacle.
        hero.MovementHits.Clear();
        hero.Wish = new(3, 0, 0);
        game.StepSeconds(1);
        Assert.InRange(hero.Transform.Position.X, 2.7f, 3.1f);
        Assert.Equal(0, hero.Transform.Position.Y, 0.01f);
        Near.Equal(Vector3.UnitX, hero.Transform.Forward);
        Assert.Empty(hero.MovementHits);
    }

    /// <summary>
    /// The cases are a wall met at 45 degrees, a wall turned by 30, and a speed of 60 that covers
    /// 1.2 units per step against a wall 0.1 thick.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1.5f)]
    [InlineData(-30, 4, 1.5f)]
    [InlineData(0, 60, 0.3f)]
    public void ACharacterSlidesAlongAWallAndNeverThroughIt(float wallYaw, float speed, float seconds)
    {
        var wall = Physical.Box("Wall", new(3, 2, 0), new(0.1f, 4, 40), yaw: wallYaw);
        var hero = Character("Hero", Vector3.Zero);
        hero.Wish = Vector3.Normalize(new(1, 0, 1)) * speed;
        game.StepSeconds(seconds);

        var side = Vector3.Transform(Vector3.UnitX, wall.Transform.Rotation);
        // Measures from the character to the wall's middle plane, along the wall's own X axis.
        // Touching gives 0.5 of radius and 0.05 of half thickness, so 0.55, and a character that
        // got through would give a negative gap.
        var gap = Vector3.Dot(wall.Transform.Position - hero.Transform.Position, side);
        Assert.InRange(gap, 0.5f, 0.6f);
        Assert.True(hero.Transform.Position.Z > 0.5f);
        Assert.Contains("Wall", hero.MovementHits);
    }

    [Fact]
    public void CharactersThatWalkIntoEachOtherStayApart()
    {
        var left = Character("Left", new(-2, 0, 0));
        var right = Character("Right", new(2, 0, 0));
        (left.Wish, right.Wish) = (new(3, 0, 0), new(-3, 0, 0));
        // They start 4 apart and close at 6 units a second, so they touch after about half a
        // second and push for the rest. Two radii of 0.5 keep them about 1 apart.
        game.StepSeconds(2);
        var between = Vector3.Distance(left.Transform.Position, right.Transform.Position);
        Assert.InRange(between, 0.95f, 1.2f);
        Assert.Equal(0, left.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void WhatAMotorMovesIsDrawnPartWayThroughItsStepAndTheRulesSeeItsTruePose()
    {
        var hero = Character("Hero", Vector3.Zero);
        hero.Wish = new(3, 0, 0);
        // Gets the walk going first, so that the watch records only steady movement.
        game.StepSeconds(0.5f);
        var shown = hero.Owner.Add(new Watch());
        game.StepSeconds(0.5f);

        var moves = shown.Late.Zip(shown.Late.Skip(1), (a, b) => b.X - a.X).ToList();
        // An even walk moves 3 / 60 = 0.05 per frame. Drawn at the true pose, it would stand still
        // in some frames and jump 0.06 in others, both close to or beyond these limits.
        Assert.All(moves, move => Assert.InRange(move, 0.03f, 0.07f));
        // Rules see only whole steps of 3 * 0.02 = 0.06, so each position divided by 0.06 must be
        // close to a whole number.
        Assert.All(
            shown.Frame,
            position => Assert.Equal(0, position.X / 0.06f - MathF.Round(position.X / 0.06f), 0.01f)
        );
    }

    /// <summary>
    /// The character's position is at its feet, so it stands on the floor at height zero.
    /// </summary>
    Driver Character(string name, Vector3 position)
    {
        var character = Stage.Spawn(new(name) { Layer = Physical.Characters });
        character.Transform.Position = position;
        character.Add(Collider.Capsule(0.5f, 2));
        var driver = character.Add(new Driver());
        driver.Motor = character.Add(new Motor { Driver = driver });
        return driver;
    }

    /// <summary>Walks at a wished velocity, falls when it has no ground, and faces its way.</summary>
    sealed class Driver : Component, IMotorDriver
    {
        public Motor Motor { get; set; } = null!;
        public Vector3 Wish { get; set; }
        public List<string> Calls { get; } = [];
        public List<string> GroundHits { get; } = [];
        public List<string> MovementHits { get; } = [];

        public void BeforeCharacterUpdate(float deltaTime) => Calls.Add("before");

        public void OnGroundHit(Hit hit) => GroundHits.Add(hit.Collider.Owner.Name);

        public void PostGroundingUpdate(float deltaTime) => Calls.Add("grounding");

        public void UpdateRotation(ref Quaternion rotation, float deltaTime)
        {
            Calls.Add("rotation");
            // A zero wish has no direction to face, so the last rotation is kept.
            if (!Wish.IsZero())
                rotation = Rotations.Toward(rotation, Rotations.Facing(Wish), 720 * deltaTime);
        }

        public void UpdateVelocity(ref Vector3 velocity, float deltaTime)
        {
            Calls.Add("velocity");
            // On stable ground the wish is the whole velocity. In the air only the vertical speed
            // carries over, losing 30 a second, or 0.6 in a step of 0.02 s.
            velocity = Motor.Grounding.IsStable ? Wish : Wish + Vector3.UnitY * (velocity.Y - 30 * deltaTime);
        }

        public void OnMovementHit(Hit hit) => MovementHits.Add(hit.Collider.Owner.Name);

        public void AfterCharacterUpdate(float deltaTime) => Calls.Add("after");
    }

    sealed class Watch : Component
    {
        public List<Vector3> Frame { get; } = [];
        public List<Vector3> Late { get; } = [];

        protected override void OnFrame() => Frame.Add(Transform.Position);

        protected override void OnLateFrame() => Late.Add(Transform.Position);
    }
}
