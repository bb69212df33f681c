namespace Kelvaroshin.Game.Hub;

/// <summary>A hall keeper's moods: one of its idles, picked once it has stood a while, and a greeting for the hero.</summary>
public class NpcAnimationController : Component, IContactListener
{
    const string PlayerTag = "Player";

    public Animator? characterAnimator;
    public int PARAM_INTERACTING_BOOL;
    public int PARAM_IDLEANIMATION_INT;
    public int maxNumberOfIdles = 2;

    void IContactListener.OnContactBegan(Collider other) => Greet(other, true);

    void IContactListener.OnContactEnded(Collider other) => Greet(other, false);

    protected override void OnCreated()
    {
        PARAM_INTERACTING_BOOL = Animator.IdOf("Interacting");
        PARAM_IDLEANIMATION_INT = Animator.IdOf("IdleAnimation");
        characterAnimator ??= Owner.Find<Animator>();
        After(2, PickIdle);
    }

    void PickIdle() => characterAnimator?.Set(PARAM_IDLEANIMATION_INT, Rng.Cosmetic.Whole(0, maxNumberOfIdles));

    void Greet(Collider other, bool value)
    {
        if (other.Owner.Tag == PlayerTag)
            characterAnimator?.Set(PARAM_INTERACTING_BOOL, value);
    }
}
