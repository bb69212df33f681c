/*
 * Spins the ability slot machine by levelling up and checks when its reels stop, what they offer
 * and what a press on a box takes. The constructor subscribes to the static events of
 * AbilityUIHandler and keeps picks, effects and the clock time of each stop for the tests. A spin
 * counts as finished when all the box buttons can be pressed, so tests wait for that before they
 * click. Panel and Reels look the components up anew at each use.
 */
using Kelvaroshin.Game.Legacy;
using Kelvaroshin.Prototypes.Scenes;

namespace Kelvaroshin.Tests.Prototypes;

/// <summary>The slot machine in its prototype scene.</summary>
public sealed class SlotMachineTests : IDisposable
{
    readonly GameDriver game = PrototypeSteps.Launch(PrototypeScenes.SlotMachine);
    readonly List<AbilityDataSO> picked = [];
    readonly List<DateTimeOffset> stops = [];
    int effects;

    public SlotMachineTests()
    {
        AbilityUIHandler.OnAbilitySelected += picked.Add;
        AbilityUIHandler.OnAbilitySelectedEffect += () => effects++;
        // Stops are stamped with the game's clock, which goes on while Time.Scale is 0 during the
        // spin.
        AbilityUIHandler.OnFinishedScrolling += () => stops.Add(game.Clock.Now);
    }

    public void Dispose() => game.Dispose();

    static AbilityPanelController Panel => Stage.FindAll<AbilityPanelController>().Single();

    static List<AbilityUIHandler> Reels => Stage.FindAll<AbilitesUIController>().Single().listOfAbilitiesHandlers;

    [Fact]
    public void TheReelsStopInTurnOnNineDifferentAbilitiesAndAPressOnABoxTakesWhatStoppedInIt()
    {
        PrototypeSteps.LevelUp(game);
        game.StepUntil(() => Panel.panel.IsActive, 1);
        Assert.Equal(0, Time.Scale);
        game.StepUntil(() => Reels.All(reel => reel.abilityBoxButton.Interactable), 6);

        var offered = Reels.SelectMany(reel => reel.abilites).ToList();
        Assert.Equal(9, offered.Distinct().Count());
        Assert.Equal(3, stops.Count);
        // Each stop is paired with the next, so three stops give two gaps, and both must round to
        // 1.0 seconds.
        Assert.Equal([1, 1], stops.Zip(stops.Skip(1), (first, next) => Math.Round((next - first).TotalSeconds, 1)));
        Assert.All(
            Reels,
            reel =>
            {
                // The element that the scroller has brought to the centre must be the one the reel
                // reports as selected, or a press would take something other than what is seen.
                var centred = reel.abilityUIElements[reel.scroller.CentredIndex].data;
                Assert.Equal(centred, reel.selectedAbility);
                Assert.Equal(centred!.abilityName, reel.abilityNameText.Text);
            }
        );

        var chosen = Reels[1].selectedAbility!;
        game.Click(Reels[1].abilityBoxButton);
        // The second press follows a completed pick and must add neither a pick nor an effect.
        game.Click(Reels[2].abilityBoxButton);
        Assert.Equal([chosen], picked);
        Assert.Equal(1, effects);
        Assert.Equal((false, 1, 0), (Panel.panel.IsActive, Time.Scale, Panel.abilitiesCanvasGroup.Alpha));
        Assert.Equal(Vector3.Zero, Panel.LevelUpTopPanel.Transform.LocalScale);
    }

    [Fact]
    public void ASecondSpinWaitsForAllOfItsReelsAndOffersNothingThatStoodInABoxBefore()
    {
        PrototypeSteps.LevelUp(game);
        game.StepUntil(() => Reels.All(reel => reel.abilityBoxButton.Interactable), 8);
        game.Click(Reels[0].abilityBoxButton);
        var before = Reels[2].selectedAbility;
        // The stops of the first spin are cleared so that the counts below refer to the second one
        // only.
        stops.Clear();

        PrototypeSteps.LevelUp(game);
        game.StepUntil(() => Panel.panel.IsActive, 1);
        // The reels are turning again, so this press on a box that was open before must be
        // ignored; the one entry in picked stays the choice from the first spin.
        game.Click(Reels[2].abilityBoxButton);
        game.StepUntil(() => stops.Count == 1, 5);
        // One stopped reel does not open its own box: all three stay closed until the last has
        // stopped, and the last reel's former selection has been cleared.
        Assert.All(Reels, reel => Assert.False(reel.abilityBoxButton.Interactable));
        Assert.Null(Reels[2].selectedAbility);
        Assert.Single(picked);

        game.StepUntil(() => stops.Count == 3, 5);
        Assert.All(Reels, reel => Assert.True(reel.abilityBoxButton.Interactable));
        Assert.Contains(Reels[2].selectedAbility, Reels[2].abilites);
        Assert.NotSame(before, Reels[2].selectedAbility);
    }

    [Fact]
    public void ReelsBeyondAShortListStandEmptyAndTheirBoxesTakeNothing()
    {
        var all = Assets.Load<AbilitiesContainer>("Abilities/All abilities")!.abilities;
        Stage.FindAll<AbilitesUIController>().Single().abilitiesContainer = new AbilitiesContainer
        {
            abilities = [.. all.Take(4)],
        };
        PrototypeSteps.LevelUp(game);
        game.StepUntil(() => Reels.All(reel => reel.abilityBoxButton.Interactable), 8);
        // The reels are filled three at a time, so four abilities are shared out as 3, 1 and 0.
        Assert.Equal([3, 1, 0], Reels.Select(reel => reel.abilites.Count));
        Assert.Equal(all[3], Reels[1].selectedAbility ?? Reels[1].abilites[0]);

        // The empty reel's box can be pressed like the others, but there is nothing in it to take.
        game.Click(Reels[2].abilityBoxButton);
        Assert.Empty(picked);
        game.Click(Reels[1].abilityBoxButton);
        Assert.Equal(Reels[1].abilites, picked);
    }
}
