/*
 * Lays out a row with the ability's picture at the left and its title and description beside it,
 * and hands the three to the PauseAbilityUIElementBase on the root, through which a copy is filled
 * in.
 */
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
        // Centred 75 from the row's left edge and 110 wide, so it covers 20 to 130; widening it
        // brings it toward the text.
        var icon = row.AddImage("Abilities/Blaze", LayoutRect.At(new(0, 0.5f), new(75, 0), new(110, 110)));
        icon.Fit = ImageFit.Contain;
        var (title, description) = row.AddAbilityText(40, (150, 20), 12, 62, 8);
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
