namespace Kelvaroshin.Game.Combat;

/// <summary>The hero's bow, whose string follows the shot.</summary>
public class BowPlayerWeapon : PlayerWeaponBase
{
    public Transform arrowShootTrans = null!;
    public Transform? bowLineCenter;
    public Line? bowLineRenderer;
    public Animator? bowAnimator;
    public float stringPullAmount;
    public float transitionSpeed;
    public bool disabled;
    public int PARAM_ATTACK_TRIGGER;
    public int PARAM_IDLE_TRIGGER;

    public override void Init() => throw new NotImplementedException();

    public override Transform? GetProjectailShotPos() => arrowShootTrans;
}
