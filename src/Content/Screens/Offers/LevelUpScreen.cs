/*
 * Adds three ability cards and a paid redraw button to the shared OfferPanel, then has Wire fill
 * in the common fields of the AbilityPanelHandle and put it on the screen.
 */
namespace Kelvaroshin.Content.Screens;

/// <summary>The level-up offer: three ability cards that flip up through their rarities, and a new draw for gems.</summary>
static class LevelUpScreen
{
    public static SceneObject Build()
    {
        var offer = OfferPanel.Build("Level-up offer", 1560);
        var panel = offer.Panel;
        // Cards are 320 high and 340 apart, so they span 385 to 1385 down the panel of 1560,
        // between the owned abilities and the redraw button.
        List<NewAbilityUIElement> cards = [];
        for (var i = 0; i < 3; i++)
            cards.Add(AbilityCard.AddTo(panel, new(0, -545 - i * 340)));

        var reroll = panel.AddButton(
            "New draw",
            LayoutRect.At(LayoutRect.Bottom, new(-70, 100), new(480, 120)),
            ButtonColour.Blue
        );
        // The price is a child of the button, so this group's alpha covers both.
        reroll.Owner.Add<CanvasGroup>();
        var price = reroll.Owner.AddChild("Price", LayoutRect.At(new(1, 0.5f), new(100, 8), new(150, 80)));
        price.AddImage("Resources/gem", LayoutRect.At(new(0, 0.5f), new(30, 0), new(64, 64))).Fit = ImageFit.Contain;
        price.AddLabel("3", 44, LayoutRect.At(new(0, 0.5f), new(95, 0), new(60, 60)));

        offer.Wire(
            new AbilityPanelHandle
            {
                listOfAbilities = cards,
                abilitiesContainer = Assets.Load<AbilitesCatalogDrops>("Abilities/Level-up catalog"),
                allSkills = Assets.Load<AbilitiesContainer>("Abilities/All abilities"),
                reroll = reroll,
            }
        );
        // Only the full panel is switched off. The handler sits on the screen above it, which
        // stays on.
        offer.Full.Owner.SetActive(false);
        return offer.Screen;
    }
}
