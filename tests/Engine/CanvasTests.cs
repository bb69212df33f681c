/*
 * Checks canvas layout and pointer input together: where anchored, stacked, flowed and scrolled
 * rectangles end up, and which button a press reaches. Tests build widgets on canvases, step the
 * game where a layout has to run, and compare world areas, whose Y grows upwards. Pointer tests
 * click or drag at display positions and compare the names that buttons add to one shared list, so
 * order and missing clicks both count.
 */
namespace Kelvaroshin.Tests.Engine;

public sealed class CanvasTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly List<string> clicks = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnchoredRectanglesFollowTheDisplay()
    {
        var canvas = Games.OnCanvas(0, 0, 1, 1).Parent!;
        var frame = canvas.AddChild("Frame", LayoutRect.Stretched(100));
        // The frame is inset by 100 on each side of a 1080 by 1920 canvas, so its top right corner
        // is (980, 1820). The badge's centre lies (20, 10) inside that corner, which puts the
        // badge's own corner on it.
        var badge = frame.AddChild("Badge", LayoutRect.At(Vector2.One, new(-20, -10), new(40, 20))).Rect;
        Near.Equal(new Vector2(980, 1820), badge.WorldArea.Max);

        // Half the height halves the scale, which makes the canvas 1440 by 1920 units. The frame's
        // corner at (1340, 1820) then shows at (670, 910).
        Display.Size = new(720, 960);
        game.Step();
        Near.Equal(new Vector2(670, 910), badge.WorldArea.Max);
        Near.Equal(new Vector2(20, 10), badge.WorldArea.Size);
    }

    [Fact]
    public void AClickGoesToTheTopmostThingThatCatchesIt()
    {
        var above = Button(Games.OnCanvas(0, 0, 100, 100, order: 2), "above");
        Button(Games.OnCanvas(0, 0, 100, 100), "below");
        var backdrop = Games.OnCanvas(0, 0, 100, 100, order: 1).Add(new Image { BlocksPointer = true });
        var group = above.Owner.Parent!.Add<CanvasGroup>();

        game.Click(above);
        // A button that is not interactable still catches the pointer, so the click is lost and
        // does not fall through.
        group.Interactable = false;
        game.Click(above);
        // Now the click passes the button but ends at the backdrop, which catches it and has
        // nothing to do. Only once that lets go too does "below" hear it.
        group.BlocksPointer = false;
        game.Click(above);
        Assert.Equal(["above"], clicks);

        backdrop.BlocksPointer = false;
        game.Click(above);
        Assert.Equal(["above", "below"], clicks);
    }

    [Fact]
    public void TheSecondClickOfADoubleClickGoesOnlyToWhatTheFirstClicked()
    {
        var closing = Button(Games.OnCanvas(0, 0, 100, 100, order: 1), "close");
        // Added after the handler that notes the name, so the click is recorded before the button
        // goes away.
        closing.Clicked += () => closing.Owner.SetActive(false);
        var beneath = Button(Games.OnCanvas(0, 0, 100, 100), "beneath");
        Button(Games.OnCanvas(200, 0, 100, 100), "again");

        game.Click(new Vector2(50, 50));
        game.Step();
        // Soon after the first click and about 14 units from it, this counts as its second half.
        // The closed button cannot take it, and the one beneath must not.
        game.Click(new Vector2(60, 40));
        game.Click(new Vector2(250, 50));
        game.Click(new Vector2(250, 50));
        // Waiting lets the double click's time run out, so the next press counts on its own.
        game.StepSeconds(0.6f);
        game.Click(new Vector2(50, 50));
        Assert.Equal(["close", "again", "again", "beneath"], clicks);

        // Within a double click's time but far from the click, a press is a click of its own.
        game.Click(new Vector2(250, 50));
        game.Click(beneath);
        Assert.Equal(["close", "again", "again", "beneath", "again", "beneath"], clicks);
    }

    [Fact]
    public void APressThatLeavesTheButtonOrLosesTheFocusIsNoClick()
    {
        Button(Games.OnCanvas(0, 0, 100, 100), "button");
        // A click needs both press and release on the button: the first drag ends outside it, the
        // second begins outside.
        game.Drag(new(50, 50), new(300, 50));
        game.Drag(new(300, 50), new(50, 50));

        Input.ReportPointer(PointerPhase.Pressed, new(50, 50));
        Input.ReportKey(Key.W, down: true);
        // The diagonal has a length of about 1.41, and the stick is expected to come back limited
        // to 1.
        Input.ReportStick(new(1, 1));
        game.Step();
        Assert.True(Input.IsPointerDown && Input.IsHeld(Key.W) && Input.Stick.Length() is > 0.99f and < 1.01f);

        // Losing the focus lets go of pointer, key and stick at once, so the release that follows
        // has no press to complete.
        game.Loop.NotifyFocus(false);
        Input.ReportPointer(PointerPhase.Released, new(50, 50));
        game.Step();
        Assert.False(Input.IsPointerDown || Input.IsHeld(Key.W) || Input.Stick != Vector2.Zero);
        Assert.Empty(clicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelAndOnlyItsVisibleButtonsTakeClicks()
    {
        var view = Games.OnCanvas(0, 500, 330, 300);
        var content = view.AddChild(
            "Content",
            new LayoutRect
            {
                AnchorMin = LayoutRect.TopLeft,
                AnchorMax = Vector2.One,
                Pivot = LayoutRect.Top,
            }
        );
        content.Add(
            new GridLayout(new(100))
            {
                Spacing = 10,
                FitsContent = true,
                Alignment = LayoutRect.TopLeft,
            }
        );
        var list = view.Add(new ScrollView(Axis.Vertical) { Content = content.Rect });
        var tiles = Enumerable
            .Range(0, 28)
            .Select(i => Button(content.AddChild("Tile", new LayoutRect { SizeDelta = new(100) }), $"{i}"))
            .ToList();
        // The layout has to run before the range is known. Three tiles of 100 with gaps of 10 fit
        // across 330, so 28 tiles make 10 rows, 1090 high, of which 300 show.
        game.Step();
        Assert.Equal(10 * 110 - 10 - 300, list.Range);

        // The view's top is at 800, so this is 160 down, in the second row, and 160 across, in the
        // second column: tile 4. Tile 12 starts 440 down, outside the view, and must stay silent.
        game.Click(new Vector2(160, 640));
        game.Click(tiles[12]);
        // The finger travels 100, yet at least 150 is expected, so the list has to coast on after
        // release. The drag starts on a tile, which must not count it as a click.
        game.Drag(new(50, 520), new(50, 620), frames: 3);
        game.StepSeconds(2);
        Assert.InRange(list.Scrolled, 150, list.Range);

        Input.ReportWheel(-50);
        game.Step();
        game.Click(tiles[27]);
        Assert.Equal(["4", "27"], clicks);

        // Pulling on past the end must spring back to exactly the range.
        game.Drag(new(50, 520), new(50, 780));
        game.StepSeconds(2);
        Assert.Equal(list.Range, list.Scrolled);
    }

    [Fact]
    public void AStackPlacesItsActiveChildrenAndThenLeavesThemFreeToMove()
    {
        var stack = Games.OnCanvas(0, 0, 200, 400);
        stack.Add(
            new StackLayout(Axis.Vertical)
            {
                Spacing = 10,
                Padding = 20,
                Alignment = LayoutRect.Top,
            }
        );
        var rows = Enumerable
            .Range(0, 3)
            .Select(_ => stack.AddChild("Row", new LayoutRect { SizeDelta = new(100, 50) }))
            .ToList();
        rows[1].SetActive(false);
        game.Step();
        // The hidden row takes no room: 400 less 20 of padding, a row of 50, a gap of 10 and
        // another 50 leaves 270. Centring 100 in 200 gives 50.
        Near.Equal(new Vector2(50, 270), rows[2].Rect.WorldArea.Min);

        // Nothing that the stack depends on has changed, so the next step must not pull the row
        // back. Reordering below does lay it out again and drops this shift.
        rows[2].Rect.AnchoredPosition += new Vector2(30, 0);
        game.Step();
        Near.Equal(new Vector2(80, 270), rows[2].Rect.WorldArea.Min);

        rows[2].SiblingIndex = 0;
        game.Step();
        Near.Equal(new Vector2(50, 330), rows[2].Rect.WorldArea.Min);
    }

    [Fact]
    public void AFlowWrapsWhatRunsPastItsEdgeOrChangesHeightAndCentresEachLine()
    {
        var flow = Games.OnCanvas(0, 0, 400, 600);
        flow.Add(
            new FlowLayout
            {
                Spacing = 10,
                Padding = 20,
                Alignment = LayoutRect.Top,
            }
        );
        // Two rows fit the 360 across and the third begins a second line; a taller tile, which would fit beside it,
        // begins a third.
        var sizes = (Vector2[])[new(150, 50), new(150, 50), new(150, 50), new(100, 100)];
        var children = sizes.Select(size => flow.AddChild("Tile", new LayoutRect { SizeDelta = size })).ToList();
        game.Step();
        // The first line is 150 + 10 + 150 = 310 wide, so it starts at 20 + (360 - 310) / 2 = 45.
        // Its top is at 580, which puts the bottom of a 50 high tile at 530.
        Near.Equal(new Vector2(45, 530), children[0].Rect.WorldArea.Min);
        Near.Equal(new Vector2(205, 530), children[1].Rect.WorldArea.Min);
        Near.Equal(new Vector2(125, 470), children[2].Rect.WorldArea.Min);
        Near.Equal(new Vector2(150, 360), children[3].Rect.WorldArea.Min);
    }

    [Fact]
    public void ASliderFollowsTheFingerPastItsEnds()
    {
        var track = Games.OnCanvas(100, 0, 400, 60);
        var slider = track.Add(
            new Slider
            {
                Fill = track.AddChild("Fill", LayoutRect.Stretched()).Rect,
                Handle = track.AddChild("Handle", new LayoutRect()).Rect,
            }
        );
        // The track runs from 100 to 500, so 200 is a quarter of the way along and the fill is 100
        // wide.
        game.Click(new Vector2(200, 30));
        Assert.Equal((0.25f, 100f, 200f), (slider.Value, slider.Fill!.Size.X, slider.Handle!.Position.X));
        // The finger ends beyond the track both sideways and upwards. The slider keeps following,
        // and its value stops at 1.
        game.Drag(new(200, 30), new(900, 400));
        Assert.Equal(1, slider.Value);
    }

    /// <summary>
    /// An empty text has no lines, a blank line between two others counts, and a single word too
    /// wide for the rectangle is broken within itself.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("Blaze", 1)]
    [InlineData("Blaze\n\nII", 3)]
    [InlineData("Arrows set enemies alight", 3)]
    [InlineData("Unpronounceable", 2)]
    public void TextWrapsWithinItsRectangle(string text, int lines)
    {
        var label = Games.OnCanvas(0, 0, 260, 400).Add(new Label(text) { Size = 40 });
        Assert.InRange(label.TextSize.X, 0, 260);
        // A line is 50 high at size 40, so three lines measure 150.
        Assert.Equal(lines * 50, label.TextSize.Y);
    }

    Button Button(SceneObject widget, string name)
    {
        var button = widget.Add<Button>();
        button.Clicked += () => clicks.Add(name);
        return button;
    }
}
