/*
 * Plays the real run scene past its title and tries the panels that come over it: the level-up
 * offer, the pause, the reward room's gift, the death and the win. The constructor steps until the
 * hero has spawned, so a test starts with a live player. A typical test raises a panel, steps
 * until it is up or its cards are turned, clicks, and then reads Time.Scale and the panel's active
 * flag. The offer, the gift and the pause stop the same clock, so closing one has to set it
 * running again.
 */
using Kelvaroshin.Content.Templates;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Audio;

namespace Kelvaroshin.Tests.Game.Run;

/// <summary>The run's offers, pause and ends, in the real run scene.</summary>
public sealed class RunPanelsTests : IDisposable
{
    readonly GameDriver game = new();

    public RunPanelsTests()
    {
        game.ClickThroughTitle();
        // The pattern is also false while there is no player at all, so the wait covers both the
        // spawner's delay and the spawning itself.
        game.StepUntil(() => Hero is { isSpawned: true });
    }

    public void Dispose() => game.Dispose();

    static PlayerCoreController Hero => PlayerSpawnerHandler.Instance.currentPlayer!;

    /// <summary>
    /// Looked up anew at each read, and Single throws unless there is exactly one.
    /// </summary>
    static AbilityPanelHandle Offer => Stage.FindAll<AbilityPanelHandle>().Single();

    static List<WeaponAbility> Owned => Hero.Owner.Get<PlayerWeaponAbilityDataHandler>().currentWeaponAbility;

    [Fact]
    public void ALevelUpStopsTimeTurnsThreeCardsUpWithinThreeSecondsAndAPickTakesTheAbility()
    {
        var hud = Stage.FindAll<GamePlayUIHandler>().Single().Owner;
        OfferSteps.LevelUp();
        // The offer does not come up with the level-up itself: after half a second it is still
        // down, and the wait below gives it one second more.
        game.StepSeconds(0.5f);
        Assert.False(Offer.fullPanel.Owner.IsActive);
        game.StepUntil(() => Offer.fullPanel.Owner.IsActive, 1);
        Assert.Equal((0, false), (Time.Scale, hud.IsActive));
        Assert.Equal("Level 2 In This Adventure", Offer.titlePanelText.Text);

        // StepUntil returns the seconds it took. The panel is already up here, so this measures
        // the turning of the cards alone, which must take at least one second.
        var turned = game.StepUntil(() => Offer.opened, 3);
        Assert.InRange(turned, 1, 3);
        var cards = Offer.listOfAbilities;
        Assert.Equal(3, cards.Select(card => card.abilityData).Distinct().Count());
        Assert.All(cards, card => Assert.True(card.elementButton.Responds));

        var picked = cards[1].abilityData!;
        List<AbilityDataSO> announced = [];
        AbilityPanelHandle.OnAbilitySelectedEvent += announced.Add;
        game.Click(cards[1].elementButton);
        // This click comes after the pick and must change nothing, which is why a single ability
        // is expected in the announcements.
        game.Click(cards[2].elementButton);
        game.StepSeconds(0.5f);
        Assert.Equal([picked], announced);
        Assert.False(Offer.fullPanel.Owner.IsActive);
        Assert.Equal((1, true), (Time.Scale, hud.IsActive));
        // The cards are drawn from the run's own abilities and may not be weapon ones, and the
        // list read by Owned holds weapon abilities only.
        if (picked is WeaponAbility weapon)
            Assert.Contains(weapon, Owned);
    }

    /// <summary>A press is delivered before the frame's timers, so the pause opens first and the offer over it.</summary>
    [Fact]
    public void APausePressedInTheFrameThatALevelUpComesDueGivesWayAndTimeStaysStoppedForThePick()
    {
        var pause = Stage.FindAll<GameplayPauseUIPanelController>().Single().parentOfContent.Owner;
        // No step lies between this call and Setup, so both panels are asked for in the same
        // frame.
        UIManager.Instance.OpenPanel(UIPanel.PausePanel);
        Offer.Setup();
        game.StepSeconds(1);
        Assert.Equal((false, true, 0), (pause.IsActive, Offer.fullPanel.Owner.IsActive, Time.Scale));

        game.StepUntil(() => Offer.opened, 3);
        game.Click(Offer.listOfAbilities[0].elementButton);
        game.StepSeconds(0.5f);
        Assert.Equal(1, Time.Scale);
        // Opening the pause once more shows that giving way to the offer did not leave it stuck
        // shut.
        UIManager.Instance.OpenPanel(UIPanel.PausePanel);
        game.StepSeconds(0.5f);
        Assert.Equal((true, 0), (pause.IsActive, Time.Scale));
    }

    [Fact]
    public void SteppingIntoARewardRoomsGiftOffersItsTwoAbilitiesOnce()
    {
        var (left, right) = (
            Assets.Load<AbilityDataSO>("Abilities/Twin Shot I")!,
            Assets.Load<AbilityDataSO>("Abilities/Vigour I")!
        );
        // The room data is set before the gift is touched, because the panel's two cards are
        // expected to show this room's rewards.
        ChapterManager.Instance!.currentRoom = new RewardRoomData { leftRewardData = left, RightRewardData = right };
        var reward = Stage.FindAll<RewardRoomUIPanelHandler>().Single();
        var gift = Stage.Spawn(RewardGift.Build());
        gift.Transform.Position = Hero.Transform.Position;
        game.StepUntil(() => reward.fullPanel.Owner.IsActive, 1);
        Assert.Equal(0, Time.Scale);
        Assert.Equal([left, right], reward.listOfAbilities.Select(card => card.abilityData));

        List<AbilityDataSO> taken = [];
        RewardRoomUIPanelHandler.OnAbilityUISelected += taken.Add;
        game.StepUntil(() => reward.opened, 2);
        game.Click(reward.rightReward.elementButton);
        // The right reward was clicked first, so this second click must give nothing and the list
        // below holds one ability.
        game.Click(reward.leftReward.elementButton);
        Assert.Equal([right], taken);
        Assert.Equal((false, 1), (reward.fullPanel.Owner.IsActive, Time.Scale));

        // Taking the gift six units away and back makes the hero meet it a second time. The short
        // steps let the game notice each move, and the panel has to stay shut.
        gift.Transform.Position += new Vector3(0, 0, 6);
        game.StepSeconds(0.3f);
        gift.Transform.Position = Hero.Transform.Position;
        game.StepSeconds(0.3f);
        Assert.False(reward.fullPanel.Owner.IsActive);
    }

    [Fact]
    public void EveryRewardRoomOfTheChapterHoldsAGiftAndNamesBothItsAbilities()
    {
        var rooms = ChapterManager.Instance!.dataSO!.chapterSection[0].roomDatas.OfType<RewardRoomData>().ToList();
        Assert.NotEmpty(rooms);
        Assert.All(
            rooms,
            room =>
            {
                Assert.NotNull(room.leftRewardData);
                Assert.NotNull(room.RightRewardData);
                // Switched-off objects are searched too, so a gift that starts hidden still
                // counts, and a second gift in the same room would fail the test.
                Assert.Single(room.roomTemplate!.Dormant.FindAllInTree<RewardGiver>(includeSwitchedOff: true));
            }
        );
    }

    [Fact]
    public void ThreeCardsOfThreeRaritiesEachAreAllTurnedWithinThreeSeconds()
    {
        string[] tops = ["Blaze III", "Bolt III", "Freeze III"];
        Offer.abilitiesContainer = Catalog(tops);
        // Three cards with two reveals each on the way to their third rarity make the 6 expected
        // below.
        var reveals = 0;
        NewAbilityUIElement.OnFinishedGutcha += () => reveals++;
        OfferSteps.LevelUp();
        game.StepUntil(() => Offer.fullPanel.Owner.IsActive, 2);
        Assert.InRange(game.StepUntil(() => Offer.opened, 3), 2, 3);
        Assert.Equal(6, reveals);
        // Both sides are sorted because the draw may deal the three abilities in any order.
        Assert.Equal(tops.Order(), Offer.listOfAbilities.Select(card => card.abilityData!.abilityName).Order());
    }

    [Fact]
    public void TheAbilityTakenAtOneLevelUpIsNotOfferedAtTheNext()
    {
        // Three abilities fill three cards exactly. Once one is taken two are left, so the next
        // offer must show two active cards, neither of them the one taken.
        Offer.abilitiesContainer = Catalog("Blaze I", "Bolt I", "Freeze I");
        OfferSteps.LevelUp();
        game.StepUntil(() => Offer.opened, 5);
        var taken = Offer.listOfAbilities[0].abilityData!;
        game.Click(Offer.listOfAbilities[0].elementButton);
        // Time runs again when the pick has closed the offer, so the second level-up starts from a
        // closed panel.
        game.StepUntil(() => Time.Scale == 1, 1);
        Assert.Contains(taken, Owned);

        OfferSteps.LevelUp();
        game.StepUntil(() => Offer.opened, 5);
        var offered = Offer.listOfAbilities.Where(card => card.Owner.IsActive).Select(card => card.abilityData);
        Assert.Equal(2, offered.Count());
        Assert.DoesNotContain(taken, offered);
    }

    [Fact]
    public void ANewDrawCostsThreeGemsAndTurnsTheCardsAgain()
    {
        var gems = ResourcesManager.Instance.GetResourceData("gem")!;
        // Sinks all but three gems, the price of one new draw: from 10, for example, 7 would go.
        // The first reroll then brings the count to 0.
        ResourcesManager.Instance.Sink("gem", gems.resourceValue - 3, "Test", "Test");
        OfferSteps.LevelUp();
        game.StepUntil(() => Offer.opened, 5);
        game.Click(Offer.reroll);
        Assert.Equal((0, false), (gems.resourceValue, Offer.opened));
        Assert.False(Offer.reroll.Responds);
        game.StepUntil(() => Offer.opened, 4);
        // With no gems left this click must do nothing. A paid draw would have set opened to
        // false, as the first one did, so opened staying true shows that the cards were not drawn
        // again.
        game.Click(Offer.reroll);
        Assert.Equal((0, true), (gems.resourceValue, Offer.opened));
    }

    [Fact]
    public void AnOfferWithNothingLeftToDrawGoesOnAsIfItHadClosed()
    {
        // An empty catalog leaves nothing to draw. The panel stays down, yet the close event still
        // has to come once and time has to run, or whatever waits for the offer to end would be
        // held up.
        Offer.abilitiesContainer = new AbilitesCatalogDrops();
        var closed = 0;
        AbilityPanelHandle.OnPanelClose += () => closed++;
        OfferSteps.LevelUp();
        game.StepSeconds(1.5f);
        Assert.Equal(1, closed);
        Assert.False(Offer.fullPanel.Owner.IsActive);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void PauseStopsTimeAndResumesAsOftenAsAsked()
    {
        var panels = Stage.FindAll<GameplayPauseUIPanelController>().Single();
        // The search runs before the pause is first opened, so it has to take in switched-off
        // objects to find the buttons.
        var buttons = panels.Owner.FindAllInTree<GamePlayUIButtonBase>(includeSwitchedOff: true);
        var resume = buttons.Single(button => button.elementUIEnum == GamePlayPauseUIEnum.Resume);
        var music = buttons.Single(button => button.elementUIEnum == GamePlayPauseUIEnum.Music);
        // Three rounds, so that anything left over from one closing shows up in the next opening.
        for (var i = 0; i < 3; i++)
        {
            UIManager.Instance.OpenPanel(UIPanel.PausePanel);
            game.StepSeconds(0.4f);
            Assert.Equal((0, 1), (Time.Scale, panels.parentOfContent.Alpha));
            game.Click(resume.button!);
            game.StepSeconds(0.4f);
            Assert.Equal(1, Time.Scale);
            Assert.False(panels.parentOfContent.Owner.IsActive);
        }

        UIManager.Instance.OpenPanel(UIPanel.PausePanel);
        game.StepSeconds(0.4f);
        game.Click(music.button!);
        Assert.True(SoundManager.Instance.GetBus(SoundBuses.Music)!.IsMuted);
        game.Click(music.button!);
        Assert.False(SoundManager.Instance.GetBus(SoundBuses.Music)!.IsMuted);
    }

    [Fact]
    public void PauseGoesHomeAfterTheConfirmation()
    {
        UIManager.Instance.OpenPanel(UIPanel.PausePanel);
        game.StepSeconds(0.4f);
        var home = Stage
            .FindAll<GamePlayUIButtonBase>()
            .Single(button => button.elementUIEnum == GamePlayPauseUIEnum.Home);
        game.Click(home.button!);
        game.StepSeconds(0.4f);
        // The confirmation is a panel of its own, looked up after the Home click has had 0.4
        // seconds to bring it up.
        var confirm = Stage.FindAll<ReturnToHomePanel>().Single();
        game.Click(confirm.confirmButton!);
        game.StepUntil(HallLoaded, 5);
        Assert.Empty(Stage.FindAll<ChapterManager>());
    }

    [Fact]
    public void ADeathIsTheRunsOnlyEndAndItsPanelLeadsHome()
    {
        var death = Stage.FindAll<DeathPanelHandler>().Single();
        var win = Stage.FindAll<WinPanelHandler>().Single();
        var tally = RoomCollecter.Instance;
        tally.OnCollectingExpFunc(120);
        Hero.OnCharacterTakingDamage(Hero, null, 10_000_000, false, false);
        game.StepUntil(() => death.panel.IsActive, 5);
        Assert.Equal("0", death.roomTextValue.Text);
        Assert.True(Stage.FindAll<LootsCollecterHandler>().Single().granted);
        // Of the 120 experience collected, 100 is spent on a level and 20 stays, the same 20 that
        // the hall's badge shows against its next cap of 150.
        Assert.Equal(120, MainLevelManager.Instance.playerCurrentExp + 100);

        // Neither a late level-up nor the chapter's end comes over it.
        OfferSteps.LevelUp();
        ChapterManager.Instance!.SetPlayerPosWithData(null);
        game.StepSeconds(1.5f);
        Assert.False(Offer.fullPanel.Owner.IsActive);
        Assert.False(win.panel.IsActive);
        // The late level-up must not count either, so the saved level is still 1.
        Assert.Equal(1, HeroStateSaveData.Data.playerLevel);

        game.Click(death.continueButton!);
        game.StepUntil(HallLoaded, 5);
        game.Step();
        var badge = Stage.FindAll<MainLevelUIHandler>().Single();
        Assert.Equal(
            ("1", "20", "150"),
            (badge.levelText.Text, badge.currentExpText.Text, badge.currentExpCapText.Text)
        );
    }

    [Fact]
    public void TheChaptersEndShowsTheWinPanelWithTheRunsExperience()
    {
        var win = Stage.FindAll<WinPanelHandler>().Single();
        RoomCollecter.Instance.OnCollectingExpFunc(75);
        // With null in place of a next room, the call ends the chapter and brings up the win
        // panel.
        ChapterManager.Instance!.SetPlayerPosWithData(null);
        game.StepSeconds(0.6f);
        Assert.True(win.panel.IsActive);
        Assert.Equal("75", win.expGainedText.Text);
        Assert.Equal(1, win.topPanel.Alpha);
        game.Click(win.continueButton!);
        game.StepUntil(HallLoaded, 5);
    }

    /// <summary>One category that holds the named abilities, each as likely.</summary>
    static AbilitesCatalogDrops Catalog(params string[] names) =>
        new()
        {
            categories =
            [
                new()
                {
                    weight = 1,
                    items =
                    [
                        .. names.Select(name => new CatalogAbility
                        {
                            abilityDataSO = Assets.Load<AbilityDataSO>($"Abilities/{name}"),
                            weight = 1,
                        }),
                    ],
                },
            ],
        };

    /// <summary>
    /// Serves as the condition for StepUntil: the hall's opening handler on the stage is the sign
    /// that the scene has changed.
    /// </summary>
    static bool HallLoaded() => Stage.FindAll<MainHallOpeningHandler>().Any();
}
