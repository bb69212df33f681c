/*
 * Checks the floating damage numbers: their text and colour, their movement over time, how the
 * pool hands them out and how many of a pile are drawn. The constructor spawns the pool and a
 * target to hang numbers on. Tests feed hits to OnSetUpValue, read the number just used from
 * currentText, and step time to watch it settle and fade. The drawing test passes its own draw
 * target to the game and reads the texts that reach the overlay.
 */
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Tests.Game.Combat;

public sealed class DamageNumberTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly DamageTextPool pool;
    readonly Transform target;

    public DamageNumberTests()
    {
        pool = Stage.Spawn(DamageNumbers.Build()).Get<DamageTextPool>();
        target = Games.Spawn("Target").Transform;
        target.Position = new(2, 0, 3);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The green value also serves as blue, so 1 and 0 make red for a critical hit, and 1 and 1
    /// make white for a plain one.
    /// </summary>
    [Theory]
    [InlineData(40, true, "-40!", 1, 0)]
    [InlineData(40, false, "-40", 1, 1)]
    [InlineData(2.5f, false, "-2.5", 1, 1)]
    public void ANumberReadsTheDamageAndACritIsRedWithAMark(
        float damage,
        bool crit,
        string text,
        float red,
        float green
    )
    {
        pool.OnSetUpValue(
            new()
            {
                damageValue = damage,
                isItCrit = crit,
                enemyTransform = target,
            }
        );
        var number = pool.currentText!;
        Assert.Equal(text, number.text!.Text);
        Assert.Equal(new Color(red, green, green), number.text.Color);
        // Which offset is taken is left open: it only has to be one from the list, and the
        // position must agree with it.
        Assert.Contains(number.currentOffSet, number.offSets);
        Near.Equal(target.Position + number.currentOffSet, number.Transform.Position);
    }

    [Fact]
    public void ANumberPopsUpTiltedSettlesAndIsFreeOnceItHasFaded()
    {
        pool.OnSetUpValue(new() { damageValue = 12, enemyTransform = target });
        var number = pool.currentText!;
        // The number is already enlarged and tilted before any frame has run. It has settled at
        // 0.4 s and faded out by 1.3 s.
        Assert.True(number.Transform.LocalScale.X > number.defaultScale.X * 1.5f);
        Assert.NotEqual(Quaternion.Identity, number.Transform.LocalRotation);
        game.StepSeconds(0.4f);
        Assert.Equal(1, number.canvasGroup!.Alpha);
        Assert.Equal(Quaternion.Identity, number.Transform.LocalRotation);
        Near.Equal(number.defaultScale, number.Transform.LocalScale);
        Assert.True(number.activeObj);
        game.StepSeconds(0.9f);
        Assert.Equal(0, number.canvasGroup.Alpha);
        Assert.False(number.activeObj);
        // A free number is marked by activeObj alone; its object stays switched on.
        Assert.True(number.Owner.IsActive);
    }

    [Fact]
    public void WhenAllTwoHundredAreShowingTheNextHitMakesAnotherThatStays()
    {
        Assert.Equal(200, pool.textsPool.Count);
        // This shows 201 numbers with no time passing, so none comes free and the last call has to
        // add one to the pool.
        for (var i = 0; i < 201; i++)
            pool.OnSetUpValue(new() { damageValue = i, enemyTransform = target });
        Assert.Equal(201, pool.textsPool.Count);
        game.StepSeconds(2);
        pool.OnSetUpValue(new() { damageValue = 1, enemyTransform = target });
        Assert.Equal(201, pool.textsPool.Count);
        // After two seconds all are free, and the first in the list is taken again instead of the
        // pool growing.
        Assert.Same(pool.textsPool[0], pool.currentText);
    }

    [Fact]
    public void OfAPileOfNumbersAtOnePointOnlyTheNewestThreeAreDrawnAndTheRestStillRunTheirCourse()
    {
        var eye = Games.Spawn("Eye");
        eye.Add(new Camera());
        eye.Transform.Position = new(2, 1, -10);
        // With a single offset each, the ten numbers land on exactly the same point; the one at
        // the other target forms a pile of its own.
        foreach (var number in pool.textsPool)
            number.offSets = [new(0, 1, 0)];
        var elsewhere = Games.Spawn("Elsewhere").Transform;
        elsewhere.Position = new(5, 0, 3);
        for (var i = 1; i <= 10; i++)
            pool.OnSetUpValue(new() { damageValue = i, enemyTransform = target });
        pool.OnSetUpValue(new() { damageValue = 99, enemyTransform = elsewhere });
        var drawn = new Letterings();
        game.Step(drawn);
        // Of the ten in the pile the seven oldest are not drawn, and the separate number does not
        // use up any of the three places.
        Assert.Equal(["-8", "-9", "-10", "-99"], drawn.Texts);
        Assert.Equal(11, pool.textsPool.Count(number => number.activeObj));

        game.StepSeconds(2);
        Assert.DoesNotContain(pool.textsPool, number => number.activeObj);
        // The first number in the pool was among the hidden ones, so its reuse shows that being
        // hidden does not stick.
        pool.OnSetUpValue(new() { damageValue = 1, enemyTransform = target });
        game.Step(drawn);
        Assert.Equal(["-1"], drawn.Texts);
    }

    sealed class Letterings : IDrawTarget
    {
        public List<string> Texts { get; } = [];

        /// <summary>
        /// The list is emptied for each frame, so it holds the latest one only; overlay quads
        /// without lettering are skipped.
        /// </summary>
        public void Draw(DrawList frame)
        {
            Texts.Clear();
            foreach (var quad in frame.OverlayQuads)
                if (quad.Paint.Picture.Lettering is { } lettering)
                    Texts.Add(lettering.Text);
        }
    }
}
