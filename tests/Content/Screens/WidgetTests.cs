/*
 * Checks the kit's buttons on a 1080 by 1920 canvas: how one looks and answers while pressed and
 * released, and how its label shrinks to fit. Layout and input are read after a game step, so each
 * change is followed by one.
 */
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Tests.Content.Screens;

public sealed class WidgetTests
{
    [Fact]
    public void AKitButtonSinksWhileHeldAndAnswersTheClick()
    {
        using var game = Games.Empty();
        var panel = Games.OnCanvas(0, 0, 1080, 1920).AddPanel("Panel", LayoutRect.Stretched());
        var button = panel.AddButton(
            "Play",
            LayoutRect.At(LayoutRect.Centre, default, new(400, 140)),
            ButtonColour.Green
        );
        var clicks = 0;
        button.Clicked += () => clicks++;
        var face = (Image)button.Face!;
        var label = button.Owner.FindAllInTree<Label>().Single();
        game.Step();
        var resting = label.Owner.Rect.WorldArea.Min.Y;

        // The middle of the canvas, where the centred button lies.
        Input.ReportPointer(PointerPhase.Pressed, new(540, 960));
        game.Step();
        Assert.Equal("Buttons/Green pressed", face.Sprite!.Name);
        Assert.True(label.Owner.Rect.WorldArea.Min.Y < resting);

        Input.ReportPointer(PointerPhase.Released, new(540, 960));
        game.Step();
        Assert.Equal(("Buttons/Green", resting, 1), (face.Sprite!.Name, label.Owner.Rect.WorldArea.Min.Y, clicks));
    }

    [Theory]
    [InlineData("Go", 50)]
    [InlineData("A label far too long for so small a button", 34)]
    public void AButtonLabelStaysOnOneLineAndShrinksNoFurtherThanTheLeast(string text, float size)
    {
        using var game = Games.Empty();
        var button = Games
            .OnCanvas(0, 0, 1080, 1920)
            .AddButton(text, LayoutRect.At(LayoutRect.Centre, default, new(300, 140)));
        game.Step();
        var label = button.Owner.FindAllInTree<Label>().Single();
        Assert.Equal(size, label.Size, 0.5f);
        // A line is about 1.4 times the label's size high. At size 34 that is 47.6, give or take
        // 6.8, so a label wrapped onto two lines, at about 95, would fail.
        Assert.Equal(label.Size * 1.4f, label.TextSize.Y, label.Size * 0.2f);
    }
}
