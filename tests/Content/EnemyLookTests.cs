/*
 * Puts every enemy look through the same three checks: how its model is built, what its attacks
 * report, and how its death plays out. The theories take their kinds from EnemyLooks.All, so a
 * look added there is tested with no change here. Both animation tests begin with Spawned, which
 * hooks an event relay to the model, brings it to Idle and returns the animator together with a
 * log of what was heard and when. The tests then set animator parameters by name, let game time
 * pass and compare the log.
 */
using Kelvaroshin.Content.Clips;
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Tests.Content;

/// <summary>Each enemy's model and animator, driven by the names its animation driver sets.</summary>
public sealed class EnemyLookTests
{
    public static TheoryData<string> Kinds => [.. EnemyLooks.All.Select(look => look.Kind)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheModelIsOneMeshWithItsShotPointAndItsBonesOnIt(string kind)
    {
        using var game = Games.Empty();
        var model = Look(kind).Model();
        var rig = model.Body.Get<MeshVisual>();

        Assert.InRange(rig.Bones.Length, 1, MeshVisual.MostBones);
        Assert.All(rig.Mesh.Vertices.ToArray(), vertex => Assert.InRange(vertex.Bone, 0, rig.Bones.Length - 1));
        Assert.Equal(EnemyModel.ShotPointName, model.ShotPoint.Owner.Name);
        Assert.True(model.ShotPoint.Owner.IsWithin(model.Body));
        // Looks without a Bones object are expected to play a death clip instead. Where there is
        // one, it must start switched off and carry as many DropBones as its mesh has bones.
        if (model.Bones is { } bones)
        {
            Assert.False(bones.IsSwitchedOn);
            Assert.Equal(bones.Get<MeshVisual>().Bones.Length, bones.FindAllInTree<DropBones>().Count);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryAttackIsAnnouncedStrikesAndReportsItsEnd(string kind)
    {
        using var game = Games.Empty();
        var look = Look(kind);
        var (animator, heard) = Spawned(game, look);
        for (var number = 0; number < 3; number++)
        {
            // Entries 0 and 1 are read by index below, so the log may hold only the current
            // attack.
            heard.Clear();
            animator.Set(Animator.IdOf("AttackNumber"), number);
            animator.Trigger(Animator.IdOf("Attack"));
            game.StepSeconds(3);

            Assert.Equal(["started", "attack", "finished"], heard.Select(entry => entry.What));
            // The strike has to come between 0.4 and 1.5 seconds after the attack is announced.
            Assert.InRange(heard[1].At - heard[0].At, 0.4, 1.5);
            Assert.Equal("Idle", animator.State.Name);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void OnlyThoseThatDoNotFallApartPlayADeathThatEnds(string kind)
    {
        using var game = Games.Empty();
        var look = Look(kind);
        var (animator, heard) = Spawned(game, look);
        heard.Clear();
        animator.Trigger(Animator.IdOf("Dead"));
        // Both triggers are set before any step, so the graph has to cope with a death and a hit
        // arriving together.
        animator.Trigger(Animator.IdOf("OnTakenDamage"));
        game.StepSeconds(3);

        // A second model is built only to ask whether this kind has Bones; the one being animated
        // is not touched.
        if (look.Model().Bones is null)
            Assert.Equal(["dropped", "dead"], heard.Select(entry => entry.What));
        else
            Assert.Empty(heard);
    }

    /// <summary>
    /// Single throws when a kind is missing or when two looks share it.
    /// </summary>
    static EnemyLooks.Look Look(string kind) => EnemyLooks.All.Single(look => look.Kind == kind);

    /// <summary>An enemy past its spawn, standing idle, with what its clips report written down.</summary>
    static (Animator, List<(string What, double At)>) Spawned(GameDriver game, EnemyLooks.Look look)
    {
        var model = look.Model();
        var animator = model.Rig.Animate(look.Clips().Graph());
        var relay = model.Body.Add<ActionAnimationKeyFrameHandler>();
        var heard = new List<(string What, double At)>();
        relay.OnAttackStartedEvent += () => heard.Add(("started", Time.Now));
        relay.OnAttackEvent += () => heard.Add(("attack", Time.Now));
        relay.OnAttackFinishedEvent += () => heard.Add(("finished", Time.Now));
        relay.OnDropBeforeDeathEvent += () => heard.Add(("dropped", Time.Now));
        relay.OnDeathEvent += () => heard.Add(("dead", Time.Now));
        relay.OnFinishedSpawnEvent += () => heard.Add(("spawned", Time.Now));
        // The relay's handlers are attached before this, so the spawn report cannot be missed.
        Stage.Spawn(model.Body);
        animator.Set(Animator.IdOf("Spawned"), true);
        animator.Set(Animator.IdOf("Idle"), true);
        game.StepUntil(() => animator.State.Name == "Idle", patience: 3);
        // The log therefore comes back holding one entry, which callers clear before they count
        // their own.
        Assert.Equal("spawned", Assert.Single(heard).What);
        return (animator, heard);
    }
}
