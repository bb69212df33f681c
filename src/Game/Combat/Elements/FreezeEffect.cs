namespace Kelvaroshin.Game.Combat;

/// <summary>A frost that can be hung on a character; the characters' own frost is what shows.</summary>
public class FreezeEffect : Component
{
    public float duration = 0.5f;
    public Transform? attachedTo;

    public void OnEffectStarts(Transform attachedParent) => attachedTo = attachedParent;

    public void OnEffectEnds() => attachedTo = null;
}
