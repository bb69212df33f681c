/*
 * Drives the character's visual feedback through a small hand-built scene and checks what ends up
 * on its materials, transforms and active flags. The constructor builds the character tree with a
 * scripted core, an animation relay and two particle effects, spawns it in an empty game and runs
 * one frame. Each test then calls the controller directly, or reaches it through the core's hits
 * and deaths or the relay's key frames, and steps simulated time before reading the result. The
 * test class is created afresh for each test case, so materials and push strength do not carry
 * over, and Dispose ends the game.
 */
namespace Kelvaroshin.Tests.Game.Characters;

public sealed class VisualFeedbackTests : IDisposable
{
    static readonly Color Ember = new(1, 0.4f, 0);

    readonly GameDriver game = Games.Empty();
    readonly SceneObject character;
    readonly ScriptedCore core;
    readonly CharacterVisualFeedBackController feedback;
    readonly ActionAnimationKeyFrameHandler relay;
    readonly ParticleEffect spawnSparks;
    readonly ParticleEffect frost;

    public VisualFeedbackTests()
    {
        character = new SceneObject("Character");
        core = character.Add<ScriptedCore>();
        var visuals = character.AddChild("Visuals");
        var body = visuals.AddChild("Body");
        body.Add(new MeshVisual(new([])));
        // The sword hangs under the body, so a search from the body's transform finds two meshes;
        // the tests count on the body's material at index 0 and the sword's at index 1.
        body.AddChild("Sword").Add(new MeshVisual(new([])));
        relay = visuals.Add<ActionAnimationKeyFrameHandler>();
        character.Add(new CharacterAnimationController { characterAnimator = visuals.Add(Still()) });
        spawnSparks = character.AddChild("Spawn").Add(new ParticleEffect(new("Effects/Glow") { Duration = 0.6f }));
        frost = character.AddChild("Frost").Add(new ParticleEffect(new("Effects/Glow") { Loops = true, Rate = 10 }));
        feedback = character.Add(
            new CharacterVisualFeedBackController
            {
                characterMesh = body.Transform,
                visules = visuals,
                characterVisual = body,
                OnSpawnParticle = spawnSparks,
                OnSlowFreezeEffect = frost,
            }
        );
        // The tree is complete and the controller's fields are set before the spawn, and the frame
        // after it lets components start, so tests can read meshMaterials straight away.
        Stage.Spawn(character);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    Material Rim => feedback.meshMaterials[0];

    [Fact]
    public void EachCharacterTintsCopiesOfItsOwnMaterials()
    {
        Assert.Equal(2, feedback.meshMaterials.Count);
        // A mesh built from equal arguments stands for the shared material: it must not be in the
        // list, while the list's second entry must be the very object the sword's mesh draws with.
        var shared = new MeshVisual(new([]));
        Assert.DoesNotContain(shared.Material, feedback.meshMaterials);
        Assert.Same(character.FindAllInTree<MeshVisual>()[1].Material, feedback.meshMaterials[1]);
    }

    [Fact]
    public void ARimFlashPulsesAndTheFirstFlashsEndBlacksOutALaterOne()
    {
        // The flash lasts 0.5 s, so the reading at 0.15 s falls inside the pulse; the power is
        // checked as a range because it moves all the time.
        feedback.ChangeAllColors(Ember, 0.5f);
        game.StepSeconds(0.15f);
        Assert.Equal(Ember, Rim.GetColor(Material.FresnelColor));
        Assert.InRange(Rim.GetNumber(Material.FresnelPower), 1.5f, 3.9f);

        game.StepSeconds(0.2f);
        // The second flash starts at 0.35 s and would run to 1.35 s. At 0.55 s the first one's end
        // has passed and has set both materials to black, although the second has 0.8 s left.
        feedback.ChangeAllColors(Color.White, 1);
        game.StepSeconds(0.2f);
        Assert.Equal(Color.Black, Rim.GetColor(Material.FresnelColor));
        Assert.Equal(Color.Black, feedback.meshMaterials[1].GetColor(Material.FresnelColor));
    }

    [Fact]
    public void AFreezeShowsForItsTimeAndASecondOneMeanwhileChangesNothing()
    {
        feedback.HandleOnFreezeEffect(Color.White, 1);
        game.StepSeconds(0.5f);
        // The second freeze asks for 3 s at 0.5 s. Were it accepted, the flag would hold until 3.5
        // s; it is already down at 1.1 s, so only the first one's 1 s counted.
        feedback.HandleOnFreezeEffect(Color.White, 3);
        Assert.True(frost.IsPlaying);
        game.StepSeconds(0.6f);
        Assert.False(feedback.effectActive);
        // The particles are checked a second later than the flag, so the two need not stop in the
        // same frame.
        game.StepSeconds(1);
        Assert.False(frost.IsPlaying);

        feedback.HandleOnFreezeEffect(Color.White, 5);
        // Switching the character off in mid-freeze has to clear effectActive. If it stayed set,
        // the next freeze would be ignored like the second one above, and the frost would not
        // play.
        character.SetActive(false);
        character.SetActive(true);
        Assert.False(feedback.effectActive);
        feedback.HandleOnFreezeEffect(Color.White, 1);
        Assert.True(frost.IsPlaying);
    }

    [Fact]
    public void QuickPushesWeakenUntilTheyMoveNothingAndAPauseMakesThemFreshAgain()
    {
        var shot = new WeaponsProjectileBase { direction = new(0, 0, 2) };
        List<float> speeds = [];
        // One frame between hits keeps the pushes in a single run. The n-th push has speed 10 -
        // 0.1 * n * (n + 1): 9.8 for the first, 1 for the ninth, and -1 for the tenth, which is
        // held at 0.
        for (var i = 0; i < 10; i++)
        {
            var before = character.Transform.Position;
            core.Hit(shot, push: true);
            speeds.Add(feedback.movementSpeed);
            // The comparison allows equality because the tenth push has no speed and leaves the
            // character where it was.
            Assert.True(character.Transform.Position.Z >= before.Z, "A push goes the way the shot flew.");
            game.Step();
        }
        Assert.Equal([9.8f, 9.4f, 8.8f, 8, 7, 5.8f, 4.4f, 2.8f, 1, 0], speeds.Select(speed => MathF.Round(speed, 3)));

        // Half a second without a push ends the run, so the next one starts again at 9.8.
        game.StepSeconds(0.5f);
        core.Hit(shot, push: true);
        Assert.Equal(9.8f, feedback.movementSpeed, 3);

        var still = character.Transform.Position;
        // Neither hit may move the character: the first does not ask for a push, and the second
        // comes from a shot that was given no direction.
        core.Hit(shot, push: false);
        core.Hit(new WeaponsProjectileBase(), push: true);
        Assert.Equal(still, character.Transform.Position);
    }

    [Fact]
    public void ASpawnFadesInFromBlackOnRealTimeEvenWhileTheGameIsPaused()
    {
        var finished = 0;
        feedback.OnFinishedSpawning += () => finished++;
        // With the time scale at zero, a fade driven by game time would stay at its start; the
        // steps below only bring it on because it counts real time.
        Time.Scale = 0;
        feedback.SpawningChangingColors();
        Assert.False(feedback.visules.IsActive);
        // The visuals are still hidden at 0.25 s and appear by 0.35 s, when the colour is still
        // dark. By 0.65 s it is white, and the counter shows that the finish was announced exactly
        // once.
        game.StepSeconds(0.25f);
        Assert.False(feedback.visules.IsActive);
        game.StepSeconds(0.1f);
        Assert.True(feedback.visules.IsActive);
        Assert.True(Rim.GetColor(Material.MainColor).R < 0.9f);
        game.StepSeconds(0.3f);
        Assert.Equal(Color.White, Rim.GetColor(Material.MainColor));
        Assert.Equal(1, finished);
    }

    [Fact]
    public void ADeathWithoutAClipHidesTheBodyAtOnceAndTheClipsEndPutsTheCharacterAwayClean()
    {
        // Both effects are given 10 s so that they are still running at death; black rims and a
        // cleared flag afterwards can then only come from the clean-up, not from their own end.
        feedback.ChangeAllColors(Ember, 10);
        feedback.HandleOnFreezeEffect(Color.White, 10);
        core.Die();
        Assert.False(feedback.characterVisual!.IsActive);

        relay.OnDeath();
        Assert.False(character.IsActive);
        Assert.False(feedback.effectActive);
        Assert.Equal(Color.Black, Rim.GetColor(Material.FresnelColor));

        // The first death switched off both the body and the character, so both are switched on
        // again before the death that leaves the body visible for its clip.
        feedback.useDeathAnimation = true;
        feedback.characterVisual.SetActive(true);
        character.SetActive(true);
        core.Die();
        Assert.True(feedback.characterVisual.IsActive);
    }

    [Fact]
    public void SwitchingOffRestoresTheScaleOfTheVisuals()
    {
        feedback.visules.Transform.LocalScale = new(0.5f);
        character.SetActive(false);
        Assert.Equal(Vector3.One, feedback.visules.Transform.LocalScale);
    }

    [Fact]
    public void FootfallsKickUpDustAndTheHerosHiddenEffectsAreSwitchedOnToPlay()
    {
        var dust = character.AddChild("Dust").Add(new ParticleEffect(new("Effects/Glow") { Duration = 0.2f }));
        var shot = character.AddChild("Shot");
        // The flash sits under a switched-off object, so it can only play if the handler switches
        // that object on first.
        shot.SetActive(false);
        var flash = shot.Add(new ParticleEffect(new("Effects/Glow") { Duration = 0.2f, Burst = 3 }));
        character.Add(
            new PlayerFeedBackAnimationHandler { movementCloudParticlesEffect = dust, shootStartParticleEffect = flash }
        );
        relay.OnWalkingEffect();
        relay.OnAttackStarted();
        Assert.True(dust.IsPlaying);
        Assert.True(flash.IsPlaying);
    }

    /// <summary>
    /// A single looping clip of the rest pose gives the animator a state to be in without moving
    /// anything.
    /// </summary>
    static Animator Still() => new(new(new("Still", new Clip(Pose.Rest).LoopAt(1))), []);
}
