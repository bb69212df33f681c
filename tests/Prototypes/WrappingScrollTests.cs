using Kelvaroshin.Prototypes.Arena;

namespace Kelvaroshin.Tests.Prototypes;

public sealed class WrappingScrollTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly ScrollView view;
    readonly TestScripts wrap;
    readonly LayoutRect content;

    public WrappingScrollTests()
    {
        var viewport = Games.OnCanvas(100, 100, 400, 100);
        content = viewport
            .AddChild(
                "Content",
                new LayoutRect
                {
                    AnchorMin = new(0, 0.5f),
                    AnchorMax = new(0, 0.5f),
                    Pivot = new(0, 0.5f),
                    SizeDelta = new(0, 100),
                }
            )
            .Rect;
        var layout = content.Owner.Add(new StackLayout(Axis.Horizontal) { Spacing = 20, FitsContent = true });
        Template[] items =
        [
            .. "ABCD".Select(letter => new Template(
                $"Item {letter}",
                () => new SceneObject($"Item {letter}", LayoutRect.At(LayoutRect.Centre, Vector2.Zero, new(100, 100)))
            )),
        ];
        foreach (var item in items)
            content.Owner.AddChild(item.Build());
        view = viewport.Add(new ScrollView(Axis.Horizontal) { Content = content });
        wrap = viewport.Add(
            new TestScripts
            {
                scrollRect = view,
                viewPortTransform = viewport.Rect,
                contentPanelTransform = content,
                HLG = layout,
                ItemList = items,
            }
        );
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void CopiesFillTheViewAtEachEndAndTheListStartsAtItsFirstItem()
    {
        Assert.Equal(
            "A B C D A B C D A B C D",
            string.Join(' ', content.Owner.Children.Select(child => child.Name[^1..]))
        );
        Assert.Equal(-480, content.AnchoredPosition.X);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ScrollingPastASetJumpsBackByOneAndKeepsItsSpeed(float way)
    {
        view.Velocity = -way * 4000;
        game.Step();
        var jumped = false;
        for (var frame = 0; frame < 30 && !jumped; frame++)
        {
            var before = content.AnchoredPosition.X;
            game.Step();
            jumped = MathF.Abs(content.AnchoredPosition.X - before) > 300;
        }
        Assert.True(jumped);
        Assert.InRange(content.AnchoredPosition.X, -480, 0);
        game.Step();
        Assert.True(MathF.Abs(view.Velocity) > 600, $"{view.Velocity}");
    }
}
