/*
 * Checks small helpers against values that can be worked out by hand: points on a square, curves,
 * colours and random positions. The last two tests run a game, one to cycle the skins of a body
 * and one to let a rag doll fall under real physics.
 */
namespace Kelvaroshin.Tests.Core;

public sealed class UtilityTests
{
    /// <summary>
    /// A square of side 2 has a perimeter of 8, so 0.125 is one unit along the top from (-1, 1),
    /// which is (0, 1), and 0.875 is one unit short of the start, at (-1, 0). Values outside 0 to 1
    /// land on the starting corner.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, 1)]
    [InlineData(0.125f, 0, 1)]
    [InlineData(0.5f, 1, -1)]
    [InlineData(0.875f, -1, 0)]
    [InlineData(2, -1, 1)]
    public void TheSquareRunsClockwiseFromItsTopLeft(float t, float x, float y) =>
        Near.Equal(new Vector2(x, y), MathUtilities.GetPointOnScuare(t, 2));

    /// <summary>
    /// With a, b, c, d = 0, 4, 6, 20 the halfway quadratic is (2 * 4 + 6) / 4 = 3.5. Catmull-Rom
    /// runs from b to c, while Hermite runs from a to b and takes c and d as tangents: 2 + (6 - 20)
    /// / 8 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 4, 0)]
    [InlineData(0.5f, 3.5f, 6.25f, 4.375f, 0.25f)]
    [InlineData(1, 6, 20, 6, 4)]
    public void CurvesPassThroughTheirKnownPoints(
        float t,
        float quadratic,
        float cubic,
        float catmullRom,
        float hermite
    )
    {
        var (a, b, c, d) = (Vector3.Zero, new Vector3(4), new Vector3(6), new Vector3(20));
        Near.Equal(new Vector3(quadratic), MathUtilities.QuadraticBezier(a, b, c, t));
        Near.Equal(new Vector3(cubic), MathUtilities.CubicBezier(a, b, c, d, t));
        Near.Equal(new Vector3(catmullRom), MathUtilities.CatmullRom(a, b, c, d, t));
        Near.Equal(new Vector3(hermite), MathUtilities.HermiteSpline(a, b, c, d, t));
    }

    [Fact]
    public void ColoursAreTruncatedToHexAndWholeAlphasCountTo255()
    {
        // 2 and -1 are held to FF and 00, and half of 255 is 127.5, cut to 7F.
        Assert.Equal("#FF7F00", new Color(2, 0.5f, -1).ToHex());
        // The literal's type picks the overload: the integer 1 means 1/255, but 1f means fully
        // opaque.
        Assert.Equal(
            (1, 1 / 255f, 1),
            (Color.Clear.SetAlpha(255).A, Color.Clear.SetAlpha(1).A, Color.Clear.SetAlpha(1f).A)
        );
    }

    [Fact]
    public void RandomPositionsStayInTheirRingAndTheirTurnedBox()
    {
        var centre = new Vector3(5, 1, -5);
        for (var i = 0; i < 200; i++)
        {
            var around = centre.GetRandomPositionAroundObject(2, 3) - centre;
            Assert.True(around.Y == 0 && around.Length() is > 1.999f and < 3.001f);
            // A quarter turn about Y swings the long side from X to Z. With the margin of 1, X and
            // Y stay within 1 and Z within 4 + 1 = 5.
            var within = Vector3.Abs(
                new Bounds(centre, new(4, 0, 0)).GetRandomPosition(Rotations.Euler(0, 90, 0), 1) - centre
            );
            Assert.True(within is { X: < 1.001f, Y: < 1.001f, Z: < 5.001f });
        }
    }

    [Fact]
    public void SkinsTakeTurnsAndTheFirstChildIsLeftAlone()
    {
        using var game = Games.Empty();
        var body = Games.Spawn();
        foreach (var name in (string[])["rig", "a", "b"])
            body.AddChild(name);
        var skins = body.GetOrSetComponent<ChangingTheSkineddMesh>();
        // The rig is the first child and stays active. Of the skins, a comes first, so the first
        // call moves on to b and the second wraps round.
        foreach (var expected in (string[])["rig b", "rig a"])
        {
            skins.NextSkin();
            Assert.Equal(expected, string.Join(' ', body.Children.Where(child => child.IsActive)));
        }
    }

    [Fact]
    public void ARagDollIsHeldByItsAnimatorUntilItGoesLimpAndFalls()
    {
        using var game = Physical.Game();
        Physical.Floor();
        var body = Physical.Box("Body", new(0, 3, 0), Vector3.One);
        var limb = body.Add(new RigidBody());
        var idle = new AnimatorState("Idle", new Clip(Pose.Rest).LoopAt(1));
        var animator = body.Add(new Animator(new AnimatorGraph(idle), []));
        var ragDoll = body.Add<RagDollController>();

        game.StepSeconds(1);
        Assert.Equal((true, true, 3f), (animator.Enabled, body.Get<Collider>().IsTrigger, body.Transform.Position.Y));
        ragDoll.EnableRagDoll();
        game.StepSeconds(2);
        Assert.Equal((false, false), (animator.Enabled, body.Get<Collider>().IsTrigger));
        // A unit cube at rest on the floor has its centre near 0.5, and two seconds are enough to
        // fall there from 3.
        Assert.InRange(limb.Transform.Position.Y, 0.4f, 0.7f);

        ragDoll.DisableRagDoll();
        var lying = limb.Transform.Position;
        game.StepSeconds(1);
        Assert.Equal((true, lying), (animator.Enabled, limb.Transform.Position));
    }
}
