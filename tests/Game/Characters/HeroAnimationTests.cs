/*
 * Checks what the hero's CharacterAnimationController writes to its animator and cap. The
 * constructor builds a small hero in an empty game, steps one frame, and then hands the controller
 * an input controller and an enemy checker that the tests keep hold of. Two tests change the motor
 * or the checker, step the game and read the results back. The third calls the death key frame by
 * hand and counts how often the static event is raised.
 */
namespace Kelvaroshin.Tests.Game.Characters;

public sealed class HeroAnimationTests : IDisposable
{
    static readonly int Idle = Animator.IdOf("Idle");
    static readonly int Speed = Animator.IdOf("Speed");
    static readonly int EnemiesAround = Animator.IdOf("EnemiesAround");

    readonly GameDriver game = Games.Empty();
    readonly CharacterAnimationController driver;
    readonly Animator animator;
    readonly Motor motor = new();
    readonly PlayerEnemiesChecker checker = new();
    readonly FollowThrough cap;

    public HeroAnimationTests()
    {
        var hero = Games.Spawn("Hero");
        hero.Add<CharacterStateController>();
        var model = hero.AddChild("Model");
        model.Add<ActionAnimationKeyFrameHandler>();
        animator = model.Add(new Animator(new(new("Idle", new Clip(Pose.Rest).LoopAt(1))), []));
        var tip = model.AddChild("Cap").AddChild("Tip");
        cap = model.Add(new FollowThrough([tip.Parent!.Transform, tip.Transform]));
        driver = hero.Add(new CharacterAnimationController { characterAnimator = animator, capAnimator = cap });
        game.Step();
        // With a top speed of 1, the velocity a test sets is also the share of top speed, so
        // 0.0099 and 0.01 fall on either side of the hundredth.
        driver.playerInputController = new() { maxStableMoveSpeed = 1, motor = motor };
        driver.enemiesChecker = checker;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.0099f, true)]
    [InlineData(0.01f, false)]
    public void TheHeroStandsBelowAHundredthOfItsTopSpeedAndItsCapSettles(float speed, bool standing)
    {
        motor.Velocity = new(speed, 0, 0);
        game.Step();
        Assert.Equal(standing, animator.Get(Idle) == 1);
        Assert.Equal(speed, animator.Get(Speed), 4);
        Assert.Equal(standing ? 0.1f : 1, cap.BlendAmount);
        Assert.Equal(standing ? 0.25f : 1, cap.ReactionSpeed);
    }

    [Fact]
    public void ATargetAsksForAShotAtOnceAndThenOnceACooldown()
    {
        driver.attackCooldown = 0.5f;
        checker.enemiesAround = true;
        game.Step();
        Assert.Equal(1, animator.Get(EnemiesAround));

        // Clearing the parameter by hand means that a later 1 must come from a new request. After
        // 0.4 s the cooldown of 0.5 s still holds it back; at 0.55 s it has run out.
        animator.Set(EnemiesAround, false);
        game.StepSeconds(0.4f);
        Assert.Equal(0, animator.Get(EnemiesAround));
        game.StepSeconds(0.15f);
        Assert.Equal(1, animator.Get(EnemiesAround));

        checker.enemiesAround = false;
        game.Step();
        Assert.Equal(0, animator.Get(EnemiesAround));
        // Losing the target also zeroes the running cooldown instead of letting it count on.
        Assert.Equal(0, driver._attackCooldown);
    }

    [Fact]
    public void TheDeathClipsEndIsTold()
    {
        var told = 0;
        CharacterAnimationController.OnDeathFinished += () => told++;
        driver.characterAnimator.Owner.Get<ActionAnimationKeyFrameHandler>().OnDeath();
        Assert.Equal(1, told);
        // Once its object is switched off, the controller no longer passes the clip's end on, so
        // the count stays at 1.
        driver.Owner.SetActive(false);
        driver.characterAnimator.Owner.Get<ActionAnimationKeyFrameHandler>().OnDeath();
        Assert.Equal(1, told);
    }
}
