/*
 * Builds the splash as one inactive panel: a glow, an emblem of four pictures and a row of
 * letters. The emblem's parts and the letters start emptied or shrunk to nothing, and Animate
 * brings them to their finished look. It goes to SplashVideo as a method, so Build itself makes no
 * tween, and GlitchSplashScreen receives that video with the panel's CanvasGroup.
 */
using Kelvaroshin.Game.Boot;

namespace Kelvaroshin.Content.Screens;

/// <summary>The Quelfin splash: a ring draws itself, a fin breaks the water, and the name pops up.</summary>
static class SplashScreen
{
    const string Name = "Quelfin";

    public static SceneObject Build()
    {
        var screen = Widgets.Screen("Splash", ScreenOrder.Splash);
        var panel = screen.AddWash("Splash panel", Palette.Night).Owner;
        panel.SetActive(false);

        var glow = panel.AddImage("Effects/Glow", LayoutRect.Centre, new(0, 170), scale: 5);
        glow.Color = Palette.Turquoise.SetAlpha(0.22f);
        var emblem = panel.AddChild("Emblem", LayoutRect.At(LayoutRect.Centre, new(0, 170), new(480, 480)));
        var fin = emblem.AddImage("Splash/Fin", LayoutRect.Stretched());
        // Scaling works about the pivot, so the fin grows from 36% of its height, not from its
        // middle.
        fin.Owner.Rect.Pivot = new(0.5f, 0.36f);
        var water = emblem.AddImage("Splash/Water", LayoutRect.Stretched());
        var ring = emblem.AddImage("Splash/Ring", LayoutRect.Stretched());
        var tail = emblem.AddImage("Splash/Tail", LayoutRect.Stretched());
        (water.Fill, ring.Fill, tail.Fill) = (ImageFill.Upward, ImageFill.Clockwise, ImageFill.Rightward);
        // The tweens in Animate name only their end values, so these zeros are where they start.
        water.FillAmount = ring.FillAmount = tail.FillAmount = 0;
        fin.Transform.LocalScale = Vector3.Zero;

        var word = panel.AddChild("Name", LayoutRect.At(LayoutRect.Centre, new(0, -220), new(900, 200)));
        word.Add(new StackLayout(Axis.Horizontal) { Spacing = 2 });
        var letters = Name.Select(letter => AddLetter(word, letter)).ToList();

        screen.Add<SplashScreenHandler>();
        screen.Add(
            new GlitchSplashScreen
            {
                mainPanel = panel.Add<CanvasGroup>(),
                video = screen.Add(new SplashVideo(Animate)),
            }
        );
        return screen;

        // One second long; the finished picture is then held for another.
        Tween Animate()
        {
            // The punch starts at 0.6, before the fin ends at 0.65, but it scales the parent
            // emblem, so the two don't fight over one transform.
            var reel = new Sequence(panel)
                .Insert(0, ring.TweenFill(1, 0.45f).WithEase(Ease.OutCubic))
                .Insert(0.1f, water.TweenFill(0.55f, 0.3f))
                .Insert(0.3f, fin.Transform.TweenScale(1, 0.35f).WithEase(Ease.OutBack))
                .Insert(0.25f, tail.TweenFill(1, 0.4f))
                .Insert(0.6f, emblem.Transform.PunchScale(new(0.07f), 0.4f, vibrato: 5));
            // The seventh letter starts at 0.35 + 0.05 × 6 = 0.65 and ends at 0.95. A name of over
            // eight letters would outlast the second.
            for (var i = 0; i < letters.Count; i++)
                reel.Insert(0.35f + 0.05f * i, letters[i].TweenScale(1, 0.3f).WithEase(Ease.OutBack));
            return reel;
        }
    }

    static Transform AddLetter(SceneObject word, char letter)
    {
        var label = word.AddChild($"{letter}", new LayoutRect())
            .Add(new Label($"{letter}") { Size = 168, Wraps = false });
        // Measured after the font size is set, so each letter's box fits its own width.
        label.Owner.Rect.SizeDelta = label.TextSize;
        label.Transform.LocalScale = Vector3.Zero;
        return label.Transform;
    }
}
