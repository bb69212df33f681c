namespace Kelvaroshin.Content.Screens;

/// <summary>One ability taken in the run, as the pause panel lists it.</summary>
static class AbilityRow
{
    public static readonly Template<PauseAbilityUIElementBase> Template = new Template(
        "Ability row",
        Build
    ).As<PauseAbilityUIElementBase>();

    static SceneObject Build()
    {
        var row = new SceneObject("Ability row", LayoutRect.At(LayoutRect.Top, default, new(840, 210)));
        row.Add(new Image(Assets.Sprite("Bars/Frame")) { Color = Palette.Indigo.Shaded(1.4f) });
        var icon = row.AddImage("Abilities/Blaze", LayoutRect.At(new(0, 0.5f), new(75, 0), new(110, 110)));
        icon.Fit = ImageFit.Contain;
        var title = row.AddLabel(
            "",
            40,
            new LayoutRect
            {
                AnchorMin = new(0, 1),
                AnchorMax = new(1, 1),
                Pivot = new(0, 1),
                AnchoredPosition = new(150, -12),
                SizeDelta = new(-170, 50),
            }
        );
        title.Alignment = new(0, 0.5f);
        title.Owner.Add(new FitsOneLine(title, 40));
        var description = row.AddLabel(
            "",
            34,
            new LayoutRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                Pivot = new(0, 1),
                AnchoredPosition = new(150, -62),
                SizeDelta = new(-170, -70),
            }
        );
        (description.Alignment, description.Weight) = (new(0, 1), FontWeight.Regular);
        return row.Add(
            new PauseAbilityUIElementBase
            {
                iconImage = icon,
                abilityTitleTextValue = title,
                abilityDescriptionTextValue = description,
            }
        ).Owner;
    }
}
