/*
 * Checks a list whose children form an endless loop: where they stand, and how drags, flings, the
 * wheel and direct calls bring it to rest on one of them. Each test moves the list, steps the game
 * and then reads Position, which keeps counting past a full loop, and CentredIndex, which does
 * not. The snaps list records each report of a child being stopped on, so it also shows that
 * passing a child or being interrupted reports nothing.
 */
namespace Kelvaroshin.Tests.Engine;

public sealed class WrappingListTests : IDisposable
{
    /// <summary>Four children of 100 with gaps of 20: a pitch of 120 and a loop of 480.</summary>
    const float Pitch = 120;

    readonly GameDriver game = Games.Empty();
    readonly WrappingList list;
    readonly List<LayoutRect> children;
    readonly List<int> snaps = [];

    public WrappingListTests()
    {
        var view = Games.OnCanvas(100, 400, 200, 250);
        list = view.Add(new WrappingList(Axis.Vertical) { Spacing = 20 });
        children =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i => view.AddChild($"{i}", new LayoutRect { SizeDelta = new(200, 100) }).Rect),
        ];
        list.OnSnappedToItem += snaps.Add;
        // One step before any test, so that the list has laid its children out.
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A child's height is the position less its index times 120, brought by whole loops of 480
    /// into the range above -240 up to 240. For -10,000, adding 21 loops gives 80, so the children
    /// stand at 80, -40, -160 and, wrapped from -280, 200. Child 1 is the closest to 0 and so the
    /// centred one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new float[] { 0, -120, 240, 120 })]
    [InlineData(120, 1, new float[] { 120, 0, -120, 240 })]
    [InlineData(-120, 3, new float[] { -120, 240, 120, 0 })]
    [InlineData(3 * 480 + 240, 2, new float[] { 240, 120, 0, -120 })]
    [InlineData(-10_000, 1, new float[] { 80, -40, -160, 200 })]
    public void ItsChildrenStandInALoopThatComesRoundAgain(float position, int centred, float[] heights)
    {
        list.Position = position;
        Assert.Equal(centred, list.CentredIndex);
        Assert.Equal(heights, children.Select(child => MathF.Round(child.AnchoredPosition.Y, 2)));
    }

    [Fact]
    public void ADragOrAFlingComesToRestOnAChildAndPastTheFirstComesTheLast()
    {
        var middle = children[0].WorldArea.At(LayoutRect.Centre);
        // Slow enough to carry no speed: the list moves with the pointer by one pitch and stays
        // there.
        game.Drag(middle, middle - new Vector2(0, Pitch), frames: 60);
        game.StepSeconds(1);
        Assert.Equal((-Pitch, 3), (list.Position, list.CentredIndex));
        Assert.Equal([3], snaps);
        Near.Equal(middle, children[3].WorldArea.At(LayoutRect.Centre));

        // The same kind of drag in a tenth of the frames leaves the list moving after release. How
        // far it coasts is not fixed, so the checks ask only for a whole number of pitches beyond
        // 0.
        game.Drag(middle, middle + new Vector2(0, 150), frames: 6);
        Assert.True(list.IsMoving);
        game.StepSeconds(3);
        Assert.False(list.IsMoving);
        Assert.True(list.Position > 0 && list.Position % Pitch == 0, $"{list.Position}");
        Assert.Equal([3, list.CentredIndex], snaps);
    }

    /// <summary>
    /// The pointer must be over the list for the wheel to reach it. The second notch arrives while
    /// the first turn is under way and adds to its goal, giving 240, and child 1 is passed without
    /// a report.
    /// </summary>
    [Fact]
    public void EachNotchOfTheWheelTurnsOneChildOn()
    {
        Input.ReportPointer(PointerPhase.Moved, children[0].WorldArea.At(LayoutRect.Centre));
        Input.ReportWheel(-1);
        game.Step();
        Input.ReportWheel(-1);
        game.StepSeconds(1);
        Assert.Equal((2 * Pitch, 2), (list.Position, list.CentredIndex));
        Assert.Equal([2], snaps);
    }

    /// <summary>
    /// The target is rounded to the nearest pitch: -10,000 / 120 is about -83.3, so it stops at -83
    /// * 120 = -9960. Adding 21 loops gives 120, which is child 1. Nothing is reported until it
    /// stops.
    /// </summary>
    [Fact]
    public void ASnapRunsWhileTimeStandsStillAndNamesTheChildItStopsOn()
    {
        Time.Scale = 0;
        list.SnapTo(-10_000, 0.5f, new(2));
        game.StepSeconds(0.25f);
        Assert.True(list.IsMoving && list.Position < -9000);
        Assert.Empty(snaps);
        game.StepSeconds(0.3f);
        Assert.Equal((-9960, 1), (list.Position, list.CentredIndex));
        Assert.Equal([1], snaps);
        Near.Equal(list.Owner.Rect.WorldArea.At(LayoutRect.Centre), children[1].WorldArea.At(LayoutRect.Centre));
    }

    [Fact]
    public void ARandomSpinEndsOnAChildNearWhereItWasSentAndAPressCatchesItOnTheWay()
    {
        list.ScrollRandomly(2, -1000);
        game.StepSeconds(3);
        Assert.InRange(list.Position, -1000 - Pitch, -1000 + Pitch);
        Assert.Equal(0, list.Position % Pitch);
        Assert.Equal([list.CentredIndex], snaps);

        list.ScrollRandomly(2, 1000);
        game.StepSeconds(0.5f);
        // The press halts the spin between its two ends and holds it there. Only the release lets
        // it settle on the nearest child, so the interrupted spin adds no report and the total is
        // two.
        Input.ReportPointer(PointerPhase.Pressed, children[list.CentredIndex].WorldArea.At(LayoutRect.Centre));
        game.StepSeconds(0.5f);
        var caught = list.Position;
        Assert.InRange(caught, -900, 900);
        Input.ReportPointer(PointerPhase.Released, children[list.CentredIndex].WorldArea.At(LayoutRect.Centre));
        game.StepSeconds(1);
        Assert.Equal(list.NearestSnap(caught), list.Position);
        Assert.Equal(2, snaps.Count);
    }
}
