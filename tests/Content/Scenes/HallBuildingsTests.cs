/*
 * Follows what happens when the hero stands at a hall building: a hold runs, finishes once, and
 * starts over only after the hero has left. Tests move the hero with Put, which places them and
 * steps the game once, and then let time pass with StepSeconds. Further tests cover a keeper's
 * greeting inside the doorstep, the camera change behind the inventory, and the hero being held
 * still under an open panel.
 */
using Kelvaroshin.Content.Scenes;

namespace Kelvaroshin.Tests.Content.Scenes;

public sealed class HallBuildingsTests : IDisposable
{
    readonly HallFixture hall = new();

    public void Dispose() => hall.Dispose();

    [Fact]
    public void AHoldAtABuildingFinishesOnceAfterItsTimeAndLeavingResetsIt()
    {
        var forge = HallFixture.Building<MainHallBlackSmith>();
        var finished = new List<BuildingHandler>();
        // The event is static, so a handler left on it would outlive this test; the finally block
        // takes it off.
        BuildingHandler.FinishedInteraction += finished.Add;
        try
        {
            hall.Put(HallFixture.Doorstep(forge));
            Assert.True(forge.startInteraction);
            // Nothing may finish by 0.4 seconds and the hold must be over by 0.7, so its length
            // has to lie between the two.
            hall.Game.StepSeconds(0.4f);
            Assert.Empty(finished);
            hall.Game.StepSeconds(0.3f);
            Assert.Equal([forge], finished);
            // Staying on the doorstep must not start a second hold.
            hall.Game.StepSeconds(1);
            Assert.Single(finished);

            hall.Put(HallLayout.Spawn);
            Assert.Equal(0, forge.timer);
            hall.Put(HallFixture.Doorstep(forge));
            hall.Game.StepSeconds(0.7f);
            Assert.Equal(2, finished.Count);
        }
        finally
        {
            // This makes a new delegate, but delegates with the same target and method are equal,
            // so it removes the one added above.
            BuildingHandler.FinishedInteraction -= finished.Add;
        }
    }

    [Fact]
    public void AKeepersGreetingNeitherEndsAHoldNorKeepsItRunningOnceTheHeroHasLeft()
    {
        var forge = HallFixture.Building<MainHallBlackSmith>();
        var doorstep = HallFixture.Doorstep(forge);
        var greeting = forge.Owner.FindAllInTree<NpcAnimationController>().Single();
        var interacting = Animator.IdOf("Interacting");
        hall.Put(doorstep);
        Assert.Equal(1, greeting.characterAnimator!.Get(interacting));
        // A step to the doorstep's far corner, out of the keeper's reach but still on the doorstep.
        hall.Put(doorstep + Vector3.Transform(new Vector3(1.1f, 0, -0.8f), forge.Transform.Rotation));
        // The keeper's reach and the doorstep are separate areas that overlap. Leaving the first
        // ends the greeting but must not disturb the hold that belongs to the second.
        Assert.Equal(0, greeting.characterAnimator.Get(interacting));
        Assert.True(forge.startInteraction);

        hall.Put(HallLayout.Spawn);
        Assert.False(forge.startInteraction);
        Assert.Equal(0, forge.timer);
        Assert.Null(hall.Hero.Owner.Get<CharacterBuildingTrigger>().curruntTrigger);
    }

    [Fact]
    public void TheWardrobeOpensTheInventoryWithTheHeroShownUpCloseUntilItCloses()
    {
        // Kept so that the last check can show the very same camera is back, not just a similar
        // one.
        var hallCamera = Camera.Main;
        hall.Put(HallFixture.Doorstep(HallFixture.Building<MainHallInventory>()));
        hall.Game.StepSeconds(0.8f);
        Assert.IsType<InventoryPanel>(UIManager.Instance.currentPanel);
        Assert.NotSame(hallCamera, Camera.Main);
        Assert.Equal("Showcase", Camera.Main!.Owner.Parent!.Name);

        UIManager.Instance.CloseCurrentPanel();
        hall.Game.Step();
        Assert.Same(hallCamera, Camera.Main);
    }

    [Fact]
    public void APanelOverTheTerraceHoldsTheHeroAgainstTheKeysUntilItCloses()
    {
        UIManager.Instance.OpenPanel(UIPanel.IAPPanel);
        hall.Game.Step();
        var at = hall.Hero.Transform.Position;
        Input.ReportKey(Key.W, down: true);
        try
        {
            hall.Game.StepSeconds(1);
            Assert.True(Vector3.Distance(at, hall.Hero.Transform.Position) < 0.05f);

            // W stays down from before, so the hero must start moving on a key already held, with
            // no new press.
            UIManager.Instance.CloseCurrentPanel();
            hall.Game.StepSeconds(0.3f);
            Assert.True(hall.Hero.Transform.Position.Z > at.Z + 1);
        }
        finally
        {
            // Input is shared static state, so a key left down could carry over into another test.
            Input.ReportKey(Key.W, down: false);
        }
    }
}
