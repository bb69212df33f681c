/*
 * Plays level-ups against the ability card panel and checks what it deals, what a pick does and
 * how its weighted draw behaves. A test first narrows the choice with Offer, then calls Open, then
 * waits until the reroll button can be pressed, which marks the end of the deal. Picks arrive
 * through the static OnAbilitySelectedEvent and collect in one list. Dealt reads the cards that
 * are switched on, so it gives the current hand at any moment.
 */
using Kelvaroshin.Prototypes.AbilityOffers;
using Kelvaroshin.Prototypes.Scenes;

namespace Kelvaroshin.Tests.Prototypes;

/// <summary>The first card panel in its prototype scene.</summary>
public sealed class FirstCardPanelTests : IDisposable
{
    readonly GameDriver game = PrototypeSteps.Launch(PrototypeScenes.FirstCardPanel);
    readonly List<AbilityDataSO> picked = [];
    readonly List<AbilityDataSO> all = Assets.Load<AbilitiesContainer>("Abilities/All abilities")!.abilities;

    public FirstCardPanelTests()
    {
        AbilitiesPanelHandler.OnAbilitySelectedEvent += picked.Add;
        game.Step();
    }

    public void Dispose() => game.Dispose();

    static AbilitiesPanelHandler Panel => Stage.FindAll<AbilitiesPanelHandler>().Single();

    static List<AbilityDataSO?> Dealt =>
        [.. Panel.listOfAbilities.Where(card => card.Owner.IsSwitchedOn).Select(card => card.abilityData)];

    static Button Reroll => Panel.rerollButton.Owner.Get<Button>();

    /// <summary>
    /// Sorting the names makes two hands equal whatever order their cards were dealt in.
    /// </summary>
    static List<string> Names(IEnumerable<AbilityDataSO?> abilities) =>
        [.. abilities.Select(ability => ability!.abilityName).Order()];

    /// <summary>
    /// Replaces the panel's container with the first few abilities of the full list, so it has to
    /// run before the level-up that deals from it.
    /// </summary>
    void Offer(int count) => Panel.abilitiesContainer = new AbilitiesContainer { abilities = [.. all.Take(count)] };

    void Open()
    {
        PrototypeSteps.LevelUp(game);
        game.StepUntil(() => Panel.fullPanelParentUI.Owner.IsActive, 1.5f);
    }

    [Fact]
    public void ALevelUpDealsThreeCardsThatRiseIntoPlaceAndAPickIsNotOfferedAgain()
    {
        Offer(4);
        Open();
        Assert.Equal((0, "1"), (Time.Scale, Panel.levelTextValue.Text));
        // The panel is visible but the cards are still being dealt, so this click must not count
        // as a pick.
        game.Click(Panel.listOfAbilities[0].elementButton);
        Assert.Empty(picked);

        game.StepUntil(() => Reroll.Interactable, 4);
        Assert.Equal(3, Dealt.Distinct().Count());
        Assert.All(
            Panel.listOfAbilities,
            card => Assert.Equal(Vector2.Zero, card.targetRectTransform.AnchoredPosition)
        );
        var chosen = Dealt[1]!;
        game.Click(Panel.listOfAbilities[1].elementButton);
        // A second click on another card follows the first at once; the list must still hold only
        // the first choice.
        game.Click(Panel.listOfAbilities[2].elementButton);
        Assert.Equal([chosen], picked);
        game.StepSeconds(0.5f);
        Assert.Equal((false, 1, false), (Panel.fullPanelParentUI.Owner.IsActive, Time.Scale, Panel.opened));

        Open();
        // Four abilities were on offer and one is taken, so the three that remain fill all three
        // cards and the hand is fully determined.
        Assert.Equal(Names(all.Take(4).Except([chosen])), Names(Dealt));
    }

    [Fact]
    public void AFreeDrawDealsAgainFromEverythingNotYetPicked()
    {
        Offer(3);
        var (started, finished) = (0, 0);
        AbilitiesPanelHandler.OnRerollAbilitiesStarts += () => started++;
        AbilitiesPanelHandler.OnRerollAbilitiesFinished += () => finished++;
        Open();
        game.StepUntil(() => Reroll.Interactable, 4);
        game.Click(Reroll);
        // The second click comes while the first redraw is under way and must be ignored, which is
        // why both counters end at 1.
        game.Click(Reroll);
        Assert.False(Panel.listOfAbilities[0].elementButton.Interactable);
        game.StepUntil(() => Reroll.Interactable, 2);
        Assert.Equal((1, 1), (started, finished));
        // With exactly three abilities on offer and none picked, the redraw has to bring the same
        // three back, so cards shown before a reroll are not used up.
        Assert.Equal(Names(all.Take(3)), Names(Dealt));
        Assert.All(Panel.listOfAbilities, card => Assert.Equal(Vector3.One, card.Transform.LocalScale));
        game.Click(Panel.listOfAbilities[2].elementButton);
        Assert.Single(picked);
    }

    [Fact]
    public void SpareCardsArePutAwayAndWithNothingLeftToOfferTheLevelUpPassesWithoutAPanel()
    {
        Offer(2);
        Open();
        game.StepUntil(() => Reroll.Interactable, 4);
        Assert.Equal(2, Dealt.Count);
        game.Click(Panel.listOfAbilities[0].elementButton);
        game.StepSeconds(0.5f);
        // One of the two abilities is gone by now, so this hand holds a single card, and picking
        // it empties the offer.
        Open();
        game.StepUntil(() => Reroll.Interactable, 4);
        game.Click(Panel.listOfAbilities[0].elementButton);
        game.StepSeconds(0.5f);
        Assert.Equal(Names(all.Take(2)), Names(picked));

        PrototypeSteps.LevelUp(game);
        // Two seconds is longer than the 1.5 that Open allows for the panel to appear, so a panel
        // that was merely late would be caught here.
        game.StepSeconds(2);
        Assert.Equal((false, 1), (Panel.fullPanelParentUI.Owner.IsActive, Time.Scale));
    }

    [Fact]
    public void AbilitiesAreDrawnAsOftenAsTheirWeightsSayAndAWeightOfNothingNever()
    {
        int[] weights = [0, 10, 30, 0];
        Panel.listOfAvailableAbilities = [.. weights.Select(weight => new AbilityDataSO { weightPercentage = weight })];
        var counts = new int[weights.Length];
        // The weights add up to 40, so the ability with weight 10 is expected in 40,000 * 10 / 40
        // = 10,000 draws. The standard deviation is about 87, which makes the margin of 500 wide
        // enough for chance. A draw that returned null would give index -1 and throw.
        for (var draw = 0; draw < 40_000; draw++)
            counts[Panel.listOfAvailableAbilities.IndexOf(Panel.ChooseRandomSkill()!)]++;
        Assert.Equal(40, Panel.totalWeight);
        Assert.Equal((0, 0), (counts[0], counts[3]));
        Assert.InRange(counts[1], 9_500, 10_500);

        // When the total weight is zero there is nothing to draw, and the method answers null.
        Panel.listOfAvailableAbilities = [new AbilityDataSO { weightPercentage = 0 }];
        Assert.Null(Panel.ChooseRandomSkill());
    }
}
