/*
 * Feeds raw key and pointer reports to an action set and checks the exact sequence of started,
 * performed and cancelled notices that comes out. The constructor builds one map with a Move value
 * and a Fire button, enables it and subscribes to both actions, so the handlers append a line of
 * text to a shared list as frames are stepped. A test reports input, steps some frames, and
 * compares the list through Heard, which folds repeats into a count and empties the list. Reports
 * made between two steps belong to the same frame, so where the steps stand matters as much as the
 * reports.
 */
namespace Kelvaroshin.Tests.Engine.Controls;

public sealed class ActionMapTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly PlayerAction move = new(Guid.NewGuid(), "Move", ActionKind.Value);
    readonly PlayerAction fire = new(Guid.NewGuid(), "Fire", ActionKind.Button);
    readonly ActionSet controls;
    readonly List<string> heard = [];

    public ActionMapTests()
    {
        // W, S, A and D are parts of one composite in the group Keys, while the joystick binding
        // for the same action is in Touch. The group test relies on that split to silence the
        // keys.
        Binding[] bindings =
        [
            new(Guid.NewGuid(), "2DVector", "Move", IsComposite: true, Groups: "Keys"),
            new(Guid.NewGuid(), "<Keyboard>/w", "Move", "up", "Keys", IsPartOfComposite: true),
            new(Guid.NewGuid(), "<Keyboard>/s", "Move", "down", "Keys", IsPartOfComposite: true),
            new(Guid.NewGuid(), "<Keyboard>/a", "Move", "left", "Keys", IsPartOfComposite: true),
            new(Guid.NewGuid(), "<Keyboard>/d", "Move", "right", "Keys", IsPartOfComposite: true),
            new(Guid.NewGuid(), "<Joystick>/stick", "Move", Groups: "Touch"),
            new(Guid.NewGuid(), "<Keyboard>/space", "Fire", Groups: "Keys"),
        ];
        controls = new("Controls", [new(Guid.NewGuid(), "GamePlay", [move, fire], bindings)], [new("Keys", "Keys")]);
        controls.Enable();
        Hear(move);
        Hear(fire);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHeldKeyIsPerformedEveryFrameAndKeysMakeOneDirection()
    {
        Input.ReportKey(Key.W, down: true);
        Steps(3);
        // Up and right together would be (1, 1); the expected (0.71, 0.71) is that vector brought
        // to length one, so a diagonal is no stronger than a single key.
        Input.ReportKey(Key.D, down: true);
        Steps(2);
        // Both keys go up before the next step, so no frame sees D alone and a single cancel
        // follows the diagonal.
        Input.ReportKey(Key.W, down: false);
        Input.ReportKey(Key.D, down: false);
        Steps(2);
        Assert.Equal(
            "Move started (0, 1), Move performed (0, 1) ×3, Move performed (0.71, 0.71) ×2, Move cancelled (0, 0)",
            Heard()
        );
    }

    [Fact]
    public void AButtonIsPerformedOncePerPressAndATapWithinAFrameCounts()
    {
        Input.ReportKey(Key.Space, down: true);
        Steps(3);
        // Three reports fall between two steps. The release must cancel the first press, and the
        // tap after it must still give its own start, perform and cancel, although no frame ends
        // with the key down.
        Input.ReportKey(Key.Space, down: false);
        Input.ReportKey(Key.Space, down: true);
        Input.ReportKey(Key.Space, down: false);
        Steps(2);
        Assert.Equal(
            "Fire started (1, 0), Fire performed (1, 0), Fire cancelled (0, 0), Fire started (1, 0), Fire performed (1, 0), Fire cancelled (0, 0)",
            Heard()
        );
    }

    [Fact]
    public void TheFloatingStickIsAFingerThatHoldsItsPushEveryFrame()
    {
        var area = Games.OnCanvas(0, 0, 1080, 1000);
        var stickBase = area.AddChild("Base", LayoutRect.At(LayoutRect.Centre, Vector2.Zero, new(220, 220)));
        var knob = stickBase.AddChild("Knob", LayoutRect.At(LayoutRect.Centre, Vector2.Zero, new(80, 80)));
        var stick = area.Add(
            new FloatingStick
            {
                Base = stickBase.Rect,
                Knob = knob.Rect,
                Reach = 100,
            }
        );
        game.Step();
        Assert.False(stickBase.IsSwitchedOn);

        // A pointer that moves without having been pressed must not push the stick.
        Input.ReportPointer(PointerPhase.Moved, new(300, 300));
        Steps(2);
        Assert.Equal("", Heard());

        // The finger lands at (300, 300) and rises by 50, half of the reach of 100, which gives
        // (0, 0.5). It then rests for three frames, and the push must be performed in all three.
        Input.ReportPointer(PointerPhase.Pressed, new(300, 300));
        Input.ReportPointer(PointerPhase.Moved, new(300, 350));
        Steps(3);
        Assert.True(stickBase.IsSwitchedOn);
        // The finger is now 300 to the right of the base, well past the reach. The deflection
        // stops at length one and the base is drawn along until it trails by 100, hence x = 600 -
        // 100 = 500.
        Input.ReportPointer(PointerPhase.Moved, new(600, 300));
        Steps(2);
        Assert.Equal(Vector2.UnitX, stick.Deflection);
        Near.Equal(new Vector2(500, 300), stickBase.Rect.Position.AsVector2());

        Input.ReportPointer(PointerPhase.Released, new(600, 300));
        Steps(1);
        Assert.False(stickBase.IsSwitchedOn);
        Assert.Equal(
            "Move started (0, 0.5), Move performed (0, 0.5) ×3, Move performed (1, 0) ×2, Move cancelled (0, 0)",
            Heard()
        );
    }

    [Fact]
    public void AGroupLimitsTheBindingsAndDisablingCancelsWhatIsUnderWay()
    {
        Input.ReportKey(Key.S, down: true);
        Steps(1);
        // S stays down throughout. Narrowing the group cancels Move, and lifting the limit starts
        // it again without a new key report; disabling and enabling the set do the same.
        controls.GroupInUse = "Touch";
        Steps(1);
        controls.GroupInUse = null;
        Steps(1);
        controls.Disable();
        Steps(1);
        controls.Enable();
        Steps(1);
        Assert.Equal(
            "Move started (0, -1), Move performed (0, -1), Move cancelled (0, 0), Move started (0, -1), Move performed (0, -1), Move cancelled (0, 0), Move started (0, -1), Move performed (0, -1)",
            Heard()
        );
    }

    void Hear(PlayerAction action)
    {
        action.Started += notice => Note("started", notice);
        action.Performed += notice => Note("performed", notice);
        action.Cancelled += notice => Note("cancelled", notice);

        void Note(string phase, ActionNotice notice) =>
            heard.Add($"{action.Name} {phase} ({Round(notice.Value.X)}, {Round(notice.Value.Y)})");
    }

    /// <summary>
    /// Adding positive zero turns a negative zero into a plain one, which would otherwise print as
    /// "-0" and spoil the comparison.
    /// </summary>
    static float Round(float value) => MathF.Round(value, 2) + 0f;

    void Steps(int frames)
    {
        for (var i = 0; i < frames; i++)
            game.Step();
    }

    /// <summary>
    /// Folds neighbouring equal lines only, so "a, a, b, a" becomes "a ×2, b, a" and the order is
    /// kept. The list is emptied, so the next call tells just what came after this one.
    /// </summary>
    string Heard()
    {
        List<(string Line, int Times)> runs = [];
        foreach (var line in heard)
            if (runs.Count > 0 && runs[^1].Line == line)
                runs[^1] = (line, runs[^1].Times + 1);
            else
                runs.Add((line, 1));
        heard.Clear();
        return string.Join(", ", runs.Select(run => run.Times > 1 ? $"{run.Line} ×{run.Times}" : run.Line));
    }
}
