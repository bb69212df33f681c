/*
 * Checks how keys, pointer and stick reach the hero as move and look vectors, by way of the
 * shipped InputReader and the PlayerInputController. The hero here has no motor, so the tests
 * judge the vectors and not any movement. Input is reported first and takes effect when the game
 * is stepped, whereas calls such as StopMovement act at once. The last tests look at the reader
 * and its input map directly.
 */
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Tests.Game.Characters;

public sealed class HeroInputTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly InputReader reader = Assets.Load<InputReader>(InputReader.Shipped)!;
    readonly CharacterCoreController core;
    readonly PlayerInputController input;
    readonly List<Vector2> moves = [];

    public HeroInputTests()
    {
        var hero = Games.Spawn("Hero");
        // Input is ignored for a hero that has not landed, so this one starts as landed.
        core = hero.Add(new CharacterCoreController { isSpawned = true });
        input = hero.Add(new PlayerInputController { inputReader = reader });
        reader.OnMove += moves.Add;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void DraggingAnywhereGivesTheSticksDirectionAndItsGlowFollows()
    {
        var screen = Stage.Spawn(StickScreen.Build());
        var glow = screen.FindAllInTree<HandleJoyStickEffect>(includeSwitchedOff: true).Single();
        game.Step();
        // The press point becomes the stick's centre, and the drags below are measured from it.
        // Taking it as a share of the display keeps it on screen at any size.
        var start = Display.Size * new Vector2(0.3f, 0.6f);
        Input.ReportPointer(PointerPhase.Pressed, start);
        Input.ReportPointer(PointerPhase.Moved, start + new Vector2(0, 20));
        game.Step();
        Input.ReportPointer(PointerPhase.Moved, start + new Vector2(0, 40));
        game.Step();
        Near.Equal(new Vector3(0, 0, 1), input.moveInputVector);
        // The glow's angle counts from the right: up is 90 and left is 180. The material receives
        // that angle plus 90, so a push upwards gives 180.
        Assert.Equal(90 + 90, glow.glowEffectImage.Material!.GetNumber(Material.Angle), 0.01f);

        Input.ReportPointer(PointerPhase.Moved, start + new Vector2(-60, 0));
        game.Step();
        Near.Equal(new Vector3(-1, 0, 0), input.moveInputVector);
        Assert.Equal(180, glow.angle, 0.01f);

        Input.ReportPointer(PointerPhase.Released, start);
        game.Step();
        Assert.Equal(Vector3.Zero, input.moveInputVector);
        // Letting go also sends a last zero through OnMove, so a listener that keeps the latest
        // value comes to rest.
        Assert.Equal(Vector2.Zero, moves[^1]);
    }

    [Fact]
    public void AGateTakesTheStickRunsTheHeroForwardAndTheBlackScreenGivesItBack()
    {
        Input.ReportKey(Key.D, true);
        game.Step();
        input.StopMovement();
        Assert.Equal(Vector3.Zero, input.moveInputVector);
        // D is still held down here, yet the step must not bring the vector back while control is
        // taken away.
        game.Step();
        Assert.Equal(Vector3.Zero, input.moveInputVector);

        input.KeepRunningForward();
        Near.Equal(Vector3.UnitZ, input.lookInputVector);
        // The forward run is still on after 0.6 s and over by 0.7 s. It ends in zero and not in
        // D's direction, because control has not been given back yet.
        game.StepSeconds(0.6f);
        Near.Equal(Vector3.UnitZ, input.moveInputVector);
        game.StepSeconds(0.1f);
        Assert.Equal(Vector3.Zero, input.moveInputVector);

        input.StopAutoMoving();
        Assert.True(input.canControl);
        // D was never released, so the next step picks it up without a new press.
        game.Step();
        Near.Equal(Vector3.UnitX, input.moveInputVector);
    }

    [Fact]
    public void ADeadHeroGetsNoControlBack()
    {
        core.isDead = true;
        // This call gives a living hero control again; on a dead one it leaves canControl false.
        input.StopAutoMoving();
        Assert.False(input.canControl);
    }

    [Fact]
    public void OnePressOfJumpIsHeardThreeTimesAndTheReaderIsMadeOnce()
    {
        var jumps = 0;
        reader.OnJumpPressed += () => jumps++;
        Input.ReportKey(Key.Space, true);
        game.Step();
        Input.ReportKey(Key.Space, false);
        game.Step();
        // The three calls span key down and key up together, so a listener to OnJumpPressed has to
        // bear being called repeatedly for one press.
        Assert.Equal(3, jumps);

        var map = reader.gameInputMap!;
        reader.OnDisable();
        reader.OnEnable();
        Assert.Same(map, reader.gameInputMap);
        // Enabling the reader again keeps the existing map but leaves its GamePlay actions off, so
        // OnEnable alone does not bring input back.
        Assert.False(map.GamePlay.enabled);
    }

    [Fact]
    public void TheMapHoldsItsTwoActionsAndSchemes()
    {
        var map = reader.gameInputMap!;
        Assert.Equal(["Movement", "Jump"], map.Select(action => action.Name));
        Assert.Equal("Keyboard And Mouse", map.KeyboardAndMouseScheme.BindingGroup);
        // The 5 is a position among bindings, so adding or reordering bindings ahead of the
        // gamepad's changes it.
        Assert.Equal(5, map.FindBinding("GamePad", out var action));
        Assert.Same(map.GamePlay.Movement, action);
        Assert.Throws<KeyNotFoundException>(() => map.FindAction("Dash", throwIfNotFound: true));
    }
}
