/*
 * Takes the hall's gate from payment to the start of a run. A hold on its doorstep spends two
 * energy and saves the gate as open, and stepping into it loads the run scene and clears that
 * saved flag. Other tests check that too little energy leaves the gate shut and brings up the
 * energy panel, and that a paid gate survives a restart without a second charge.
 */
using Kelvaroshin.Content.Scenes;

namespace Kelvaroshin.Tests.Content.Scenes;

public sealed class HallGateTests : IDisposable
{
    readonly HallFixture hall = new();

    public void Dispose() => hall.Dispose();

    /// <summary>
    /// Looked up on each read, so it finds whichever gate is on the stage now.
    /// </summary>
    static MainMenuGateHandler Gate => Stage.FindAll<MainMenuGateHandler>().Single();

    static bool RunIsLoaded => Stage.LoadedScenes.Any(scene => scene.Root.Name == "Run");

    [Fact]
    public void PayingAtTheGateOpensItAndWalkingThroughStartsARunOnce()
    {
        var entered = 0;
        void Count() => entered++;
        MainMenuGateHandler.OnEnterDoor += Count;
        try
        {
            Assert.False(Gate.blue!.IsActive);
            hall.Put(HallFixture.Doorstep(HallFixture.Building<MainHallGate>()));
            hall.Game.StepSeconds(0.8f);
            Assert.Equal(18, GameplayEnergySystem.Instance.currentEnergy);
            Assert.True(MainHallGateSaveData.Data.isGateOpen);
            Assert.True(Gate.blue.IsActive);
            // The saved flag and the blue part change as soon as the hold ends; gateOpened is
            // checked after one more second.
            hall.Game.StepSeconds(1);
            Assert.True(Gate.gateOpened);

            hall.Put(Gate.Transform.Position);
            // A second placement inside the gate, each with its own step, gives the entry a chance
            // to fire twice. The count must still be one.
            hall.Put(Gate.Transform.Position + Vector3.UnitX * 0.1f);
            hall.Game.StepUntil(() => RunIsLoaded);
            Assert.Equal(1, entered);
            Assert.False(MainHallGateSaveData.Data.isGateOpen);
            // Energy is taken when the gate opens, so walking through must cost nothing more.
            Assert.Equal(18, GameplayEnergySystem.Instance.currentEnergy);
        }
        finally
        {
            MainMenuGateHandler.OnEnterDoor -= Count;
        }
    }

    [Fact]
    public void WithoutEnoughEnergyTheGateStaysShut()
    {
        // The hall starts with 20 energy, so one is left, less than the two the gate takes.
        GameplayEnergySystem.Instance.ConsumeEnergy(19);
        hall.Put(HallFixture.Doorstep(HallFixture.Building<MainHallGate>()));
        hall.Game.StepSeconds(2);
        Assert.False(MainHallGateSaveData.Data.isGateOpen);
        Assert.False(Gate.gateOpened);
        Assert.Equal(1, GameplayEnergySystem.Instance.currentEnergy);
        Assert.IsType<MainHallEnergyPanel>(UIManager.Instance.currentPanel);
        Assert.True(UIManager.Instance.currentPanel.Owner.IsActive);
    }

    [Fact]
    public void AGatePaidForAndNotEnteredIsOpenAgainAfterARestart()
    {
        hall.Put(HallFixture.Doorstep(HallFixture.Building<MainHallGate>()));
        hall.Game.StepSeconds(0.8f);
        hall.Game.Relaunch();
        hall.Game.ClickThroughTitle();
        // The relaunched hall may have no gate for the first steps, so FirstOrDefault lets the
        // wait go on where Single would throw.
        hall.Game.StepUntil(() => Stage.FindAll<MainMenuGateHandler>().FirstOrDefault() is { gateOpened: true });
        Assert.Equal(18, GameplayEnergySystem.Instance.currentEnergy);
    }
}
