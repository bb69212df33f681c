using Kelvaroshin.Content.Effects;

namespace Kelvaroshin.Content.Screens;

/// <summary>
/// An ability offered to pick: a wide card with the ability's picture, name and what it does, on its rarity's
/// background and frame, glowing in the rarity's colour.
/// </summary>
static class AbilityCard
{
    public static readonly Vector2 Size = new(900, 320);

    public static readonly Template<NewAbilityUIElement> Template = new Template(
        "Ability card",
        Build
    ).As<NewAbilityUIElement>();

    /// <summary>Every card of a panel sits in a slot of its own, from which it slides and to which it returns.</summary>
    public static NewAbilityUIElement AddTo(SceneObject parent, Vector2 offset)
    {
        var slot = parent.AddChild("Card slot", LayoutRect.At(LayoutRect.Top, offset, Size));
        return Template.Instantiate(slot);
    }

    static SceneObject Build()
    {
        var card = new SceneObject("Ability card", LayoutRect.Stretched());
        var glow = card.AddChild("Glow", LayoutRect.Stretched(-46))
            .Add(new Image(Assets.Sprite("Effects/Glow")) { Glows = true });
        var background = card.AddImage("Rarity/common back", LayoutRect.Stretched());
        background.BlocksPointer = true;

        var face = card.AddLayer("Face");
        var frame = face.AddImage("Rarity/common frame", LayoutRect.Stretched());
        var roundel = face.AddChild("Roundel", LayoutRect.At(new(0, 0.5f), new(145, 0), new(210, 210)));
        roundel.Add(new Image(Assets.Sprite("Effects/Disc")) { Color = Palette.Night.SetAlpha(0.55f) });
        var icon = roundel.AddImage("Abilities/Blaze", LayoutRect.Stretched(22));
        icon.Fit = ImageFit.Contain;
        // The rarities' name colours all read on a light band, whatever the card's colour.
        var band = face.AddChild(
            "Name band",
            new LayoutRect
            {
                AnchorMin = new(0, 1),
                AnchorMax = new(1, 1),
                Pivot = new(0, 1),
                AnchoredPosition = new(262, -24),
                SizeDelta = new(-290, 76),
            }
        );
        band.Add(new Image(Assets.Sprite("Bars/Fill")) { Color = Palette.Cream.SetAlpha(0.9f) });
        var (name, description) = face.AddAbilityText(50, (282, 36), 36, 106, 30, 38);

        var reverse = card.AddLayer("Reverse");
        reverse.AddPanel("Reverse panel", LayoutRect.Stretched(6));
        reverse.AddImage("Effects/Sparkle", LayoutRect.Centre, default, 1.6f).Color = Palette.Brass;
        reverse.SetActive(false);
        card.Add(new CardFaces(face, reverse));

        var element = card.Add(
            new NewAbilityUIElement
            {
                abilityName = name,
                abilityDescription = description,
                abilityIcon = icon,
                frame = frame,
                background = background,
                canvasGroup = card.Add<CanvasGroup>(),
                elementButton = card.Add(new Button { Face = background }),
                effect = glow,
                common = RarityBeam.ColorOf(ItemRarity.common).SetAlpha(0.7f),
                great = RarityBeam.ColorOf(ItemRarity.great).SetAlpha(0.8f),
                epic = RarityBeam.ColorOf(ItemRarity.epic).SetAlpha(0.85f),
                legnedary = RarityBeam.ColorOf(ItemRarity.legendary).SetAlpha(0.9f),
                // Three cards, each up to three flips, all turned within three seconds of the panel opening.
                durationRotation = 0.13f,
                durationScaleup = 0.05f,
                durationScaleDown = 0.2f,
                scaleUp = 1.08f,
            }
        );
        element.targetRectTransform = card.Rect;
        return card;
    }
}
