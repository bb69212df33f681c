/*
 * Animates the hero's bowstring from the events of the character's animation relay. Init, or a
 * later enable, subscribes; an attack start pulls bowLineCenter back along local Z, and the attack
 * event or a movement start lets it spring back to zero. OnFrame copies that point into the line,
 * so the tweens only move a transform and the drawn string follows. The relay must be assigned
 * before Init, or Listen silently subscribes to nothing.
 */
namespace Kelvaroshin.Game.Combat;

/// <summary>The hero's bow, whose string is drawn as the attack starts and springs back as the arrow leaves.</summary>
public class BowPlayerWeapon : PlayerWeaponBase
{
    const float SpringBackSeconds = 0.4f;

    public Transform arrowShootTrans = null!;
    public Transform? bowLineCenter;
    public Line? bowLineRenderer;
    public Animator? bowAnimator;
    public float stringPullAmount;
    /// <summary>
    /// A duration in seconds, so a larger value draws the string more slowly.
    /// </summary>
    public float transitionSpeed;
    public bool disabled;
    public int PARAM_ATTACK_TRIGGER;
    public int PARAM_IDLE_TRIGGER;

    public override void Init()
    {
        base.Init();
        Listen();
    }

    public override Transform? GetProjectailShotPos() => arrowShootTrans;

    public void EnableRig()
    {
        if (bowAnimator is not null)
            bowAnimator.Trigger(PARAM_ATTACK_TRIGGER);
        if (bowLineCenter is { } centre)
            LocalZ(centre, -stringPullAmount, transitionSpeed);
    }

    public void DisableRig()
    {
        if (bowLineCenter is not { } centre)
            return;
        LocalZ(centre, 0, SpringBackSeconds).WithEase(Ease.OutElastic);
        Tween
            .Of(
                centre,
                () => centre.LocalPosition.X,
                x => centre.LocalPosition = centre.LocalPosition with { X = x },
                0,
                SpringBackSeconds
            )
            .WithEase(Ease.OutElastic);
    }

    protected override void OnCreated()
    {
        PARAM_ATTACK_TRIGGER = Animator.IdOf("Attack");
        PARAM_IDLE_TRIGGER = Animator.IdOf("Idle");
    }

    protected override void OnEnabled()
    {
        // The first enable comes before Init, which does the listening itself.
        if (disabled)
            Listen();
    }

    protected override void OnDisabled()
    {
        // Stays true from here on, so each later enable subscribes again to match the
        // unsubscribing below.
        disabled = true;
        if (animationKeyFrameHandler is not { } relay)
            return;
        relay.OnAttackEvent -= DisableRig;
        relay.OnAttackStartedEvent -= EnableRig;
        relay.OnMovementStartsEvent -= DisableRig;
    }

    protected override void OnFrame()
    {
        // Index 1 is the point that bends, so a line with fewer than two points is left alone.
        if (bowLineRenderer is { Points.Count: > 1 } line && bowLineCenter is not null)
            line.Points[1] = bowLineCenter.LocalPosition;
    }

    void Listen()
    {
        if (animationKeyFrameHandler is not { } relay)
            return;
        relay.OnAttackEvent += DisableRig;
        relay.OnAttackStartedEvent += EnableRig;
        relay.OnMovementStartsEvent += DisableRig;
    }

    /// <summary>
    /// Rewrites Z alone and keeps the current X and Y, so the X tween in DisableRig can run
    /// alongside.
    /// </summary>
    static ValueTween<float> LocalZ(Transform centre, float z, float seconds) =>
        Tween.Of(
            centre,
            () => centre.LocalPosition.Z,
            value => centre.LocalPosition = centre.LocalPosition with { Z = value },
            z,
            seconds
        );
}
