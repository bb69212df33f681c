/*
 * Builds the title and fills in the fields of one LoadingScreenSystem as each piece is made. The
 * order of adding is the order of drawing: backdrop, logo, shade and prompt, then the curtain that
 * fades off them. The panel starts inactive, and a press on the last layer goes to OnPressButton.
 */
using Kelvaroshin.Game.Boot;

namespace Kelvaroshin.Content.Screens;

static class TitleScreen
{
    public static SceneObject Build()
    {
        var screen = Widgets.Screen("Title", ScreenOrder.Title);
        var title = screen.Add<LoadingScreenSystem>();
        var panel = title.mainPanel = screen.AddLayer("Title panel");
        panel.SetActive(false);
        TitleBackdrop.AddTo(panel);

        // The full animation keeps the player from tapping for over two seconds; the logo makes its own entrance.
        title.SkipAnimation = true;
        // Only an empty rect of the logo's size, high on the panel; the logo itself is built at
        // the centre.
        title.OriginalImage = panel
            .AddChild("Logo's place", LayoutRect.At(new(0.5f, 0.835f), default, Assets.Sprite("Title/Logo").Size))
            .Rect;
        var logo = title.TitleRect = panel.AddImage("Title/Logo", LayoutRect.Centre, default).Owner.Rect;
        logo.Owner.Add(new Flourish(() => logo.TweenScale(1, 0.6f).From(new(0.6f)).WithEase(Ease.OutBack)));

        // Being children of the logo, the sparkles move and scale with it, and one alpha hides or
        // shows all three.
        title.canvasGroup = logo.Owner.AddLayer("Sparkles").Add(new CanvasGroup { Alpha = 0 });
        AddSparkle(title.canvasGroup.Owner, new(-455, 105), 0.9f);
        AddSparkle(title.canvasGroup.Owner, new(0, 156), 0.7f);
        AddSparkle(title.canvasGroup.Owner, new(455, 85), 1.1f);

        // A strip as wide as the panel, rising 400 units from its bottom edge.
        var shade = new LayoutRect
        {
            AnchorMin = default,
            AnchorMax = new(1, 0),
            Pivot = LayoutRect.Bottom,
            SizeDelta = new(0, 400),
        };
        title.blackContinue = panel.AddImage("Title/Shade", shade).Owner.Add<CanvasGroup>();
        title.pressToPlay = panel
            .AddLabel("Click to play", 68, LayoutRect.At(LayoutRect.Bottom, new(0, 140), new(760, 100)))
            .Owner.Add<CanvasGroup>();

        var curtain = panel.AddWash("Curtain", Palette.Night);
        curtain.Owner.Add(new Flourish(() => curtain.TweenColor(Palette.Night.SetAlpha(0f), 0.45f)));

        // The button fills the panel, so a click needn't land on the prompt.
        title.continueButton = panel.AddLayer("Continue").Add<Button>();
        title.continueButton.Clicked += title.OnPressButton;
        return screen;
    }

    /// <summary>
    /// The differing times keep the sparkles from pulsing in step.
    /// </summary>
    static void AddSparkle(SceneObject parent, Vector2 offset, float seconds)
    {
        var sparkle = parent.AddImage("Effects/Sparkle", LayoutRect.Centre, offset).Transform;
        sparkle.Owner.Add(
            new Flourish(() =>
                sparkle.TweenScale(0.15f, seconds).WithEase(Ease.InOutSine).Looped(LoopMode.BackAndForth)
            )
        );
    }
}
