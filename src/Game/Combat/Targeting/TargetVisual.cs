namespace Kelvaroshin.Game.Combat;

/// <summary>A spinning, breathing ring on the ground under the hero's target.</summary>
public class TargetVisual : Component
{
    /// <summary>The ring sits just above the floor, whatever the target stands on.</summary>
    const float RingHeight = 0.3f;

    public Transform bottomTargeting = null!;
    public Transform? currentTarget;

    /// <summary>The ring's two endless animations are running.</summary>
    public bool tweening;

    /// <summary>Puts the ring under a target, or hides it when there is none.</summary>
    public void OnSetupTarget(Transform? target)
    {
        if (target is null)
        {
            bottomTargeting.Owner.SetActive(false);
            return;
        }
        currentTarget = target;
        bottomTargeting.Owner.SetActive(true);
        PlaceUnder(target);
    }

    protected override void OnCreated()
    {
        if (bottomTargeting is null)
            return;
        StartRing();
    }

    protected override void OnEnabled()
    {
        if (!tweening && bottomTargeting is not null)
            StartRing();
    }

    protected override void OnDisabled()
    {
        if (bottomTargeting is null)
            return;
        bottomTargeting.CompleteTweens();
        bottomTargeting.KillTweens();
        tweening = false;
    }

    protected override void OnFrame()
    {
        if (currentTarget.IsAlive())
            PlaceUnder(currentTarget);
        else
            bottomTargeting.Owner.SetActive(false);
    }

    void PlaceUnder(Transform target) =>
        bottomTargeting.Position = new(target.Position.X, RingHeight, target.Position.Z);

    void StartRing()
    {
        Tween
            .Of(bottomTargeting, () => 0, turn => bottomTargeting.LocalRotation = Rotations.Euler(90, 0, turn), 360, 5)
            .WithEase(Ease.Linear)
            .Looped(LoopMode.Restart);
        bottomTargeting.TweenScale(0.75f, 3).WithEase(Ease.InOutSine).Looped(LoopMode.BackAndForth);
        tweening = true;
    }
}
