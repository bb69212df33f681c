/*
 * Drives an enemy's animation controller through attacks and through both ways of dying, with a
 * clip and with falling bones. The constructor puts together a small enemy by hand: a core, a
 * scripted health, a model with its animator and tail, a shadow and a one-bone skeleton. Tests
 * raise an event on the core or kill the health, step the game, and read the animator's state, the
 * driver's flags and the objects' activity. The relay on the model carries the clip's key frames
 * on from the animator, which is how an attack comes to its end.
 */
using Kelvaroshin.Content;
using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Tests.Game.Characters;

public sealed class EnemyAnimationTests : IDisposable
{
    static readonly int AttackNumber = Animator.IdOf("AttackNumber");
    static readonly int AttackSpeed = Animator.IdOf("Attack_Speed");

    readonly GameDriver game = Games.Empty();
    readonly SceneObject enemy;
    readonly BasicEnemyCore core;
    readonly ScriptedHealth health;
    readonly EnemyAnimationController driver;
    readonly FollowThrough tail;
    readonly SkeletonDropBones skeleton;
    readonly DropBones skull;

    public EnemyAnimationTests()
    {
        Physical.Box("Floor", new(0, -0.5f, 0), new(20, 1, 20), Layers.Scenery);
        enemy = new SceneObject("Enemy");
        core = enemy.Add<BasicEnemyCore>();
        health = enemy.Add<ScriptedHealth>();
        enemy.Add<CharacterStateController>();
        var model = enemy.AddChild("Model");
        model.Add<Relay>();
        var tip = model.AddChild("Tail").AddChild("Tip");
        tail = model.Add(new FollowThrough([tip.Parent!.Transform, tip.Transform]));
        driver = enemy.Add(
            new EnemyAnimationController
            {
                characterAnimator = model.Add(new Animator(Graph(), [])),
                withIK = true,
                tailAnimator = tail,
                blobShadow = enemy.AddChild("Shadow"),
            }
        );
        (skeleton, skull) = Skeleton();
        // The skeleton is built from the enemy and its core, so it comes after them, and it is
        // handed to the driver before the enemy is spawned.
        driver.dropBones = skeleton;
        Stage.Spawn(enemy);
        game.Step();
        // The flag is set by hand, so the tests need not wait for a spawn to finish.
        core.isSpawned = true;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAttackRunsFromItsTriggerToItsFinishingKeyFrameWithTheLimbsStillMeanwhile()
    {
        // `attackStarts` is set within the event itself, before any step; the animator reaches the
        // attack state on the next one.
        core.RaiseOnAttackTriggerEvent(1.5f);
        Assert.True(driver.attackStarts);
        Assert.Equal(1.5f, driver.characterAnimator.Get(AttackSpeed));
        game.Step();
        Assert.Equal("Attack", driver.characterAnimator.State.Name);
        Assert.False(tail.Enabled);

        var took = game.StepUntil(() => !driver.attackStarts, patience: 2);
        // The finishing key frame sits at 0.4 seconds. The speed of 1.5 is stored as a parameter,
        // but this graph's attack does not use it, so the clip is not shortened to 0.27.
        Assert.InRange(took, 0.3f, 0.5f);
        Assert.True(tail.Enabled);
    }

    [Fact]
    public void EachAttackDrawsItsVariantAfreshSoAVariantMayRepeat()
    {
        List<int> drawn = [];
        // No step lies between the triggers, so the variant must be drawn in the event handler.
        // With three evenly drawn variants, 60 draws leave a chance of less than one in a billion
        // that one is missing or that no neighbours match.
        for (var i = 0; i < 60; i++)
        {
            core.RaiseOnAttackTriggerEvent(1);
            drawn.Add(driver.attackNumber);
            Assert.Equal(driver.attackNumber, driver.characterAnimator.Get(AttackNumber));
        }
        Assert.Equal([0, 1, 2], drawn.Distinct().Order());
        // The list is paired with itself shifted by one, so every pair holds two attacks in a row.
        Assert.Contains(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void ADeathWithAClipPlaysItAndTellsOfIt()
    {
        // With this flag set the death goes through the animator's clip, and `OnDeath` must be
        // told exactly once.
        driver.deathAnimation = true;
        var told = 0;
        driver.OnDeath += () => told++;
        health.Die();
        game.Step();
        Assert.Equal("Death", driver.characterAnimator.State.Name);
        Assert.Equal(1, told);
        Assert.False(tail.Enabled);
    }

    [Fact]
    public void ASkeletonFallsApartSinksAndIsPutAwayAndComesBackWholeFromThePool()
    {
        // The resting place is noted before the first death moves the skull, to be compared after
        // the second.
        var rest = skull.Transform.LocalPosition;
        Assert.False(skeleton.Owner.IsActive);

        health.Die();
        Assert.True(skeleton.Owner.IsActive);
        Assert.False(driver.blobShadow!.IsActive);
        game.StepSeconds(1.5f);
        Assert.True(skull.Transform.Position.Y < 0.6f, "The skull falls to the floor.");
        game.StepSeconds(1.5f);
        // The floor box spans y -1 to 0, so below -1 the skull has gone right through it and is
        // not just lying on top.
        Assert.True(skull.Transform.Position.Y < -1, "The skull sinks.");
        // Three seconds after the death the enemy is still active; it is put away between then and
        // 4.1 seconds, after the sinking.
        Assert.True(enemy.IsActive);
        game.StepSeconds(1.1f);
        Assert.False(enemy.IsActive);

        // Switching the enemy on hides the bones and shows the shadow again. The second death must
        // then start with the skull at its resting place and not where the first one left it.
        enemy.SetActive(true);
        Assert.False(skeleton.Owner.IsActive);
        Assert.True(driver.blobShadow.IsActive);
        health.Die();
        Assert.True(skull.Owner.IsActive);
        Near.Equal(rest, skull.Transform.LocalPosition);
    }

    (SkeletonDropBones, DropBones) Skeleton()
    {
        var bones = enemy.AddChild("Bones");
        // This local hides the field of the same name, which the constructor sets from the
        // returned pair.
        var skull = new SceneObject("Skull") { Layer = Layers.Bones };
        bones.AddChild(skull);
        skull.Transform.LocalPosition = new(0, 1.6f, 0);
        skull.Add(Collider.Box(new(0.3f, 0.3f, 0.3f)));
        skull.Add(new RigidBody());
        var dropped = skull.Add<DropBones>();
        return (bones.Add(new SkeletonDropBones { characterBaseScript = core }), dropped);
    }

    /// <summary>
    /// The attack clip calls the relay at 0, 0.2 and 0.4 seconds and falls back to idle at its end.
    /// Death can be entered from idle or from the middle of an attack, and no transition leads out
    /// of it.
    /// </summary>
    static AnimatorGraph Graph()
    {
        var idle = new AnimatorState("Idle", new Clip(Pose.Rest).LoopAt(1));
        var attack = new AnimatorState(
            "Attack",
            new Clip(Pose.Rest)
                .Call<Relay>(relay => relay.OnAttackStarted())
                .To(0.2f, Pose.Rest)
                .Call<Relay>(relay => relay.OnAttack())
                .To(0.4f, Pose.Rest)
                .Call<Relay>(relay => relay.OnAttackFinished())
        );
        var death = new AnimatorState("Death", new Clip(Pose.Rest).To(0.5f, Pose.Rest));
        var graph = new AnimatorGraph(idle);
        graph.Add([idle, attack], death).On("Dead");
        graph.Add([idle], attack).On("Attack");
        graph.Add([attack], idle).AtEnd();
        return graph;
    }
}
