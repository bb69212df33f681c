namespace Kelvaroshin.Game.Combat;

/// <summary>A pulsing warning marker on the ground where an enemy attack will land.</summary>
public class ProjectilePointer : Component
{
    /// <summary>The pulse shrinks the marker to this share of its size.</summary>
    public float valueScaling = 0.85f;

    /// <summary>Seconds of each half of the pulse.</summary>
    public float duration = 0.5f;

    /// <summary>The size that the pulse starts from.</summary>
    public float locascaleCached;
    public SpriteVisual? sprite;

    /// <summary>A pulse has been started and not stopped.</summary>
    public bool tweening;

    /// <summary>Gives the marker a new size and starts its pulse from there.</summary>
    public void OverrideScale(Vector3 newScale)
    {
        Transform.KillTweens();
        Transform.LocalScale = newScale;
        locascaleCached = Transform.LocalScale.X;
        Pulse();
    }

    protected override void OnCreated()
    {
        locascaleCached = Transform.LocalScale.X;
        sprite = Owner.Find<SpriteVisual>();
    }

    protected override void OnEnabled()
    {
        if (tweening)
            return;
        Pulse();
        tweening = true;
    }

    protected override void OnFirstFrame()
    {
        Pulse();
        tweening = true;
    }

    protected override void OnDisabled()
    {
        Transform.KillTweens();
        tweening = false;
    }

    /// <summary>One pulse at a time: a new one replaces any that runs.</summary>
    void Pulse()
    {
        Transform.KillTweens();
        Transform.TweenScale(locascaleCached * valueScaling, duration).Looped(LoopMode.BackAndForth).OnGameTime();
    }
}
