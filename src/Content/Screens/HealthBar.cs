namespace Kelvaroshin.Content.Screens;

/// <summary>
/// The bar and number that float over a character, always facing the camera: a brass-rimmed indigo capsule whose
/// fill runs down after each blow, with a pale trail where the health was.
/// </summary>
static class HealthBar
{
    /// <summary>A canvas unit over the fight is about one unit of a screen.</summary>
    public const float WorldPerUnit = 1 / 65f;

    public static readonly Color Hero = Color.Hex(0x5BD65E);
    public static readonly Color Enemy = Color.Hex(0xF0452E);
    static readonly Color Trail = Color.Hex(0xFFE6B0);

    const float Width = 116;
    const float Height = 22;

    /// <param name="height">How high over the character's feet the bar's middle is.</param>
    public static SceneObject Build(HealthSystemBase health, Color fill, float height)
    {
        var bar = new SceneObject("Health bar", new LayoutRect { SizeDelta = new(Width + 40, 90) });
        bar.Transform.LocalPosition = new(0, height, 0);
        bar.Transform.LocalScale = new(WorldPerUnit);
        bar.Add(new Canvas { IsInWorld = true });
        bar.Add<Billboard>();

        var bars = bar.AddLayer("Bars");
        var group = bars.Add(new CanvasGroup { BlocksPointer = false });
        var frame = bars.AddImage("Bars/Frame", LayoutRect.At(LayoutRect.Centre, new(0, -14), new(Width, Height + 8)));
        var track = frame.Owner.AddChild("Track", LayoutRect.Stretched(5));
        var trail = Bar(track, "Trail", Trail);
        var life = Bar(track, "Health", fill);
        var number = bars.AddLabel("", 34, LayoutRect.At(LayoutRect.Centre, new(0, 18), new(Width + 40, 44)));

        bar.Add(new UICharacterHealthSliderHandler { healthSlider = life, damagerSlider = trail });
        bar.Add(
            new UICharacterHealthSystem
            {
                healthSystem = health,
                currentHealthText = number,
                healthUIBars = group,
                // In canvas units: the bars shake within the canvas.
                vibrationStrength = 5,
            }
        );
        bars.SetActive(false);
        return bar;
    }

    static Slider Bar(SceneObject track, string name, Color color)
    {
        var slider = track.AddChild(name, LayoutRect.Stretched()).Add(new Slider());
        var fill = slider.Owner.AddChild("Fill", LayoutRect.Stretched());
        fill.Add(new Image(Assets.Sprite("Bars/Fill")) { Color = color });
        slider.Fill = fill.Rect;
        slider.Value = 1;
        return slider;
    }
}
