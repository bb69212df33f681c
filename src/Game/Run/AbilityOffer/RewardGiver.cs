namespace Kelvaroshin.Game.Run;

/// <summary>The reward room's trigger: the hero's first step into it opens the room's offer.</summary>
public class RewardGiver : Component, IContactListener
{
    const string PlayerTag = "Player";

    public bool done;

    public static event Action? OnPlayerEnter;

    public void AfterGivingReward() { }

    void IContactListener.OnContactBegan(Collider other)
    {
        if (done || other.Owner.Tag != PlayerTag)
            return;
        done = true;
        OnPlayerEnter?.Invoke();
    }

    protected override void OnEnabled() => RewardRoomUIPanelHandler.OnClosePanelEvent += AfterGivingReward;

    protected override void OnDisabled() => RewardRoomUIPanelHandler.OnClosePanelEvent -= AfterGivingReward;
}
