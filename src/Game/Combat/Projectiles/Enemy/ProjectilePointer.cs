namespace Kelvaroshin.Game.Combat;

/// <summary>A pulsing warning marker where an enemy attack will land.</summary>
public class ProjectilePointer : Component
{
    public float valueScaling = 0.85f;
    public float duration = 0.5f;
    public float locascaleCached;
    public SpriteVisual? sprite;
    public bool tweening;

    public void OverrideScale(Vector3 newScale) => throw new NotImplementedException();
}
