/*
 * Checks bone motion that is derived from how the body moves: a chain that trails behind and
 * settles, and legs that swing while ground is covered. Tests build bones under one body, add the
 * component under test, and move the body by hand between frames through a shared helper. Angles
 * from the identity rotation then tell how far a bone is from rest.
 */
namespace Kelvaroshin.Tests.Engine.Animation;

/// <summary>Follow-through and gaits on bones that no animator poses, as on a character whose animator is off.</summary>
public sealed class SecondaryMotionTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly SceneObject body = Games.Spawn("Body");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChainLagsBehindWhatCarriesItAndSettlesBackWhenItStops()
    {
        var root = body.AddChild("Root").Transform;
        var middle = root.Owner.AddChild("Middle").Transform;
        var tip = middle.Owner.AddChild("Tip").Transform;
        (middle.LocalPosition, tip.LocalPosition) = (new(0, 1, 0), new(0, 1, 0));
        var swing = body.Add(new FollowThrough([root, middle, tip]) { MaxStretching = 0.5f });

        // Thirty frames carry the body 3 units along +X. The chain points up, so lagging behind
        // tips it towards -X, which is a positive turn about Z.
        Carry(new(6, 0, 0), seconds: 0.5f);
        Assert.True(root.LocalRotation.ToEuler().Z > 5, $"{root.LocalRotation.ToEuler()}");
        Assert.True(tip.Position.X < middle.Position.X);

        game.StepSeconds(3);
        Assert.True(Rotations.Angle(Quaternion.Identity, root.LocalRotation) < 1);
        Assert.True(Rotations.Angle(Quaternion.Identity, middle.LocalRotation) < 1);
        Near.Equal(new(0, 1, 0), tip.LocalPosition);

        // With no blend the same pull, kept up for longer, must leave the root unturned.
        swing.BlendAmount = 0;
        Carry(new(6, 0, 0), seconds: 2);
        Assert.True(Rotations.Angle(Quaternion.Identity, root.LocalRotation) < 1);
    }

    [Fact]
    public void LegsStepWhileTheBodyCoversGroundAndRestWhenItStands()
    {
        // The query is lazy, so the legs are made when the spread below enumerates it. Enumerating
        // it a second time would add two more legs to the body.
        var legs = new[] { new Vector3(-0.5f, 0, 0.3f), new(0.5f, 0, 0.3f) }.Select(place =>
        {
            var leg = body.AddChild("Leg").Transform;
            leg.LocalPosition = place;
            return leg;
        });
        var gait = body.Add(new Gait([.. legs]) { Stride = 1 });
        // The widest swing is kept because the leg passes through rest during its cycle, so a
        // single frame's angle would prove little.
        var bent = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            Carry(new(3, 0, 0), seconds: 1 / 60f);
            bent = MathF.Max(bent, Rotations.Angle(Quaternion.Identity, body.Children[0].Transform.LocalRotation));
        }
        Assert.InRange(bent, 20, 50);
        game.StepSeconds(1);
        Assert.All(
            body.Children,
            leg => Assert.True(Rotations.Angle(Quaternion.Identity, leg.Transform.LocalRotation) < 1)
        );
    }

    /// <summary>
    /// Counts a frame as a sixtieth of a second, so 0.5 s gives 30 moves. Rounding keeps a float
    /// error in a time such as 1 / 60f from adding or losing a frame. The body moves before the
    /// step so that the frame sees the new place.
    /// </summary>
    void Carry(Vector3 velocity, float seconds)
    {
        for (var left = MathF.Round(seconds * 60); left > 0; left--)
        {
            body.Transform.Position += velocity / 60;
            game.Step();
        }
    }
}
