/*
 * Watches the count of failed writes each frame once the splash is over, and shows a strip that
 * fades out whenever the count has changed. The component sits on the screen rather than on the
 * strip, so it is not switched off along with it.
 */
using Kelvaroshin.Game.Boot;

namespace Kelvaroshin.Content.Screens;

/// <summary>
/// Tells the player, for a few seconds after the splash and after every save that fails later, that the progress is
/// not being kept. Presses pass through it.
/// </summary>
sealed class SaveWarning : Component
{
    public const string Text = "Your progress is not being saved: the game cannot write to its folder.";
    const float ShownSeconds = 8;
    const float FadeSeconds = 0.5f;

    public CanvasGroup group = null!;

    bool splashOver;
    /// <summary>
    /// The count of failures at the last showing. Two failures during the splash give one warning
    /// after it, and this becomes 2.
    /// </summary>
    int told;
    Tween? fade;

    public static SceneObject Build()
    {
        var screen = Widgets.Screen("Save warning", ScreenOrder.Warning);
        var strip = screen.AddPanel("Strip", LayoutRect.At(LayoutRect.Bottom, new(0, 400), new(980, 210)));
        strip.AddLabel(Text, 40, LayoutRect.Stretched(Widgets.PanelRim + 10));
        var group = strip.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        strip.SetActive(false);
        screen.Add(new SaveWarning { group = group });
        return screen;
    }

    protected override void OnEnabled() => GlitchSplashScreen.OnSplashEnded += OnSplashEnded;

    protected override void OnDisabled() => GlitchSplashScreen.OnSplashEnded -= OnSplashEnded;

    protected override void OnFrame()
    {
        if (!splashOver || Preferences.FailedWrites == told)
            return;
        told = Preferences.FailedWrites;
        // A fade still waiting from an earlier failure would otherwise switch the strip off in the
        // middle of the new showing.
        fade?.Kill();
        group.Owner.SetActive(true);
        group.Alpha = 1;
        fade = group.TweenAlpha(0, FadeSeconds).WithDelay(ShownSeconds).Then(() => group.Owner.SetActive(false));
    }

    void OnSplashEnded() => splashOver = true;
}
