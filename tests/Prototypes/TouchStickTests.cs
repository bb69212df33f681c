/*
 * Tests the on-screen stick and the input layer beneath it with made-up fingers and keys on a
 * screen of 540 by 960. Each report is followed by a step, since the game handles input as it
 * steps; the handler then writes the shared InputHandler.Instance.movementValue, which the stick's
 * readout shows. Frame and Knob give the rectangles of the scene's own stick. One test builds a
 * second, purely visual stick and switches the first off.
 */
using System.Globalization;
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Prototypes.Scenes;
using Kelvaroshin.Prototypes.Touch;

namespace Kelvaroshin.Tests.Prototypes;

public sealed class TouchStickTests : IDisposable
{
    static readonly ContentLibrary Scene = PrototypeScenes.Library(PrototypeScenes.TouchStick);

    readonly GameDriver game = new(new() { Library = Scene, ScreenSize = new(540, 960) });
    readonly JoyStickHandler stick;

    public TouchStickTests()
    {
        game.Step();
        stick = Stage.FindAll<JoyStickHandler>().Single();
    }

    public void Dispose() => game.Dispose();

    LayoutRect Frame => stick.parentRectTransform!;

    LayoutRect Knob => stick.circleRectTransform!;

    static Vector2 Value => InputHandler.Instance.movementValue;

    /// <summary>
    /// The frame is 250 wide, so the finger's offset is limited to 125: a pull of 300 gives 125 and
    /// a value of 1, a pull of 50 gives 50 / 125 = 0.4. The knob is drawn at half the offset, 62.5
    /// or 25.
    /// </summary>
    [Theory]
    [InlineData(300, 125, 62.5f, 1)]
    [InlineData(50, 50, 25, 0.4f)]
    public void TheKnobFollowsTheFingerWithinHalfTheFrameAndWritesItsShareOfThat(
        float right,
        float offset,
        float drawn,
        float value
    )
    {
        Input.ReportPointer(PointerPhase.Pressed, new(200, 300));
        game.Step();
        Assert.True(Frame.Owner.IsActive);
        Assert.Equal(new(250, 250), Frame.Size);
        Assert.Equal(new(200, 300), Frame.AnchoredPosition);
        // The anchored position alone does not show where the frame appears, so its centre is also
        // compared in world coordinates with the finger.
        Near.Equal(new(200, 300), Frame.WorldArea.At(LayoutRect.Centre));

        Input.ReportPointer(PointerPhase.Moved, new(200 + right, 300));
        game.Step();
        Assert.Equal(
            (new Vector2(offset, 0), new Vector2(drawn, 0), new Vector2(value, 0)),
            (stick.knobPosition, Knob.AnchoredPosition, Value)
        );
        // The text is built with the invariant culture, so the decimal point does not depend on
        // the machine's language.
        Assert.Equal("movementValue (" + value.ToString("0.00", CultureInfo.InvariantCulture) + ", 0.00)", Readout());

        Input.ReportPointer(PointerPhase.Released, new(200 + right, 300));
        game.Step();
        Assert.Equal((Vector2.Zero, Vector2.Zero, false), (Value, Knob.AnchoredPosition, Frame.Owner.IsActive));
    }

    /// <summary>
    /// The frame's centre stays half its size, 125, from the edges: Y = 950 becomes 960 - 125 =
    /// 835, and (10, 20) becomes (125, 125). The right edge sets no limit, so X = 600 is kept even
    /// beyond the width of 540.
    /// </summary>
    [Theory]
    [InlineData(300, 950, 300, 835)]
    [InlineData(10, 20, 125, 125)]
    [InlineData(600, 480, 600, 480)]
    public void TheFrameStaysOnTheScreenExceptAtItsRightEdge(float x, float y, float frameX, float frameY)
    {
        Input.ReportPointer(PointerPhase.Pressed, new(x, y));
        game.Step();
        Assert.Equal(new(frameX, frameY), Frame.AnchoredPosition);
    }

    [Fact]
    public void AFingerInTheUpperHalfLeavesTheStickAloneAndOneInTheLowerHalfTakesItOver()
    {
        List<string> heard = [];
        InputHandler.OnStartTouch += p => heard.Add($"start {p}");
        InputHandler.OnMovingTouch += p => heard.Add($"move {p}");
        InputHandler.OnEndTouch += p => heard.Add($"end {p}");
        // Finger 0 takes the stick. Finger 1 lands above the middle at 480 and is ignored, then
        // finger 2 lands below it and takes over. What fingers 0 and 1 do afterwards is no longer
        // heard, so only two starts are recorded.
        Touch(0, PointerPhase.Pressed, new(100, 100));
        Touch(1, PointerPhase.Pressed, new(300, 700));
        Touch(2, PointerPhase.Pressed, new(400, 200));
        Touch(0, PointerPhase.Moved, new(150, 100));
        Touch(0, PointerPhase.Released, new(150, 100));
        Touch(1, PointerPhase.Released, new(300, 700));
        Assert.Equal(["start <100, 100>", "start <400, 200>"], heard);
        Assert.Equal(2, InputHandler.Instance.currentFinger!.Index);

        Touch(2, PointerPhase.Moved, new(450, 200));
        Touch(2, PointerPhase.Released, new(450, 200));
        // The first two entries are the starts already checked, so only what finger 2 added is
        // compared.
        Assert.Equal(["move <450, 200>", "end <450, 200>"], heard[2..]);
        Assert.Null(InputHandler.Instance.currentFinger);

        // A window that loses the focus will not hear the lift.
        Touch(3, PointerPhase.Pressed, new(50, 50));
        game.Loop.NotifyFocus(false);
        game.Step();
        // The end is reported at the finger's last known place, although no release was ever sent.
        Assert.Equal("end <50, 50>", heard[^1]);
    }

    [Fact]
    public void TheVisualStickMovesItsKnobAsTheOtherDoesAndWritesNothing()
    {
        // The second stick gets its own screen with a PixelSpace, and its frame begins at 10 by 10
        // so that the size of 250 seen later must come from the press.
        var pixels = Stage.Spawn(Widgets.Screen("Shadow", ScreenOrder.Controls)).AddChild("Pixels", new LayoutRect());
        pixels.Add<PixelSpace>();
        var frame = pixels.AddChild("Frame", LayoutRect.At(Vector2.Zero, Vector2.Zero, new(10, 10)));
        var circle = frame.AddChild("Circle", LayoutRect.At(LayoutRect.Centre, Vector2.Zero, new(50, 50))).Rect;
        var joystick = frame.Add(new FloatingJoyStick { circle = circle });
        frame.SetActive(false);
        pixels.Add(new TestInputScript { joystick = joystick });
        // With the scene's own stick switched off, a movement value other than zero could not be
        // blamed on it.
        stick.Enabled = false;

        Input.ReportPointer(PointerPhase.Pressed, new(200, 300));
        game.Step();
        Assert.Equal(
            (true, new(250, 250), new(200, 300)),
            (frame.IsActive, frame.Rect.Size, frame.Rect.AnchoredPosition)
        );
        Input.ReportPointer(PointerPhase.Moved, new(500, 300));
        game.Step();
        Assert.Equal(new(62.5f, 0), circle.AnchoredPosition);
        Input.ReportPointer(PointerPhase.Released, new(500, 300));
        game.Step();
        // On release the frame is hidden but the knob keeps its place at 62.5, unlike the other
        // stick, whose knob goes back to the centre.
        Assert.Equal((false, new(62.5f, 0), Vector2.Zero), (frame.IsActive, circle.AnchoredPosition, Value));
    }

    [Fact]
    public void TheKeysMoveTheValueAndTheWrapperReadsTheFirstTouch()
    {
        var inputs = InputHandler.Instance.playerControllerInputs!;
        Assert.Equal(
            ("Keyboard & Mouse", "<Keyboard> <Mouse>", "GamePad"),
            (
                inputs.KeyboardMouseScheme.BindingGroup,
                string.Join(' ', inputs.KeyboardMouseScheme.Devices!.Select(device => device.Path)),
                inputs.GamePadScheme.Name
            )
        );
        // The key is held over one step and let go before the next, so the value must rise to (0,
        // 1) and drop back to zero.
        Input.ReportKey(Key.W, down: true);
        game.Step();
        Assert.Equal(Vector2.UnitY, Value);
        Input.ReportKey(Key.W, down: false);
        game.Step();
        Assert.Equal(Vector2.Zero, Value);

        List<string> touch = [];
        inputs.Player.TouchPress.Listen(notice => touch.Add($"press {notice.Value.X}"));
        inputs.Player.TouchInput.Performed += notice => touch.Add($"touch {notice.Value}");
        inputs.Player.TouchPosition.Performed += notice => touch.Add($"at {notice.Value}");
        Input.ReportPointer(PointerPhase.Pressed, new(40, 60));
        game.Step();
        Input.ReportPointer(PointerPhase.Released, new(40, 60));
        game.Step();
        // One press and one lift give six notices in a fixed order. Listen hears the press twice
        // with 1 and the lift once with 0, while the touch falls back to <0, 0> and the position
        // is not reported again.
        Assert.Equal(["touch <40, 60>", "press 1", "press 1", "at <40, 60>", "touch <0, 0>", "press 0"], touch);
    }

    /// <summary>
    /// Reports one finger and steps at once, so each call is handled in a frame of its own and the
    /// order of calls is the order of events.
    /// </summary>
    void Touch(int finger, PointerPhase phase, Vector2 at)
    {
        Input.ReportFinger(finger, phase, at);
        game.Step();
    }

    string Readout() => Stage.FindAll<StickReadout>().Single().Text.Text;
}
