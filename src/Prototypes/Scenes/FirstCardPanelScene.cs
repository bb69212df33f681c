/*
 * Assembles the level-up panel from a title, a level roundel, a prompt, three cards and a reroll
 * button, and wires them into AbilitiesPanelHandler, which runs it. The handler sits on the screen
 * and not on the panel, because the panel is switched off at the end of Build and a component on
 * it would be off too. The Level up button on the stage behind is what sets an offer going.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Prototypes.AbilityOffers;

namespace Kelvaroshin.Prototypes.Scenes;

/// <summary>
/// The first card panel: on a level-up the title and the level grow in, three ability cards rise into place, and
/// one is picked or a free draw deals three more.
/// </summary>
static class FirstCardPanelScene
{
    const float CardGap = 24;

    public static SceneObject Build()
    {
        var scene = PrototypeStage.Build("the first card panel");
        PrototypeStage.AddLevelUp(scene);
        var screen = scene.AddChild(Widgets.Screen("First card panel", ScreenOrder.Panels));
        var full = screen.AddLayer("Full panel");
        // Takes the pointer over the whole screen, so that the stage's button cannot be pressed
        // through an open panel.
        full.AddWash("Dim", Palette.Night.SetAlpha(0.78f)).BlocksPointer = true;
        var panel = full.AddPanel("Panel", LayoutRect.At(LayoutRect.Centre, new(0, -50), new(980, 1440)));

        var title = PrototypeStage.Ribbon(panel.AddHeading("Level Up!"));
        var titleGroup = title.Add<CanvasGroup>();
        var level = OfferPanel.AddLevelRoundel(panel);
        var levelGroup = level.Owner.Parent!.Add<CanvasGroup>();
        var select = panel
            .AddLabel("Choose one ability", 48, LayoutRect.At(LayoutRect.Top, new(0, -170), new(880, 70)))
            .Owner.Rect;
        select.Owner.Get<Label>().Color = Palette.Brass;

        // The row is placed by its centre, so half its height is added to keep its top edge 240
        // below the panel's top. Cards 300 high would make it 948 high with its centre at -714.
        var row = panel.AddChild(
            "Cards",
            LayoutRect.At(
                LayoutRect.Top,
                new(0, -240 - (3 * AbilityCard.Size.Y + 2 * CardGap) / 2),
                new(AbilityCard.Size.X, 3 * AbilityCard.Size.Y + 2 * CardGap)
            )
        );
        var stack = row.Add(new StackLayout(Axis.Vertical) { Spacing = CardGap, Alignment = LayoutRect.Top });
        List<NewAbilityUIElement> cards = [];
        // Each card is placed by hand at the spot the stack would give it: half a card down, then
        // one card and one gap further for each index. Both use CardGap and must stay in step.
        for (var i = 0; i < 3; i++)
            cards.Add(AbilityCard.AddTo(row, new(0, -AbilityCard.Size.Y / 2 - i * (AbilityCard.Size.Y + CardGap))));

        var reroll = panel.AddButton(
            "Free draw",
            LayoutRect.At(LayoutRect.Bottom, new(0, 100), new(480, 120)),
            ButtonColour.Blue
        );
        reroll.Owner.Add<CanvasGroup>();

        screen.Add(
            new AbilitiesPanelHandler
            {
                titleUI = title.Rect,
                selectUI = select,
                abilitiesRowUI = row.Rect,
                rerollButton = reroll.Owner.Rect,
                titleUICanvas = titleGroup,
                fullPanelParentUI = full.Rect,
                listOfAbilities = cards,
                abilitiesContainer = Assets.Load<AbilitiesContainer>("Abilities/All abilities"),
                levelCanvas = levelGroup,
                levelTextValue = level,
                layoutGroup = stack,
            }
        );
        full.SetActive(false);
        return scene;
    }
}
