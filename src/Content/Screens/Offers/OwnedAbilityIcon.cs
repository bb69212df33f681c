/*
 * Assembles the ability picture from three layers and hands them to the YourAbilityUIElement on
 * the root, so that code holding a copy of the template can change its images through that
 * component instead of searching its children.
 */
namespace Kelvaroshin.Content.Screens;

/// <summary>A small picture of an ability that the hero has taken, on its rarity's background and frame.</summary>
static class OwnedAbilityIcon
{
    public static readonly Vector2 Size = new(80, 80);

    public static readonly Template<YourAbilityUIElement> Template = new Template(
        "Owned ability",
        Build
    ).As<YourAbilityUIElement>();

    static SceneObject Build()
    {
        var root = new SceneObject("Owned ability", LayoutRect.At(LayoutRect.Centre, default, Size));
        var background = root.AddImage("Rarity/common back", LayoutRect.Stretched());
        // Inset by 11 on each side, which leaves 58 by 58 of the 80 for the picture; the frame is
        // added after it, to lie over its edges.
        var icon = root.AddImage("Abilities/Blaze", LayoutRect.Stretched(11));
        icon.Fit = ImageFit.Contain;
        var frame = root.AddImage("Rarity/common frame", LayoutRect.Stretched());
        return root.Add(
            new YourAbilityUIElement
            {
                background = background,
                frame = frame,
                icon = icon,
            }
        ).Owner;
    }
}
