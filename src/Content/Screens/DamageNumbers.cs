namespace Kelvaroshin.Content.Screens;

/// <summary>
/// The numbers that pop up over whatever is hurt: white for a blow, red with a "!" for a critical one. They share
/// one canvas that faces the camera.
/// </summary>
static class DamageNumbers
{
    public static readonly Template<DamageTextValue> Number = new Template(
        "Damage number",
        BuildNumber
    ).As<DamageTextValue>();

    public static SceneObject Build()
    {
        var numbers = new SceneObject("Damage numbers", new LayoutRect());
        numbers.Transform.LocalScale = new(HealthBar.WorldPerUnit);
        numbers.Add(new Canvas { IsInWorld = true, SortingOrder = 1 });
        numbers.Add<Billboard>();
        numbers.Add(new DamageTextPool { numberTemplate = Number, damageValueParent = numbers.Transform });
        return numbers;
    }

    static SceneObject BuildNumber()
    {
        var number = new SceneObject("Number", LayoutRect.At(LayoutRect.Centre, Vector2.Zero, new(320, 80)));
        number.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        var label = number.AddLabel("", 44, LayoutRect.Stretched());
        label.Color = Color.White;
        // Hundreds may show at once in a big fight: each as one picture costs a tenth of drawing it letter by letter.
        label.IsDrawnWhole = true;
        number.Add(
            new DamageTextValue
            {
                text = label,
                // Over the body and to either side of it, so that quick hits seldom cover each other; a little toward the far
                // side rises on the screen as much as upward does.
                offSets =
                [
                    new(0, 1, 0),
                    new(0.75f, 1.25f, 0.35f),
                    new(-0.75f, 1.2f, 0.3f),
                    new(0.4f, 1.6f, 0.7f),
                    new(-0.45f, 1.55f, 0.65f),
                ],
                timeToFadeIn = 0.06f,
                timeToFadeOut = 0.3f,
                scale = 1.7f,
                time = 0.35f,
                easing = Ease.OutBack,
                scaleTime = 0.25f,
                scaleEasing = Ease.OutBack,
            }
        );
        return number;
    }
}
