using Kelvaroshin.Game.Run;

namespace Kelvaroshin.Game.Hub;

/// <summary>The hall gate's two leaves: they open on every payment, and tell the gate when it can be entered.</summary>
public class MainHallDoorHanlder : DoorHandler
{
    public MainMenuGateHandler? gateHandler;

    public override void StartOpenDoor()
    {
        RaiseDoorOpen();
        closedDoor?.SetActive(false);
        rightDoor.Transform.TweenRotation(rightDoorOpenRotateValue, duration);
        leftDoor
            .Transform.TweenRotation(leftDoorOpenRotateValue, duration)
            .Then(() =>
            {
                choicesHandler?.ShowChoice(currentChoiceType);
                RaiseDoorsOpenFinished();
                if (gateHandler is not null)
                    gateHandler.canEnter = true;
            });
    }

    // The hall's door hears no run gate.
    protected override void OnEnabled() { }

    protected override void OnDisabled()
    {
        foreach (var leaf in (SceneObject[])[rightDoor, leftDoor])
        {
            leaf.Transform.CompleteTweens();
            leaf.Transform.KillTweens();
        }
    }
}
